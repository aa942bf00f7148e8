namespace Vostrel.Engine;

/// <summary>Anything that has a place in the one draw order, and so can be painted and hit by the pointer.</summary>
public abstract class Drawable : Component
{
    /// <summary>Whether the pointer stops at it.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>What the pointer can hit, in the node's own units.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>Whether the rectangle masks above it cut it.</summary>
    internal virtual bool IsMasked => true;

    /// <summary>Paints it as it is now. Frames that nobody looks at are not painted, so this must change nothing.</summary>
    protected internal abstract void Paint(Painter painter);
}
