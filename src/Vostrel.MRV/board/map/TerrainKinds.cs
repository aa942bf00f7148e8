namespace Vostrel.MRV;

/// <summary>Takes a stored cell kind apart into its family and its piece, and puts one together.</summary>
public static class TerrainKinds
{
    // Every family with pieces numbers its seven members in this order.
    private static readonly Direction[] Order =
    [
        Direction.LeftForward, Direction.LeftBack, Direction.RightBack, Direction.RightForward,
        Direction.LeftRight, Direction.ForwardBack, Direction.Both,
    ];

    public static IReadOnlyList<Direction> Pieces => Order;

    /// <summary>The sliding tiles without a road, by picture variant.</summary>
    public static IReadOnlyList<MapTerrainType> Tiles { get; } =
    [
        MapTerrainType.DragNone, MapTerrainType.DragNoneB, MapTerrainType.DragNoneC, MapTerrainType.DragNoneD,
        MapTerrainType.DragNoneE,
    ];

    public static TerrainFamily Family(this MapTerrainType kind) => kind switch
    {
        MapTerrainType.StartPoint => TerrainFamily.Start,
        MapTerrainType.GoalZone => TerrainFamily.Goal,
        MapTerrainType.DragNone or (>= MapTerrainType.DragNoneB and <= MapTerrainType.DragNoneE) => TerrainFamily.Tile,
        >= MapTerrainType.LeftForward and <= MapTerrainType.Both => TerrainFamily.Fixed,
        >= MapTerrainType.DragLeftForward and <= MapTerrainType.DragBoth => TerrainFamily.Drag,
        >= MapTerrainType.RotateLeftForward and <= MapTerrainType.RotateBoth => TerrainFamily.Rotate,
        >= MapTerrainType.HiddenLeftForward and <= MapTerrainType.HiddenBoth => TerrainFamily.Hidden,
        >= MapTerrainType.PitfallLeftForward and <= MapTerrainType.PitfallBoth => TerrainFamily.Pitfall,
        _ => TerrainFamily.Empty,
    };

    /// <summary>The path piece of a kind; none for empty cells, tiles, starts and goals.</summary>
    public static Direction Piece(this MapTerrainType kind) =>
        First(kind.Family()) is { } first ? Pieces[kind - first] : Direction.None;

    /// <summary>The picture variant of a sliding tile; 0 for every other kind.</summary>
    public static int TileVariant(this MapTerrainType kind) =>
        kind is >= MapTerrainType.DragNoneB and <= MapTerrainType.DragNoneE ? kind - MapTerrainType.DragNoneB + 1 : 0;

    /// <summary>The kind whose template builds this one: everything that slides is built as the plain sliding kind.</summary>
    public static MapTerrainType Decoded(this MapTerrainType kind) => kind.Family() switch
    {
        TerrainFamily.Rotate or TerrainFamily.Hidden or TerrainFamily.Pitfall => TerrainFamily.Drag.With(kind.Piece()),
        TerrainFamily.Tile => MapTerrainType.DragNone,
        _ => kind,
    };

    /// <summary>The family's member with that piece, or <see cref="MapTerrainType.None"/> when it has no such member.</summary>
    public static MapTerrainType With(this TerrainFamily family, Direction piece) => family switch
    {
        TerrainFamily.Start => MapTerrainType.StartPoint,
        TerrainFamily.Goal => MapTerrainType.GoalZone,
        TerrainFamily.Tile => MapTerrainType.DragNone,
        _ => First(family) is { } first && Array.IndexOf(Order, piece) is >= 0 and var offset
            ? first + offset
            : MapTerrainType.None,
    };

    private static MapTerrainType? First(TerrainFamily family) => family switch
    {
        TerrainFamily.Fixed => MapTerrainType.LeftForward,
        TerrainFamily.Drag => MapTerrainType.DragLeftForward,
        TerrainFamily.Rotate => MapTerrainType.RotateLeftForward,
        TerrainFamily.Hidden => MapTerrainType.HiddenLeftForward,
        TerrainFamily.Pitfall => MapTerrainType.PitfallLeftForward,
        _ => null,
    };
}
