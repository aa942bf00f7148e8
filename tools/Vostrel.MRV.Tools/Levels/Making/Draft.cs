namespace Vostrel.MRV.Tools.Levels;

/// <summary>A board with its solution.</summary>
internal sealed record Draft(Puzzle Puzzle, Solution Solution)
{
    /// <summary>The solution played out.</summary>
    public Playthrough Played() =>
        Playthrough.Of(Puzzle, Solution.Moves) ?? throw new InvalidOperationException("The solution does not win the level.");

    /// <summary>Where the blocks that end up between start and goal are as the level begins, in the road's order.</summary>
    public List<int> RoadBlocks()
    {
        var origins = Puzzle.CellsWhere(block => !block.IsEmpty).ToDictionary(Destination);
        var road = Played().Tracks.SelectMany(track => track[1..^1]).Distinct();
        // A cell that the walker rode away from is on its track and yet ends up empty.
        return [.. road.Where(origins.ContainsKey).Select(cell => origins[cell])];
    }

    /// <summary>Where the solution leaves the block that begins in a cell.</summary>
    public int Destination(int cell) => Puzzle.Follow(cell, Solution.Moves);

    /// <summary>The moves made with the block that begins in a cell.</summary>
    public IEnumerable<Move> MovesOf(int cell)
    {
        foreach (var move in Solution.Moves.Where(move => move.From == cell))
        {
            cell = move.To;
            yield return move;
        }
    }

    /// <summary>The same level with collectibles spread along the road of its solution.</summary>
    public Draft WithCollectibles(int count)
    {
        var road = RoadBlocks().FindAll(cell => Puzzle.Cells[cell].Family != TerrainFamily.Hidden);
        // A block that already wears a badge is only chosen when there are no others.
        if (road.Count(cell => !Puzzle.Cells[cell].Turns) >= count)
            road.RemoveAll(cell => Puzzle.Cells[cell].Turns);
        var cells = Enumerable.Range(0, count).Select(i => road[(2 * i + 1) * road.Count / (2 * count)]);
        var strewn = cells.Aggregate(Puzzle, (board, cell) => board.With(cell, board.Cells[cell] with { Collectible = true }));
        return this with { Puzzle = strewn };
    }
}
