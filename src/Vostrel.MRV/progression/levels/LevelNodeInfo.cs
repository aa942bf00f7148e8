/*
 * Joins a level's fixed LevelData with the player's changing LevelState, so that a stone on the
 * map can bind to one object. Properties such as LevelID read through to the data and those such
 * as IsLocked are worked out from the record when asked, so neither kind keeps a copy. SetStateMsg
 * puts a record in place and subscribes to it, and its handlers turn changes of the record into
 * notices for the properties computed from it. A level that goes from locked to open is also left
 * in GameStateManager.CurrentUnlockedLevelNode, where LevelNodeViewModel finds it to play the
 * unlock effect.
 */
namespace Vostrel.MRV;

/// <summary>One level as the player meets it: a stone on a page's road, with its lock, its stars and its card.</summary>
public sealed partial class LevelNodeInfo : BindableObject
{
    public LevelNodeInfo(LevelData levelData)
    {
        NestLevelData = levelData;
        UnlockCommand = new RelayCommand(UnlockAction);
    }

    public LevelData NestLevelData { get; }

    /// <summary>The player's record of it; a blank one until the first push.</summary>
    public LevelState NestLevelStateMsg { get; private set; } = new();

    public int LevelID => NestLevelData.LevelID;
    public int PageID => NestLevelData.PageID;
    public int ChapterID => NestLevelData.ChapterID;
    public int LevelName => NestLevelData.LevelName;
    public string AssetName => NestLevelData.AssetName;
    public string SceneAssetName => NestLevelData.SceneAssetName;
    public string LevelGoalZoneID => NestLevelData.LevelGoalZoneID;
    public LevelCategory LevelCategory => NestLevelData.LevelCategory;
    public UnlockType UnlockType => NestLevelData.UnlockType;
    public List<Reward> FirstStarReward => NestLevelData.FirstStarRewards;
    public List<Reward> SecondStarReward => NestLevelData.SecondStarRewards;
    public List<Reward> ThirdStarReward => NestLevelData.ThirdStarRewards;

    public string CardID => NestLevelData.CardAssetName;
    public bool IsCardCollect => NestLevelData.CardSlotFlag != CardSlotItem.None;
    public string FragmentID => Fragment?.ItemID ?? "";
    public string FragmentIconName => Fragment?.IconName ?? "";

    /// <summary>
    /// Tests the level's slot bits against the slots already won on its page. A page that is
    /// missing from PageNodeDic counts as not won.
    /// </summary>
    public bool IsCardGot =>
        GameStateManager.Instance.PageNodeDic.TryGetValue(PageID, out var page)
            && (page.CardSlotFlag & NestLevelData.CardSlotFlag) != 0;

    public bool IsLocked => NestLevelStateMsg.UnlockState == LevelUnlockState.Lock;
    public int NodeStarNumber => (int)NestLevelStateMsg.BestStarLevel;
    public int LastStarNumber => (int)NestLevelStateMsg.LastStarLevel;
    public int StepCount => NestLevelStateMsg.BestStepCount;

    /// <summary>
    /// Without the first test, a level with a maximum of 0 would count as full, since 0 &gt;= 0.
    /// With a maximum of 3, a best of 2 gives false and a best of 3 gives true.
    /// </summary>
    public bool IsCollectFull =>
        NestLevelData.MaxCollectionAmount > 0 && NestLevelStateMsg.BestCollectItemCount >= NestLevelData.MaxCollectionAmount;

    /// <summary>The level has opened since its page was last shown.</summary>
    public bool PlayUnlockFx { get; set => SetProperty(ref field, value); }

    /// <summary>The level is the one to play next.</summary>
    public bool PlayLatestLevelFx { get; set => SetProperty(ref field, value); }

    public BooleanEvent PlayUnlockAnim { get; set => SetProperty(ref field, value); } = new();
    public bool IsSelected { get; set => SetProperty(ref field, value); }
    public ICommand? SelectCommand { get; set => SetProperty(ref field, value); }
    public ICommand UnlockCommand { get; set; }

    /// <summary>
    /// Goes from the card to the piece that unlocks it, and from there to the piece's own data. A
    /// level without a card, or a card without UnlockCardInfo, gives null, which FragmentID and
    /// FragmentIconName replace with their fallback.
    /// </summary>
    private FragmentItemData? Fragment =>
        CardID.Length > 0 && GameDataSet.Instance.GetCardItemData(CardID)?.UnlockCardInfo is { } piece
            ? GameDataSet.Instance.GetFragmentItemData(piece.ItemID)
            : null;

    public void SetStateMsg(LevelState? state)
    {
        if (state is null)
            return;
        NestLevelStateMsg = state;
        // Read after the new record is in place, so a level whose record arrives already open is
        // not taken for one that has just been unlocked. The UnlockState handler captures this
        // local and rewrites it, which carries the lock state from one change to the next.
        var wasLocked = IsLocked;
        state.WhenChanged(nameof(state.LastStarLevel), () => NotifyPropertyChanged(nameof(LastStarNumber)));
        state.WhenChanged(nameof(state.BestStarLevel), () =>
        {
            NotifyPropertyChanged(nameof(NodeStarNumber));
            GameStateManager.Instance.UpdateUnlockLevelsStarCount();
        });
        state.WhenChanged(nameof(state.UnlockState), () =>
        {
            if (wasLocked && !IsLocked)
                GameStateManager.Instance.CurrentUnlockedLevelNode = this;
            wasLocked = IsLocked;
            this.Announce(nameof(IsLocked), nameof(OffersAdvertisement));
        });
    }
}
