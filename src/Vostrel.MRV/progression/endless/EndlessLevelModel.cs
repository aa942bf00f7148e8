/*
 * Combines the fixed data of one difficulty with the player's changing record, and derives from
 * both the challenges left, the cards collected and the card being worked towards. SetStateMessage
 * supplies the record and passes its changes on to the bindings. Filled slots come from bits of
 * the record, while the current card comes from the mission states in GameStateManager.
 */
namespace Vostrel.MRV;

/// <summary>One page of the endless book: a difficulty, with its record, its challenges and its mission groups.</summary>
public sealed class EndlessLevelModel : StoryPageModel, ICatalogItem
{
    public const int MaxSlotCount = 8;
    internal const string CardIcon = "ICON_unknown_card";

    /// <summary>
    /// An empty record stands in until SetStateMessage is called, so the properties can be read
    /// before that.
    /// </summary>
    private EndlessLevelState state = new();

    public EndlessLevelModel(EndlessLevelData data)
    {
        LevelData = data;
        ClaimRewardCommand = new RelayCommand(() => { });
    }

    public EndlessLevelData LevelData { get; }
    public string? LevelName => Localization.Instance.Get(LevelData.LevelName);
    public string? LevelDesc => Localization.Instance.Get(LevelData.LevelDesc);
    public long HighestRecord => state.BestPassedLevel;
    public int RecordLevel => (int)HighestRecord;
    /// <summary>
    /// The record counts upwards and this counts what is left: a maximum of 5 with 2 recorded gives
    /// 3.
    /// </summary>
    public int ChallengeCountInt => LevelData.MaxChallengeCount - state.ChallengeCount;
    public string ChallengeCout => IsUnlimited ? "∞" : $"{ChallengeCountInt}";
    public bool IsChallengeCountValid => IsUnlimited || ChallengeCountInt > 0;
    public ICommand? StartEndless { get; set; }

    public override List<string> CardList => LevelData.CardList;
    public override List<string> StoryList => LevelData.StoryList;
    public override string StageID => LevelData.StageID;
    public override CardSlotItem CardSlotFlag => state.CardSlotFlag;
    public override CardSlotItem PlayFlag => state.PlayFlag;

    // In the page picker these pages are always open and have no reward.
    public string? FullPageName => LevelName;
    public bool IsUnlock => true;
    public bool IsShowReward => false;
    public bool IsShake => false;
    public string? CliamRewardIcon => null;
    public string? RewardAmount => null;

    protected override Tally Tally => new(CardIcon, GetCardCount(), MaxSlotCount);

    /// <summary>
    /// With this package flag the count no longer matters: the text is ∞ and a challenge is always
    /// valid.
    /// </summary>
    private static bool IsUnlimited =>
        PlayerCharacter.Instance.PlayerMsg.PaymentState.PackageFlag.HasFlag(PackageCategoryFlag.UnlimitedChallenge);

    /// <summary>
    /// Properties here read through to the record, so replacing it changes them silently; the
    /// announcement at the end tells the bindings.
    /// </summary>
    public void SetStateMessage(EndlessLevelState record)
    {
        state = record;
        record.WhenChanged(nameof(record.ChallengeCount),
            () => this.Announce(nameof(ChallengeCout), nameof(IsChallengeCountValid)));
        record.WhenChanged(nameof(record.BestPassedLevel), () => NotifyPropertyChanged(nameof(HighestRecord)));
        this.Announce(nameof(ChallengeCout), nameof(HighestRecord));
    }

    public int GetCardCount() => Enumerable.Range(0, MaxSlotCount).Count(IsSlotFilled);

    public bool CheckPlayerPassed() => HighestRecord > 0;

    /// <summary>
    /// A card that is not on this page has index -1, fails the pattern and counts as locked.
    /// </summary>
    public bool CheckCardUnlocked(string cardID) => CardList.IndexOf(cardID) is >= 0 and var slot && IsSlotFilled(slot);

    /// <summary>The slot that the first unfinished mission group will fill; the last once all are done.</summary>
    public int GetCurrentCardIndex() =>
        LevelData.Missions.FindIndex(IsUnfinished) is >= 0 and var group
            ? group : Math.Min(LevelData.Missions.Count, CardList.Count - 1);

    /// <summary>
    /// With eight cards and eight groups, the first three claimed, the index is 3, the fourth card.
    /// Once all are claimed it is min(8, 7) = 7. An index outside the list yields a null ID instead
    /// of an exception.
    /// </summary>
    public CardItemData? GetCurrentCardData() =>
        GameDataSet.Instance.GetCardItemData(CardList.ElementAtOrDefault(GetCurrentCardIndex()));

    /// <summary>The missions of the first unfinished group, or of the last once all are done.</summary>
    public List<int>? GetCurrentMissionIDs() =>
        (LevelData.Missions.Find(IsUnfinished) ?? LevelData.Missions.LastOrDefault()) is { } group ? MissionsOf(group) : null;

    public bool IsFirstPage() => LevelData.PageID == 1;

    /// <summary>
    /// Page IDs are compared with the number of levels, which relies on their running from 1
    /// without gaps. Without a chapter the answer is false.
    /// </summary>
    public bool IsLastPage() => LevelData.PageID == GameStateManager.Instance.EndlessChapter?.ChapterData.LevelIDs.Count;

    public void OnLocalize() =>
        this.Announce(nameof(LevelName), nameof(LevelDesc), nameof(CollectStarColorDesc), nameof(FullPageName));

    private static List<int> MissionsOf(string group) => GameDataSet.Instance.GetEndlessMissionConfigData(group)?.Missions ?? [];

    /// <summary>
    /// A mission without a record, or completed but not yet claimed, keeps its group unfinished. A
    /// group without configuration has no missions and so counts as finished.
    /// </summary>
    private static bool IsUnfinished(string group) => MissionsOf(group).Any(id =>
        !GameStateManager.Instance.StateMsg.EndlessMissions.TryGetValue(id, out var record)
            || record.State != MissionState.Claimed);

    /// <summary>
    /// Slot n is bit n of the flag: a value of 5, binary 101, means slots 0 and 2 are filled, and
    /// GetCardCount returns 2.
    /// </summary>
    private bool IsSlotFilled(int slot) => ((int)CardSlotFlag & (1 << slot)) != 0;
}
