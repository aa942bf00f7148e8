namespace Vostrel.Engine;

/// <summary>Makes its node, and everything drawn beneath that node, something to click.</summary>
public class Button : Widget, IClickHandler
{
    public Button() { }

    public Button(Action? clicked) => Clicked = clicked;

    public event Action? Clicked;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
