namespace Vostrel.MRV;

/// <summary>Runs the start-up tasks one after another, and offers their joint progress.</summary>
public sealed class StartupController(params IEnumerable<StartupController.TaskConfig> configs) : ViewModel
{
    public const string BindName = "Startup";

    /// <param name="Worker">The node that carries the task.</param>
    /// <param name="Weight">The task's share of the progress, against the others' weights.</param>
    public sealed record TaskConfig(Node Worker, float Weight = 1);

    private sealed record Step(ITask Task, string Name, float Percentage);

    private readonly Queue<Step> pendingList = new();
    private Step? current;
    private float doneProgress;

    /// <summary>A worker that is switched off and left out of the run.</summary>
    public Node? FlexibleWorker { get; init; }

    public bool EnableDebug { get; init; } = true;

    /// <summary>The box that says why a task failed as it started, and quits; without one such a task waits for ever.</summary>
    public string? FailureBox { get; init; }

    public float Progress { get; private set => SetProperty(ref field, value); }
    public bool Done { get; private set; }

    protected override string SourceName => BindName;

    protected override void OnWake()
    {
        var kept = configs.Where(config => config.Worker != FlexibleWorker).ToList();
        FlexibleWorker?.Active = false;

        var sum = kept.Sum(config => config.Weight);
        foreach (var (worker, weight) in kept)
        {
            if (worker.Get<ITask>() is { } task)
                pendingList.Enqueue(new Step(task, worker.Name, sum > 0 ? weight / sum : 0));
            else
                Log.Warning($"Invalid worker {worker.Name}");
        }
    }

    protected override void OnStart()
    {
        StartNextTask();
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        if (current is null)
            return;
        if (current.Task.IsDone)
            StartNextTask();
        else
            Progress = doneProgress + current.Task.Progress * current.Percentage;
    }

    private void StartNextTask()
    {
        doneProgress += current?.Percentage ?? 0;
        Done = !pendingList.TryDequeue(out current);
        Progress = Done ? 1 : doneProgress;
        if (EnableDebug)
            Log.Info(current is null ? "All done" : $"Start next task {current.Name}");
        try
        {
            current?.Task.StartTask();
        }
        catch (Exception fault) when (FailureBox is not null)
        {
            QuitBox.ShowFailure(FailureBox, fault);
        }
    }
}
