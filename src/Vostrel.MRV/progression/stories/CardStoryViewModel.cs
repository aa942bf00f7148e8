/*
 * Fills the story panel for a page and puts the page's screen back when the panel closes.
 * UpdateStoryContext resets the page's stories, hides the panels behind, submits the stage script
 * for a tale and opens the box; a frame later OfferPendingStories starts the unread ones. The
 * director's events then give input back and scroll to the first of these. Closing either box ends
 * in ReturnToPage, which empties the two lists that the next visit appends to.
 */
namespace Vostrel.MRV;

/// <summary>The stories of one page: those already read, and those that wait to be revealed on this visit.</summary>
public sealed class CardStoryViewModel : ViewModel
{
    public const string BindName = nameof(CardStoryViewModel);
    public const string GachaBindName = "CardStoryGacha";

    private readonly List<StoryItemModel> pendingStoryList = [];
    private IStoryPage? curPageItem;

    public CardStoryViewModel() => ExitStoryCommand = new RelayCommand(ExitStoryPanel);

    public ObservableList<StoryItemModel> CurrentStoryList { get; set => SetProperty(ref field, value); } = [];
    public AdvertisementItemModel? GachaBoxModel { get; set => SetProperty(ref field, value); }
    public bool EnableAdGacha => false;
    public string? PageName { get; private set => SetProperty(ref field, value); }
    public ICommand IgnoreStoryCourseCommand { get; } = new RelayCommand(() => { });
    public ICommand ExitStoryCommand { get; }

    /// <summary>
    /// PagePanels and BoxName both hang on this, so curPageItem must be set before they are used
    /// and must still be there when the box closes.
    /// </summary>
    private bool IsEndless => curPageItem is EndlessLevelModel;
    private string BoxName => IsEndless ? ScreenStates.EndlessStoryPanel : ScreenStates.CardStoryMessagebox;

    /// <summary>The screen that the stories were opened from, which is put away while they are read.</summary>
    private Node[] PagePanels =>
        (IsEndless ? InstanceManager.Instance?.endlessNodePanels : InstanceManager.Instance?.levelNodePanels) ?? [];

    public static bool CheckStoryFinishState(IStoryPage pageItem, StoryItemModel itemModel) =>
        pageItem.CheckStoryFinishState(itemModel);

    public static bool CheckIsStoryFirstPlay(IStoryPage pageItem, StoryItemModel itemModel) =>
        pageItem.CheckIsStoryFirstPlay(itemModel);

    public void UpdateStoryContext(IStoryPage pageItem)
    {
        curPageItem = pageItem;
        PageName = (pageItem as LevelPageModel)?.PageName ?? (pageItem as EndlessLevelModel)?.LevelName;
        var stories = BagManager.Instance.StoryItemDic;
        // Ids without a model are skipped. The models are BagManager's own, not copies, so what an
        // earlier visit left on them has to be overwritten below.
        foreach (var story in pageItem.StoryList.Select(stories.GetValueOrDefault).OfType<StoryItemModel>())
        {
            story.IsEmpty = !CheckStoryFinishState(pageItem, story);
            story.IsPlay = !CheckIsStoryFirstPlay(pageItem, story);
            story.IsStoryWriteDone = false;
            // Must follow IsStoryWriteDone, whose setter turns scrolling off when its value
            // changes. A story on its first play gets IsPlay false and scrolling on; one already
            // played gets the reverse.
            story.EnableScroll = !story.IsPlay;
            CurrentStoryList.Add(story);
            if (!story.IsPlay)
                pendingStoryList.Add(story);
        }

        foreach (var panel in PagePanels)
            panel.Active = false;

        // Input waits for the stage, but only if there is one to wait for.
        var staged = !IsEndless && DirectorController.Instance?.SubmitScript(pageItem.StageID) == true;
        // BuildStageFinish or OnPreorderActorEnterFinish lets input through again, whichever event
        // comes first.
        if (staged)
            InstanceManager.AllowInput(false);
        MessageBoxManager.Instance?.Open(BoxName, new());
        StartRoutine(OfferPendingStories());
    }

    public void ExitStoryPanel()
    {
        AudioName.ChangePanel.PlayFor(this);
        // Only closes the box; the clearing up is done by the handlers that OnStart attaches to
        // the closing.
        MessageBoxManager.Instance?.Close(BoxName, true);
    }

    protected override void OnStart()
    {
        GachaBoxModel = GameStateManager.Instance.AdItemModelDic.GetValueOrDefault(nameof(AdCategory.StoryGacha));
        if (GachaBoxModel is { } gacha)
            this.Listen(() => BindUtility.AddSource(gacha, GachaBindName), () => BindUtility.RemoveSource(gacha));
        else
            Log.Error("Data not set to ad story gacha", this);
        base.OnStart();

        Localization.Instance.Follow(this, OnLocalize);
        this.ListenToBox(ScreenStates.CardStoryMessagebox, null, OnCloseCardStoryMessagebox);
        this.ListenToBox(ScreenStates.EndlessStoryPanel, null, OnCloseEndlessStoryMenu);
        // Without a director there are no actors to wait for, so the handlers that restore input
        // are not attached.
        if (DirectorController.Instance is not { } director)
            return;
        this.Listen(
            () => director.PreorderActorEnterFinish += BuildStageFinish,
            () => director.PreorderActorEnterFinish -= BuildStageFinish);
        this.Listen(
            () => director.NewActorEnterFinish += OnPreorderActorEnterFinish,
            () => director.NewActorEnterFinish -= OnPreorderActorEnterFinish);
    }

    /// <summary>
    /// Answers NewActorEnterFinish; the director's PreorderActorEnterFinish goes to
    /// BuildStageFinish instead.
    /// </summary>
    private static void OnPreorderActorEnterFinish() => InstanceManager.AllowInput(true);

    private void OnLocalize()
    {
        foreach (var story in CurrentStoryList)
            story.OnLocalize();
    }

    private IEnumerable<Wait> OfferPendingStories()
    {
        // The rows must be bound before they can hear of it.
        yield return Wait.Frame;
        foreach (var story in pendingStoryList)
        {
            // The binder answers by showing the tap prompt. Clearing IsEmpty next swaps the lock
            // and the unwon label for the picture and passage, ready for when the content is
            // shown.
            story.BeginFadeEvent.Invoke(true);
            story.IsEmpty = false;
        }
    }

    private void BuildStageFinish()
    {
        InstanceManager.AllowInput(true);
        // With nothing pending the list stays where it is. The index in CurrentStoryList serves as
        // the row's child index: if the third story is the first unread one, row 2 is sought.
        if (pendingStoryList is [var first, ..])
            InstanceManager.Instance?.storyScrollController?.ForceUpdateScrollPosition(CurrentStoryList.IndexOf(first));
    }

    private void OnCloseCardStoryMessagebox()
    {
        // May be null, and so may the director; the page is brought back either way.
        var strip = MainMenuCardController.Instance;
        strip?.ignoreDiableIcons = true;
        ReturnToPage();
        strip?.CheckUnlockFxPlay();
        DirectorController.Instance?.TheEnd();
    }

    private void OnCloseEndlessStoryMenu()
    {
        ReturnToPage();
        // Asks the page, not pendingStoryList, which ReturnToPage has just emptied.
        EndlessCardGotController.Instance?.UpdateFxState(curPageItem is { HasUnreadStory: true });
    }

    private void ReturnToPage()
    {
        foreach (var panel in PagePanels)
            PanelAnimations.ShowOpen(panel);
        CurrentStoryList.Clear();
        pendingStoryList.Clear();
    }
}
