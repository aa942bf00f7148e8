/*
 * Holds the page that lies open and moves between pages. Entering the screen, turning and jumping
 * all go through Show, which clears the old page, records the new one in GameStateManager and its
 * chapter, fills the lists through UpdatePageData and then raises PageShown. OnStart gives the
 * levels and pages their commands and subscribes to the screen, the language and the server's
 * replies. ClearPage must run before each refill and when the page is left.
 */
namespace Vostrel.MRV;

/// <summary>The page of a tale that lies open: what it shows, and how the player turns to another.</summary>
public sealed partial class LevelNodeViewModel : OpenBookViewModel
{
    public const string bindName = nameof(LevelNodeViewModel);

    private readonly GameStateManager gsm = GameStateManager.Instance;

    public LevelNodeViewModel()
    {
        UnlockPageCommand = WhileOpen(UnlockPage);
        OpenGetRewardCommand = new RelayCommand(() => ClaimPageCompleteReward(CurPageItem));
        // Without a newly unlocked page this takes the first, so PageNodeList must not be empty by
        // then.
        CurPageItem = gsm.NewUnlockPageNode ?? gsm.PageNodeList[0];
    }

    /// <summary>Left is to the page before.</summary>
    public enum SwipeDirection
    {
        None,
        Left,
        Right,
    }

    /// <summary>Raised when the screen opens on a page, and when the player turns or jumps to another.</summary>
    public event Action<LevelPageModel>? PageShown;

    /// <summary>
    /// Its setter raises no notice; bindings to it and to the properties that read it are refreshed
    /// by NotifyAllPropertiesChanged.
    /// </summary>
    public LevelPageModel CurPageItem { get; private set; }
    public ObservableList<LevelNodeInfo> NodeList { get; set => SetProperty(ref field, value); } = [];
    public ObservableList<CardItemModel> CardList { get; set => SetProperty(ref field, value); } = [];

    public string? PageName => CurPageItem.PageName;
    public string? PageDesc => CurPageItem.PageDesc;
    public override string PageNumberDesc => $"{CurPageItem.NumberInChapter}/{Chapter.PageRange.RangeSize()}";
    public string PageLevelsDesc => $"{CurPageItem.NestState.UnlockedLevels}/{NodeList.Count}";
    public string ChapterIcon => Chapter.BGIconName;
    public override bool HasPreviousPage => !Chapter.IsFirstPage();
    public override bool HasNextPage => !Chapter.IsLastPage();

    protected override StoryPageModel StoryPage => CurPageItem;

    /// <summary>
    /// Looked up from the open page each time, so it follows CurPageItem at once. The book must be
    /// in LevelChapterDic, or the indexer throws.
    /// </summary>
    private LevelChapterModel Chapter => gsm.LevelChapterDic[CurPageItem.NestLevelPageData.ChapterID];

    /// <summary>
    /// Expects empty lists and a page that Show has already recorded, because PlaySelectLevelNodeFx
    /// works from Chapter.SelectedPageItem and not from this argument.
    /// </summary>
    public void UpdatePageData(LevelPageModel page)
    {
        NodeList.AddRange(page.LevelNodeItems);
        // A card ID that the bag does not know becomes null, and OfType drops it, so CardList can
        // be shorter than the page's own list.
        CardList.AddRange(page.CardList.Select(BagManager.Instance.AllCardItemDic.GetValueOrDefault).OfType<CardItemModel>());
        IsUnlockPageStory = page.IsUnlock;
        // Comes after the lists are filled, since PageLevelsDesc counts NodeList.
        NotifyAllPropertiesChanged();
        PlaySelectLevelNodeFx();
        UpdatePageRewardInfo();
        OpenFirstLevel(page);
    }

    public void SkipOnePage(LevelPageModel? page)
    {
        AudioName.Confirm.Play();
        if (page is not null)
            Show(page);
    }

    /// <summary>The tales' pages turn at once, so there is nothing for the turning book to drive here.</summary>
    public void RegisterBookController()
    {
    }

    protected override void OnStart()
    {
        foreach (var node in gsm.LevelNodeList)
            node.SelectCommand = new RelayCommand(() => OnClickLevelNode(node));
        foreach (var page in gsm.PageNodeList)
        {
            page.SkipPageCommand = new RelayCommand(() => SkipOnePage(page));
            page.ClaimRewardCommand = new RelayCommand(() => ClaimPageCompleteReward(page));
        }
        IsUnlockPageStory = CurPageItem.IsUnlock;
        base.OnStart();

        var texts = Localization.Instance;
        this.Listen(() => texts.LanguageChanged += OnLanguageChanged, () => texts.LanguageChanged -= OnLanguageChanged);
        this.ListenToScreen(ScreenStates.LevelNodePanel, EnterPanel, ExitPanel);
        ListenForLevels(ClientService.Instance);
        ListenForPages(ClientService.Instance);
    }

    private void EnterPanel()
    {
        // Turn refuses to act until this is set, and ExitPanel clears it again.
        IsOpenFinish = true;
        Show(gsm.SelectedPageItem ?? CurPageItem);
        // Follows Show, because ClearPage switches off PlayUnlockFx on the listed levels. The
        // effect plays once per level: with 7 stored, level 8 plays it and stores 8, and the next
        // entry finds nothing newer.
        PlayNewLevelNodeFx();
    }

    private void ExitPanel()
    {
        gsm.CurrentUnlockedLevelNode?.PlayLatestLevelFx = false;
        currentPlayFxNode?.PlayLatestLevelFx = false;
        ClearPage();
        IsOpenFinish = false;
    }

    protected override void ExitCurrentPanel()
    {
        // Stops a second request to leave while the book is closing, and one that comes before the
        // screen has opened.
        if (!IsOpenFinish || IsClosingBook)
            return;
        AudioName.OpenBook.Play();
        IsClosingBook = true;
        ClearPage();
        IsClosingBook = false;
        ScreenManager.Instance?.ExitCurrentMenu();
    }

    protected override void SwipeLeft() => Turn(SwipeDirection.Left);

    protected override void SwipeRight() => Turn(SwipeDirection.Right);

    private void Turn(SwipeDirection direction)
    {
        // From page 3, left asks for page 2 and right for page 4. At either end of the book
        // canTurn is false and nothing happens, not even the sound.
        var (canTurn, step) = direction == SwipeDirection.Left ? (HasPreviousPage, -1) : (HasNextPage, 1);
        if (!IsOpenFinish || !canTurn || Chapter.GetPageItemModel(CurPageItem.NumberInChapter + step) is not { } page)
            return;
        InstanceManager.Instance?.toast?.ForceExitToast();
        AudioName.FlipBook.PlayFor(this);
        Show(page);
    }

    private void Show(LevelPageModel page)
    {
        ClearPage();
        // CurPageItem has to be set before the next two lines, because Chapter is worked out from
        // it; otherwise a jump to another book would record the old one.
        gsm.SelectedPageItem = CurPageItem = page;
        gsm.SelectedChapterItem = Chapter;
        Chapter.SelectedPageItem = page;
        UpdatePageData(page);
        PageShown?.Invoke(page);
    }

    private void ClearPage()
    {
        // The effects are taken off while the stones still exist, as clearing NodeList removes the
        // levels that they are attached to.
        LevelNodePlayFx.ParkEffects();
        // LevelNodeInfo outlives its stone, so a flag left on would replay the effect when the
        // page is shown again.
        foreach (var node in NodeList)
            node.PlayUnlockFx = false;
        CardList.Clear();
        NodeList.Clear();
    }

    protected override void OpenSelectedPage()
    {
        AudioName.Confirm.Play();
        InstanceManager.Instance?.selectedPage?.Show(Chapter);
    }

    private void OnLanguageChanged()
    {
        foreach (var page in gsm.PageNodeList)
            page.OnLocalize();
        foreach (var card in BagManager.Instance.CardItemList)
            card.OnLocalize();
        // Pages and cards are localized first, so that the bindings read the new texts.
        NotifyAllPropertiesChanged();
    }
}
