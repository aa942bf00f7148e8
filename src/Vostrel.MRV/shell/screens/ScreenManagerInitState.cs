namespace Vostrel.MRV;

/// <summary>Takes the player back to the screens that a level recorded as it was left.</summary>
public sealed class ScreenManagerInitState : Component
{
    protected override void OnStart() => StartRoutine(Restore());

    private static IEnumerable<Wait> Restore()
    {
        // The screens register for their events as they start, which may be after this.
        yield return Wait.Frame;
        if (GlobalManager.Instance.panelNames is { Count: > 0 } names)
            ScreenManager.Instance?.EnterMenuList(names);
    }
}
