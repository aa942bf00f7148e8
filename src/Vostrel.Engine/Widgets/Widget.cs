namespace Vostrel.Engine;

/// <summary>A control that the player operates. It has no look of its own: whatever dresses it follows its state.</summary>
public abstract class Widget : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The widget's own switch. One that is off still keeps the pointer from what lies beneath it.</summary>
    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    /// <summary>Whether it answers now: it is running, and neither its switch nor a canvas group forbids it.</summary>
    public bool IsInteractable => Interactable && IsRunning && CanvasGroup.AllowsInteraction(Node);

    public bool IsPressed { get; private set => ChangeState(ref field, value); }

    public bool IsHovered { get; internal set => ChangeState(ref field, value); }

    /// <summary>Raised when it is switched on or off, pressed, released, entered or left.</summary>
    public event Action? StateChanged;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnWake() => HitArea.Ensure(Node);

    protected override void OnDisable() => IsPressed = IsHovered = false;

    private void ChangeState(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        StateChanged?.Invoke();
    }
}
