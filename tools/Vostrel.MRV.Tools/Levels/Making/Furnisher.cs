namespace Vostrel.MRV.Tools.Levels;

/// <summary>Makes a solved board of a sketch: gives its pieces their kinds and fills the cells around them.</summary>
internal sealed class Furnisher(MadeRecipe recipe, Random random)
{
    private const int FixedLeadIn = 2;

    /// <summary>Null when the fixed pieces cut the board in two, or the roads leave too little room.</summary>
    public Puzzle? Furnish(Puzzle sketch)
    {
        var cells = sketch.Cells;
        // A walker that does not wait gets the first steps of its road for free, and the player that much time to look.
        var leadInLength = recipe.Has(Ideas.AutoMove) ? FixedLeadIn : 0;
        var leadIn = sketch.Walkers.SelectMany(walker => sketch.RoadOf(walker).Skip(1).Take(leadInLength)).ToList();
        var road = Shuffled(sketch.CellsWhere(block => block.Slides)).OrderBy(cell => !leadIn.Contains(cell)).ToList();
        var fixedCount = road.Count * (recipe.Has(Ideas.Spares) ? 20 : random.Next(25, 45)) / 100;
        fixedCount = Math.Max(fixedCount, road.Count(leadIn.Contains));
        foreach (var cell in road[..fixedCount])
            cells[cell] = cells[cell] with { Family = TerrainFamily.Fixed };
        var loose = road[fixedCount..];
        if (loose.Count < 3)
            return null;

        if (recipe.Has(Ideas.Collect))
        {
            foreach (var cell in Shuffled(road.TakeLast(loose.Count + 1)).Take(Recipe.StarCollectibles))
                cells[cell] = cells[cell] with { Collectible = true };
        }
        if (recipe.Has(Ideas.Turning))
        {
            var plain = loose.Where(cell => cells[cell] is { Piece: not Direction.Both, Collectible: false });
            foreach (var cell in plain.Take(random.Next(1, 3) + recipe.Area / 25).ToList())
                cells[cell] = cells[cell] with { Family = TerrainFamily.Rotate };
        }

        var extras = Extras([.. loose.Select(cell => cells[cell].Piece).Where(piece => piece != Direction.Both)]).ToList();
        var free = Shuffled(sketch.CellsWhere(block => block.IsEmpty));
        if (free.Length < extras.Count)
            return null;
        foreach (var (i, cell) in free.Index())
            cells[cell] = i < extras.Count ? extras[i] : Block.Tile;
        return new Terrain(sketch).IsInOnePiece ? recipe.WithRules(sketch) : null;
    }

    /// <summary>The empty cells and the pieces that the road does not need, many of them doubles of those it does.</summary>
    private IEnumerable<Block> Extras(Direction[] needed)
    {
        var holes = recipe.Has(Ideas.Crowded) ? 1 + recipe.Area / 12 : 1 + recipe.Area / 8 + random.Next(2);
        var pitfalls = recipe.Has(Ideas.Pitfalls) ? 1 + recipe.Area / 25 : 0;
        var spares = recipe.Has(Ideas.Spares) ? recipe.Area / 6 + 1 : recipe.Area / 16 + random.Next(2) - pitfalls / 2;
        for (var i = 0; i < holes; i++)
            yield return default;
        for (var i = 0; i < pitfalls; i++)
            yield return new(TerrainFamily.Pitfall, AnyOf(needed));
        for (var i = 0; i < spares; i++)
            yield return new(TerrainFamily.Drag, AnyOf(random.Next(2) == 0 ? needed : Block.Shapes));
    }

    private Direction AnyOf(IReadOnlyList<Direction> pieces) => pieces[random.Next(pieces.Count)];

    private int[] Shuffled(IEnumerable<int> cells)
    {
        int[] shuffled = [.. cells];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
