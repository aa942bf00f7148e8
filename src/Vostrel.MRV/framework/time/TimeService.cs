namespace Vostrel;

/// <summary>Runs actions after a delay in real time. It takes its node across scene loads, so give it one of its own.</summary>
public sealed class TimeService : Component
{
    private readonly List<(IEnumerable<Wait> Task, Routine Routine)> running = [];

    public static TimeService? Instance => SceneInstance<TimeService>.FindOrLog(expected: false);

    /// <summary>A task for <see cref="StartTask"/>. Its delay counts from that call.</summary>
    public IEnumerable<Wait> CreateScheduledAction(Action action, TimeSpan delay)
    {
        yield return new WaitForRealSeconds(delay.TotalSeconds);
        action();
    }

    public void StartTask(IEnumerable<Wait> task)
    {
        running.RemoveAll(entry => !entry.Routine.IsRunning);
        var routine = StartRoutine(task);
        running.Add((task, routine));
    }

    public void StopTask(IEnumerable<Wait>? task)
    {
        foreach (var entry in running.Where(entry => entry.Task == task))
            entry.Routine.Stop();
    }

    /// <summary>Creates and starts a scheduled action, and returns it for <see cref="StopTask"/>.</summary>
    public IEnumerable<Wait> Schedule(Action action, TimeSpan delay)
    {
        var task = CreateScheduledAction(action, delay);
        StartTask(task);
        return task;
    }

    protected override void OnWake() => Node.KeepAcrossScenes();
}
