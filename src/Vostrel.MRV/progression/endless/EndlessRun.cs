namespace Vostrel.MRV;

/// <summary>Sets off on a run that the rules have allowed.</summary>
public static class EndlessRun
{
    public static void Start(EndlessLevelModel page)
    {
        var run = EndlessLevelDataContainer.Instance;
        if (page.LevelData.Difficulty is EndlessDifficulty.Easy or EndlessDifficulty.Normal or EndlessDifficulty.Hard)
            run.currentDifficulty = page.LevelData.Difficulty;
        run.currentLevelID = page.LevelData.ItemID;
        run.oldRecordLevel = page.RecordLevel;
        Start();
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
}
