namespace Vostrel.Engine;

/// <summary>Makes its node, and everything drawn beneath that node, something to click.</summary>
public class Button : Widget, IClickHandler
{
    private bool? pressWasArmed;

    public Button() { }

    public Button(Action? clicked) => Clicked = clicked;

    public event Action? Clicked;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pressWasArmed = Node.Get<Arming>() is not { IsArmed: false };
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        var armed = pressWasArmed ?? Node.Get<Arming>() is not { IsArmed: false };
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
