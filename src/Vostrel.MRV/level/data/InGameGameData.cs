namespace Vostrel.MRV;

/// <summary>The counters of the current attempt: steps, stars and items picked up.</summary>
public sealed class InGameGameData : ViewModel
{
    public const string BindName = "GameData";
    public const int MaxStarCount = 3;

    /// <summary>Null outside a level.</summary>
    public static InGameGameData? Instance => SceneInstance<InGameGameData>.Find();

    /// <summary>Whether the scene runs on its own settings, apart from the book and the player's progress.</summary>
    public bool tutorialMode { get; init; }

    public bool UseExternal => !tutorialMode;

    /// <summary>The book's level that is being played; null in a scene that runs on its own settings.</summary>
    public LevelNodeInfo? LevelNode => UseExternal ? GameStateManager.Instance.SelectedLevelNode : null;

    public LevelData? Level => LevelNode?.NestLevelData;
    public ModifiedDataSource Parameters { get; } = new(inGamePlay: true);

    public int StepCount
    {
        get;
        set
        {
            if (SetProperty(ref field, value))
                GamePlayStateController.Instance.OperationCount++;
        }
    }

    public int StarCount
    {
        get;
        set
        {
            if (value <= MaxStarCount)
                SetProperty(ref field, value);
        }
    }

    public int fragmentItemCount { get; set; }

    protected override string SourceName => BindName;

    public void MoveStepForward() => CountSteps(StepCount + 1);

    public void UndoStep() => CountSteps(StepCount - 1);

    /// <summary>Counts an item that a walker picked up at a place in the world.</summary>
    public void OnCollectItem(Vector3 start)
    {
        fragmentItemCount++;
        var beatsBest = (LevelNode?.NestLevelStateMsg.BestCollectItemCount ?? 0) < fragmentItemCount;
        var flights = GamePlayStateController.Instance.Flights;
        if (Level is { TaskType: not KPIType.CollectCount })
        {
            if (beatsBest)
                flights?.OnCollectItemInStepLevel(start);
            return;
        }
        StarCount++;
        TaskViewModel.Instance?.UpdateData(StarCount, KPIType.CollectCount);
        flights?.OnCollectItem(StarCount, beatsBest, start);
    }

    public void ResetData()
    {
        StarCount = fragmentItemCount = 0;
        CountSteps(0);
        TaskViewModel.Instance?.UpdateData(0, KPIType.CollectCount);
        GamePlayStateController.Instance.Fragments?.LoadData();
    }

    public void LoadExternalData()
    {
        if (UseExternal)
            Parameters.dataSource.CopyClone(GlobalManager.Instance.Parameters.dataSource);
    }

    protected override void OnWake()
    {
        AddSource();
        BindUtility.AddSource(Parameters.dataSource, "GameDataSource");
        LoadExternalData();
        Parameters.SaveData();
    }

    protected override void OnDestroy() => BindUtility.RemoveSource(Parameters.dataSource);

    private void CountSteps(int steps)
    {
        StepCount = steps;
        TaskViewModel.Instance?.UpdateData(steps, KPIType.StepCount);
    }
}
