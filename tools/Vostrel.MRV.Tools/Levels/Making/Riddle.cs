namespace Vostrel.MRV.Tools.Levels;

/// <summary>Covers a piece only where the player can work out what it must be.</summary>
internal static class Riddle
{
    private const long StatesPerGuess = 1_000_000;

    /// <summary>A wrong guess must cost more than this many extra moves, or it would not look wrong.</summary>
    private const int Margin = 2;

    /// <summary>The draft with one of the pieces that its solution moves covered; null when none of them is fair.</summary>
    public static Draft? Pose(Draft draft, Solver solver) => draft.RoadBlocks()
        .Where(cell => draft.Puzzle.Cells[cell] is { Family: TerrainFamily.Drag, Collectible: false, Piece: not Direction.Both })
        .Where(cell => draft.Destination(cell) != cell && CanBeWorkedOut(draft.Puzzle, cell, draft.Solution.Length, solver))
        .Select(cell => draft.Puzzle.With(cell, draft.Puzzle.Cells[cell] with { Family = TerrainFamily.Hidden }))
        .Select(covered => draft with { Puzzle = covered })
        .FirstOrDefault();

    /// <summary>Whether every other corner or straight in a cell would leave the level without a short solution.</summary>
    public static bool CanBeWorkedOut(Puzzle puzzle, int cell, int moves, Solver solver)
    {
        var terrain = new Terrain(puzzle);
        return Block.Shapes.Where(shape => shape != puzzle.Cells[cell].Piece).All(shape =>
        {
            var budget = new Budget(StatesPerGuess);
            var guess = puzzle.With(cell, puzzle.Cells[cell] with { Piece = shape });
            return guess.Judge() == Verdict.Open
                && solver.Solve(guess, terrain, moves + Margin, budget) is null
                && !budget.IsExhausted;
        });
    }
}
