namespace Vostrel.MRV.Tools.Levels;

/// <summary>What stands in one cell. The default is an empty cell.</summary>
/// <param name="Piece">The open sides as they are now; starts and goals have them too.</param>
/// <param name="Room">How many walkers without a goal of their own a goal takes.</param>
internal readonly record struct Block(
    TerrainFamily Family, Direction Piece = Direction.None, bool Collectible = false, int Room = 0)
{
    public static Block Tile => new(TerrainFamily.Tile);

    /// <summary>The corners and the straights: every piece but the cross.</summary>
    public static IReadOnlyList<Direction> Shapes { get; } =
    [
        Direction.LeftRight, Direction.ForwardBack,
        Direction.LeftForward, Direction.RightForward, Direction.RightBack, Direction.LeftBack,
    ];

    public static Direction[] Sides { get; } = [Direction.Right, Direction.Left, Direction.Forward, Direction.Back];

    public bool IsEmpty => Family == TerrainFamily.Empty;

    /// <summary>Starts, goals and fixed pieces: the cells that nothing ever leaves or enters.</summary>
    public bool IsRooted => Family is TerrainFamily.Start or TerrainFamily.Goal or TerrainFamily.Fixed;

    public bool Slides => !IsEmpty && !IsRooted;

    public bool Turns => Family == TerrainFamily.Rotate;

    public Block Turned => this with { Piece = DirectionUtility.RotateForward(Piece) };

    /// <summary>The heading with which a walker leaves a piece, or none when the piece does not let it in.</summary>
    public static Direction Exit(Direction piece, Direction heading)
    {
        var entry = DirectionUtility.ReverseDirection(heading);
        if ((piece & entry) == 0)
            return Direction.None;
        return DirectionUtility.IsCorner(piece) ? piece & ~entry : heading;
    }
}
