namespace Vostrel.MRV.Tools.Levels;

/// <summary>
/// Finds a shortest three-star solution from the board alone. For each length in turn it lists the plans that might fit
/// and tries to slide each into place. One solver serves one thread.
/// </summary>
internal sealed class Solver
{
    /// <summary>Enough for every level that ships.</summary>
    public const long FullBudget = 5_000_000;

    private const int LongestSolution = 30;

    private readonly SlideSearch slides = new();

    /// <summary>Null when no solution was found within the budget.</summary>
    public Solution? Solve(Puzzle puzzle)
    {
        var standing = Solve(puzzle, new Terrain(puzzle), LongestSolution, new(FullBudget));
        return standing ?? (puzzle.AutoMove ? RideSolver.Solve(puzzle, new(FullBudget)) : null);
    }

    /// <summary>A solution in which nobody rides a block; null when there is none so short, or the budget ran out.</summary>
    public Solution? Solve(Puzzle puzzle, Terrain terrain, int longest, Budget budget)
    {
        var planner = new RoadPlanner(puzzle, terrain, budget);
        // The search lets moves run on through a road that connects badly, so it can only prove the first length it reaches.
        int? shortestReached = null;
        for (var length = 1; length <= longest && !budget.IsExhausted; length++)
        {
            List<Move>? found = null;
            var fitting = 0;
            foreach (var plan in planner.PlansWithin(length))
            {
                if (!budget.Spend(plan.Length) || slides.Prepare(puzzle, terrain, plan) is var least && least > length)
                    continue;
                fitting++;
                found ??= slides.Find(least, length, budget, Wins);
            }
            if (found is not null)
                return new(found, IsProved: shortestReached == found.Count && !puzzle.AutoMove, Rivals: fitting - 1);
        }
        return null;

        bool Wins(List<Move> moves)
        {
            shortestReached ??= moves.Count;
            budget.Spend(100 * moves.Count);
            return Playthrough.Of(puzzle, moves) is not null;
        }
    }
}
