/*
 * Carries a story level from its start to its rewards. TryStartStoryLevel accepts a level that
 * exists and is unlocked and remembers its ID; EndStoryLevel works on that remembered level, not
 * on one named by the client, and then clears it. FindLevel gathers the design data and the saved
 * records into a StoryLevel, through which the win steps change the save. A win pays rewards for
 * new stars, updates the records and totals, and only then posts the events that report those
 * totals.
 */
using System.Globalization;

namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    /// <summary>
    /// The level being played, or null between plays. It lives in memory only, so a play does not
    /// outlast the process, and starting another level replaces it.
    /// </summary>
    private int? startedStoryLevelID;

    public void GetLastLevelID() => clientService.RaiseReplyGetLastLevelIDEvent(state.CacheLevelID);

    public void StartStoryLevel(int levelID) => clientService.RaiseReplyStartStoryLevelEvent(TryStartStoryLevel(levelID));

    public void EndStoryLevel(StoryLevelEndMessage message)
    {
        if (startedStoryLevelID is not { } levelID)
        {
            clientService.RaiseReplyEndStoryLevelEvent(LevelResult.NotStarted, null);
            return;
        }

        if (FindLevel(levelID) is not { } level)
        {
            clientService.RaiseReplyEndStoryLevelEvent(LevelResult.InvalidLevelID, null);
            return;
        }

        // Must come before the posting, which looks up each type's configuration directly and
        // would throw on a type that has none; the filter drops such entries.
        VerifyStoryLevelEndMessage(message);
        PostLevelValues(message);
        // A lost level also replies Success with this message. The result says that the play was
        // closed properly, and not that it was won.
        var reply = new LevelEndReplyMessage();
        if (message.starNumber == LevelStarNumber.None)
        {
            AnalyticsManager.Instance?.FailLevel(level.Name);
            Post(KPIType.FailLevelCount);
        }
        else
        {
            WinStoryLevel(level, message, reply);
        }

        Commit(state, player);
        startedStoryLevelID = null;
        clientService.RaiseReplyEndStoryLevelEvent(LevelResult.Success, reply);
    }

    /// <summary>
    /// Any value outside One to Three counts as zero stars. Callers slice and subtract with the
    /// result, so it has to stay between 0 and 3.
    /// </summary>
    private static int ConvertLevelStarNumber(LevelStarNumber stars) =>
        stars is >= LevelStarNumber.One and <= LevelStarNumber.Three ? (int)stars : 0;

    private StoryLevel? FindLevel(int levelID)
    {
        if (gameData.GetLevelData(levelID) is not { } data)
            return null;

        // Design data alone is not enough: the saved level, page and chapter records must exist
        // too. An unknown ID returns null quietly, while a missing record is logged, because then
        // the save and the tables disagree.
        if (state.GetLevelState(levelID) is { } saved
            && state.GetLevelPageState(data.PageID) is { } page
            && state.GetLevelChapterState(data.ChapterID) is { } chapter
            && gameData.GetLevelPageData(data.PageID) is { } pageData)
            return new StoryLevel(data, saved, page, chapter, pageData.LevelRange);

        Logger.Error("LevelState is null");
        return null;
    }

    private LevelResult TryStartStoryLevel(int levelID)
    {
        if (FindLevel(levelID) is not { } level)
            return LevelResult.InvalidLevelID;
        if (level.IsLocked)
            return LevelResult.LockedLevel;

        startedStoryLevelID = levelID;
        ContinueFrom(level);
        // Each start makes the advertisement for a cleared level available again, with no views
        // counted and no countdown left.
        if (state.AdItemStates.TryGetValue(nameof(AdCategory.ClearLevelSuccess), out var resultAd))
        {
            resultAd.ViewCount = 0;
            resultAd.ItemState = AdsItemSate.CountDownComplete;
        }

        AnalyticsManager.Instance?.StartLevel(level.Name);
        Commit(player, state);
        return LevelResult.Success;
    }

    private void ContinueFrom(StoryLevel level) => state.CacheLevelID = level.Chapter.CachedLevelID = level.ID;

    /// <summary>A level may report only what is counted on the board, and nothing below zero.</summary>
    private void PostLevelValues(StoryLevelEndMessage message)
    {
        foreach (var (type, value) in message.valueDictionary)
        {
            // Each value is posted twice, once under its own type and once under the related type
            // from its configuration.
            Post(type, value);
            Post(gameData.kpiConfigDictionary[type].RelatedType, value);
        }
    }

    /// <summary>Keeps only the values that a level may report, and none below zero.</summary>
    private void VerifyStoryLevelEndMessage(StoryLevelEndMessage message) =>
        message.valueDictionary = message.valueDictionary
            .Where(entry => gameData.GetKPIConfig(entry.Key)?.Category == KPICategory.Game)
            .ToDictionary(entry => entry.Key, entry => Math.Max(0, entry.Value));

    private void WinStoryLevel(StoryLevel level, StoryLevelEndMessage message, LevelEndReplyMessage reply)
    {
        var stars = ConvertLevelStarNumber(message.starNumber);
        CollectLevelItems(level, message);

        var steps = Math.Max(0, message.stepCount);
        // Zero stands for no record yet, so the first win always sets it. After a 12, a win in 15
        // steps keeps 12 and one in 9 steps stores 9.
        if (level.State.BestStepCount == 0 || steps < level.State.BestStepCount)
            level.State.BestStepCount = steps;

        AddStarNumberRewards(level, stars, reply);
        if (message.starNumber == LevelStarNumber.Three)
            CollectCardItemSuccess(level);
        AddGachaboxStarNumber(stars);

        // Has to be read before RecordStars overwrites the last result. It compares with the last
        // win and not the best one: after a best of 3 and a last win of 1, a win with 2 gives 1
        // here, although the totals do not move.
        var gainedOverLastPlay = Math.Max(0, stars - ConvertLevelStarNumber(level.State.LastStarLevel));
        RecordStars(level, stars);
        UnlockLevelState(level);

        // Relies on RecordStars having updated the page total. A page of 10 levels is full at 30
        // stars.
        if (level.Page.LevelPageStarNumber == level.PageLevels.RangeSize() * 3)
            Post(KPIType.FullStarFinishPageCount);
        Post(KPIType.DoneThreeStarCount, GetLevelThreeStarNumber());
        Post(KPIType.DoneStoryLevelCount);
        Post(KPIType.DoneSomeOneStoryLevel, level.ID);
        Post(KPIType.TotalLevelStarCount, state.LevelStarAmount);
        Post(KPIType.CollectLevelStar, gainedOverLastPlay);
        Commit(inventory);

        AnalyticsManager.Instance?.CompleteLevel(level.Name, gainedOverLastPlay);
        Post(KPIType.FinishLevelCount);
        LeaderboardScoreReporter.Instance.ReportScore(LeaderboardScoreReporter.StoryLeaderboardID, state.LevelStarAmount);
    }

    /// <summary>Each star pays once, the first time it is reached.</summary>
    private void AddStarNumberRewards(StoryLevel level, int stars, LevelEndReplyMessage reply)
    {
        (LevelGoalFlag Goal, List<Reward> Rewards)[] goals =
        [
            (LevelGoalFlag.LevelGoalA, level.Data.FirstStarRewards),
            (LevelGoalFlag.LevelGoalB, level.Data.SecondStarRewards),
            (LevelGoalFlag.LevelGoalC, level.Data.ThirdStarRewards),
        ];
        List<Reward> earned = [];
        // The slice takes one goal for each star. A first win with 2 stars pays goals A and B; a
        // later win with 3 finds those two flags set and pays only C.
        foreach (var (goal, rewards) in goals[..stars])
        {
            if (!level.State.GoalFlag.HasFlag(goal))
                earned.AddRange(rewards);
            level.State.GoalFlag |= goal;
        }

        if (earned.Count == 0)
            return;

        // The factor is drawn only when something was earned, and it is only reported in the
        // reply. The items paid here are multiplied by 1 plus the avatar reward instead.
        reply.RewardFactor = DrawRewardFactor();
        AddItems(earned, 1 + GetAvatarReward());
    }

    private int DrawRewardFactor()
    {
        var draw = gameData.rewardFactorGachabox;
        // Next returns 0 up to TotalWeight - 1. If the draw yields no entry, the factor is 0.
        return draw.DrawEntryItem(random.Next(draw.TotalWeight))?.RewardFactor ?? 0;
    }

    /// <summary>A level counts into the totals with its best result only.</summary>
    private void RecordStars(StoryLevel level, int stars)
    {
        level.State.LastStarLevel = (LevelStarNumber)stars;
        // The last result is stored for each win, but totals grow only by the gain over the best.
        // Going from 1 star to 3 adds 2 to chapter, page and overall total; a following win with 2
        // gives -1 and adds nothing.
        var gain = stars - ConvertLevelStarNumber(level.State.BestStarLevel);
        if (gain <= 0)
            return;

        level.State.BestStarLevel = (LevelStarNumber)stars;
        level.Chapter.LevelChapterStarNumber += gain;
        level.Page.LevelPageStarNumber += gain;
        state.LevelStarAmount += gain;
    }

    private int GetLevelThreeStarNumber() =>
        state.LevelStates.Values.Count(level => level.BestStarLevel == LevelStarNumber.Three);

    /// <summary>A level's design record together with the saved states that a play of it changes.</summary>
    private sealed record StoryLevel(
        LevelData Data, LevelState State, LevelPageState Page, LevelChapterState Chapter, IntRange PageLevels)
    {
        public int ID => Data.LevelID;

        public string Name => ID.ToString(CultureInfo.InvariantCulture);

        public bool IsLocked => State.UnlockState == LevelUnlockState.Lock;
    }
}
