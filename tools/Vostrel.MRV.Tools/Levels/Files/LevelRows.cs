namespace Vostrel.MRV.Tools.Levels;

/// <summary>The rows of the design tables that follow from the levels.</summary>
internal static class LevelRows
{
    public const string Scene = "Level";

    /// <summary>On every page but the first, the level at this place is opened by a short advertisement.</summary>
    private const int AdvertisedPlace = 7;

    /// <summary>One move to spare: what a run saves is carried into its next level.</summary>
    private const int EndlessLeeway = 1;

    private static readonly string[] Themes = ["Forest", "Desert", "Garden"];
    private static readonly CardSlotItem[] CardSlots = [CardSlotItem.SlotA, CardSlotItem.SlotB, CardSlotItem.SlotC];

    // Any kind but StepCount would do: with that one the target shown would leave out the carried steps.
    private static readonly KPIType[] EndlessTasks =
        [KPIType.CompleteEasyEndlessLevel, KPIType.CompleteNormalEndlessLevel, KPIType.CompleteHardEndlessLevel];

    public static LevelData Level(Slot slot, int shortest)
    {
        var inStory = slot.Use == LevelUse.Story;
        // Outside the story the book only lends its scenery, so the levels take turns.
        var book = inStory ? slot.Difficulty : slot.Id % Themes.Length;
        var pageInBook = inStory ? slot.Index / Catalogue.LevelsPerPage : 0;
        var page = book * Catalogue.PagesPerBook + pageInBook + 1;
        var card = slot.Card is { } place ? $"{Themes[book]}_{pageInBook * Catalogue.CardsPerPage + place + 1:00}" : null;
        var collects = slot.Recipe.Has(Ideas.Collect);
        var task = collects ? KPIType.CollectCount : KPIType.StepCount;
        var isAdvertised = inStory && page > 1 && slot.Index % Catalogue.LevelsPerPage == AdvertisedPlace;
        var best = slot.Use == LevelUse.Endless ? shortest + EndlessLeeway : shortest;
        return new()
        {
            LevelID = slot.Id,
            ChapterID = book + 1,
            PageID = page,
            LevelName = inStory ? slot.Id : slot.Index + 1,
            SceneAssetName = Scene,
            AssetName = LevelFiles.MapName(slot.Id),
            LevelCategory = slot.Recipe.Has(Ideas.AutoMove) ? LevelCategory.AutoMove : LevelCategory.Normal,
            UnlockType = isAdvertised ? UnlockType.PlayAd : UnlockType.Normal,
            LevelGoalZoneID = Themes[book],
            CollectFragmentID = card is null ? "" : $"Fragment_{card}",
            CardAssetName = card is null ? "" : $"Card_{card}",
            CardSlotFlag = slot.Card is { } cardSlot ? CardSlots[cardSlot] : CardSlotItem.None,
            MaxCollectionAmount = slot.Collectibles,
            TaskType = slot.Use == LevelUse.Endless ? EndlessTasks[slot.Difficulty] : task,
            TaskTypeIconName = collects ? "Icons/fragment" : "Icons/boot",
            TaskTypeDescription = collects ? "LevelTask_Collect" : "LevelTask_Steps",
            BestStepTarget = best,
            // Beyond the first target the level is lost, so that one forgives a good deal of wandering.
            FirstStarTarget = collects ? 1 : 3 * best + 7,
            SecondStarTarget = collects ? 2 : best + 2 + best / 3,
            ThirdStarTarget = collects ? 3 : best,
            FirstStarRewards = Diamonds(2),
            SecondStarRewards = Diamonds(2),
            ThirdStarRewards = Diamonds(4),
        };

        List<Reward> Diamonds(int amount) => inStory ? [new(ItemType.Currency, "Diamond", amount)] : [];
    }

    public static IEnumerable<EndlessLevelConfigData> EndlessStages()
    {
        for (var stage = 0; stage < Pools.EndlessStages; stage++)
            yield return new() { EasyLevelIDs = Pool(0, stage), NormalLevelIDs = Pool(1, stage), HardLevelIDs = Pool(2, stage) };

        static List<int> Pool(int difficulty, int stage) =>
            Ids(LevelUse.Endless, difficulty).GetRange(stage * Pools.LevelsPerStage, Pools.LevelsPerStage);
    }

    public static IEnumerable<DailyLevelData> DailyPools() => Enum.GetValues<LevelDifficulty>()
        .Select(difficulty => new DailyLevelData { Difficulty = difficulty, levelIds = Ids(LevelUse.Daily, (int)difficulty) });

    private static List<int> Ids(LevelUse use, int difficulty) =>
        [.. Catalogue.Slots.Where(slot => slot.Use == use && slot.Difficulty == difficulty).Select(slot => slot.Id)];
}
