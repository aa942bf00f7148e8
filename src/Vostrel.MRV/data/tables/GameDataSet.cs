/*
 * Keeps the design tables in memory, mostly as dictionaries by item ID, number or enum value, with
 * a few lists and single records beside them. Init fills them through LoadData from the
 * DataManager; until then the collections are empty and the nullable records are null. It must
 * therefore run before anything reads a table, and above all before AdvertisementSlots is first
 * used, which builds its models from the keys present at that moment. Single rows are fetched with
 * the Get methods, while code that needs a whole table walks the public index.
 */
namespace Vostrel.MRV;

/// <summary>
/// The design tables, indexed. Every index keeps the order of its file, and nothing changes a record after loading.
/// </summary>
public sealed partial class GameDataSet
{
    private static readonly ConsoleLogger Logger = new(typeof(GameDataSet));

    public static GameDataSet Instance => PerGame.Get<GameDataSet>();

    /// <summary>
    /// The private setter keeps other classes from replacing an index, but the dictionary they get
    /// is the live one, so they must treat it as read-only.
    /// </summary>
    public OrderedDictionary<string, CurrencyItemData> currencyItemDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, CharacterItemData> characterItemDataDictionary { get; private set; } = [];
    public OrderedDictionary<CharacterEnum, CharacterItemData> characterItemEnumDictionary { get; private set; } = [];
    public OrderedDictionary<string, PetItemData> petItemDataDic { get; private set; } = [];
    public OrderedDictionary<PetEnum, PetItemData> petItemEnumDic { get; private set; } = [];
    public OrderedDictionary<string, CardItemData> cardItemDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, StoryDescItemData> storyDescItemDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, StoryItemData> storyItemDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, ScriptItemData> scriptItemDictionary { get; private set; } = [];
    /// <summary>
    /// The order matters here: GetPackageItemData by category returns the first match, so moving a
    /// row in the table can change its answer.
    /// </summary>
    public OrderedDictionary<string, PackageItemData> packageItemDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, SpecialItemData> specialItemDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, HintItemData> hintItemDictionary { get; private set; } = [];
    public OrderedDictionary<string, FragmentItemData> fragmentItemDataDictionary { get; private set; } = [];

    public OrderedDictionary<int, ShopItemData> shopItemDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, AdsPowerUpItemData> adsPowerUpDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, ProductData> productDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, SubscriptionItemData> SubscriptionItemDic { get; private set; } = [];
    public OrderedDictionary<int, SubscriptionItemData> SubscriptionItemRefDic { get; private set; } = [];
    /// <summary>
    /// Its keys and their order become the keys and order of AdvertisementSlots.All.
    /// </summary>
    public OrderedDictionary<string, AdvertisementItem> advertisementItemDictionary { get; private set; } = [];
    public OrderedDictionary<AdCategory, AdvertisementItem> advertisementItemCategoryDictionary { get; private set; } = [];
    /// <summary>
    /// Private, unlike its neighbours, so other classes have to go through GetAdSceneItem, where a
    /// miss is logged.
    /// </summary>
    private OrderedDictionary<string, AdSceneGroupItem> AdSceneItemDictionary { get; set; } = [];

    public OrderedDictionary<int, LevelChapterData> levelChapterDataDictionary { get; private set; } = [];
    public OrderedDictionary<int, LevelPageData> levelPageDataDictionary { get; private set; } = [];
    public OrderedDictionary<int, LevelData> levelDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, LevelGoalZoneData> levelGoalZoneDictionary { get; private set; } = [];
    public OrderedDictionary<LevelDifficulty, DailyLevelData> dailyLevelDic { get; private set; } = [];
    public OrderedDictionary<int, DailyLevelItem> dailyLevelDescDic { get; private set; } = [];
    /// <summary>
    /// Where several levels share a difficulty, the lookup by difficulty takes the first in this
    /// order.
    /// </summary>
    public OrderedDictionary<string, EndlessLevelData> endlessLevelDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, EndlessMissonConfigData> endlessMissionConfigDictionary { get; private set; } = [];
    public OrderedDictionary<int, EndlessMissionData> endlessMissionDataDictionary { get; private set; } = [];

    public OrderedDictionary<KPIType, KPIConfig> kpiConfigDictionary { get; private set; } = [];
    public OrderedDictionary<int, DailyMissionData> dailyMissionDataDictionary { get; private set; } = [];
    /// <summary>
    /// One type leads to a list of missions, whereas dailyMissionDataDictionary leads from an ID to
    /// one.
    /// </summary>
    public OrderedDictionary<DailyMissionType, List<DailyMissionData>> dailyMissionGroupDictionary { get; private set; } = [];
    public OrderedDictionary<int, ActivityMissionData> activityMissionDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, AchievementData> achievementDataDictionary { get; private set; } = [];
    public OrderedDictionary<string, LeaderboardData> leaderboardDataDictionary { get; private set; } = [];
    public OrderedDictionary<int, DailyRewardData> DailyRewardItemDic { get; private set; } = [];
    public OrderedDictionary<GachaboxType, Gachabox> gachaboxDictionary { get; private set; } = [];
    public OrderedDictionary<string, RandomGachaboxEntry> randomEntryDic { get; private set; } = [];

    /// <summary>
    /// Starts as a box built from an empty list, so it is not null even before loading.
    /// </summary>
    public RewardFactorGachabox rewardFactorGachabox { get; private set; } = new([]);
    public List<EndlessLevelConfigData> endlessLevelConfigData { get; private set; } = [];
    public List<FacebookReward> FacebookRewardList { get; private set; } = [];
    /// <summary>
    /// This and the single records below are null until loading sets them, so a reader must allow
    /// for null.
    /// </summary>
    public EndlessChapterData? endlessChapterData { get; private set; }
    public FreeRewardItem? FreeRewardItemData { get; private set; }
    public FacebookFriendData? FacebookFriendItem { get; private set; }
    public MonthCardData? monthCardData { get; private set; }
    public DialyLevelRewardData? dailyLevelRewardData { get; private set; }

    /// <summary>Builds every index from the game's tables.</summary>
    /// <exception cref="TableException">A table is missing or broken.</exception>
    public void Init() => LoadData(DataManager.Instance);
}
