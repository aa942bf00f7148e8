namespace Vostrel.Engine;

/// <summary>Makes its node, and everything drawn beneath that node, something to click.</summary>
public class Button : Widget, IClickHandler
{
    private bool? pressWasArmed;

    public Button() { }

    public Button(Action? clicked) => Clicked = clicked;

    public event Action? Clicked;

    // A button that spends waits until it has been usable for a while; any other is armed at once.
    private bool IsArmed => Node.Get<Arming>() is not { IsArmed: false };

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pressWasArmed = IsArmed;
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        var armed = pressWasArmed ?? IsArmed;
        pressWasArmed = null;
        if (armed)
            Press();
    }

    /// <summary>Does what a click does, as the key that presses a screen's default button does.</summary>
    public void Press()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
