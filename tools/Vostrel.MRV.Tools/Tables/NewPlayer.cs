namespace Vostrel.MRV.Tools;

/// <summary>
/// Works out the save that a new player starts from. The rules never create the states of pages, of the endless book, or of
/// activity and endless missions, so all of those must be here.
/// </summary>
public static class NewPlayer
{
    public static NewUserData Create(GameDataSet tables)
    {
        var avatar = tables.characterItemDataDictionary.GetAt(0).Key;
        var save = new NewUserData
        {
            player = { Diamond = 50, Hint = 3, Step = 5, Still = 2, SelectedCharacter = avatar },
            inventory = { CharacterItems = { [avatar] = new() { ItemID = avatar } } },
            version = { saveVersion = Version.CurrentVersion },
        };
        AddLockedStates(save.state, tables);
        OpenFirstLevel(save.state, tables);
        return save;
    }

    private static void AddLockedStates(State state, GameDataSet tables)
    {
        foreach (var id in tables.levelChapterDataDictionary.Keys.Append(Config.EndlessChapterID))
            state.LevelChapterStates.Add(id, new() { LevelChapterID = id });
        foreach (var id in tables.levelPageDataDictionary.Keys)
            state.LevelPageStates.Add(id, new() { LevelPageID = id });
        foreach (var id in tables.endlessLevelDataDictionary.Keys)
            state.EndlessLevelStates.Add(id, new() { LevelID = id });
        foreach (var id in tables.activityMissionDataDictionary.Keys)
            state.ActivityMissions.Add(id, new() { MissionID = id });
        foreach (var id in tables.endlessMissionDataDictionary.Keys)
            state.EndlessMissions.Add(id, new() { MissionID = id });
    }

    // The client takes the count of unlocked levels for the newest level's id, so nothing else may be open.
    private static void OpenFirstLevel(State state, GameDataSet tables)
    {
        var firstPage = tables.levelPageDataDictionary.GetAt(0).Value;
        var levelID = firstPage.LevelRange.MinValue;

        var chapter = state.LevelChapterStates[firstPage.ChapterID];
        chapter.UnlockState = LevelUnlockState.UnlockDone;
        chapter.UnlockedPages = 1;
        chapter.CachedLevelID = levelID;

        var page = state.LevelPageStates[firstPage.PageID];
        page.UnlockState = PageUnlockState.NormalUnlock;
        page.UnlockedLevels = 1;

        state.LevelStates.Add(levelID, new() { LevelID = levelID, UnlockState = LevelUnlockState.Unlock });
        state.UnlockedLevelChapters = 1;
        state.UnlockedLevels = 1;
        state.CacheLevelID = levelID;
    }
}
