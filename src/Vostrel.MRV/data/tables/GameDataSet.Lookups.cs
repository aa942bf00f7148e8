/*
 * Answers queries for one design record by key, reading the indexes that Init fills. Nearly all of
 * them pass an index, a key and a label for the log to Find, which returns the row or falls
 * through to Missing, where the warning is written and null comes back. Queries by package
 * category and by endless difficulty have no index of their own and scan the values in table order
 * instead. The indexes start empty, so a query made before Init misses whatever its key. Callers
 * must handle null, since a miss does not throw.
 */
namespace Vostrel.MRV;

// A lookup that misses warns and gives nothing, unless it says otherwise.
public sealed partial class GameDataSet
{
    public CurrencyItemData? GetCurrencyItemData(string? itemID) => Find(currencyItemDataDictionary, itemID);

    public CharacterItemData? GetCharacterItemData(string? itemID) => Find(characterItemDataDictionary, itemID);

    /// <summary>
    /// Asks a second index, keyed by the enum. The label replaces the default "itemID", so the
    /// warning shows which kind of key failed.
    /// </summary>
    public CharacterItemData? GetCharacterItemData(CharacterEnum type) =>
        Find(characterItemEnumDictionary, type, "CharacterEnum");

    public PetItemData? GetPetItemData(string? itemID) => Find(petItemDataDic, itemID);

    public PetItemData? GetPetItemData(PetEnum type) => Find(petItemEnumDic, type, "PetEnum");

    public CardItemData? GetCardItemData(string? itemID) => Find(cardItemDataDictionary, itemID);

    public StoryDescItemData? GetStoryDescItemData(string? itemID) => Find(storyDescItemDataDictionary, itemID);

    public StoryItemData? GetStoryItemData(string? itemID) => Find(storyItemDataDictionary, itemID);

    public ScriptItemData? GetScriptItemData(string? itemID) => Find(scriptItemDictionary, itemID);

    public FragmentItemData? GetFragmentItemData(string? itemID) => Find(fragmentItemDataDictionary, itemID);

    public HintItemData? GetHintItemData(string? itemID) => Find(hintItemDictionary, itemID);

    public SpecialItemData? GetSpecialItemData(string? itemID) => Find(specialItemDataDictionary, itemID);

    public PackageItemData? GetPackageItemData(string? itemID) => Find(packageItemDataDictionary, itemID);

    public ShopItemData? GetShopItemData(int id) => Find(shopItemDataDictionary, id, "ShopItem ID");

    public AdsPowerUpItemData? GetAdsPowerUpData(string? id) => Find(adsPowerUpDataDictionary, id, "AdsPowerUp ID");

    public ProductData? GetProductData(string? productID) => Find(productDataDictionary, productID, "product ID");

    public SubscriptionItemData? GetSubscriptionItemData(string? itemID) =>
        Find(SubscriptionItemDic, itemID, "subscription item id");

    /// <summary>
    /// Looks in SubscriptionItemRefDic, not in the index by string ID. Both overloads log the same
    /// label, so the printed key is what tells their warnings apart.
    /// </summary>
    public SubscriptionItemData? GetSubscriptionItemData(int itemID) =>
        Find(SubscriptionItemRefDic, itemID, "subscription item id");

    public AdvertisementItem? GetAdvertisementItemData(string? itemID) => Find(advertisementItemDictionary, itemID);

    public AdvertisementItem? GetAdvertisementItemData(AdCategory category) =>
        Find(advertisementItemCategoryDictionary, category, "AdCategory");

    public AdSceneGroupItem? GetAdSceneItem(string? itemID) => Find(AdSceneItemDictionary, itemID);

    public LevelChapterData? GetLevelChapterData(int chapterID) => Find(levelChapterDataDictionary, chapterID, "chapter ID");

    public LevelPageData? GetLevelPageData(int pageID) => Find(levelPageDataDictionary, pageID, "page ID");

    public LevelData? GetLevelData(int levelID) => Find(levelDataDictionary, levelID, "level ID");

    public LevelGoalZoneData? GetLevelGoalZoneData(string? id) => Find(levelGoalZoneDictionary, id, "level goal zone ID");

    public DailyLevelData? GetDailyLevelData(LevelDifficulty difficulty) => Find(dailyLevelDic, difficulty, "LevelDifficulty");

    public DailyLevelItem? GetDailyLevelDescription(int id) => Find(dailyLevelDescDic, id, "level id");

    public EndlessLevelData? GetEndlessLevelData(string? itemID) => Find(endlessLevelDataDictionary, itemID, "endless data ID");

    public EndlessMissionData? GetEndlessMissionData(int missionID) =>
        Find(endlessMissionDataDictionary, missionID, "endless mission data ID");

    public EndlessMissonConfigData? GetEndlessMissionConfigData(string? itemID) =>
        Find(endlessMissionConfigDictionary, itemID, "endless mission config ID");

    public KPIConfig? GetKPIConfig(KPIType type) => Find(kpiConfigDictionary, type, "kpi type");

    public DailyMissionData? GetDailyMissionData(int missionID) => Find(dailyMissionDataDictionary, missionID, "mission ID");

    /// <summary>
    /// Daily and activity missions have separate indexes, so one number can stand for a mission in
    /// each. Their warnings share the label "mission ID".
    /// </summary>
    public ActivityMissionData? GetActivityMissionData(int missionID) =>
        Find(activityMissionDataDictionary, missionID, "mission ID");

    public AchievementData? GetAchievementData(string? achievementID) =>
        Find(achievementDataDictionary, achievementID, "achievement ID");

    public LeaderboardData? GetLeaderboardData(string? leaderboardID) =>
        Find(leaderboardDataDictionary, leaderboardID, "leaderboard ID");

    /// <summary>
    /// The day is an ordinary key: it is neither clamped nor wrapped round, and a day without a row
    /// is a miss.
    /// </summary>
    public DailyRewardData? GetDailyRewardItemData(int day) => Find(DailyRewardItemDic, day, "daily reward item day");

    public Gachabox? GetGachabox(GachaboxType type) => Find(gachaboxDictionary, type, "GachaboxType");

    public RandomGachaboxEntry? GetRandomGachaboxEntry(string? itemID) => Find(randomEntryDic, itemID, "random gachabox entry");

    /// <summary>The first package of exactly this category.</summary>
    public PackageItemData? GetPackageItemData(PackageCategoryFlag category) =>
        packageItemDataDictionary.Values.FirstOrDefault(package => package.ItemCategory == category)
        ?? Missing<PackageItemData>("PackageCategoryFlag", category);

    /// <summary>The first endless level of a difficulty. A miss is silent.</summary>
    public EndlessLevelData? GetEndlessLevelData(EndlessDifficulty difficulty) =>
        endlessLevelDataDictionary.Values.FirstOrDefault(level => level.Difficulty == difficulty);

    /// <summary>Like <see cref="GetLevelData"/>, but its warning is never filtered out of the log.</summary>
    public LevelData? GetLeveData(int levelID)
    {
        // Does not use Find, because Find warns through Logger while this warning goes through
        // Log. On a miss TryGetValue leaves null in level, so both outcomes share the return
        // below.
        if (!levelDataDictionary.TryGetValue(levelID, out var level))
            Log.Warning($"Invalid levelID {levelID}");
        return level;
    }

    /// <summary>
    /// The null test comes first because TryGetValue throws on a null key. With this constraint
    /// TKey? is plain TKey for an int or an enum, so the test matters for strings alone. A null
    /// string thus ends as an ordinary miss.
    /// </summary>
    private static TRow? Find<TKey, TRow>(OrderedDictionary<TKey, TRow> index, TKey? key, string keyName = "itemID")
        where TKey : notnull
        where TRow : class =>
        key is not null && index.TryGetValue(key, out var row) ? row : Missing<TRow>(keyName, key);

    /// <summary>
    /// Returns null under the row's type so that a lookup can end in this call as one expression.
    /// The key is an object to take strings, numbers and enums alike.
    /// </summary>
    private static TRow? Missing<TRow>(string keyName, object? key) where TRow : class
    {
        // GetLevelData(7) with no level 7 logs "Invalid level ID 7".
        Logger.Warn("Invalid {0} {1}", keyName, key);
        return null;
    }
}
