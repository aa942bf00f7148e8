/*
 * Turns a drawn board into a Puzzle and a Puzzle back into text, with one table of characters
 * serving both directions. Read makes a block from each word, then finds the walkers by looking up
 * the start letters among the same words, since a word's index is its cell number. MustCollect and
 * AutoMove have no sign in the text, so a caller such as Recipe.WithRules sets them after reading.
 */
namespace Vostrel.MRV.Tools.Levels;

/// <summary>Boards as text, one word a cell. The key is in docs/levels.md.</summary>
internal static class Notation
{
    /// <summary>
    /// Sliding and Fixed run parallel to Pieces, so reordering Block.Shapes changes what every
    /// character means.
    /// </summary>
    private const string Sliding = "─│┘└┌┐┼";
    private const string Fixed = "═║╝╚╔╗╬";
    /// <summary>
    /// Each arrow shares its index with a side in Block.Sides.
    /// </summary>
    private const string Arrows = "><^v";
    private const string Starts = "AB";
    private const string OwnGoals = "ab";
    private static readonly Direction[] Pieces = [.. Block.Shapes, Direction.Both];

    /// <summary>
    /// Reading looks a family up by its mark, so no two families may share one.
    /// </summary>
    private static readonly Dictionary<TerrainFamily, string> Marks = new()
    {
        [TerrainFamily.Drag] = "",
        [TerrainFamily.Rotate] = "@",
        [TerrainFamily.Hidden] = "?",
        [TerrainFamily.Pitfall] = "!",
    };

    /// <exception cref="FormatException">The rows differ in length, or a word names no block.</exception>
    public static Puzzle Read(string drawing)
    {
        var rows = drawing.Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        if (rows.Any(row => row.Length != rows[0].Length))
            throw new FormatException($"The rows differ in length:\n{drawing}");
        var words = rows.SelectMany(row => row).ToList();
        Block[] cells = [.. words.Select(ReadBlock)];
        List<Walker> walkers = [];
        // Walkers are added in letter order, and WriteBlock picks letters by that index.
        for (var i = 0; i < Starts.Length; i++)
        {
            if (Find(Starts[i]) is { } start)
                walkers.Add(new(start, cells[start].Piece, Find(OwnGoals[i])));
        }
        return new(rows.Count, rows[0].Length, cells, [.. walkers]);

        int? Find(char letter) => words.FindIndex(word => word[0] == letter) is >= 0 and var cell ? cell : null;
    }

    public static string Write(Puzzle puzzle) => string.Join('\n', puzzle.Cells
        .Select((_, cell) => WriteBlock(puzzle, cell).PadRight(4))
        .Chunk(puzzle.Columns)
        .Select(row => string.Concat(row).TrimEnd()));

    private static Block ReadBlock(string word)
    {
        // Arrows count wherever they stand in the word: "G<v" opens left and back and gets a Room
        // of 2.
        var sides = Block.Sides.Where((_, i) => word.Contains(Arrows[i])).ToList();
        var open = sides.Aggregate(Direction.None, (all, side) => all | side);
        // The star must come last: "┘@*" splits into the letter ┘, the mark "@" and a collectible.
        var (letter, mark, collectible) = (word[0], word[1..].TrimEnd('*'), word.EndsWith('*'));
        return letter switch
        {
            '.' => default,
            'o' => Block.Tile,
            _ when Starts.Contains(letter) && sides.Count == 1 => new(TerrainFamily.Start, open),
            _ when (letter == 'G' || OwnGoals.Contains(letter)) && sides.Count > 0 =>
                new(TerrainFamily.Goal, open, Room: sides.Count),
            _ when Fixed.Contains(letter) && mark == "" => new(TerrainFamily.Fixed, Pieces[Fixed.IndexOf(letter)], collectible),
            _ when Sliding.Contains(letter) && Marks.ContainsValue(mark) =>
                new(Marks.First(pair => pair.Value == mark).Key, Pieces[Sliding.IndexOf(letter)], collectible),
            _ => throw new FormatException($"\"{word}\" names no block."),
        };
    }

    private static string WriteBlock(Puzzle puzzle, int cell)
    {
        var block = puzzle.Cells[cell];
        var arrows = string.Concat(Arrows.Where((_, i) => block.Piece.HasFlag(Block.Sides[i])));
        // A goal that no walker owns gives -1 here and is written as G.
        var owner = Array.FindIndex(puzzle.Walkers, walker => walker.Cell == cell || walker.Goal == cell);
        return block.Family switch
        {
            TerrainFamily.Empty => ".",
            TerrainFamily.Tile => "o",
            TerrainFamily.Start => Starts[Math.Max(owner, 0)] + arrows,
            TerrainFamily.Goal => (owner < 0 ? 'G' : OwnGoals[owner]) + arrows,
            TerrainFamily.Fixed => Fixed[Array.IndexOf(Pieces, block.Piece)].ToString(),
            _ => Sliding[Array.IndexOf(Pieces, block.Piece)] + Marks[block.Family],
        } + (block.Collectible ? "*" : "");
    }
}
