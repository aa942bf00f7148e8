namespace Vostrel.MRV;

/// <summary>
/// A box that puts one question to the player, whatever state the scene beneath it is in. The back key says no.
/// </summary>
public abstract class StandInBox : Node
{
    private Action<bool>? pending;

    // It has its own event system because the scene may have switched its input off while it waits for the answer.
    protected StandInBox(string name) : base(name) => AddRange(
        Inactive, Place.Fill(), new Image(Theme.Dim), new EventSystem(), new BackKeyCatcher(() => Answer(false)),
        Motion.FadeIn(0, 0.15f));

    public void Ask(Action<bool> answer) => (pending, Active) = (answer, true);

    public void Hide() => (pending, Active) = (null, false);

    protected void Answer(bool yes)
    {
        var answer = pending;
        Hide();
        answer?.Invoke(yes);
    }

    private sealed class BackKeyCatcher(Action caught) : Component
    {
        protected override void OnUpdate()
        {
            if (BackKey.Take())
                caught();
        }
    }
}
