namespace Vostrel.MRV.Tools.Levels;

/// <summary>Draws random finished roads on an empty board, as plain sliding pieces between starts and goals.</summary>
internal sealed class RoadSketch(MadeRecipe recipe, Random random)
{
    private readonly Puzzle board = new(recipe.Rows, recipe.Columns, new Block[recipe.Area], []);

    /// <summary>The roads, on this sketch's own cells: every board takes a new sketch.</summary>
    public Puzzle Draw()
    {
        while (true)
        {
            if (TryDraw() is { } puzzle)
                return puzzle;
        }
    }

    private Puzzle? TryDraw()
    {
        Array.Clear(board.Cells);
        var blocks = recipe.Area * random.Next(40, 53) / 100;
        int[] lengths = recipe.Has(Ideas.TwoWalkers) ? Split(blocks) : [recipe.Has(Ideas.Crossing) ? blocks + 1 : blocks];
        List<Walker> walkers = [];
        foreach (var length in lengths)
        {
            if (TryWalk(length, joinsGoal: walkers.Count > 0 && recipe.Has(Ideas.SharedGoal)) is not { } walker)
                return null;
            walkers.Add(walker);
        }
        var crosses = board.Cells.Any(block => block.Piece == Direction.Both);
        return crosses == recipe.Has(Ideas.Crossing) && FillsTheBoard() ? board with { Walkers = [.. walkers] } : null;
    }

    private int[] Split(int blocks)
    {
        var first = blocks / 2 + random.Next(-1, 2);
        return [first, blocks - first];
    }

    private Walker? TryWalk(int length, bool joinsGoal)
    {
        var start = random.Next(recipe.Area);
        var firstHeading = Block.Sides[random.Next(4)];
        if (!board.Cells[start].IsEmpty)
            return null;
        board.Cells[start] = new(TerrainFamily.Start, firstHeading);
        var (cell, heading) = (board.Neighbour(start, firstHeading), firstHeading);
        for (var step = 0; step < length && cell != Puzzle.Outside; step++)
        {
            heading = Lay(cell, heading);
            if (heading == Direction.None)
                return null;
            cell = board.Neighbour(cell, heading);
        }
        if (cell == Puzzle.Outside || board.Cells[cell].Family != (joinsGoal ? TerrainFamily.Goal : TerrainFamily.Empty))
            return null;
        // Start and goal side by side make the road look like a detour.
        if (Block.Sides.Any(side => board.Neighbour(start, side) == cell))
            return null;
        var goal = board.Cells[cell];
        board.Cells[cell] = new(TerrainFamily.Goal, goal.Piece | DirectionUtility.ReverseDirection(heading), Room: goal.Room + 1);
        return new(start, firstHeading, recipe.Has(Ideas.OwnGoals) ? cell : null);
    }

    /// <summary>Lays a piece where the road enters a cell, and gives its heading from there; none when it is stuck.</summary>
    private Direction Lay(int cell, Direction heading)
    {
        var (left, right) = (DirectionUtility.TurnLeft(heading), DirectionUtility.TurnRight(heading));
        if (board.Cells[cell] == new Block(TerrainFamily.Drag, left | right))
        {
            board.Cells[cell] = new(TerrainFamily.Drag, Direction.Both);
            return heading;
        }
        var exits = Array.FindAll([heading, left, right], exit => board.Neighbour(cell, exit) != Puzzle.Outside);
        if (!board.Cells[cell].IsEmpty)
            return Direction.None;
        var chosen = exits[random.Next(exits.Length)];
        board.Cells[cell] = new(TerrainFamily.Drag, chosen | DirectionUtility.ReverseDirection(heading));
        return chosen;
    }

    /// <summary>The roads leave out one row or one column at most.</summary>
    private bool FillsTheBoard()
    {
        var cells = board.CellsWhere(block => !block.IsEmpty).Select(board.IndexOf).ToList();
        var lines = cells.DistinctBy(cell => cell.rowIndex).Count() + cells.DistinctBy(cell => cell.columnIndex).Count();
        return lines >= recipe.Rows + recipe.Columns - 1;
    }
}
