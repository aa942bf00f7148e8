/*
 * Keeps the card strip in step with the page that the book shows. The first page goes through
 * Initialise, which finds out whether a card is flying in and picks the state to start; later
 * pages only refresh the cards and lock marks. The flag newCardGot is set there and cleared when
 * the lights have arrived, and until then it holds back the glow. The tutorial flags come from the
 * server in reply to a request made at start, and decide whether the hand points to the story
 * button.
 */
using static Vostrel.MRV.ParticleSystemPlayHelper;

namespace Vostrel.MRV;

/// <summary>
/// The cards of the open page and the glow of its story button. It belongs on a node that is always active, because it must
/// know the tutorial flags before the page is first shown.
/// </summary>
public sealed partial class MainMenuCardController : Component
{
    private const uint HandFlag = (uint)TutorialFlag.ViewCardStory;

    private readonly HierarchicalStateMachine hsm = new();

    // Until the rules have answered, the hand counts as seen.
    private uint tutorialState = HandFlag;
    /// <summary>
    /// Null until the first page is shown, which is also how OnPageChanged recognises that page.
    /// </summary>
    private LevelPageModel? currentPage;
    private CardViewConfig? currentFlyConfig;
    /// <summary>
    /// Where the arriving card sets out, filled by DoCardFlyOut and converted to the slot's space
    /// during the flight.
    /// </summary>
    private Vector3 startPosition;
    private bool newCardGot;

    public static MainMenuCardController? Instance => SceneInstance<MainMenuCardController>.Find();

    public required IReadOnlyList<CardViewConfig> configs { get; init; }
    public required IReadOnlyList<PathedTrailGuider> lightControllers { get; init; }
    public required Node lightRoot { get; init; }
    public required Node inputMask { get; init; }
    public required Node lockFlagViews { get; init; }
    public required Node unlockedFlag { get; init; }
    public required Node unlockFx { get; init; }
    public required Node tutorialHand { get; init; }
    public float cardFlyInDuration { get; init; } = 0.7f;
    public float lightMoveDuration { get; init; } = 2.6f;
    public float cardFxPlaySpan { get; init; } = 0.15f;

    /// <summary>The scale of an arriving card as it sets out.</summary>
    public Vector3 targetScale { get; init; } = new(2.3f, 2.3f, 1);

    /// <summary>Leaves the cards as they are the next time that this is enabled.</summary>
    public bool ignoreDiableIcons { get; set; }

    /// <summary>
    /// A set of bits, one for each slot won; None before there is a page.
    /// </summary>
    private CardSlotItem WonSlots => currentPage?.CardSlotFlag ?? CardSlotItem.None;

    private string? FxColorKey => currentPage is null
        ? null
        : GameStateManager.Instance.LevelChapterDic[currentPage.NestLevelPageData.ChapterID].FxColorKey;

    public void OnPageChanged(LevelPageModel page)
    {
        // Runs while the old page is still current, so turning the page also counts as having seen
        // the hand.
        OnClickStoryButton();
        var isFirst = currentPage is null;
        currentPage = page;
        if (isFirst)
        {
            Initialise();
            return;
        }
        UpdateCardInfo();
        ShowLockMarks();
    }

    /// <summary>
    /// Also called for a page change and for the story box. It stops the glow, and if the hand is
    /// showing, records it as seen.
    /// </summary>
    public void OnClickStoryButton()
    {
        PlayFx(unlockFx, false);
        if (!tutorialHand.Active)
            return;
        // Set locally before the server answers, so ShowLockMarks does not bring the hand back in
        // the meantime.
        tutorialState |= HandFlag;
        ClientService.Instance.ServerService.SetTriggerTutorialState(tutorialState);
        tutorialHand.Active = false;
    }

    public void CheckUnlockFxPlay()
    {
        // Coloured before it is played, because the start colour is what new particles take.
        Tint(unlockFx);
        PlayFx(unlockFx, currentPage is { HasUnreadStory: true } && !newCardGot);
    }

    /// <summary>
    /// The states read their durations as they are constructed here, so these must be set before
    /// the component wakes.
    /// </summary>
    protected override void OnWake() => hsm.Init(
        [
            new IdleState(this), new CardFlyInState(this), new EnergyFullState(this), new UnlockStoryState(this),
            new NormalState(this), new LightMoveState(this),
        ],
        nameof(IdleState));

    /// <summary>
    /// Hides the won cards and the collecting glow until the page's data is shown again. The flag
    /// that prevents this works once and is then reset.
    /// </summary>
    protected override void OnEnable()
    {
        foreach (var view in ignoreDiableIcons ? [] : configs)
            view.targets.Active = view.collecting.Active = false;
        ignoreDiableIcons = false;
    }

    protected override void OnStart()
    {
        var client = ClientService.Instance;
        this.Listen(
            () => client.ReplyGetTriggerTutorialStateEvent += OnTutorialState,
            () => client.ReplyGetTriggerTutorialStateEvent -= OnTutorialState);
        this.Listen(
            () => client.ReplySetTriggerTutorialStateEvent += OnTutorialStateSet,
            () => client.ReplySetTriggerTutorialStateEvent -= OnTutorialStateSet);
        // Asked only after both listeners are in place, so that the reply can't be missed.
        client.ServerService.GetTriggerTutorialState();
        if (InstanceManager.Instance?.levelNode is { } book)
            this.Listen(() => book.PageShown += OnPageChanged, () => book.PageShown -= OnPageChanged);
        this.ListenToBox(ScreenStates.CardStoryMessagebox, OnClickStoryButton);
    }

    protected override void OnUpdate() => hsm.Update();

    private void OnTutorialState(uint flags)
    {
        tutorialState = flags;
        // During an arrival the flags are only stored; the marks wait for the end of the lights,
        // which reads them then.
        if (!newCardGot)
            ShowLockMarks();
    }

    private void OnTutorialStateSet(TutorialResult result, uint flags)
    {
        // After a failure the local flags stay as they are, with the hand already marked as seen.
        if (result == TutorialResult.Success)
            tutorialState = flags;
    }

    private void Initialise()
    {
        // An arrival needs a root canvas with a camera and a card that is really flying out. If
        // any of these is missing, the page opens without the animation.
        var isArriving = inputMask.GetInParents<Canvas>()?.Root is { Camera: { } camera } canvas
            && SceneChangeController.Instance?.DoCardFlyOut(out startPosition, out _, camera, canvas.PlaneDistance) == true;
        newCardGot = isArriving && WonSlots != CardSlotItem.None;
        // Must follow newCardGot, because UpdateCardInfo ends by deciding on the glow. The last
        // won view is taken as the card that arrives.
        currentFlyConfig = UpdateCardInfo();
        if (currentFlyConfig is not null)
            hsm.ForceChangeState(newCardGot ? nameof(CardFlyInState) : nameof(NormalState));

        // A page's first card unlocks the story button only when its lights get there.
        if (!newCardGot || BitOperations.PopCount((uint)WonSlots) > 1)
            ShowLockMarks();
    }

    /// <summary>Returns the last view whose card is won.</summary>
    private CardViewConfig? UpdateCardInfo()
    {
        foreach (var (index, view) in configs.Index())
        {
            // A slot beyond the end of the page's list gets an empty id; where no card is found
            // for an id, Show hides the slot.
            var cardID = currentPage?.CardList.ElementAtOrDefault(index) ?? "";
            view.Show(BagManager.Instance.AllCardItemDic.GetValueOrDefault(cardID), (WonSlots & view.cardPosition) != 0);
        }
        CheckUnlockFxPlay();
        return configs.LastOrDefault(view => view.targets.Active);
    }

    private void ShowLockMarks()
    {
        var isUnlocked = WonSlots != CardSlotItem.None;
        (lockFlagViews.Active, unlockedFlag.Active) = (!isUnlocked, isUnlocked);
        // The hand needs an unlocked story and a flag not yet set. As the flags start with that
        // bit, it stays hidden until the server has replied.
        tutorialHand.Active = isUnlocked && (tutorialState & HandFlag) == 0;
    }

    private void Tint(Node fx)
    {
        if (FxColorManager.Instance?.GetConfig(FxColorKey) is not { } colors)
            return;
        // Inactive children are included because the effects are tinted while still hidden.
        foreach (var particles in fx.GetAllInChildren<ParticleSystem>(includeInactive: true))
            particles.StartColor = colors.ColorA;
    }
}
