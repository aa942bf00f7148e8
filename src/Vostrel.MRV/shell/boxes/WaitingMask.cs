namespace Vostrel.MRV;

/// <summary>One owner's use of the mask box: raised while it awaits a reply, and lifted by itself should none come.</summary>
public sealed class WaitingMask
{
    private IEnumerable<Wait>? timeoutTask;
    private TimeService? clock;

    public WaitingMask(Component owner) => owner.Destroyed += StopTimeout;

    /// <summary>Does nothing while the mask is up already.</summary>
    public void Raise(float timeoutSeconds)
    {
        if (timeoutTask is not null || MessageBoxManager.Instance is not { } boxes)
            return;
        boxes.Open(ScreenStates.MaskMessageBox, new());
        clock = TimeService.Instance;
        timeoutTask = clock?.Schedule(Lift, TimeSpan.FromSeconds(timeoutSeconds));
    }

    public void Lift()
    {
        if (timeoutTask is null)
            return;
        StopTimeout();
        MessageBoxManager.Instance?.Close(ScreenStates.MaskMessageBox, true);
    }

    private void StopTimeout()
    {
        clock?.StopTask(timeoutTask);
        timeoutTask = null;
    }
}
