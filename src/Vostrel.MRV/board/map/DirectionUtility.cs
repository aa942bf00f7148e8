namespace Vostrel.MRV;

/// <summary>The tables by which sides are reversed, headings turned and path pieces rotated.</summary>
public static class DirectionUtility
{
    /// <summary>The opposite of a single side; none for anything else.</summary>
    public static Direction ReverseDirection(Direction side) => TurnRight(TurnRight(side));

    /// <summary>A heading after a right turn; none for anything but a single side.</summary>
    public static Direction TurnRight(Direction heading) => heading switch
    {
        Direction.Right => Direction.Back,
        Direction.Back => Direction.Left,
        Direction.Left => Direction.Forward,
        Direction.Forward => Direction.Right,
        _ => Direction.None,
    };

    /// <summary>A heading after a left turn; none for anything but a single side.</summary>
    public static Direction TurnLeft(Direction heading) => TurnRight(ReverseDirection(heading));

    /// <summary>A corner or a straight after a clockwise quarter turn; anything else is unchanged.</summary>
    public static Direction RotateForward(Direction piece) => piece switch
    {
        Direction.LeftForward => Direction.RightForward,
        Direction.RightForward => Direction.RightBack,
        Direction.RightBack => Direction.LeftBack,
        Direction.LeftBack => Direction.LeftForward,
        Direction.LeftRight => Direction.ForwardBack,
        Direction.ForwardBack => Direction.LeftRight,
        _ => piece,
    };

    /// <summary>A corner or a straight after a counter-clockwise quarter turn; anything else is unchanged.</summary>
    public static Direction RotateBackward(Direction piece) => RotateForward(RotateForward(RotateForward(piece)));

    public static bool IsCorner(Direction piece) =>
        piece is Direction.LeftForward or Direction.RightForward or Direction.RightBack or Direction.LeftBack;

    /// <summary>The fixed cell kind of a piece.</summary>
    public static MapTerrainType GetDirectionFeature(Direction piece) => TerrainFamily.Fixed.With(piece);

    /// <summary>The side of the start cell that faces the end cell; rows decide before columns.</summary>
    public static Direction GetDirection(int rowStart, int rowEnd, int columnStart, int columnEnd)
    {
        if (rowStart != rowEnd)
            return rowStart > rowEnd ? Direction.Forward : Direction.Back;
        if (columnStart != columnEnd)
            return columnStart > columnEnd ? Direction.Left : Direction.Right;
        return Direction.None;
    }
}
