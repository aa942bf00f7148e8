namespace Vostrel.MRV;

public enum LevelType
{
    NormalLevel,
    EndlessLevel,
    DailyLevel,
}

/// <summary>Which kind of level is being played, and how far an endless run has come. It outlives every scene.</summary>
public sealed class EndlessLevelDataContainer
{
    private const int StartingSteps = 5;

    public static EndlessLevelDataContainer Instance => PerGame.Get<EndlessLevelDataContainer>();

    public LevelType levelType { get; set; }

    /// <summary>
    /// The daily level's name, held as its text key so that the level shows it in the language of the moment.
    /// </summary>
    public string? LevelName { get; set; }

    public EndlessDifficulty currentDifficulty { get; set; }

    /// <summary>The endless page whose run is played.</summary>
    public string? currentLevelID { get; set; }

    /// <summary>The page's record when the run began.</summary>
    public int oldRecordLevel { get; set; }

    /// <summary>The levels passed in this run.</summary>
    public int currentLevel { get; set; }

    public int remainSteps { get; set; } = StartingSteps;
    public int CurrentLevel => currentLevel;
    public bool IsEndless => levelType == LevelType.EndlessLevel;

    /// <summary>The steps carried into this level; none outside an endless run.</summary>
    public int RemainSteps => IsEndless ? remainSteps : 0;

    /// <summary>Draws the run's next level. The rows of choices repeat when a run outlasts them.</summary>
    public int GetLevelID(EndlessDifficulty difficulty)
    {
        var rows = GameDataSet.Instance.endlessLevelConfigData;
        return ChoicesOf(rows[currentLevel % rows.Count], difficulty) is { } choices ? Dice.Pick(choices) : 1;
    }

    /// <summary>Every level that a run on this road may draw.</summary>
    public static IEnumerable<int> PoolOf(EndlessDifficulty difficulty) =>
        GameDataSet.Instance.endlessLevelConfigData.SelectMany(row => ChoicesOf(row, difficulty) ?? []).Distinct();

    private static List<int>? ChoicesOf(EndlessLevelConfigData row, EndlessDifficulty difficulty) => difficulty switch
    {
        EndlessDifficulty.Easy => row.EasyLevelIDs,
        EndlessDifficulty.Normal => row.NormalLevelIDs,
        EndlessDifficulty.Hard => row.HardLevelIDs,
        _ => null,
    };

    public LevelNodeInfo? GetLevelNode(EndlessDifficulty difficulty) =>
        GameStateManager.Instance.LevelNodeDic.GetValueOrDefault(GetLevelID(difficulty));

    public LevelNodeInfo? StartEndlessLevel()
    {
        (currentLevel, remainSteps) = (0, StartingSteps);
        return GetLevelNode(currentDifficulty);
    }

    public LevelNodeInfo? MoveNextEndlessLevel(int steps)
    {
        (currentLevel, remainSteps) = (currentLevel + 1, steps);
        return GetLevelNode(currentDifficulty);
    }
}
