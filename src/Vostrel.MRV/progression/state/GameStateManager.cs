namespace Vostrel.MRV;

/// <summary>
/// The client's copy of the progress, one model for each thing that the book shows, and the book's current selections.
/// The models outlive every scene; each takes up its record when that is first pushed, and follows it from then on.
/// </summary>
public sealed partial class GameStateManager
{
    public const string GameStateManagerString = nameof(GameStateManager);

    private BeginGamePopItem gamePopItemStates;

    public event Action? NotifyHaveItemChange;

    public static GameStateManager Instance => PerGame.Get<GameStateManager>();

    public StateMessage StateMsg { get; } = new();

    public ObservableList<LevelNodeInfo> LevelNodeList { get; } = [];
    public OrderedDictionary<int, LevelNodeInfo> LevelNodeDic { get; } = [];
    public ObservableList<LevelPageModel> PageNodeList { get; } = [];
    public OrderedDictionary<int, LevelPageModel> PageNodeDic { get; } = [];
    public ObservableList<LevelChapterModel> LevelChapterList { get; } = [];
    public OrderedDictionary<int, LevelChapterModel> LevelChapterDic { get; } = [];

    /// <summary>Null when the tables have no endless book.</summary>
    public EndlessChapterModel? EndlessChapter { get; private set; }

    public OrderedDictionary<string, EndlessLevelModel> EndlessLevelDic { get; } = [];
    public OrderedDictionary<int, EndlessMissionModel> EndlessMissionDic { get; set; } = [];

    public OrderedDictionary<string, AdvertisementItemModel> AdItemModelDic => AdvertisementSlots.All;
    public List<DailyRewardItemModel> DailyItems { get; } = [];
    public ObservableList<DailyLevelItemModel> DailyLevelItems { get; } = [];
    public OrderedDictionary<int, DailyLevelItemModel> DailyLevelItemDic { get; } = [];
    public ObservableList<DailyMissionsItemModel> DailyMissionsItemModelList { get; } = [];
    public OrderedDictionary<int, ActivityMissionItemModel> ActivityMissionItemModelDic { get; } = [];

    /// <summary>The story book last opened.</summary>
    public LevelChapterModel? SelectedChapterItem { get; set => BookChapter = field = value; }

    /// <summary>The book last opened, story or endless.</summary>
    public IBookChapter? BookChapter { get; set; }

    public LevelPageModel? SelectedPageItem { get; set => SelectedStoryPage = field = value; }

    /// <summary>The page whose stories are shown, story or endless.</summary>
    public IStoryPage? SelectedStoryPage { get; set; }

    /// <summary>The level being played, or the last one chosen.</summary>
    public LevelNodeInfo? SelectedLevelNode { get; set; }

    public LevelPageModel? NewUnlockPageNode { get; set; }

    /// <summary>The last level whose unlocking the player has been shown.</summary>
    public int CurrentUnlockLevelID { get; set; }

    /// <summary>The level that most recently opened during this run.</summary>
    public LevelNodeInfo? CurrentUnlockedLevelNode { get; internal set; }

    /// <summary>The story level whose book the shelf centres when it next opens; 0 or less for none.</summary>
    public int lastCachedLevelID { get; set; }

    /// <summary>While set, the shelf centres the endless book when it next opens.</summary>
    public string? chacedEndlessLevel { get; set; }

    /// <summary>The endless page last shown.</summary>
    public string? cachedEndlessLevel { get; set; }

    public int StarCount { get; private set; }

    /// <summary>How many mission rewards wait to be claimed.</summary>
    public int HaveItem
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NotifyHaveItemChange?.Invoke();
        }
    }

    public bool IsGetNoticeboard { get; set; }
    public bool IsPopVIPBundle { get; set; }

    public AdvertisementItemModel? GetAdvertisementItemModel(AdCategory category) =>
        GameDataSet.Instance.GetAdvertisementItemData(category) is { } item
            ? AdItemModelDic.GetValueOrDefault(item.ItemID)
            : null;

    public void UpdateUnlockLevelsStarCount() => StarCount = LevelNodeList.Sum(node => node.NodeStarNumber);

    public void AddPopItemState(BeginGamePopItem item) => gamePopItemStates |= item;

    public bool CheckHasPoped(BeginGamePopItem item) => (gamePopItemStates & item) != 0;

    public void PlayConfirmAudio() => AudioName.Confirm.Play();
}

/// <summary>The pop-ups that are shown once in a run.</summary>
[Flags]
public enum BeginGamePopItem
{
    None = 0,
    VIPPopItem = 1,
    NoticePopItem = 2,
    SignInPopItem = 4,
}
