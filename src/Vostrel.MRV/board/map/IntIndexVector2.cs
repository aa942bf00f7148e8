namespace Vostrel.MRV;

/// <summary>A cell of the board, counted from the top left.</summary>
public readonly record struct IntIndexVector2(int rowIndex, int columnIndex)
{
    /// <summary>No cell.</summary>
    public static IntIndexVector2 None => new(-1, -1);

    /// <summary>The neighbour on that side, which may lie off the board; this cell for anything but a single side.</summary>
    public IntIndexVector2 Step(Direction side) => side switch
    {
        Direction.Right => new(rowIndex, columnIndex + 1),
        Direction.Left => new(rowIndex, columnIndex - 1),
        Direction.Forward => new(rowIndex - 1, columnIndex),
        Direction.Back => new(rowIndex + 1, columnIndex),
        _ => this,
    };

    /// <summary>The side of this cell that faces the other.</summary>
    public Direction Towards(IntIndexVector2 other) =>
        DirectionUtility.GetDirection(rowIndex, other.rowIndex, columnIndex, other.columnIndex);

    public override string ToString() => $"({rowIndex}, {columnIndex})";
}
