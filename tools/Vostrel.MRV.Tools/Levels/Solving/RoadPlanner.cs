namespace Vostrel.MRV.Tools.Levels;

/// <summary>
/// Lists the plans of a board: every way to lay winning roads from its blocks, as if blocks could pass through each other.
/// </summary>
internal sealed class RoadPlanner
{
    private readonly Puzzle puzzle;
    private readonly Budget budget;

    // These three are indexed by gate: a cell together with the heading with which it is entered.
    private readonly Choice[][] choices;
    private readonly int[] onward;
    private readonly int[] costToGoal;

    private readonly Direction[] laid;
    private readonly bool[] used;
    private readonly int[] passes;
    private readonly int[] collectibles;
    private readonly List<int> takenGoals = [];
    private readonly List<Placement> plan = [];
    private readonly List<Placement[]> plans = [];
    private int limit;

    public RoadPlanner(Puzzle puzzle, Terrain terrain, Budget budget)
    {
        this.puzzle = puzzle;
        this.budget = budget;
        var gates = Enumerable.Range(0, puzzle.Cells.Length * 4).ToArray();
        int[] pieces = [.. puzzle.CellsWhere(block =>
            block.Slides && block.Family is not (TerrainFamily.Tile or TerrainFamily.Pitfall))];
        onward = Array.ConvertAll(gates, gate => Gate(puzzle.Neighbour(gate / 4, Block.Sides[gate % 4]), Block.Sides[gate % 4]));
        choices = Array.ConvertAll(gates, gate => ChoicesAt(gate, pieces, terrain));
        costToGoal = LeastCostsToGoal();
        laid = Array.ConvertAll(puzzle.Cells, block => block.IsRooted ? block.Piece : Direction.None);
        used = new bool[laid.Length];
        passes = new int[laid.Length];
        collectibles = puzzle.MustCollect ? [.. puzzle.CellsWhere(block => block.Collectible)] : [];
    }

    /// <summary>Every plan whose blocks need no more than so many slides and turns to reach their places.</summary>
    public List<Placement[]> PlansWithin(int moves)
    {
        limit = moves;
        plans.Clear();
        SetOff(0, 0, 0);
        return plans;
    }

    private static int Gate(int cell, Direction heading) =>
        cell == Puzzle.Outside ? Puzzle.Outside : cell * 4 + BitOperations.TrailingZeroCount((int)heading);

    private int GateBeyond(int cell, Direction exit) => exit == Direction.None ? Puzzle.Outside : onward[Gate(cell, exit)];

    private int CostFrom(int gate) => gate == Puzzle.Outside ? Terrain.Far : costToGoal[gate];

    private void SetOff(int walker, int cost, int credit)
    {
        if (walker == puzzle.Walkers.Length)
        {
            if (collectibles.All(cell => used[cell] || (puzzle.Cells[cell].IsRooted && passes[cell] > 0)))
                plans.Add([.. plan]);
            return;
        }
        var gate = FirstGate(walker);
        if (gate == Puzzle.Outside || puzzle.Cells[gate / 4].Family == TerrainFamily.Goal)
            return;
        var reserve = 0;
        for (var later = walker + 1; later < puzzle.Walkers.Length; later++)
            reserve += CostFrom(FirstGate(later));
        Enter(walker, gate, cost, credit, reserve);
    }

    private int FirstGate(int walker) => GateBeyond(puzzle.Walkers[walker].Cell, puzzle.Walkers[walker].Heading);

    /// <param name="credit">What the estimate to the goal may count again of crosses that are already paid for.</param>
    /// <param name="reserve">The least that the roads of the walkers after this one will cost.</param>
    private void Enter(int walker, int gate, int cost, int credit, int reserve)
    {
        if (gate == Puzzle.Outside || cost + Math.Max(costToGoal[gate] + reserve - credit, 0) > limit || !budget.Spend())
            return;
        var cell = gate / 4;
        if (puzzle.Cells[cell].Family == TerrainFamily.Goal)
        {
            Arrive(walker, cell, cost, credit);
            return;
        }
        if (laid[cell] != Direction.None)
        {
            passes[cell]++;
            Enter(walker, GateBeyond(cell, Block.Exit(laid[cell], Block.Sides[gate % 4])), cost, credit, reserve);
            passes[cell]--;
            return;
        }
        foreach (var choice in choices[gate])
        {
            if (cost + choice.Cost > limit)
                break;
            if (used[choice.Placement.From])
                continue;
            (used[choice.Placement.From], laid[cell]) = (true, choice.Piece);
            plan.Add(choice.Placement);
            Enter(walker, choice.Next, cost + choice.Cost, credit + choice.Cost - choice.CostOfOnePass, reserve);
            plan.RemoveAt(plan.Count - 1);
            (used[choice.Placement.From], laid[cell]) = (false, Direction.None);
        }
    }

    private void Arrive(int walker, int goal, int cost, int credit)
    {
        if (!puzzle.Accepts(goal, puzzle.Walkers[walker], takenGoals))
            return;
        takenGoals.Add(puzzle.Walkers[walker].Goal is null ? goal : Puzzle.Outside);
        SetOff(walker + 1, cost, credit);
        takenGoals.RemoveAt(takenGoals.Count - 1);
    }

    /// <summary>The blocks that could take a road on from a gate, cheapest first.</summary>
    private Choice[] ChoicesAt(int gate, int[] pieces, Terrain terrain)
    {
        var (cell, heading) = (gate / 4, Block.Sides[gate % 4]);
        if (puzzle.Cells[cell].IsRooted)
            return [];
        List<Choice> found = [];
        foreach (var from in pieces)
        {
            var (block, turns) = (puzzle.Cells[from], 0);
            do
            {
                if (GateBeyond(cell, Block.Exit(block.Piece, heading)) is not Puzzle.Outside and var next)
                    found.Add(new(new(from, cell, turns), block.Piece, terrain.Distance[from][cell] + turns, next));
                (block, turns) = (block.Turned, turns + 1);
            }
            while (block.Turns && block != puzzle.Cells[from]);
        }
        return [.. found.OrderBy(choice => choice.Cost)];
    }

    /// <summary>A lower bound for each gate, from roads that may use a block or a cell any number of times.</summary>
    private int[] LeastCostsToGoal()
    {
        var least = new int[choices.Length];
        Array.Fill(least, Terrain.Far);
        for (var improved = true; improved;)
        {
            improved = false;
            for (var gate = 0; gate < least.Length; gate++)
            {
                var block = puzzle.Cells[gate / 4];
                var exit = Block.Exit(block.Piece, Block.Sides[gate % 4]);
                var best = block.Family switch
                {
                    TerrainFamily.Goal when exit != Direction.None => 0,
                    TerrainFamily.Fixed when GateBeyond(gate / 4, exit) is not Puzzle.Outside and var next => least[next],
                    _ => Terrain.Far,
                };
                foreach (var choice in choices[gate])
                    best = Math.Min(best, choice.CostOfOnePass + least[choice.Next]);
                improved |= best < least[gate];
                least[gate] = Math.Min(best, least[gate]);
            }
        }
        return least;
    }

    private readonly record struct Choice(Placement Placement, Direction Piece, int Cost, int Next)
    {
        /// <summary>A cross is brought once and may serve twice.</summary>
        public int CostOfOnePass => Piece == Direction.Both ? Cost / 2 : Cost;
    }
}
