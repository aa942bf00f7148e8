namespace Vostrel.MRV.Tools;

// Ways into the situations that a level's panels are for.
public sealed partial class GameDriver
{
    public void SetStock(PowerUpType powerUp, long amount)
    {
        Rules.AdminSetPlayerProperty(powerUp.ToString(), amount);
        Rules.GetPlayerData();
    }

    /// <summary>Starts a run on the easy road, past the endless book's screens.</summary>
    public void EnterEndlessRun()
    {
        var road = GameStateManager.Instance.EndlessLevelDic.Values.First().LevelData;
        Rules.StartEndlessLevel(road.ItemID);
        var run = EndlessLevelDataContainer.Instance;
        (run.levelType, run.currentLevelID, run.currentDifficulty) = (LevelType.EndlessLevel, road.ItemID, road.Difficulty);
        Enter(run.StartEndlessLevel() ?? throw new DriverException("The endless road has no levels."));
    }

    /// <summary>Starts today's first daily level, past the daily box.</summary>
    public void EnterDailyLevel()
    {
        Rules.StartDailyLevel();
        var (levelID, daily) = GameStateManager.Instance.DailyLevelItemDic.First();
        var run = EndlessLevelDataContainer.Instance;
        (run.levelType, run.LevelName) = (LevelType.DailyLevel, daily.NameKey);
        Enter(GameStateManager.Instance.LevelNodeDic[levelID]);
    }

    /// <summary>Waits until the result's stars have fallen and its buttons answer.</summary>
    public void WaitForResultButtons()
    {
        WaitForResult();
        Step(2);
        WaitUntil(() => CanTap("Result/Retry"));
    }

    /// <summary>Does something that loads the level scene anew, and waits until that can be played.</summary>
    public void Reload(Action cause)
    {
        var before = MapManager.Instance;
        cause();
        WaitUntil(() => MapManager.Instance is { } board && board != before);
        WaitForPlay();
    }
}
