using System.Globalization;

namespace Vostrel.MRV;

/// <summary>The level's three star targets, fed with its counters, and the steps that are left.</summary>
public sealed class TaskViewModel : ViewModel
{
    public const string ViewModelBindName = nameof(TaskViewModel);

    private const string Unlimited = "∞";

    private readonly Dictionary<KPIType, List<GameTaskModel>> currentTaskModelContainer = [];

    public static TaskViewModel? Instance => SceneInstance<TaskViewModel>.Find();

    /// <summary>Whether the models of <see cref="taskModelDictionary"/> are fed too. If not, a level reports zeros.</summary>
    public bool enableDebug { get; init; }

    /// <summary>One model for every kind of objective, whose progress the level's end reports.</summary>
    public Dictionary<KPIType, GameTaskModel> taskModelDictionary { get; } = [];

    /// <summary>The level's tasks, from the first star to the third.</summary>
    public ObservableList<GameTaskModel> TaskList { get; } = [];

    /// <summary>The steps left before the shown target is exceeded; negative once it is.</summary>
    public int RemainSteps { get; set; }

    public int TargetValue
    {
        get;
        set
        {
            SetProperty(ref field, value);
            NotifyPropertyChanged(nameof(TargetValueDesc));
        }
    }

    public string TargetValueDesc => CountsSteps || IsEndless ? TargetValue.ToString(CultureInfo.InvariantCulture) : "- -";
    public string TargetValueRemain { get; set => SetProperty(ref field, value); } = Unlimited;
    public int BestStepCount { get; private set => SetProperty(ref field, value); }

    /// <summary>Whether the stars are won by collecting.</summary>
    public bool EnableStarView { get; private set => SetProperty(ref field, value); }

    public bool DisableTaskView { get; private set => SetProperty(ref field, value); }
    public BooleanEvent StepChangedEvent { get; } = new();

    /// <summary>Whether the stars are won by saving steps.</summary>
    public bool CountsSteps => TaskList.Count > 0 && TaskList[0].dataType == KPIType.StepCount;

    /// <summary>
    /// An endless level is won only with all three targets, which are its moves left, so it shows those alone.
    /// </summary>
    public bool IsEndlessRun => IsEndless;

    private static bool IsEndless => EndlessLevelDataContainer.Instance.IsEndless;

    /// <summary>Takes the new value of a counter.</summary>
    public void UpdateData(float data, KPIType dataType)
    {
        if (CheckContainsTask(dataType) && (dataType == KPIType.StepCount || IsEndless))
        {
            ShowRemainder(TargetValue - (int)MathF.Round(data));
            if (RemainSteps >= 0)
                StepChangedEvent.Invoke(true);
        }
        ModelsOf(dataType).ForEach(model => model.DataUpdateNotify(data, onlyApplyMax: false));
    }

    public void UpdateDataWithMax(float data, KPIType dataType) =>
        ModelsOf(dataType).ForEach(model => model.DataUpdateNotify(data, onlyApplyMax: true));

    public void AddData(float data, KPIType dataType) => ModelsOf(dataType).ForEach(model => model.DataAddNotify(data));

    /// <summary>Raises every star's target by steps that the player has gained.</summary>
    public void GrantSteps(int steps)
    {
        if (TaskList.Count == 0)
            return;
        foreach (var task in TaskList)
            task.MaxProgress += steps;
        var last = TaskList[^1];
        TargetValue = last.Target;
        ShowRemainder((int)MathF.Round(last.MaxProgress - last.CurrentDoneProgress));
    }

    public bool CheckContainsTask(KPIType type) => currentTaskModelContainer.ContainsKey(type);

    /// <summary>The step target of the best star that so many steps still win; null once they win none.</summary>
    public int? StepTargetInReach(int steps) =>
        TaskList.Where(task => task.dataType == KPIType.StepCount && task.WouldBeDone(steps)).Min(task => (int?)task.Target);

    /// <summary>Tells the level's flow whether steps are left, once a move is over.</summary>
    public void CheckStepEnough()
    {
        if (!currentTaskModelContainer.TryGetValue(KPIType.StepCount, out var tasks))
            return;
        if (TargetValue - (int)MathF.Round(tasks[0].CurrentDoneProgress) <= 0)
            GamePlayStateController.Instance.OnStepNotEnough();
        else
            GamePlayStateController.Instance.OnStepEnough();
    }

    public void AddModelToDictionary(GameTaskModel model)
    {
        currentTaskModelContainer.TryAdd(model.dataType, []);
        currentTaskModelContainer[model.dataType].Add(model);
    }

    public void ResetAllTaskData()
    {
        foreach (var model in taskModelDictionary.Values)
            (model.CurrentDoneProgress, model.IsDone) = (0, false);
    }

    protected override void OnWake()
    {
        if (InGameGameData.Instance is not { UseExternal: true } data)
            return;
        foreach (var (kind, config) in GameDataSet.Instance.kpiConfigDictionary)
            taskModelDictionary[kind] = new GameTaskModel(config, 1);

        if (data.Level is not { TaskType: not KPIType.None } level)
        {
            DisableTaskView = true;
            return;
        }
        EnableStarView = level.TaskType == KPIType.CollectCount;
        BestStepCount = data.LevelNode?.NestLevelStateMsg.BestStepCount ?? 0;
        LoadTasks(level);
    }

    private void LoadTasks(LevelData level)
    {
        var endlessTarget = level.BestStepTarget + EndlessLevelDataContainer.Instance.RemainSteps;
        if (GameDataSet.Instance.GetKPIConfig(level.TaskType) is { } config)
        {
            if (IsEndless)
                config = new KPIConfig { Type = KPIType.StepCount, Function = KPICompleteFunction.LessEqual };
            foreach (var target in (int[])[level.FirstStarTarget, level.SecondStarTarget, level.ThirdStarTarget])
                AddTask(new GameTaskModel(config, IsEndless ? endlessTarget : target), level);
        }

        var stepLevel = level.TaskType == KPIType.StepCount;
        TargetValue = IsEndless && !stepLevel ? endlessTarget : level.ThirdStarTarget;
        TargetValueRemain = stepLevel || IsEndless ? TargetValue.ToString(CultureInfo.InvariantCulture) : Unlimited;
        RemainSteps = stepLevel ? level.FirstStarTarget : level.BestStepTarget;
    }

    private void AddTask(GameTaskModel task, LevelData level)
    {
        task.UpdateDescIconName(level.TaskTypeDescription, level.TaskTypeIconName);
        AddModelToDictionary(task);
        TaskList.Add(task);
        var localization = Localization.Instance;
        this.Listen(() => localization.LanguageChanged += task.OnLocalize, () => localization.LanguageChanged -= task.OnLocalize);
    }

    private List<GameTaskModel> ModelsOf(KPIType kind)
    {
        List<GameTaskModel> models = [.. currentTaskModelContainer.GetValueOrDefault(kind) ?? []];
        if (enableDebug && taskModelDictionary.TryGetValue(kind, out var reported))
            models.Add(reported);
        return models;
    }

    private void ShowRemainder(int steps)
    {
        RemainSteps = steps;
        var text = steps.ToString(CultureInfo.InvariantCulture);
        TargetValueRemain = steps < 0 ? $"<color=red>{text}</color>" : text;
    }
}
