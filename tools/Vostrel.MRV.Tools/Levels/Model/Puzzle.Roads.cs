namespace Vostrel.MRV.Tools.Levels;

internal sealed partial record Puzzle
{
    /// <summary>The cells from the walker's own to the last that connects; a crossing is listed once for each pass.</summary>
    public List<int> RoadOf(Walker walker)
    {
        List<int> road = [walker.Cell];
        // Pieces never merge two roads, so the only loop there can be leads back to where the walker stands.
        for (var at = Ahead(walker); at is { } step && step != walker; at = Ahead(step))
        {
            road.Add(step.Cell);
            if (Cells[step.Cell].Family is TerrainFamily.Goal or TerrainFamily.Start)
                break;
        }
        return road;
    }

    public Verdict Judge()
    {
        List<int> roads = [];
        List<int> taken = [];
        foreach (var walker in Walkers)
        {
            roads.AddRange(RoadOf(walker));
            if (!Accepts(roads[^1], walker, taken))
                return Verdict.Open;
            if (walker.Goal is null)
                taken.Add(roads[^1]);
        }
        var falls = roads.Any(cell => Cells[cell].Family == TerrainFamily.Pitfall);
        var misses = MustCollect && CellsWhere(block => block.Collectible).Except(roads).Any();
        return falls || misses ? Verdict.Spoilt : Verdict.Won;
    }

    /// <summary>Whether a cell is a goal for this walker, given the goals that the walkers before it have taken.</summary>
    public bool Accepts(int cell, Walker walker, List<int> taken) =>
        Cells[cell].Family == TerrainFamily.Goal
        && (walker.Goal is { } own ? own == cell : taken.Count(goal => goal == cell) < Cells[cell].Room);

    /// <summary>The board once every walker has gone one block on; null when one falls or runs out of road.</summary>
    public Puzzle? Advanced()
    {
        var board = this;
        List<Walker> walkers = [];
        foreach (var walker in Walkers)
        {
            if (Ahead(walker) is not { } next
                || Cells[next.Cell].Family is TerrainFamily.Pitfall or TerrainFamily.Goal or TerrainFamily.Start)
            {
                return null;
            }
            walkers.Add(next);
            board = board.With(next.Cell, Cells[next.Cell] with { Collectible = false });
        }
        return board with { Walkers = [.. walkers] };
    }

    private Walker? Ahead(Walker walker)
    {
        var cell = Neighbour(walker.Cell, walker.Heading);
        if (cell == Outside || (Cells[walker.Cell].Family == TerrainFamily.Start && Cells[cell].Family == TerrainFamily.Goal))
            return null;
        var exit = Block.Exit(Cells[cell].Piece, walker.Heading);
        return exit == Direction.None ? null : walker with { Cell = cell, Heading = exit };
    }
}
