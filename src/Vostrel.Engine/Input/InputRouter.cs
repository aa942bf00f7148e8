namespace Vostrel.Engine;

/// <summary>Turns the host's raw events into gestures, keys and the selection, at the start of each frame.</summary>
internal sealed class InputRouter
{
    // What the player's hand set moving, a slide, a hover or a keystroke's answer, is followed for this long at full pace.
    private const int QuietFrames = 60;

    private readonly ClickRun run = new();
    private readonly HashSet<Key> keysDown = [];
    private Gesture? gesture;
    private int framesSinceInput = QuietFrames;
    private Widget? hovered;
    private bool wasPressed;

    public List<EventSystem> Gates { get; } = [];

    /// <summary>Lets the pointer in; input that comes back is as a new screen, which the player has yet to see.</summary>
    public void Open(EventSystem gate)
    {
        if (IsBlocked)
            run.ScreenAppeared();
        Gates.Add(gate);
    }

    public bool BackWasReleased { get; set; }

    /// <summary>Whether Return or Space was let go in this frame, pressed on this screen and used by nothing else.</summary>
    public bool ConfirmWasReleased { get; set; }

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

    /// <summary>Whether a press there now would reach the screen as it is, rather than be taken as meant for the one before.</summary>
    public bool Takes(Vector2 position) => !IsBlocked && run.Takes(position);

    /// <summary>
    /// Says that a new screen has come into view: a gesture or key that began before it ends without acting on it, and
    /// the pointer is let alone for a moment.
    /// </summary>
    public void ScreenAppeared()
    {
        run.ScreenAppeared();
        keysDown.Clear();
        gesture?.Cancel();
        gesture = null;
    }

    public void Process(Queue<InputEvent> events)
    {
        (BackWasReleased, ConfirmWasReleased, wasPressed) = (false, false, false);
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
                // A key counts only once this screen has seen it go down; Escape also while input is blocked.
                if (used || (IsBlocked && key.Key != Key.Escape))
                    keysDown.Remove(key.Key);
                else
                    keysDown.Add(key.Key);
                break;
            case InputEvent.KeyUp up:
                bool wasDown = keysDown.Remove(up.Key);
                BackWasReleased |= wasDown && up.Key == Key.Escape;
                ConfirmWasReleased |= wasDown && up.Key is Key.Enter or Key.Space && !IsBlocked;
                break;
            case InputEvent.TextTyped typed:
                Handlers.Send<IKeyboardHandler>(Selected, handler => handler.OnText(typed.Text));
                break;
            case InputEvent.PointerDown down when !run.Press(down.Position) || IsBlocked:
                LetGo();
                wasPressed = true;
                break;
            case InputEvent.PointerUp up when IsBlocked || gesture is null:
                run.Release(up.Position);
                LetGo();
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
                run.Release(up.Position);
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
