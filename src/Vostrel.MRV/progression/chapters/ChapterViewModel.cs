/*
 * Keeps the list of books and the one in the middle, and gives the views its texts by reading
 * through SelectedItem. OnStart fills the list, counts the stars and subscribes to the language,
 * the main menu and the introduction box. When the shelf moves it sets SelectingItemIndex, which
 * leads to Select, and Select announces all properties at once. A press on a book runs
 * SelectedLevelChapterItem, which shows the introduction or goes straight to the pages. OnStart
 * and OnEnterMenu also start the check for earned books that have yet to play their opening.
 */
namespace Vostrel.MRV;

/// <summary>The shelf: which book is in the middle, what the menu says about it, and the way into its pages.</summary>
public sealed partial class ChapterViewModel : ViewModel
{
    public const string BindName = nameof(ChapterViewModel);

    private int selectedItemIndex;
    private int selectingItemIndex;
    private int caculateTotalStars;
    /// <summary>
    /// True while the introduction lies over a book that is already open. Closing then leads back
    /// to the page box, and reading on does not enter the book again.
    /// </summary>
    private bool fromContents;

    public ChapterViewModel()
    {
        FragmentUnlockCommand = new RelayCommand(FragmentUnlockAction);
        CancelPurchaseCommand = new RelayCommand(ExitUnlockChaperPanel);
        IntroductionEnterLevelNodeCommand = new RelayCommand(IntroductionEnterLevelNode);
        // The lambda reads fromContents at each press, not when the command is made. The cast
        // gives the two methods a common type.
        CloseIntroductionCommand =
            new RelayCommand(() => (fromContents ? CloseIntrodutionResumePagePanel : (Action)CloseIntroduction)());
    }

    /// <summary>The book last opened was a tale, not the endless book.</summary>
    public static bool EnterNormalLevel => GameStateManager.Instance.BookChapter is not EndlessChapterModel;

    public ObservableList<IBookChapter> LevelChapterList { get; } = [];

    /// <summary>The book in the middle of the shelf; null until the shelf has been placed.</summary>
    public IBookChapter? SelectedItem { get; private set; }

    /// <summary>The book that the shelf is at or passing.</summary>
    public int SelectingItemIndex
    {
        get => selectingItemIndex;
        set
        {
            // A repeated index stops here, so it neither selects again nor plays the sound. An
            // index outside the list, such as -1, selects no book.
            if (!SetProperty(ref selectingItemIndex, value))
                return;
            Select(LevelChapterList.ElementAtOrDefault(value));
            AudioName.SelectAvater.PlayFor(this);
        }
    }

    /// <summary>The book at which the shelf last came to rest.</summary>
    public int SelectedItemIndex { get => selectedItemIndex; set => SetProperty(ref selectedItemIndex, value); }

    public string? ChapterIndex => SelectedItem?.ChapterIndex;
    public string? ChapterName => SelectedItem?.ChapterName;
    public string? Progress => SelectedItem?.Progress;
    public string? ProgressAmount => SelectedItem?.ProgressAmount;
    public string? UnlockLevels => SelectedItem?.UnlockLevels;
    public string? UnlockDescription => SelectedItem?.UnlockDescription;
    public float Completion => SelectedItem?.Completion ?? 0;
    public bool IsComplete => SelectedItem is { IsComplete: true };
    public bool IsComingSoon => SelectedItem is { IsComingSoon: true };
    public bool IsTale => SelectedItem is LevelChapterModel;
    public bool IsOpen => SelectedItem is { IsLockChapter: false, IsComingSoon: false };
    /// <summary>
    /// The stars are those of all the tales together, so one star won in any tale makes this false
    /// for every book.
    /// </summary>
    public bool IsUnread => IsOpen && caculateTotalStars == 0;
    public string TotalStars => $"{caculateTotalStars}";
    public string? BookIntrduction => Localization.Instance.Get(SelectedItem?.BookIntrduction);
    public string? BookWellKnownRemark => Localization.Instance.Get(SelectedItem?.BookWellKnownRemark);
    public string? BookRemarkName => Localization.Instance.Get(SelectedItem?.BookRemarkName);

    public ICommand IntroductionEnterLevelNodeCommand { get; }
    public ICommand CloseIntroductionCommand { get; }

    /// <summary>Sets both indexes so that each announces, even if it has not changed.</summary>
    public void UpdateData(int index)
    {
        // The fields are written directly because the setters ignore an unchanged value: with the
        // shelf at 2, UpdateData(2) would otherwise select nothing. SelectingItemIndex then goes
        // first, so SelectedItem is already right when SelectedItemIndex announces itself.
        selectingItemIndex = selectedItemIndex = -1;
        SelectingItemIndex = index;
        SelectedItemIndex = index;
    }

    public int CaculateTotalStars() =>
        GameStateManager.Instance.LevelChapterList.Sum(chapter => chapter.NestState.LevelChapterStarNumber);

    public void OnEnterMenu()
    {
        NotifyAllPropertiesChanged();
        StartRoutine(CheckUnlockNewChapter());
    }

    public void SelectedLevelChapterItem(IBookChapter? card)
    {
        // Null fails the pattern too. An earned book that has not yet played its opening still has
        // IsLockChapter set, so it cannot be entered either.
        if (card is not { IsComingSoon: false, IsLockChapter: false })
            return;
        // Selected first, because the introduction takes its texts, and the book it goes on to
        // enter, from SelectedItem.
        Select(card);
        if (card.CheckWillPopIntroduction())
            EnterIntroduction();
        else
            EnterLevelNodePanel(card);
    }

    public void EnterLevelNodePanel(IBookChapter card)
    {
        // EnterNormalLevel takes the book from GameStateManager and not from the argument, so the
        // book and its page are stored before the screen is chosen.
        AudioName.OpenBook.Play();
        card.SetSelectChapter();
        card.SetSelectPage();
        ScreenManager.Instance?.EnterMenu(EnterNormalLevel ? ScreenStates.LevelNodePanel : ScreenStates.EndlessForePanel);
    }

    public void EnterIntroduction()
    {
        AudioName.Confirm.Play();
        MessageBoxManager.Instance?.Open(ScreenStates.BookItroductionPanel, new());
    }

    /// <summary>Shows the introduction of the book that is already open, which a return from a level has not centred.</summary>
    public void EnterIntroductionWithoutEnterLevelNode()
    {
        Select(GameStateManager.Instance.BookChapter ?? SelectedItem);
        fromContents = true;
        EnterIntroduction();
    }

    public void IntroductionEnterLevelNode()
    {
        // When the introduction came from the page box the book is already open, so reading on
        // only closes the box.
        if (!fromContents && SelectedItem is { } card)
            EnterLevelNodePanel(card);
        CloseIntroduction();
    }

    public void CloseIntroduction() => MessageBoxManager.Instance?.Close(ScreenStates.BookItroductionPanel, true);

    public void CloseIntrodutionResumePagePanel()
    {
        CloseIntroduction();
        MessageBoxManager.Instance?.Open(ScreenStates.SelectPageMessageBox, new());
    }

    protected override void OnStart()
    {
        LoadData();
        caculateTotalStars = CaculateTotalStars();
        base.OnStart();

        var texts = Localization.Instance;
        this.Listen(() => texts.LanguageChanged += OnLanguageChanged, () => texts.LanguageChanged -= OnLanguageChanged);
        this.ListenToScreen(ScreenStates.MainMenuPanel, OnEnterMenu);
        // Cleared when the box closes, so the next introduction opened from the shelf starts with
        // the flag down.
        this.ListenToBox(ScreenStates.BookItroductionPanel, open: null, close: () => fromContents = false);
        StartUnlocking();
    }

    protected override void OnDestroy()
    {
        // The books belong to GameStateManager, while their commands capture this view model.
        // Without this they would keep hold of it and still call it after its end.
        foreach (var card in LevelChapterList)
            card.SelectedCommand = card.UnlockedCommand = null;
    }

    private void LoadData()
    {
        // The endless book, when there is one, takes index 0 and moves the tales up by one: the
        // first tale is then at index 1 here but at 0 in GameStateManager's list.
        if (GameStateManager.Instance.EndlessChapter is { } endless)
            LevelChapterList.Add(endless);
        LevelChapterList.AddRange(GameStateManager.Instance.LevelChapterList);
        foreach (var card in LevelChapterList)
        {
            // Select clears only the flag of the previous SelectedItem, which is null at the
            // start, so a flag left from before must be cleared here.
            card.IsSelected = false;
            card.SelectedCommand = new RelayCommand(() => SelectedLevelChapterItem(card));
            card.UnlockedCommand = new RelayCommand(() => UnlockSelectedLevelChapterItem(card));
        }
    }

    private void Select(IBookChapter? card)
    {
        // The old flag goes down before the new one goes up, so selecting the same book again
        // leaves it selected. OnLanguageChanged and the end of an opening use that to refresh the
        // views. With null the menu keeps its last background and mode name.
        SelectedItem?.IsSelected = false;
        SelectedItem = card;
        card?.IsSelected = true;
        if (card is not null && InstanceManager.Instance?.mainMenu is { } menu)
            (menu.BgName, menu.GameModeName) = (card.BGIconName, card.GameModeName);
        NotifyAllPropertiesChanged();
    }

    private void OnLanguageChanged()
    {
        foreach (var card in LevelChapterList)
            card.OnLanguageChanged();
        Select(SelectedItem);
    }
}
