/*
 * Runs iterators as a stack, with the innermost steps on top. Begin runs up to the first wait at
 * once, and each Resume goes on only if IsDue says that the current wait is over. An exception
 * from a step or a condition ends this routine and is logged, so it does not reach the caller.
 */
namespace Vostrel.Engine;

/// <summary>A sequence of steps spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> steps = new();
    private Wait wait;
    private double dueTime;
    private int waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine. From within, the current step still runs to its end.</summary>
    public void Stop()
    {
        IsRunning = false;
        owner.Routines?.Remove(this);
    }

    internal void Begin() => Advance(endOfFrame: null);

    internal void Resume(bool endOfFrame) => Advance(endOfFrame);

    private void Advance(bool? endOfFrame)
    {
        try
        {
            if (endOfFrame is null || IsDue(endOfFrame.Value))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }

    /// <summary>
    /// The order of the arms matters: the second turns away all but EndOfFrame waits in the
    /// end-of-frame pass, and in the frame where the wait began. A plain frame wait begun in frame
    /// 10 thus goes on in the ordinary pass of frame 11.
    /// </summary>
    private bool IsDue(bool endOfFrame) => wait.Kind switch
    {
        WaitKind.EndOfFrame => endOfFrame,
        _ when endOfFrame || Time.Frame == waitingSince => false,
        WaitKind.Scaled => Time.Scaled >= dueTime,
        WaitKind.Real => Time.Real >= dueTime,
        WaitKind.Condition => ConditionHolds,
        _ => true,
    };

    private bool ConditionHolds => wait.Target is Func<bool> condition && condition();

    private void RunToNextWait()
    {
        while (IsRunning && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                // The outer steps go on in the same call, so finishing inner steps costs no frame.
                steps.Pop();
                continue;
            }

            wait = current.Current;
            if (wait.Target is IEnumerable<Wait> inner)
            {
                steps.Push(inner.GetEnumerator());
            }
            else if (!ConditionHolds)
            {
                // Reached by each wait that is not already met. Two scaled seconds begun at 5.0
                // fall due at 7.0; for waits without a duration the due time is not read.
                waitingSince = Time.Frame;
                dueTime = wait.Duration + (wait.Kind == WaitKind.Real ? Time.Real : Time.Scaled);
                return;
            }
        }
        Stop();
    }
}
