namespace Vostrel.Engine;

/// <summary>One thing that a host saw of the pointer or the keyboard. Positions are in screen units, with y up.</summary>
public abstract record InputEvent
{
    public sealed record PointerDown(Vector2 Position) : InputEvent;

    public sealed record PointerMove(Vector2 Position) : InputEvent;

    public sealed record PointerUp(Vector2 Position) : InputEvent;

    /// <summary>Notches of the wheel: y is positive away from the player, x to the right.</summary>
    public sealed record Wheel(Vector2 Position, Vector2 Notches) : InputEvent;

    /// <summary>A key went down, or is repeating.</summary>
    public sealed record KeyDown(Key Key, bool Shift = false, bool Control = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;
}
