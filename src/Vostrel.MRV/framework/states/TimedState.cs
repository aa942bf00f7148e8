namespace Vostrel;

/// <summary>A state that lasts a set time from each entry, and then asks for the next one, if it names one.</summary>
/// <param name="ignoreScale">Whether it counts on while the game's time stands still.</param>
public class TimedState<T>(T owner, HierarchicalStateMachine hsm, float duration, string? next = null, bool ignoreScale = false)
    : State<T>(owner, hsm)
{
    private Timer timer = new(duration, ignoreScale);

    protected float Elapsed => timer.Elapsed;

    protected float RemainTime => timer.RemainTime;

    /// <summary>The share of the duration that has passed, from 0 to 1.</summary>
    protected float Progress => timer.NormalizedTime;

    /// <summary>Starts the count again, towards another duration.</summary>
    public void ResetTimerDuration(float newDuration) => timer = new Timer(newDuration, ignoreScale);

    public override void OnEnter() => timer.Reset();

    public sealed override void Update()
    {
        timer.Update();
        OnTick();
        if (!timer.IsEnd)
            return;
        if (next is not null)
            hsm.ChangeState(next);
        OnTimeUp();
    }

    /// <summary>Called every frame, the last one too.</summary>
    protected virtual void OnTick() { }

    /// <summary>Called every frame from the end of the duration until the state is left.</summary>
    protected virtual void OnTimeUp() { }
}
