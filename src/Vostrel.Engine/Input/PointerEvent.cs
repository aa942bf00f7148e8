namespace Vostrel.Engine;

/// <summary>The state of one gesture, from the press to the release. Positions are in screen units, with y up.</summary>
public sealed class PointerEvent(Vector2 position, Node? target = null)
{
    public Vector2 Position { get; internal set; } = position;

    public Vector2 PressPosition { get; } = position;

    /// <summary>The nearest thing under the pointer when it went down.</summary>
    public Node? Target { get; } = target;

    /// <summary>How far the wheel turned, in notches; y is positive away from the player.</summary>
    public Vector2 Wheel { get; internal init; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether the gesture is ending because input was blocked, not because the player let go.</summary>
    public bool IsCancelled { get; internal set; }

    internal bool MayClick { get; private set; } = true;

    /// <summary>Keeps the release from counting as a click.</summary>
    public void CancelClick() => MayClick = false;

    /// <summary>The pointer's position in a node's own space.</summary>
    public Vector2 In(Node node) => View.Of(node).ScreenToLocal(node, Position);
}
