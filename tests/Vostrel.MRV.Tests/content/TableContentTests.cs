/*
 * Checks that the design tables agree with one another, with the enums and constants in code, and
 * with the texts and pictures they name. Each test gathers records through the base fixture,
 * follows their ids to other tables and compares what comes back, often in both directions. Order
 * matters in many of these comparisons, since they set whole sequences of ids or keys side by
 * side. A lookup that misses also logs a warning, so a test can fail on disposal even when its own
 * assertions pass.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

/// <summary>What the code assumes of the design tables; docs/content.md says the same in words.</summary>
public class TableContentTests : TableContentFixture
{
    [Fact]
    public void Every_text_key_resolves()
    {
        // ValuesOf drops empty values, so a row may leave a text out. Achievements hold no key;
        // theirs are built from the ID and the type.
        var keys = ValuesOf("Name", "Description", "BagDescription", "UnlockDesc", "EndlessUnlockDesc", "InsetDesc", "PageName",
                "PageDesc", "UnlockDescription", "ChapterName", "GameModeName", "LockDescription", "Introduction",
                "WellKnownRemark", "RemarkBookName", "LevelName", "LevelDesc", "LevelDescription", "DifficultyDesc",
                "TaskTypeDescription")
            .Concat(All<AchievementData>().SelectMany(row => new[] { $"Achievement_{row.ID}", $"Goal_{row.Type}" }));

        // A key that is missing and one whose text is empty fail alike.
        Assert.All(keys, key => Assert.NotEmpty(Localization.Instance.Get(key) ?? ""));
    }

    [Fact]
    public void Every_picture_resolves()
    {
        var pictures = ValuesOf("IconName", "InsetIconName", "BGIconName", "CompleteRewardIcon", "SuccessBg", "FailBg",
            "GoalZoneRange", "GoalAssetName", "TaskTypeIconName");

        Assert.All(pictures, name => Assert.NotNull(Sprite.Find(name)));
        Assert.Distinct(All<CardItemData>().Select(card => card.IconName));
    }

    /// <summary>
    /// Builds the new player's data afresh from the tables and compares it as text with the shipped
    /// file, so a table change that alters the result also needs that file written again.
    /// </summary>
    [Fact]
    public void The_new_player_table_is_current() => Assert.Equal(
        TableFile.Format(NewPlayer.Create(Tables)), Host.App.Content.ReadText($"Data/{NewUserData.TablePath}.json"));

    [Fact]
    public void Items_lie_in_their_own_tables_and_rewards_are_single_units_that_can_be_granted()
    {
        // Item searches just the table that belongs to the type, so a row filed in another table
        // is not found there.
        Assert.All(All<IItemData>(), item => Assert.Equal(item.ItemType, Item(item.ItemType, item.ItemID)?.ItemType));
        Assert.All(ValuesOf("Extra"), id => Found(Tables.GetCurrencyItemData(id)));

        // Gift box entries are turned into rewards so that one check covers both.
        var rewards =
            All<Reward>().Concat(All<GachaboxEntry>().Select(entry => new Reward(entry.ItemType, entry.ItemID, entry.Amount)));
        // The quantity belongs in the reward, not in the item: 50 of a currency is Amount 50 of an
        // item whose own Amount is 1. Types outside this pattern, such as packages, fail.
        Assert.All(rewards, reward => Assert.True(reward.Amount > 0 && Item(reward.ItemType, reward.ItemID)
            is CurrencyItemData { Amount: 1 } or HintItemData { Amount: 1 } or CharacterItemData, reward.ToJson()));
    }

    [Fact]
    public void The_books_hold_their_levels_in_order_and_each_opens_the_next()
    {
        var chapters = All<LevelChapterData>().ToList();
        var pages =
            chapters.SelectMany(chapter => chapter.PageRange.Ids()).Select(id => Found(Tables.GetLevelPageData(id))).ToList();
        // Following chapters to pages to levels must give 1 to 120 without a gap, a repeat or a
        // change of order. The next check then rules out a page that no chapter holds.
        Assert.Equal(Enumerable.Range(1, 120), pages.SelectMany(page => page.LevelRange.Ids()));
        Assert.Equal(pages, All<LevelPageData>());
        Assert.All(pages, page =>
        {
            Assert.True(Found(Tables.GetLevelChapterData(page.ChapterID)).PageRange.Contains(page.PageID));
            // Each page holds ten levels and names the page before it as its condition, as page 5
            // names page 4.
            Assert.Equal((10, page.PageID - 1), (page.LevelRange.RangeSize(), page.ConditionPageID));
            Assert.InRange(page.UnlockLevelNumber, 0, 10);
            // The three targets must rise strictly: 10, 20, 30 passes, but 10, 10, 20 does not.
            Assert.True(page.CompleteTargetA < page.CompleteTargetB && page.CompleteTargetB < page.CompleteTargetC);
            Assert.InRange(page.CompleteTargetC, 1, 30);
            Assert.All(page.LevelRange.Ids().Select(id => Found(Tables.GetLevelData(id))),
                level => Assert.Equal((page.ChapterID, page.PageID), (level.ChapterID, level.PageID)));
        });
        // A chapter is coming soon exactly when it asks for more levels than the chapter it
        // depends on holds. If that one has 4 pages, and so 40 levels, asking for 41 marks it and
        // asking for 40 does not.
        Assert.All(chapters, chapter => Assert.Equal(chapter.IsComingSoon,
            chapter.UnlockLevelNumber > 10 * Found(Tables.GetLevelChapterData(chapter.UnlockChapterID)).PageRange.RangeSize()));
        Assert.All(All<LevelData>(), level =>
        {
            Found(Tables.GetLevelPageData(level.PageID));
            Found(Tables.GetKPIConfig(level.TaskType));
            Assert.Equal(2, Found(Tables.GetLevelGoalZoneData(level.LevelGoalZoneID)).SpecifyGoalZone.Count);
        });
        Assert.All(ValuesOf("CollectFragmentID"), id => Found(Tables.GetFragmentItemData(id)));
    }

    [Fact]
    public void Every_card_has_a_slot_a_story_an_actor_and_a_way_to_earn_it()
    {
        // Story pages and endless pages are reduced to the same tuple so that the checks below
        // treat them alike.
        var pages = All<LevelPageData>().Select(page => (page.CardList, page.StoryList, page.StageID))
            .Concat(All<EndlessLevelData>().Select(page => (page.CardList, page.StoryList, page.StageID))).ToList();
        // Reading the pages in turn must give the card table's keys in their own order, so each
        // card lies on one page, once.
        Assert.Equal(Tables.cardItemDataDictionary.Keys, pages.SelectMany(page => page.CardList));
        Assert.All(pages, page =>
        {
            var stories = page.StoryList.Select(id => Found(Tables.GetStoryItemData(id))).ToList();
            // A card's slot is a single bit taken from its place in the list: the third card, at
            // index 2, has the value 4.
            var slots = page.CardList.Select((_, index) => (CardSlotItem)(1 << index)).ToList();
            Assert.Equal(page.CardList.Zip(slots), stories.Select(story => (story.CardID, story.CardSlot)));
            Assert.Equal(slots, Found(Tables.GetScriptItemData(page.StageID)).Actors.Select(actor => actor.CardSlot));
            Assert.All(stories, story => Found(Tables.GetStoryDescItemData(story.DescriptionID)));
        });
        Assert.All(All<CardItemData>(), card => Found(Tables.GetFragmentItemData(Found(card.UnlockCardInfo).ItemID)));
        Assert.All(All<LevelPageData>(), page => Assert.All(page.CardList, (card, slot) =>
        {
            // Levels are searched in the whole table, not just on this page, so a level elsewhere
            // that carries the card is caught by the next check.
            var levels = All<LevelData>().Where(level => level.CardAssetName == card).ToList();
            Assert.All(levels, level => Assert.Equal((page.PageID, 1 << slot), (level.PageID, (int)level.CardSlotFlag)));
            // The levels together must yield enough to unlock the card. A missing card or unlock
            // row makes the right side null, and the comparison is then false.
            Assert.True(levels.Sum(level => level.MaxCollectionAmount) >= Tables.GetCardItemData(card)?.UnlockCardInfo?.Amount);
        }));
    }

    [Fact]
    public void The_endless_book_and_the_daily_levels_are_whole()
    {
        var book = Found(Tables.endlessChapterData);
        Assert.Equal(Config.EndlessChapterID, book.ChapterID);
        Assert.Equal(["Easy", "Normal", "Hard"], book.LevelIDs);
        Found(Tables.GetLevelData(book.UnlockCondition));
        Assert.All(book.LevelIDs.Select(id => Found(Tables.GetEndlessLevelData(id))), page =>
        {
            Assert.Equal((8, 8), (page.Missions.Count, page.CardList.Count));
            // Each mission listed by a group must point back to both this page and this group.
            Assert.All(page.Missions, group => Assert.All(
                Found(Tables.GetEndlessMissionConfigData(group)).Missions.Select(id => Found(Tables.GetEndlessMissionData(id))),
                mission => Assert.Equal((page.ItemID, group), (mission.EndlessLevelID, mission.MissionConfigID))));
        });

        Assert.NotEmpty(Tables.endlessLevelConfigData);
        var dailyPools =
            Enum.GetValues<LevelDifficulty>().Select(difficulty => Found(Tables.GetDailyLevelData(difficulty)).levelIds);
        var endlessPools =
            Tables.endlessLevelConfigData.SelectMany(row => new[] { row.EasyLevelIDs, row.NormalLevelIDs, row.HardLevelIDs });
        // NotEmpty looks at the size of the pool alone; an id without a level is caught by the
        // warning that its lookup logs.
        Assert.All(dailyPools.Concat(endlessPools), pool => Assert.NotEmpty(pool.ConvertAll(Tables.GetLevelData)));
        Assert.All(dailyPools.SelectMany(pool => pool), id => Found(Tables.GetDailyLevelDescription(id)));
    }

    [Fact]
    public void Missions_and_rewards_have_the_rows_that_their_screens_count_on()
    {
        Assert.Equal(Enum.GetValues<KPIType>(), Tables.kpiConfigDictionary.Keys);
        // The rewards are compared as JSON, so all daily missions must give the same ones.
        Assert.Single(All<DailyMissionData>().Select(mission => mission.Rewards.ToJson()).Distinct());
        // The value has to match the name of a public field of ScreenStates, including its case.
        Assert.All(ValuesOf("GotoWayItemID"), name => Assert.NotNull(typeof(ScreenStates).GetField(name)));
        // The least that one mission from each group can score. With lowest scores of 10, 20 and
        // 30 the sum is 60, so an activity target of 60 passes and 61 fails.
        var dayScore = Tables.dailyMissionGroupDictionary.Values.Sum(group => group.Min(mission => mission.ActivityScore));
        Assert.All(All<ActivityMissionData>(), mission => Assert.InRange(mission.TargetValue, 1, dayScore));

        Assert.Equal(Enumerable.Range(1, 14), Tables.DailyRewardItemDic.Keys);
        var monthCard = Found(Tables.monthCardData);
        Assert.All(All<DailyRewardData>().Select(day => day.Rewards).Concat(
            [monthCard.InitRewards, monthCard.Rewards, Found(Tables.FreeRewardItemData).RewardList,
                Found(Tables.dailyLevelRewardData).Rewards]), Assert.NotEmpty);
        Assert.InRange(Tables.randomEntryDic.Count, 6, int.MaxValue);
        Assert.All(All<Gachabox>(), box => Assert.True(box is { TotalWeight: > 0, Config: not null }));
        Assert.Equal(
            ["StoryMode", "EasyEndlessMode", "NormalEndlessMode", "HardEndlessMode"], Tables.leaderboardDataDictionary.Keys);
    }
}
