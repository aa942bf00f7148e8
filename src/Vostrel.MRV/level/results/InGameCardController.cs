/*
 * Drives the panel that closes a level, whether by a plain success, a newly won card or a failure.
 * NormalSuccess, OnGetCard and LevelFail are the ways in: each fills the bound properties, picks
 * the menu's animator and requests the first state of its sequence. OnStart has to run before
 * them, because it builds the state machine that takes those requests. The states then read
 * levelFail, stars and currentMenuAnimator to decide what to wait for and what to show. Once the
 * machine is idle, the commands for replaying and leaving become available.
 */
using FailMode = Vostrel.MRV.GamePlayStateController.FailMode;

namespace Vostrel.MRV;

/// <summary>The result of a level: fills the menu that suits it, drops its stars in, and offers the ways on.</summary>
public sealed partial class InGameCardController : ViewModel, ILevelResults
{
    public const string BindName = nameof(InGameCardController);

    /// <summary>The tag of a menu's animation while the menu is still arriving.</summary>
    public const string MoveInTag = "MoveIn";

    public const string FadeOutTrigger = "FadeOut";

    /// <summary>
    /// Hashed once, since WaitMenuAnimationState compares it with the animator's TagHash on every
    /// update.
    /// </summary>
    private static readonly int MenuAnimationTag = Animator.Hash(MoveInTag);

    /// <summary>
    /// OnStart replaces this instance, and the states take the new one from the panel as they are
    /// constructed.
    /// </summary>
    private HierarchicalStateMachine hsm = new();
    /// <summary>
    /// The star nodes of the chosen menu in the order they drop. It needs at least as many as
    /// Data.StarCount, except in an endless run, which drops none.
    /// </summary>
    private IReadOnlyList<Node> stars = [];
    /// <summary>
    /// The menu whose arrival is awaited, and which fades out when a card flies to the book. Null
    /// until a result is announced.
    /// </summary>
    private Animator? currentMenuAnimator;
    /// <summary>
    /// Tells WaitMenuAnimationState to ask for the failure advertisement and to skip the stars.
    /// </summary>
    private bool levelFail;

    public InGameCardController()
    {
        // Has no CommandEnabled test, unlike the three commands after it, because it is used while
        // the card is on show and the machine isn't idle.
        NextStep = new RelayCommand(() => WithSound(Request<FadeOutState>));
        ResetLevel = new RelayCommand(() => WithSound(Retry), CommandEnabled);
        MainMenu = new RelayCommand(() => WithSound(LevelExit.ToBook), CommandEnabled);
        NextLevel = new RelayCommand(() => WithSound(GoToNextLevel), CommandEnabled);
        Ads = new RelayCommand(ViewAdsCommand, CanViewAds);
        MoreItems = new RelayCommand(LevelExit.ToShop);
    }

    public static InGameCardController? Instance => SceneInstance<InGameCardController>.Find();

    public required Camera uiCamera { get; init; }
    public required Node contentRoot { get; init; }

    /// <summary>The backdrop of a success.</summary>
    public required Node mask { get; init; }

    public required Node normalModeRoot { get; init; }
    public required Node dailyModeRoot { get; init; }
    public required Node endlessModeRoot { get; init; }
    public required Animator failAnimator { get; init; }
    public required Image pitfallIcon { get; init; }
    public required IReadOnlyList<Node> normalStars { get; init; }
    public required IReadOnlyList<Node> dailyStars { get; init; }
    public required IReadOnlyList<Node> cardStars { get; init; }
    public required CardFlyInConfig cardFlyInConfig { get; init; }
    public required ScaleConfig currentScaleConfig { get; init; }
    public required AlphaFadeConfig alphaFadeConfig { get; init; }
    public required CardMoveTopConfig cardMoveTopConfig { get; init; }
    public float fadeOutDuration { get; init; }

    /// <summary>Seconds between two stars.</summary>
    public float starDownDuration { get; init; }

    public bool enableDebug { get; init; }

    public string? GameFinishBg { get; private set => SetProperty(ref field, value); }

    /// <summary>The diamonds that the panel shows, which count up to the player's.</summary>
    public long GoldCount { get; private set => SetProperty(ref field, value); }

    /// <summary>
    /// Where the diamond count starts after a success in a level that has data and isn't endless.
    /// StarDownState counts from here up to the player's balance.
    /// </summary>
    public long DiamondBalance { get; set => SetProperty(ref field, value); }
    public int CurrentRecordLevel { get; private set => SetProperty(ref field, value); }
    public int OldRecordLevel { get; private set => SetProperty(ref field, value); }
    public bool IsSurpassRecord { get; private set => SetProperty(ref field, value); }
    public bool IsPitfallFail { get; private set => SetProperty(ref field, value); }
    public string? FailReason { get; private set => SetProperty(ref field, value); }
    public string? TargetTitle { get; private set => SetProperty(ref field, value); }
    public int TargetValue { get; private set => SetProperty(ref field, value); }
    public string? CompleteTitle { get; private set => SetProperty(ref field, value); }
    public int CompleteCount { get; private set => SetProperty(ref field, value); }
    public bool FirstGotCard { get; private set => SetProperty(ref field, value); }
    public string? CardName { get; private set => SetProperty(ref field, value); }
    public string? CardDesc { get; private set => SetProperty(ref field, value); }

    /// <summary>Whether the won card waits for a click.</summary>
    public bool EnableInputMask { get; private set => SetProperty(ref field, value); }

    public string ChapterProgress
    {
        get
        {
            // Gives an empty text when the scene has no level or its chapter isn't known.
            if (Level is not { } level
                || !GameStateManager.Instance.LevelChapterDic.TryGetValue(level.ChapterID, out var chapter))
                return "";
            return Texts.Format(TranslationID.ChapterProgress, Texts.Percent(chapter.Percent));
        }
    }

    private static GamePlayStateController Flow => GamePlayStateController.Instance;
    private static InGameGameData Data => SceneInstance<InGameGameData>.Require();
    private static EndlessLevelDataContainer Run => EndlessLevelDataContainer.Instance;
    private static Localization Texts => Localization.Instance;

    /// <summary>Null in a scene that keeps apart from the book.</summary>
    private static LevelData? Level => Data.Level;

    private static LevelPageData? Page => Level is { } level ? GameDataSet.Instance.GetLevelPageData(level.PageID) : null;
    private static CardItemData? Card => Level is { } level ? GameDataSet.Instance.GetCardItemData(level.CardAssetName) : null;

    public void NormalSuccess()
    {
        // Runs first because it clears levelFail, which the states read to tell a success from a
        // failure.
        BeginSuccess();
        (var menu, stars) = Run.levelType switch
        {
            LevelType.EndlessLevel => (endlessModeRoot, []),
            LevelType.DailyLevel => (dailyModeRoot, dailyStars),
            _ => (normalModeRoot, normalStars),
        };
        if (Run.IsEndless)
        {
            // Only a strictly higher level beats the record: 9 after 8 does, a second 8 doesn't.
            // The record shown beside it is the greater of the two, so after that 9 both numbers
            // read 9.
            IsSurpassRecord = Run.oldRecordLevel < Run.currentLevel;
            (CurrentRecordLevel, OldRecordLevel) = (Run.currentLevel, Math.Max(Run.oldRecordLevel, Run.currentLevel));
        }
        // Has to be active before the wait can end, since WaitMenuAnimationState holds on while
        // the menu is hidden.
        menu.Active = true;
        currentMenuAnimator = menu.Require<Animator>();
        Request<WaitMenuAnimationState>();
    }

    /// <summary>
    /// Fills in the failure texts but doesn't show the menu itself. The requested state simply
    /// waits until the node of failAnimator is active and has arrived.
    /// </summary>
    public void LevelFail(FailMode failMode)
    {
        (levelFail, GoldCount) = (true, PlayerCharacter.Instance.Diamond);
        // Without level data the target falls back to the greatest number of stars.
        TargetValue = Level?.ThirdStarTarget ?? InGameGameData.MaxStarCount;
        // A scene without level data is treated as a collecting task. This one flag chooses both
        // titles, the number shown as done and the fallback reason, so they agree with each other.
        var collects = Level is null or { TaskType: KPIType.CollectCount };
        TargetTitle = Texts.Get(collects ? TranslationID.InGame_CollectTarget : TranslationID.InGame_Target);
        CompleteTitle = Texts.Get(collects ? TranslationID.InGame_YouGet : TranslationID.InGame_YouMoved);
        CompleteCount = collects ? Data.StarCount : Data.StepCount;

        IsPitfallFail = failMode == FailMode.CollidePitfall;
        pitfallIcon.Sprite = SceneResourceController.Instance?.pitfallResource;
        // The two accidents are matched before the task, so hitting a pitfall in a collecting
        // level still gives the pitfall's reason. Only other failures are explained by missing
        // items or by steps.
        FailReason = failMode switch
        {
            FailMode.CollidePitfall => SceneResourceController.Instance?.GetFailureReason(),
            FailMode.DownCliff => Texts.Get(TranslationID.InGame_FailReasonDie),
            _ when collects => Texts.Format(TranslationID.InGame_FailReasonCollect, Flow.GetCollectCountCondition()),
            _ => Texts.Get(TranslationID.InGame_FailReasonSteps),
        };

        var audio = GameAudioManager.GetInstance();
        audio?.PlaySingleAudio(AudioName.Failure);
        audio?.FadeOutInAudio(inDuration: 1, outDuration: 1, waitTime: 2.5f, minVolume: 0.5f, AudioName.InGame_BGM);
        (currentMenuAnimator, GameFinishBg) = (failAnimator, Page?.FailBg);
        Request<WaitMenuAnimationState>();
    }

    /// <summary>
    /// Starts the longer sequence for a won card: flight, reveal, a click, then the menu. The
    /// position is in screen coordinates and is converted for uiCamera.
    /// </summary>
    public void OnGetCard(Vector3 screenPosition)
    {
        BeginSuccess();
        FirstGotCard = Flow.isFirstGetCard;
        (CardName, CardDesc) = (Texts.Get(Card?.Name), Texts.Get(Card?.Description));

        var card = cardFlyInConfig.moveItem;
        // Taking the target's depth keeps the whole flight in one plane, as start and end then
        // have the same Z.
        card.Position = uiCamera.ScreenToWorld(screenPosition) with { Z = cardFlyInConfig.targetPoint.Position.Z };
        (card.Active, card.LocalScale) = (true, cardFlyInConfig.startScale);
        (stars, currentMenuAnimator) = (cardStars, cardMoveTopConfig.menuRoot.Require<Animator>());
        // Comes after the card is placed, because CardFlyInState takes its starting point from the
        // card's position on entry.
        Request<CardFlyInState>();
    }

    protected override void OnStart()
    {
        hsm = new HierarchicalStateMachine(enableDebug, Node);
        // The machine has to be assigned before this list is built, since each state's constructor
        // reads it from the panel.
        hsm.Init(
        [
            new IdleState(this), new CardFlyInState(this), new ScaleState(this), new AlphaFadeState(this),
            new CardMoveTopState(this), new WaitState(this), new FadeOutState(this), new WaitMenuAnimationState(this),
            new StarDownState(this),
        ], nameof(IdleState));
        GoldCount = PlayerCharacter.Instance.Diamond;
        // Read at the start, so NewStarRewards compares with the stars held then and not with
        // those won since. Without a level node no goal counts as held, and each star earned is
        // new.
        goalFlag = Data.LevelNode?.NestLevelStateMsg.GoalFlag ?? LevelGoalFlag.None;
        ListenToStarts();
        ListenToAdvertisements();
        base.OnStart();
    }

    /// <summary>
    /// Nothing moves without this call: timers, flights and the wait for the menu all advance
    /// through the current state.
    /// </summary>
    protected override void OnUpdate() => hsm.Update();

    /// <summary>
    /// States are found by type name, so TState must be among those given to Init in OnStart.
    /// </summary>
    private void Request<TState>() where TState : State<InGameCardController> => hsm.ChangeState(typeof(TState).Name);

    /// <summary>
    /// The common start of both kinds of success. An endless run, or a scene without level data,
    /// shows the player's present diamonds at once; other levels begin at DiamondBalance so that
    /// the count has a distance to cover.
    /// </summary>
    private void BeginSuccess()
    {
        (levelFail, GameFinishBg) = (false, Page?.SuccessBg);

        // Diamonds may have been spent or bought since the level began.
        GoldCount = Run.IsEndless || Level is null ? PlayerCharacter.Instance.Diamond : DiamondBalance;
        // Without level data the reward texts and the advertisement's amount keep their earlier
        // values.
        if (Level is { } level)
            DescribeRewards(level);
        mask.Active = true;
    }
}
