/*
 * Turns the design tables of a `DataManager` into the lookups that the rest of `GameDataSet`
 * holds. `LoadData` takes one table after another through its local `Read`, which fetches the
 * container and passes it to a builder, either a lambda or one of the private methods below for
 * tables that need more than keys. Builders report bad rows as `InvalidDataException`, and `Read`
 * adds the table's path. Fields are assigned as the tables go by, so an exception leaves the
 * earlier tables replaced and the later ones untouched. The lookups hold the very row objects that
 * the loader caches, not copies.
 */
namespace Vostrel.MRV;

public sealed partial class GameDataSet
{
    /// <summary>Builds every index from the tables of a loader, dropping those of an earlier run.</summary>
    /// <exception cref="TableException">A table is missing or broken.</exception>
    public void LoadData(DataManager loader)
    {
        // Builders know nothing of paths, so this is the one place where a row fault learns which
        // table it came from.
        void Read<TContainer>(string path, Action<TContainer> build) where TContainer : class
        {
            // This stands outside the try: malformed JSON already leaves `Load` as a
            // `TableException` with its path, and passes through unchanged.
            var container = loader.Load<TContainer>(path) ?? throw new TableException(path, "the file is missing");
            try
            {
                build(container);
            }
            catch (InvalidDataException fault)
            {
                throw new TableException(path, fault.Message, fault);
            }
        }

        Read<CurrencyItemContainer>("Common/CurrencyItemData", IndexCurrencies);
        Read<CharacterItemContainer>("Common/CharacterItemData", table =>
        {
            characterItemDataDictionary = Index(table.CharacterItems, row => row.ItemID);
            // The same rows under a second key, so `Character` must be as unique as `ItemID`: two
            // items for one character stop the load.
            characterItemEnumDictionary = Index(table.CharacterItems, row => row.Character);
        });
        Read<PetItemContainer>("Common/PetItemData", table =>
        {
            petItemDataDic = Index(table.PetItems, row => row.ItemID);
            petItemEnumDic = Index(table.PetItems, row => row.Pet);
        });
        Read<CardItemContainer>("Common/CardItemData", table =>
        {
            cardItemDataDictionary = Index(table.CardItems, row => row.ItemID);
            storyDescItemDataDictionary = Index(table.StoryDescItems, row => row.ItemID);
            storyItemDataDictionary = Index(table.StoryItems, row => row.ItemID);
            scriptItemDictionary = Index(table.ScriptItems, row => row.ItemID);
        });
        Read<PackageItemContainer>("Common/PackageItemData", table =>
            packageItemDataDictionary = Index(table.PackageItems, row => row.ItemID));
        Read<SpecialItemContainer>("Common/SpecialItemData", table =>
            specialItemDataDictionary = Index(table.SpecialItems, row => row.ItemID));
        Read<ShopItemContainer>("Common/ShopItemData", table =>
        {
            // Kept as the container holds it, without `Index`, so nothing here checks these items
            // for missing or repeated keys.
            shopItemDataDictionary = table.ShopItems;
            adsPowerUpDataDictionary = Index(table.AdsItems, row => row.AdsPowerUpID);
        });
        Read<KPIContainer>("Common/KPIData", table => kpiConfigDictionary = Index(table.Configs, row => row.Type));
        Read<LevelContainer>("Common/LevelData", table =>
        {
            rewardFactorGachabox = new RewardFactorGachabox(table.RewardFactorEntrys);
            levelChapterDataDictionary = Index(table.LevelChapters, row => row.ChapterID);
            levelDataDictionary = Index(table.Levels, row => row.LevelID);
            levelPageDataDictionary = Index(table.LevelPages, row => row.PageID);
            levelGoalZoneDictionary = Index(table.LevelGoalZone, row => row.ItemID);
        });
        Read<ProductContainer>("Common/ProductData", table =>
            productDataDictionary = Index(table.Products, row => row.productID));
        Read<HintItemContainer>("Common/HintItemData", table => hintItemDictionary = Index(table.HintItems, row => row.ItemID));
        Read<FragmentItemContainer>("Common/FragmentItemData", table =>
            fragmentItemDataDictionary = Index(table.FragmentItems, row => row.ItemID));
        Read<AdvertisementContainer>("Common/AdvertisementData", IndexAdvertisements);
        // Only the first row counts. An empty list gives null rather than an exception, unlike a
        // missing file.
        Read<FreeRewardContainer>("Common/FreeRewardData", table => FreeRewardItemData = table.FreeRewardItems.FirstOrDefault());
        Read<SocialContainer>("Common/SocialData", table =>
        {
            achievementDataDictionary = Index(table.Achievements, row => row.ID);
            leaderboardDataDictionary = Index(table.Leaderboards, row => row.ID);
        });
        Read<FacebookContainer>("Common/FacebookData", table =>
        {
            FacebookRewardList = table.FacebookRewards;
            FacebookFriendItem = table.FacebookFriends.FirstOrDefault();
        });
        Read<SubscriptionContainer>("Common/SubscriptionData", table =>
        {
            SubscriptionItemDic = Index(table.SubscriptionItems, row => row.ItemID);
            // A subscription must have a `ProductItemRef` of its own, since a null or repeated one
            // is rejected just as for `ItemID`.
            SubscriptionItemRefDic = Index(table.SubscriptionItems, row => row.ProductItemRef);
        });
        Read<DailyRewardContainer>("Client/DailyRewardData", table =>
        {
            DailyRewardItemDic = Index(table.DailyRewardItems, row => row.Day);
            monthCardData = table.MonthCardItems.FirstOrDefault();
        });
        Read<MissionContainer>("Common/MissionData", IndexMissions);
        Read<EndlessDataContainer>("Common/EndlessLevelData", IndexEndlessMode);
        Read<GachaboxContainer>("Common/GachaboxData", IndexGiftBoxes);
        Read<DailyLevelContainer>("Common/DailyLevelData", table =>
        {
            dailyLevelRewardData = table.DailyLevelRewards.FirstOrDefault();
            dailyLevelDic = Index(table.DailyLevelItems, row => row.Difficulty);
            dailyLevelDescDic = Index(table.DailyLevelDescription, row => row.levelId);
        });
    }

    /// <summary>
    /// Keeps the order of the table: rows with the keys 3, 1, 2 are enumerated as 3, 1, 2.
    /// </summary>
    private static OrderedDictionary<TKey, TRow> Index<TKey, TRow>(List<TRow> rows, Func<TRow, TKey> keyOf) where TKey : notnull
    {
        OrderedDictionary<TKey, TRow> index = [];
        foreach (var row in rows)
        {
            // Only null counts as no key. A number or enum of zero passes, and a second row with
            // zero then fails below as a duplicate.
            if (row is null || keyOf(row) is not { } key)
                throw new InvalidDataException($"a {typeof(TRow).Name} row has no key");
            // `TryAdd` leaves the first row in place and returns false, so a repeated key ends the
            // load instead of one row silently hiding the other.
            if (!index.TryAdd(key, row))
                throw new InvalidDataException($"two {typeof(TRow).Name} rows have the key {key}");
        }
        return index;
    }

    private void IndexCurrencies(CurrencyItemContainer table)
    {
        var index = Index(table.CurrencyItems, row => row.ItemID);

        // Granting a pack follows its chain of extras to the end, so every chain must have one.
        foreach (var first in table.CurrencyItems)
        {
            // A fresh set for each starting row, because chains may share a tail: A to C and B to
            // C are both fine. With A to B to A, the third step adds A again, `Add` returns false
            // and the load fails.
            HashSet<CurrencyItemData> chain = [];
            // An `Extra` that names no row ends the chain just as a null one does, since
            // `GetValueOrDefault` gives null.
            for (var item = first; item != null; item = item.Extra is { } extra ? index.GetValueOrDefault(extra) : null)
            {
                if (!chain.Add(item))
                    throw new InvalidDataException($"the Extra chain of {first.ItemID} loops");
            }
        }
        // Assigned only after every chain has passed, so a loop leaves the previous dictionary in
        // place.
        currencyItemDataDictionary = index;
    }

    private void IndexAdvertisements(AdvertisementContainer table)
    {
        advertisementItemDictionary = Index(table.AdvertisementItems, row => row.ItemID);
        advertisementItemCategoryDictionary = Index(table.AdvertisementItems, row => row.Category);
        AdSceneItemDictionary = Index(table.AdSceneItems, row => row.ItemID);
        // Written into the row itself, so both dictionaries above see it, as does anyone who takes
        // this table from the loader. Another run replaces it with a new one.
        foreach (var item in table.AdvertisementItems)
            item.AdItemsRandom = new AdTypeRandom(item.AdItems);
    }

    private void IndexMissions(MissionContainer table)
    {
        dailyMissionDataDictionary = Index(table.DailyMissions, row => row.MissionID);
        // `GroupBy` yields each type once, so no key can repeat here. Missions of types X, Y, X
        // give X the first and third, in table order, and Y the second.
        dailyMissionGroupDictionary = new(table.DailyMissions.GroupBy(
            mission => mission.MissionType, (type, missions) => KeyValuePair.Create(type, missions.ToList())));
        activityMissionDataDictionary = Index(table.ActivityMissions, row => row.MissionID);
    }

    private void IndexEndlessMode(EndlessDataContainer table)
    {
        // Matches a list of exactly one row. With none or several, the error is logged, the field
        // is not assigned and the load goes on, where a bad key would have thrown.
        if (table.ChapterDataItems is [var chapter])
            endlessChapterData = chapter;
        else
            Logger.Error("Endless chapter data error");

        endlessLevelConfigData = table.LevelConfigItems;
        endlessLevelDataDictionary = Index(table.LevelDataItems, row => row.ItemID);
        endlessMissionConfigDictionary = Index(table.MissionConfigItems, row => row.ItemID);
        endlessMissionDataDictionary = Index(table.MissionItems, row => row.MissionID);
    }

    private void IndexGiftBoxes(GachaboxContainer table)
    {
        // `Find` takes the first config of that type and gives null when there is none, which the
        // `Gachabox` then receives.
        Gachabox Box(GachaboxType type, List<GachaboxEntry> entries) =>
            new(entries, table.Configs.Find(config => config.ItemType == type));

        // The types are listed by hand because each has its own list in the container. A further
        // type needs an entry here before it can be looked up.
        gachaboxDictionary = new()
        {
            [GachaboxType.NormalA] = Box(GachaboxType.NormalA, table.NormalA),
            [GachaboxType.NormalB] = Box(GachaboxType.NormalB, table.NormalB),
        };
        randomEntryDic = Index(table.RandomEntry, row => row.EntryItemID);
    }
}
