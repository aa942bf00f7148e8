namespace Vostrel.MRV.Tools.Levels;

/// <summary>The author's taste as a number: how good a puzzle a draft is, and how well it keeps to its recipe.</summary>
internal sealed class Appeal(MadeRecipe recipe, Draft draft, Terrain terrain)
{
    /// <summary>The pace at which a level against the clock must be winnable, to leave time for thought.</summary>
    private const int LeisurelySecondsPerMove = 3;

    private readonly Puzzle puzzle = draft.Puzzle;
    private readonly List<int> road = draft.RoadBlocks();
    private readonly IReadOnlyList<List<int>> tracks = draft.Played().Tracks;

    /// <summary>How many of the recipe's demands the draft does not meet yet.</summary>
    public int Shortfall()
    {
        var passes = tracks.SelectMany(track => track[1..^1]).ToList();
        bool[] faults =
        [
            recipe.Has(Ideas.Turning) && Turns == 0,
            recipe.Has(Ideas.Crossing) && passes.Distinct().Count() == passes.Count,
            recipe.Has(Ideas.AutoMove) && Playthrough.Of(puzzle, draft.Solution.Moves, LeisurelySecondsPerMove) is null,
            // The scramble has opened a short cut that leaves most of the board idle.
            road.Count < recipe.Area / 3,
        ];
        return recipe.Moves - draft.Solution.Length + faults.Count(fault => fault);
    }

    /// <param name="hasLure">Ignoring the pitfalls, the collectibles or whose goal is whose would be quicker.</param>
    public int Score(bool hasLure)
    {
        var length = draft.Solution.Length;
        var efforts = road.Select(cell => draft.MovesOf(cell).Count()).ToList();
        var clearing = length - efforts.Sum();
        var idleFixed = puzzle.CellsWhere(block => block.Family == TerrainFamily.Fixed).Except(road).Count();
        var slidAndTurned = road.Count(cell => draft.Destination(cell) != cell && draft.MovesOf(cell).Any(move => move.IsTurn));
        return 14 * Math.Min(road.Sum(Retreats), (length + 1) / 6 + (length > 3 ? 1 : 0))
            + (length > 4 && road.Any(cell => draft.Destination(cell) == cell && Retreats(cell) > 0) ? 8 : 0)
            + (hasLure ? 25 : 0)
            + 4 * Math.Min(BitOperations.Log2((uint)draft.Solution.Rivals + 1), recipe.Has(Ideas.Spares) ? 5 : 3)
            + 5 * efforts.Count(effort => effort > 0)
            + 7 * Math.Min(Gaps(), 1 + length / 3)
            + 5 * Math.Min(slidAndTurned, 2)
            + 4 * Math.Min(clearing, 1 + length / 6)
            + 2 * Math.Min(road.Count, recipe.Area / 2)
            - 8 * idleFixed
            // Pushing one block a long way, shuffling blanks and tapping round and round are work, not thought.
            - 4 * efforts.Sum(effort => Math.Max(effort - 3, 0))
            - 5 * Math.Max(clearing - length * 2 / 5, 0)
            - 5 * Math.Max(Turns - 1 - length / 4, 0);
    }

    private int Turns => draft.Solution.Moves.Count(move => move.IsTurn);

    /// <summary>In how many separate places the road is broken at first. With a single one, the rest is only scenery.</summary>
    private int Gaps()
    {
        var solved = puzzle.After(draft.Solution.Moves);
        return tracks.Sum(track => track.Zip(track.Skip(1)).Count(step => IsRight(step.First) && !IsRight(step.Second)));

        bool IsRight(int cell) => puzzle.Cells[cell].Piece == solved.Cells[cell].Piece;
    }

    /// <summary>The slides that take a block of the road away from where it belongs: the moves that are hard to see.</summary>
    private int Retreats(int cell)
    {
        if (!puzzle.Cells[cell].Slides)
            return 0;
        var distance = terrain.Distance[draft.Destination(cell)];
        return draft.MovesOf(cell).Count(move => distance[move.To] > distance[move.From]);
    }
}
