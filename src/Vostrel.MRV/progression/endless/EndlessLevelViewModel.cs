/*
 * Supplies the endless page with the texts, missions, card and commands of one difficulty.
 * CurPageItem is the source of the page's values; UpdateCurrentPageData derives the card and the
 * mission list from it and then notifies the bindings, so it has to run after each change of page.
 * StartGame only asks for a run or an advertisement, and the run sets off when OnStartReply
 * receives a success. The current page's ID is also kept in the game state, where a new view model
 * finds it and opens at the same page.
 */
namespace Vostrel.MRV;

/// <summary>The open endless book: one difficulty to a page, with its runs, its missions and their card.</summary>
public sealed partial class EndlessLevelViewModel : OpenBookViewModel
{
    public const string bindName = nameof(EndlessLevelViewModel);
    public const string DefaultLevelID = "Easy";

    /// <summary>
    /// Set only by UpdateCurrentPageData. While it is null the page has no card to show: the icon
    /// and the hint have no source, and IsCardLocked is true.
    /// </summary>
    private CardItemData? currentCardData;

    public EndlessLevelViewModel()
    {
        StartGameCommand = WhileOpen(StartGame);
        SelectCardCommand = WhileOpen(SelectCard);
        HelpCommand = WhileOpen(Help);
    }

    /// <summary>
    /// The page last shown comes first, then the one called Easy, then whichever the tables list
    /// first. First throws when there are no pages, so this class must not be created then;
    /// EndlessScreens.ForMenu returns before it would be. The setter does not notify, which is why
    /// Select refreshes the page right after it.
    /// </summary>
    public EndlessLevelModel CurPageItem { get; private set; } =
        Progress.EndlessLevelDic.GetValueOrDefault(Progress.cachedEndlessLevel ?? "")
        ?? Progress.EndlessLevelDic.GetValueOrDefault(DefaultLevelID) ?? Progress.EndlessLevelDic.Values.First();

    public string? PageName => CurPageItem.LevelName;
    public string? PageDesc => CurPageItem.LevelDesc;
    public string? LevelName => Texts.Get(CurPageItem.LevelData.DifficultyDesc);
    public override string PageNumberDesc =>
        $"{CurPageItem.LevelData.PageID}/{Progress.EndlessChapter?.ChapterData.LevelIDs.Count}";
    public override bool HasPreviousPage => !CurPageItem.IsFirstPage();
    public override bool HasNextPage => !CurPageItem.IsLastPage();
    public string RemainChallenge => Texts.Format(TranslationID.Endless_ChallengeTitle, CurPageItem.ChallengeCout);
    public bool HasValidChallenge => CurPageItem.IsChallengeCountValid;
    public int RecordLevel => CurPageItem.RecordLevel;
    public string? CardIconName => currentCardData?.IconName;
    public string? LockDescription => Texts.Get(currentCardData?.UnlockDesc);
    /// <summary>
    /// Having no card counts as locked, so SelectCard answers with the hint instead of a preview.
    /// </summary>
    public bool IsCardLocked => currentCardData is null || !CurPageItem.CheckCardUnlocked(currentCardData.ItemID);
    public string CardProgress => CurPageItem.CollectStarColorDesc;

    public ObservableList<EndlessMissionModel> MissionList { get; set => SetProperty(ref field, value); } = [];
    public bool EnableStoryButton { get; set => SetProperty(ref field, value); }

    public ICommand StartGameCommand { get; }
    public ICommand SelectCardCommand { get; }
    public ICommand HelpCommand { get; }

    /// <summary>None: an endless page is never locked.</summary>
    public ICommand? UnlockPageCommand => null;

    protected override StoryPageModel StoryPage => CurPageItem;

    private static GameStateManager Progress => GameStateManager.Instance;
    private static Localization Texts => Localization.Instance;

    protected override void OnStart()
    {
        UpdateCurrentPageData();
        foreach (var page in Progress.EndlessLevelDic.Values)
        {
            // Each pass of the loop has its own page variable, so each command goes to its own
            // page and not to the last one.
            page.SkipPageCommand = new RelayCommand(() => SkipOnePage(page));
            // Midnight may pass while the book lies open.
            this.Listen(page, nameof(page.ChallengeCout),
                () => this.Announce(nameof(RemainChallenge), nameof(HasValidChallenge)));
        }
        base.OnStart();

        var client = ClientService.Instance;
        this.ListenToScreen(ScreenStates.EndlessForePanel, EnterPanel, ExitPanel);
        this.Listen(() => Texts.LanguageChanged += OnLocalize, () => Texts.LanguageChanged -= OnLocalize);
        this.Listen(() => client.ReplyStartEndlessLevelEvent += OnStartReply,
            () => client.ReplyStartEndlessLevelEvent -= OnStartReply);
        this.Listen(() => client.ReplyClaimEndlessMissionEvent += OnClaimed,
            () => client.ReplyClaimEndlessMissionEvent -= OnClaimed);
        this.Listen(() => client.ReplyGotEndlessNewCardEvent += OnNewCard, () => client.ReplyGotEndlessNewCardEvent -= OnNewCard);
    }

    private void UpdateCurrentPageData()
    {
        var page = CurPageItem;
        // Only the ID is kept, and the initial value of CurPageItem looks it up again.
        Progress.cachedEndlessLevel = page.LevelData.ItemID;
        currentCardData = page.GetCurrentCardData();
        // A turn photographs the next page at once, and should not wait for its card to be decoded.
        foreach (var other in Progress.EndlessLevelDic.Values)
        {
            if (other != page && other.GetCurrentCardData()?.IconName is { Length: > 0 } icon)
                Sprite.Find(icon)?.Expect();
        }
        // A story needs at least one card and at least two entries in Missions. One card with
        // three entries gives min(1, 2) = 1 and enables the button; one card with a single entry
        // gives min(1, 0) = 0 and does not.
        EnableStoryButton = Math.Min(page.GetCardCount(), page.LevelData.Missions.Count - 1) > 0;
        MissionList.Clear();
        // A page without current missions gives null here, which leaves the list empty. The list
        // is refilled in place, so whoever holds it keeps the same collection.
        MissionList.AddRange((page.GetCurrentMissionIDs() ?? []).Select(id => Progress.EndlessMissionDic[id]));
        EndlessCardGotController.Instance?.UpdateFxState(page.HasUnreadStory);
        // The properties computed from CurPageItem and currentCardData have no setter to announce
        // a change, so the bindings learn of it here. It comes last, when the card and the list
        // already belong to the new page.
        NotifyAllPropertiesChanged();
    }

    private void OnLocalize()
    {
        // The pages and missions renew their own texts first; if the notice below came earlier,
        // the bindings would read the old language again.
        foreach (var page in Progress.EndlessLevelDic.Values)
            page.OnLocalize();
        foreach (var mission in MissionList)
            mission.OnLocalize();
        NotifyAllPropertiesChanged();
    }

    private void StartGame()
    {
        // The maps are read before anything is spent, so a damaged one costs neither a challenge
        // nor the viewing of an advertisement.
        if (!EndlessRun.CanSetOff(CurPageItem))
            return;
        // Asking the service does not start the run. It begins in OnStartReply, and only if the
        // reply is a success.
        if (HasValidChallenge)
            ClientService.Instance.ServerService.StartEndlessLevel(CurPageItem.LevelData.ItemID);
        else
            AdvertisementViewModel.PlayAd(AdCategory.FreeChallenge);
    }

    private void OnStartReply(LevelResult result)
    {
        if (result == LevelResult.PlayAdNotReady)
            Toast.Show(TranslationID.ViewAdResult_NotReady);
        else if (result == LevelResult.Success)
            EndlessRun.Start(CurPageItem);
    }

    /// <summary>
    /// The rule text has a place for another localized text, so that one is fetched first and
    /// formatted into it. The dialog's result is ignored: whichever it is, the box closes.
    /// </summary>
    private static void Help() => MessageBoxManager.Instance?.Open(ScreenStates.HelpMessageBox, new()
    {
        titleText = Texts.Get(TranslationID.Endless_RuleTitle),
        messageText = Texts.Format(TranslationID.Endless_RuleDesc, Texts.Get(TranslationID.GameCenter)),
        resultCallback = _ => MessageBoxManager.Instance?.Close(ScreenStates.HelpMessageBox, false),
    });
}
