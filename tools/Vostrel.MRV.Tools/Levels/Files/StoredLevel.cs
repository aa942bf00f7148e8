namespace Vostrel.MRV.Tools.Levels;

/// <summary>A level as the game gets it: its row of the level table and its map.</summary>
internal sealed record StoredLevel(LevelData Row, MapConfigItemJson Map)
{
    public Puzzle Puzzle { get; } = MapConversion.ToPuzzle(Map, Row);

    public List<Move> Moves => MapConversion.StoredSolution(Map, Puzzle);

    public static StoredLevel Make(Slot slot, int seed)
    {
        var draft = slot.Make(seed);
        return new(LevelRows.Level(slot, draft.Solution.Length), MapConversion.ToMap(draft, slot.Id));
    }
}
