namespace Vostrel.MRV.Tools.Levels;

/// <summary>All levels of the game in the order of their ids: the story, the endless pools, the daily pools.</summary>
internal static class Catalogue
{
    /// <summary>The seed of the levels that ship.</summary>
    public const int Seed = 1;

    public const int LevelsPerPage = 10;
    public const int PagesPerBook = 4;
    public const int CardsPerPage = 3;

    // What the card table asks for a card; a test compares the two.
    private const int FirstPageCardAmount = 3;
    private const int CardAmount = 5;

    /// <summary>The levels before the one that teaches collecting have nothing to collect.</summary>
    private const int FirstLevelWithCollectibles = 4;

    public static IReadOnlyList<Slot> Slots { get; } = ListSlots();

    public static Slot Level(int id) => Slots[id - 1];

    private static List<Slot> ListSlots()
    {
        List<Slot> slots = [];
        Recipe[][] books = [ForestBook.Levels, DesertBook.Levels, GardenBook.Levels];
        Add(LevelUse.Story, LevelsPerPage * PagesPerBook, (book, index) => books[book][index]);
        var byCard = slots.Skip(FirstLevelWithCollectibles - 1).ToLookup(slot => (Page: PageOf(slot), Card: CardOf(slot)));
        foreach (var levels in byCard)
            ShareCard([.. levels], levels.Key.Card, levels.Key.Page == 0 ? FirstPageCardAmount : CardAmount);
        Add(LevelUse.Endless, Pools.EndlessStages * Pools.LevelsPerStage, Pools.Endless);
        Add(LevelUse.Daily, Pools.DailyLevels, Pools.Daily);
        return slots;

        void Add(LevelUse use, int count, Func<int, int, Recipe> recipe)
        {
            for (var difficulty = 0; difficulty < Pools.Difficulties; difficulty++)
            {
                for (var index = 0; index < count; index++)
                    slots.Add(new(slots.Count + 1, use, difficulty, index, recipe(difficulty, index)));
            }
        }

        // A collect level has its three; the step levels share what the card still needs, one each at least.
        void ShareCard(List<Slot> levels, int card, int amount)
        {
            var stepLevels = levels.FindAll(slot => !slot.Recipe.Has(Ideas.Collect));
            var toShare = Math.Max(amount - Recipe.StarCollectibles * (levels.Count - stepLevels.Count), stepLevels.Count);
            foreach (var slot in levels)
            {
                var place = stepLevels.IndexOf(slot);
                var count = place < 0 ? Recipe.StarCollectibles : (toShare + place) / stepLevels.Count;
                slots[slot.Id - 1] = slot with { Card = card, Collectibles = count };
            }
        }
    }

    private static int PageOf(Slot slot) => (slot.Id - 1) / LevelsPerPage;

    /// <summary>A page's first four levels collect for its first card, and three each for the other two.</summary>
    private static int CardOf(Slot slot) => Math.Max(slot.Index % LevelsPerPage - 1, 0) / 3;
}
