namespace Vostrel.MRV.Tools.Levels;

/// <summary>
/// Finds a good level for a recipe. It lays many solved boards and disturbs each a little at a time, keeping a change when
/// the solver shows the puzzle to be nearer the recipe or more appealing.
/// </summary>
internal sealed class Generator(MadeRecipe recipe, Random random)
{
    private const long StatesPerMove = 2_500_000;
    private const long StatesPerCandidate = 150_000;

    /// <summary>What setting a search up and judging its result cost, in states.</summary>
    private const long StatesPerAttempt = 2_000;

    private const int Patience = 40;

    /// <summary>How many budgets may go by without any usable level before the recipe is given up.</summary>
    private const int MaxRounds = 8;

    private readonly Solver solver = new();
    private Budget budget = new(0);

    public Draft Best()
    {
        for (var round = 0; round < MaxRounds; round++)
        {
            budget = new(StatesPerMove * recipe.Moves);
            List<Candidate> finalists = [];
            while (!budget.IsExhausted)
            {
                if (new Furnisher(recipe, random).Furnish(new RoadSketch(recipe, random).Draw()) is not { } solved)
                    budget.Spend(StatesPerAttempt);
                else if (Climb(solved) is { Shortfall: 0 } candidate)
                    finalists.Add(candidate);
            }
            var drafts = finalists.OrderByDescending(candidate => candidate.Score).Select(candidate => candidate.Draft);
            var finished = recipe.Has(Ideas.Hidden) ? drafts.Select(draft => Riddle.Pose(draft, solver)).OfType<Draft>() : drafts;
            if (finished.FirstOrDefault() is { } best)
                return best;
        }
        throw new InvalidOperationException($"No level was found for {recipe}.");
    }

    private Candidate? Climb(Puzzle solved)
    {
        var terrain = new Terrain(solved);
        Candidate? best = null;
        for (var failures = 0; failures < Patience && !budget.IsExhausted; failures++)
        {
            if (Assess(Disturbed(best?.Draft.Puzzle ?? solved, terrain), terrain, best) is not { } next || next.Rank < best?.Rank)
                continue;
            if (best is null || next.Rank > best.Rank)
                failures = 0;
            best = next;
        }
        return best;
    }

    private Puzzle Disturbed(Puzzle puzzle, Terrain terrain)
    {
        if (random.Next(3) == 0)
        {
            var cell = terrain.Open[random.Next(terrain.Open.Length)];
            var near = Array.FindAll(terrain.Open, other => terrain.Distance[cell][other] is 1 or 2);
            return puzzle.Swapped(cell, near[random.Next(near.Length)]);
        }
        for (var count = random.Next(1, 5); count > 0; count--)
        {
            var moves = puzzle.Moves().ToList();
            var move = moves[random.Next(moves.Count)];
            // Three turns on are one turn back, which one tap undoes.
            puzzle = puzzle.After(Enumerable.Repeat(move, move.IsTurn ? 3 : 1));
        }
        return puzzle;
    }

    private Candidate? Assess(Puzzle puzzle, Terrain terrain, Candidate? toBeat)
    {
        budget.Spend(StatesPerAttempt);
        if (puzzle.Judge() != Verdict.Open || Solve(puzzle, terrain, recipe.Moves) is not { } solution)
            return null;
        if (!(solution.IsProved || puzzle.AutoMove) || recipe.Moves - solution.Length > toBeat?.Shortfall)
            return null;
        var draft = new Draft(puzzle, solution);
        var appeal = new Appeal(recipe, draft, terrain);
        return new(draft, appeal.Shortfall(), appeal.Score(HasLure(puzzle, terrain, solution.Length)));
    }

    private bool HasLure(Puzzle puzzle, Terrain terrain, int length)
    {
        if (!recipe.Has(Ideas.Pitfalls) && !recipe.Has(Ideas.Collect) && !recipe.Has(Ideas.OwnGoals))
            return false;
        var careless = new Puzzle(
            puzzle.Rows,
            puzzle.Columns,
            [.. puzzle.Cells.Select(Harmless)],
            [.. puzzle.Walkers.Select(walker => walker with { Goal = null })]);
        // A lure that a single move springs is a trap for the fingers, not for the mind.
        return Solve(careless, terrain, length - 1) is { Length: > 1 };

        static Block Harmless(Block block) =>
            block.Family == TerrainFamily.Pitfall ? block with { Family = TerrainFamily.Drag } : block;
    }

    private Solution? Solve(Puzzle puzzle, Terrain terrain, int longest)
    {
        var allowance = new Budget(StatesPerCandidate);
        var solution = solver.Solve(puzzle, terrain, longest, allowance);
        budget.Spend(Math.Min(allowance.Spent, StatesPerCandidate));
        return solution;
    }

    private sealed record Candidate(Draft Draft, int Shortfall, int Score)
    {
        public int Rank => Score - 1000 * Shortfall;
    }
}
