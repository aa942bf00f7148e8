namespace Vostrel.MRV.Tools.Levels;

internal enum LevelUse
{
    Story,
    Endless,
    Daily,
}

/// <summary>A level's place in the game, and the recipe that fills it.</summary>
/// <param name="Difficulty">0 to 2; for a story level, its book.</param>
/// <param name="Index">The place among the levels of the same use and difficulty, from 0.</param>
internal sealed record Slot(int Id, LevelUse Use, int Difficulty, int Index, Recipe Recipe)
{
    /// <summary>The card of its page that the level collects for, 0 to 2.</summary>
    public int? Card { get; init; }

    public int Collectibles { get; init; }

    /// <summary>Each level has a seed of its own, so that changing one recipe leaves all other levels as they are.</summary>
    public Draft Make(int seed)
    {
        var draft = Recipe.Cook(unchecked(seed * 1000 + Id));
        return draft.Puzzle.MustCollect ? draft : draft.WithCollectibles(Collectibles);
    }
}
