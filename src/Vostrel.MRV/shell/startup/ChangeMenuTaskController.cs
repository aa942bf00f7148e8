/*
 * Steps through a list of screens, one for each ChangeMenuTask that calls ExecuteAction. The first
 * call starts a clock that all steps share, and a step waits on it until the durations of the
 * screens before it have passed. A task is marked done once its screen is entered, or at once when
 * the list has run out.
 */
namespace Vostrel.MRV;

/// <summary>The screens that <see cref="ChangeMenuTask"/>s show in turn, each for at least its duration.</summary>
public sealed class ChangeMenuTaskController(params IEnumerable<ChangeMenuTaskController.Action> actions) : Component
{
    public sealed record Action(string MenuStateName, float Duration = 0);

    private readonly List<Action> steps = [.. actions];
    private Timer timer;
    private bool updateTimer;
    private int stepIndex;

    /// <summary>The screen whose first action is left out.</summary>
    public string? FlexibleActionMenu { get; init; }

    public bool EnableDebug { get; init; }

    public void ExecuteAction(ChangeMenuTask task)
    {
        updateTimer = true;
        task.SetDone(stepIndex >= steps.Count);
        if (task.IsDone)
            Trace("All done");
        else
            StartRoutine(Step(task));
    }

    protected override void OnWake()
    {
        if (steps.Find(action => action.MenuStateName == FlexibleActionMenu) is { } flexible)
            steps.Remove(flexible);
    }

    protected override void OnUpdate()
    {
        if (updateTimer)
            timer.Update();
    }

    private IEnumerable<Wait> Step(ChangeMenuTask task)
    {
        // What is left of the planned time of the earlier steps. With durations 2 and 3, the first
        // step waits for nothing; the second, asked for at 0.5 s, waits 1.5 s, and asked for at 4
        // s it goes ahead immediately.
        var remaining = steps.Take(stepIndex).Sum(action => action.Duration) - timer.Elapsed;
        if (remaining > 0)
        {
            Trace($"Wait for last action for {remaining}s");
            yield return Wait.Seconds(remaining);
        }
        Trace($"Execute action step {stepIndex}, t={timer.Elapsed}");
        ScreenManager.Instance?.ChangeState(steps[stepIndex++].MenuStateName);
        task.SetDone(true);
    }

    private void Trace(string message)
    {
        if (EnableDebug)
            Log.Info(message);
    }
}
