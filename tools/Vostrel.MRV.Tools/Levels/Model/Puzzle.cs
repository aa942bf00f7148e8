namespace Vostrel.MRV.Tools.Levels;

/// <summary>A board at one moment, with the game's rules for changing it. Cells are numbered row by row.</summary>
internal sealed partial record Puzzle(int Rows, int Columns, Block[] Cells, Walker[] Walkers)
{
    /// <summary>The number of the cell beyond the board's edge.</summary>
    public const int Outside = -1;

    /// <summary>Three stars take every collectible, where otherwise they take few moves.</summary>
    public bool MustCollect { get; init; }

    /// <summary>The walkers set off without waiting for their road.</summary>
    public bool AutoMove { get; init; }

    public IEnumerable<int> CellsWhere(Func<Block, bool> test) =>
        Enumerable.Range(0, Cells.Length).Where(cell => test(Cells[cell]));

    public IntIndexVector2 IndexOf(int cell) => new(cell / Columns, cell % Columns);

    public int CellAt(IntIndexVector2 index) =>
        (uint)index.rowIndex < Rows && (uint)index.columnIndex < Columns ? index.rowIndex * Columns + index.columnIndex : Outside;

    public int Neighbour(int cell, Direction side) => CellAt(IndexOf(cell).Step(side));

    public Puzzle With(int cell, Block block)
    {
        Block[] cells = [.. Cells];
        cells[cell] = block;
        return this with { Cells = cells };
    }

    public Puzzle Swapped(int one, int other) => With(one, Cells[other]).With(other, Cells[one]);

    /// <summary>Every move but one that no solution should rely on: turning a block under a walker.</summary>
    public IEnumerable<Move> Moves()
    {
        foreach (var cell in CellsWhere(block => block.Slides))
        {
            if (Cells[cell].Turns && Walkers.All(walker => walker.Cell != cell))
                yield return Move.Turn(cell);
            foreach (var side in Block.Sides)
            {
                if (Neighbour(cell, side) is not Outside and var next && Cells[next].IsEmpty)
                    yield return new(cell, next);
            }
        }
    }

    /// <summary>The board after a move. A block that slides takes the walker on it along.</summary>
    public Puzzle After(Move move) => move.IsTurn
        ? With(move.From, Cells[move.From].Turned)
        : Swapped(move.From, move.To) with
        {
            Walkers = Array.ConvertAll(Walkers, walker => walker.Cell == move.From ? walker with { Cell = move.To } : walker),
        };

    public Puzzle After(IEnumerable<Move> moves) => moves.Aggregate(this, (puzzle, move) => puzzle.After(move));

    /// <summary>Where the block in a cell ends up after the moves.</summary>
    public static int Follow(int cell, IEnumerable<Move> moves) =>
        moves.Aggregate(cell, (at, move) => at == move.From ? move.To : at);

    /// <summary>A text that two boards of one size share exactly when they play alike.</summary>
    public string Key() => new([
        .. Cells.Select(block => (char)((int)block.Family << 5 | (int)block.Piece << 1 | (block.Collectible ? 1 : 0))),
        .. Walkers.Select(walker => (char)(walker.Cell << 4 | (int)walker.Heading)),
    ]);
}
