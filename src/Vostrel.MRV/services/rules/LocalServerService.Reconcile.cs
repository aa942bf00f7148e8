/*
 * Brings saved level and chapter records in line with the loaded tables and then raises the star
 * total, in that order because the sum runs over the reconciled levels.
 */
namespace Vostrel.MRV;

// A save may be older than the tables: levels and chapters come and go between releases.
public sealed partial class LocalServerService
{
    private void BeginLevel()
    {
        foreach (var id in gameData.levelChapterDataDictionary.Keys)
            state.LevelChapterStates.TryAdd(id, new LevelChapterState { LevelChapterID = id });
        // The endless chapter is kept although the chapter table need not list it.
        RemoveWhere(state.LevelChapterStates,
            (id, _) => id != Config.EndlessChapterID && !gameData.levelChapterDataDictionary.ContainsKey(id));

        foreach (var id in gameData.levelDataDictionary.Keys)
            state.LevelStates.TryAdd(id, new LevelState { LevelID = id });
        RemoveWhere(state.LevelStates, (id, _) => !gameData.levelDataDictionary.ContainsKey(id));
    }

    private void CheckStarAmountLevelItems()
    {
        var sum = state.LevelStates.Values
            .TakeWhile(level => level.BestStarLevel != LevelStarNumber.None)
            .Sum(level => ConvertLevelStarNumber(level.BestStarLevel));
        // The saved total is never lowered. Stars of 3, 2, none and 1 add up to 5, since the sum
        // stops at the first level without any, and a saved 6 stays 6.
        state.LevelStarAmount = Math.Max(state.LevelStarAmount, sum);
    }
}
