using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>Sets off on a run that the rules have allowed.</summary>
public static class EndlessRun
{
    public static void Start(EndlessLevelModel page)
    {
        var run = EndlessLevelDataContainer.Instance;
        run.currentDifficulty = DifficultyOf(page);
        run.currentLevelID = page.LevelData.ItemID;
        run.oldRecordLevel = page.RecordLevel;
        Start();
    }

    /// <summary>
    /// Reads every map that a run on this page may draw, so that no challenge is spent on a run that a damaged map would stop.
    /// A damaged one is named in the log, and the player is told.
    /// </summary>
    public static bool CanSetOff(EndlessLevelModel page)
    {
        var levels = GameStateManager.Instance.LevelNodeDic;
        foreach (var id in EndlessLevelDataContainer.PoolOf(DifficultyOf(page)))
        {
            if (levels.GetValueOrDefault(id)?.NestLevelData is not { } level)
                continue;
            var path = MapFile.PathOf(level.AssetName);
            try
            {
                MapFile.Read(path);
            }
            catch (JsonException fault)
            {
                LevelRefusal.Report(path, fault.Message);
                LevelRefusal.Tell("Endless_RoadRefused");
                return false;
            }
        }
        return true;
    }

    /// <summary>Starts over on the page of the last run.</summary>
    public static void Start()
    {
        var run = EndlessLevelDataContainer.Instance;
        run.levelType = LevelType.EndlessLevel;
        if (run.StartEndlessLevel() is not { } first)
            return;
        LevelScene.Select(first);
        SceneChangeController.Instance?.OpenLevel(first.NestLevelData.SceneAssetName);
    }

    private static EndlessDifficulty DifficultyOf(EndlessLevelModel page) =>
        page.LevelData.Difficulty is EndlessDifficulty.Easy or EndlessDifficulty.Normal or EndlessDifficulty.Hard
            ? page.LevelData.Difficulty
            : EndlessLevelDataContainer.Instance.currentDifficulty;
}
