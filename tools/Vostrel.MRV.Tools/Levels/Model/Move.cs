namespace Vostrel.MRV.Tools.Levels;

/// <summary>A slide from a cell into an empty neighbour, or a clockwise quarter turn when the two are the same.</summary>
internal readonly record struct Move(int From, int To)
{
    public bool IsTurn => From == To;

    public static Move Turn(int cell) => new(cell, cell);
}
