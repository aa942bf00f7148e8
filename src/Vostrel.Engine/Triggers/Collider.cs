namespace Vostrel.Engine;

/// <summary>A disc in the picture's plane that trigger areas notice, however far it moves in a frame.</summary>
public sealed class Collider(float radius) : Component
{
    /// <summary>In the node's own units, so that it shrinks with the board.</summary>
    public float Radius { get; set; } = radius;

    /// <summary>
    /// A move longer than this many of the node's own units in one frame is a jump, which touches nothing between.
    /// </summary>
    public float LongestSweep { get; set; } = 2;

    internal Vector2? LastPosition { get; set; }

    /// <summary>Says that this frame's move is a jump, however short it is.</summary>
    public void Teleport() => LastPosition = null;

    /// <summary>Whether the disc came within reach of a point since the last frame.</summary>
    internal bool Passed(Vector2 point, float reach)
    {
        var scale = Math.Abs(Node.WorldScale.X);
        var to = Node.Position.XY;
        var nearest = to;
        if (LastPosition is { } from && from != to && Vector2.Distance(from, to) <= LongestSweep * scale)
            nearest = Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(nearest, point) <= reach + Radius * scale;
    }

    protected override void OnEnable()
    {
        Teleport();
        PerGame.Get<Roster<Collider>>().Add(this);
    }

    protected override void OnDisable() => PerGame.Get<Roster<Collider>>().Remove(this);
}
