namespace Vostrel.MRV;

/// <summary>The page of a tale that lies open: what it shows, and how the player turns to another.</summary>
public sealed partial class LevelNodeViewModel : ViewModel, PageTurner.ISource
{
    public const string bindName = nameof(LevelNodeViewModel);

    private readonly GameStateManager gsm = GameStateManager.Instance;

    public LevelNodeViewModel()
    {
        RelayCommand UnlessClosing(Action action) => new(action, () => !IsClosingBook);
        SwipeLeftCommand = UnlessClosing(() => Turn(SwipeDirection.Left));
        SwipeRightCommand = UnlessClosing(() => Turn(SwipeDirection.Right));
        BackCommand = UnlessClosing(ExitCurrentPanel);
        CardStoryCommand = UnlessClosing(EnterPageStory);
        UnlockPageCommand = UnlessClosing(UnlockPage);
        OpenSelectedPageCommand = UnlessClosing(OpenSelectedPage);
        OpenGetRewardCommand = new RelayCommand(() => ClaimPageCompleteReward(CurPageItem));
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

    public LevelPageModel CurPageItem { get; private set; }
    public ObservableList<LevelNodeInfo> NodeList { get; set => SetProperty(ref field, value); } = [];
    public ObservableList<CardItemModel> CardList { get; set => SetProperty(ref field, value); } = [];

    public string? PageName => CurPageItem.PageName;
    public string? PageDesc => CurPageItem.PageDesc;
    public string PageNumberDesc => $"{CurPageItem.NumberInChapter}/{Chapter.PageRange.RangeSize()}";
    public string PageLevelsDesc => $"{CurPageItem.NestState.UnlockedLevels}/{NodeList.Count}";
    public string ChapterIcon => Chapter.BGIconName;
    public bool HasPreviousPage => !Chapter.IsFirstPage();
    public bool HasNextPage => !Chapter.IsLastPage();

    /// <summary>The page is open and takes input.</summary>
    public bool IsOpenFinish { get; set => SetProperty(ref field, value); }

    public bool IsClosingBook { get; set => SetProperty(ref field, value); }

    public ICommand SwipeLeftCommand { get; }
    public ICommand SwipeRightCommand { get; }
    public ICommand BackCommand { get; }
    public ICommand CardStoryCommand { get; }
    public ICommand OpenSelectedPageCommand { get; }

    private LevelChapterModel Chapter => gsm.LevelChapterDic[CurPageItem.NestLevelPageData.ChapterID];

    public void UpdatePageData(LevelPageModel page)
    {
        NodeList.AddRange(page.LevelNodeItems);
        CardList.AddRange(page.CardList.Select(BagManager.Instance.AllCardItemDic.GetValueOrDefault).OfType<CardItemModel>());
        IsUnlockPageStory = page.IsUnlock;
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
        IsOpenFinish = true;
        Show(gsm.SelectedPageItem ?? CurPageItem);
        PlayNewLevelNodeFx();
    }

    private void ExitPanel()
    {
        gsm.CurrentUnlockedLevelNode?.PlayLatestLevelFx = false;
        currentPlayFxNode?.PlayLatestLevelFx = false;
        ClearPage();
        IsOpenFinish = false;
    }

    private void ExitCurrentPanel()
    {
        if (!IsOpenFinish || IsClosingBook)
            return;
        AudioName.OpenBook.Play();
        IsClosingBook = true;
        ClearPage();
        IsClosingBook = false;
        ScreenManager.Instance?.ExitCurrentMenu();
    }

    private void Turn(SwipeDirection direction)
    {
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
        gsm.SelectedPageItem = CurPageItem = page;
        gsm.SelectedChapterItem = Chapter;
        Chapter.SelectedPageItem = page;
        UpdatePageData(page);
        PageShown?.Invoke(page);
    }

    private void ClearPage()
    {
        LevelNodePlayFx.ParkEffects();
        foreach (var node in NodeList)
            node.PlayUnlockFx = false;
        CardList.Clear();
        NodeList.Clear();
    }

    private void EnterPageStory()
    {
        AudioName.ChangePanel.PlayFor(this);
        if (CurPageItem.CanOpenStoryPanel)
            InstanceManager.Instance?.cardStory?.UpdateStoryContext(CurPageItem);
        else
            Toast.Show(TranslationID.NotEnoughFullCard);
    }

    private void OpenSelectedPage()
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
        NotifyAllPropertiesChanged();
    }
}
