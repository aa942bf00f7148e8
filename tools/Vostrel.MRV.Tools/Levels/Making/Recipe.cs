namespace Vostrel.MRV.Tools.Levels;

/// <summary>What the author asks of one level.</summary>
internal abstract record Recipe(Ideas Ideas)
{
    public const int StarCollectibles = 3;

    public bool Has(Ideas idea) => Ideas.HasFlag(idea);

    /// <summary>A board laid out by hand; of the ideas, only those that a drawing cannot show need naming.</summary>
    public static Recipe Laid(string drawing, Ideas ideas = Ideas.None) => new LaidRecipe(drawing, ideas);

    public static Recipe Made(int rows, int columns, int moves, Ideas ideas = Ideas.None) =>
        new MadeRecipe(rows, columns, moves, ideas);

    /// <summary>The board and its shortest solution: always the same for the same seed.</summary>
    /// <exception cref="InvalidOperationException">No level meets the recipe.</exception>
    public abstract Draft Cook(int seed);

    public Puzzle WithRules(Puzzle puzzle) => puzzle with { MustCollect = Has(Ideas.Collect), AutoMove = Has(Ideas.AutoMove) };
}

internal sealed record LaidRecipe(string Drawing, Ideas Ideas) : Recipe(Ideas)
{
    public override Draft Cook(int seed)
    {
        var puzzle = WithRules(Notation.Read(Drawing));
        var solution = new Solver().Solve(puzzle) ?? throw new InvalidOperationException($"No solution found for\n{Drawing}");
        return new(puzzle, solution);
    }
}

/// <summary>A board for the generator to find, whose shortest solution has exactly so many moves.</summary>
internal sealed record MadeRecipe(int Rows, int Columns, int Moves, Ideas Ideas) : Recipe(Ideas)
{
    public int Area => Rows * Columns;

    public override Draft Cook(int seed) => new Generator(this, new Random(seed)).Best();
}
