/*
 * Joins a page's fixed table row with the player's latest record of it and offers both to the
 * screens as bindable properties. The level models are looked up once, when the page is
 * constructed, so they have to exist before it. The stars, goals and lock state are worked out
 * from the current record on each read. A push replaces that record through SetStateMsg, and the
 * announcing methods then tell bound screens which properties to read again.
 */
namespace Vostrel.MRV;

/// <summary>One page of a tale: its levels, its stars and their rewards, its cards.</summary>
public sealed class LevelPageModel(LevelPageData data) : StoryPageModel, ICatalogItem
{
    private const int StarsPerLevel = 3;

    /// <summary>
    /// The UnlockedLevels seen at the last read of FxPlayNodeItem. It starts at 0, so the first
    /// read with a level open counts as an opening.
    /// </summary>
    private int lastNewestLevelID;
    private LevelNodeInfo? selectedNodeItem;

    public LevelPageData NestLevelPageData => data;

    /// <summary>The player's record of it; a blank one until the first push. Screens refresh the page when it changes.</summary>
    public LevelPageState NestState { get; private set; } = new();

    /// <summary>
    /// Keeps the order of the range. An ID with no model gives null, which OfType drops, so the
    /// list can be shorter than the range.
    /// </summary>
    public List<LevelNodeInfo> LevelNodeItems { get; } =
        [.. data.LevelRange.Ids().Select(GameStateManager.Instance.LevelNodeDic.GetValueOrDefault).OfType<LevelNodeInfo>()];

    public int PageID => data.PageID;
    public int PageNumber => data.PageID;
    public IntRange LevelRange => data.LevelRange;
    public string FailedBg => data.FailBg;
    public string SuccessBg => data.SuccessBg;
    public string? PageName => Localization.Instance.Get(data.PageName);
    public string? PageDesc => Localization.Instance.Get(data.PageDesc);
    /// <summary>
    /// Page 13 of chapter 2, whose pages start at 11, is number 13 - 11 + 1 = 3 and so reads "2-3"
    /// before its name. If the chapter has no data, the number falls back to PageID.
    /// </summary>
    public string FullPageName => $"{data.ChapterID}-{NumberInChapter} {PageName}";

    /// <summary>Counts from 1.</summary>
    public int NumberInChapter =>
        PageID - GameDataSet.Instance.GetLevelChapterData(data.ChapterID)?.PageRange.MinValue + 1 ?? PageID;

    public bool IsUnlock => NestState.UnlockState != PageUnlockState.Lock;
    public bool IsPlayUnlockFx { get; set => SetProperty(ref field, value); }
    public string UnlockCurrency => PlayerCharacter.Instance.ConvertMoneyTypeToIconName(data.UnlockPayment.Currency);
    public int UnlockPrice => data.UnlockPayment.Price;
    public string? UnlockDescription => Localization.Instance.Get(data.UnlockDescription);

    public int Stars => NestState.LevelPageStarNumber;
    /// <summary>
    /// Counts the range and not the level models found: ten levels give 30.
    /// </summary>
    public int TotalStarAmount => LevelRange.RangeSize() * StarsPerLevel;
    public string CollectStarDesc => $"{Stars}/{TotalStarAmount}";
    public string? RewardText => Localization.Instance.Get("LevelPageRewardTitle");
    public string? ClickText => Localization.Instance.Get("LevelPageClickAndCollect");
    public string CliamRewardIcon => data.CompleteRewardIcon;
    /// <summary>
    /// Follows the record's ClaimFlag, which is separate from the GoalFlag that marks each goal as
    /// claimed.
    /// </summary>
    public bool IsShowReward => !NestState.ClaimFlag;
    /// <summary>
    /// True while at least one target is reached but unclaimed. RewardAmount then shows the first
    /// such goal, and "0" when there is none.
    /// </summary>
    public bool IsShake => Goals.Any(goal => goal.IsWaiting);

    /// <summary>What the next claim pays.</summary>
    public string RewardAmount => $"{Goals.FirstOrDefault(goal => goal.IsWaiting)?.Reward.Amount ?? 0}";

    /// <summary>In the order in which they are paid.</summary>
    public PageGoal[] Goals =>
    [
        Goal(data.CompleteTargetA, data.CompleteRewardA, LevelPageGoalFlag.GoalA),
        Goal(data.CompleteTargetB, data.CompleteRewardB, LevelPageGoalFlag.GoalB),
        Goal(data.CompleteTargetC, data.CompleteRewardC, LevelPageGoalFlag.GoalC),
    ];

    public override List<string> CardList => data.CardList;
    public override List<string> StoryList => data.StoryList;
    public override string StageID => data.StageID;
    public override CardSlotItem CardSlotFlag => NestState.CardSlotFlag;
    public override CardSlotItem PlayFlag => NestState.PlayFlag;

    /// <summary>The level last chosen here, or else the newest open one.</summary>
    public LevelNodeInfo? SelectedNodeItem
    {
        // Setting null goes back to following the newest open level.
        get => selectedNodeItem ?? NewestNode;
        set => SetProperty(ref selectedNodeItem, value);
    }

    /// <summary>The level to mark as the one to play. A level that has just opened is answered to the first read only.</summary>
    public LevelNodeInfo? FxPlayNodeItem
    {
        // Reading this changes state, so a second read can give another answer than the first.
        get
        {
            var hasOpenedOne = lastNewestLevelID < NestState.UnlockedLevels;
            // Stored before any return, so each opening is noticed once. When the count goes from
            // 3 to 4, the first read compares 3 < 4 and the second 4 < 4.
            lastNewestLevelID = NestState.UnlockedLevels;
            if (selectedNodeItem is not { } selected)
                return NewestNode;

            // Finds nothing after the page's last level, and the mark then stays on the selected
            // one.
            var next = LevelNodeItems.Find(node => node.LevelID == selected.LevelID + 1);
            // The mark moves on only if something has just opened and the following level is
            // unlocked and has no stars yet.
            if (!hasOpenedOne || next is not { NestLevelStateMsg.UnlockState: LevelUnlockState.Unlock, LastStarNumber: 0 })
                return selected;
            // The mark is leaving the selected level, so its own effect is switched off.
            selected.PlayLatestLevelFx = false;
            return next;
        }
    }

    /// <summary>
    /// Feeds CollectStarColorDesc and IsFullStar in the base class.
    /// </summary>
    protected override Tally Tally => new("ICON_collectible", Stars, TotalStarAmount);

    /// <summary>
    /// UnlockedLevels is used as a count within this page: 4 gives the fourth level. With 0 the
    /// first level is still returned, and a count beyond the list gives the last. It is null only
    /// if the page has no levels.
    /// </summary>
    private LevelNodeInfo? NewestNode => LevelNodeItems.Take(Math.Max(1, NestState.UnlockedLevels)).LastOrDefault();

    /// <summary>
    /// Raises no change notice, so bound screens keep their old values until something announces
    /// the properties.
    /// </summary>
    public void SetStateMsg(LevelPageState state) => NestState = state;

    /// <summary>
    /// These are the properties that a claim changes, through ClaimFlag and GoalFlag.
    /// </summary>
    public void UpdateCompleteRewardState() => this.Announce(nameof(IsShowReward), nameof(IsShake), nameof(RewardAmount));

    public void OnLocalize() => this.Announce(nameof(PageName), nameof(PageDesc));

    /// <summary>
    /// Reaching the target exactly is enough: 10 stars earn a target of 10. Earned comes from the
    /// stars and claimed from the record, so the two are independent.
    /// </summary>
    private PageGoal Goal(int target, Reward reward, LevelPageGoalFlag flag) =>
        new(target, reward, Stars >= target, NestState.GoalFlag.HasFlag(flag));
}
