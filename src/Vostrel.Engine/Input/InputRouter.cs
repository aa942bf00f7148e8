namespace Vostrel.Engine;

/// <summary>Turns the host's raw events into gestures, keys and the selection, at the start of each frame.</summary>
internal sealed class InputRouter
{
    // What the player's hand set moving, a slide, a hover or a keystroke's answer, is followed for this long at full pace.
    private const int QuietFrames = 60;

    private Gesture? gesture;
    private int framesSinceInput = QuietFrames;
    private Widget? hovered;
    private bool escapeWasUsed;
    private bool wasPressed;

    public List<EventSystem> Gates { get; } = [];

    public bool BackWasReleased { get; set; }

    public Node? Selected
    {
        get => field is { ActiveInHierarchy: true } ? field : null;
        set
        {
            if (field == value)
                return;
            var before = field;
            field = value;
            Handlers.Send<IKeyboardHandler>(before, handler => handler.OnDeselect());
        }
    }

    /// <summary>Whether the player has a finger or a button down, or has just touched a key or the pointer.</summary>
    public bool IsBusy => gesture is not null || framesSinceInput < QuietFrames;

    /// <summary>Whether the player has a finger or a button down, or pressed one in this frame.</summary>
    public bool IsHandDown => gesture is not null || wasPressed;

    private bool IsBlocked => Gates.Count == 0;

    public void Process(Queue<InputEvent> events)
    {
        (BackWasReleased, wasPressed) = (false, false);
        if (IsBlocked)
            LetGo();
        framesSinceInput = events.Count > 0 ? 0 : Math.Min(framesSinceInput + 1, QuietFrames);

        Vector2? moved = null;
        while (events.TryDequeue(out var input))
        {
            Route(input);
            moved = input switch
            {
                InputEvent.PointerMove move => move.Position,
                InputEvent.PointerUp up => up.Position,
                _ => moved,
            };
        }
        if (moved is { } position && gesture is null && !IsBlocked)
            Hover(Handlers.Find<Widget>(HitTest.At(position)));
    }

    private void Route(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.KeyDown key:
                bool used = false;
                Handlers.Send<IKeyboardHandler>(Handlers.FindNode<IKeyboardHandler>(Selected), h => used |= h.OnKey(key));
                escapeWasUsed |= used && key.Key == Key.Escape;
                break;
            case InputEvent.KeyUp { Key: Key.Escape }:
                BackWasReleased |= !escapeWasUsed;
                escapeWasUsed = false;
                break;
            case InputEvent.TextTyped typed:
                Handlers.Send<IKeyboardHandler>(Selected, handler => handler.OnText(typed.Text));
                break;
            case var _ when IsBlocked:
                LetGo();
                break;
            case InputEvent.PointerDown down:
                Press(down.Position);
                wasPressed = true;
                break;
            case InputEvent.PointerMove move:
                gesture?.Move(move.Position);
                break;
            case InputEvent.PointerUp up:
                gesture?.Release(up.Position);
                gesture = null;
                break;
            case InputEvent.Wheel wheel when gesture is null:
                var pointer = new PointerEvent(wheel.Position, HitTest.At(wheel.Position)) { Wheel = wheel.Notches };
                Handlers.Send<IWheelHandler>(Handlers.FindNode<IWheelHandler>(pointer.Target), h => h.OnWheel(pointer));
                break;
        }
    }

    private void Press(Vector2 position)
    {
        gesture?.Cancel();
        var target = HitTest.At(position);
        Selected = Handlers.Find<Widget>(target) is { IsInteractable: true } widget ? widget.Node : null;
        gesture = new Gesture(position, target);
    }

    private void LetGo()
    {
        gesture?.Cancel();
        gesture = null;
        Hover(null);
    }

    private void Hover(Widget? widget)
    {
        if (hovered != widget)
            hovered?.Notify(static before => ((Widget)before).IsHovered = false);
        hovered = widget;
        widget?.Notify(static now => ((Widget)now).IsHovered = true);
    }
}
