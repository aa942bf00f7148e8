namespace Vostrel.MRV;

/// <summary>Directions of travel as turns of a node, whose first axis points the way.</summary>
public static class Headings
{
    public static IReadOnlyList<Direction> Sides { get; } = [Direction.Right, Direction.Left, Direction.Forward, Direction.Back];

    /// <summary>Degrees anticlockwise from the right; null for anything but a single side.</summary>
    public static float? AngleOf(Direction side) => side switch
    {
        Direction.Right => 0,
        Direction.Forward => 90,
        Direction.Left => 180,
        Direction.Back => -90,
        _ => null,
    };

    /// <summary>One unit towards a side; zero for anything but a single side.</summary>
    public static Vector2 Towards(Direction side) => AngleOf(side) is { } angle ? Angles.ToDirection(angle) : Vector2.Zero;

    extension(Node node)
    {
        /// <summary>The node's first axis in the world.</summary>
        public Vector3 Heading => Vector3.Transform(Vector3.UnitX, node.Rotation);
    }
}
