namespace Vostrel.MRV.Tools.Levels;

/// <summary>Recognises a board that is only another one turned or mirrored.</summary>
internal static class Symmetry
{
    /// <summary>The same text for all eight views of a board, whatever is collected or covered on it.</summary>
    public static string Fingerprint(Puzzle puzzle)
    {
        var view = new Puzzle(puzzle.Rows, puzzle.Columns, [.. puzzle.Cells.Select(Bare)], []);
        List<string> keys = [];
        for (var i = 0; i < 8; i++)
        {
            // A transposition and a mirroring make a quarter turn, so taking them in turn visits every view.
            view = i % 2 == 0 ? Transposed(view) : Mirrored(view);
            keys.Add($"{view.Rows}{view.Key()}");
        }
        return keys.Order(StringComparer.Ordinal).First();
    }

    private static Block Bare(Block block) =>
        new(block.Family == TerrainFamily.Hidden ? TerrainFamily.Drag : block.Family, block.Piece);

    private static Puzzle Transposed(Puzzle puzzle) => new(puzzle.Columns, puzzle.Rows, [
        .. puzzle.Cells.Select((_, i) => puzzle.Cells[i % puzzle.Rows * puzzle.Columns + i / puzzle.Rows])
            .Select(block => Exchange(Exchange(block, Direction.Left, Direction.Forward), Direction.Right, Direction.Back)),
    ], []);

    private static Puzzle Mirrored(Puzzle puzzle) => puzzle with
    {
        Cells = [.. puzzle.Cells.Chunk(puzzle.Columns).SelectMany(Enumerable.Reverse)
            .Select(block => Exchange(block, Direction.Left, Direction.Right))],
    };

    private static Block Exchange(Block block, Direction one, Direction other) =>
        block.Piece.HasFlag(one) == block.Piece.HasFlag(other) ? block : block with { Piece = block.Piece ^ one ^ other };
}
