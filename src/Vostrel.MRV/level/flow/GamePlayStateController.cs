/*
 * Runs a level as a state machine and serves as the binding source of its display. OnWake
 * registers the instance and looks up the result panel, the flights and the fragments; OnStart
 * then builds the machine with its states, settles the game mode and starts listening; OnUpdate
 * drives the machine each frame. Button commands and the board's call to ConnectGoalZone move the
 * level on through Request, which names a state by its type. The guards of the buttons read shared
 * state: the current state, the moving block and whether the help panel is open.
 */
namespace Vostrel.MRV;

/// <summary>Takes a level from its preparation through play to its end, and offers the buttons of its display.</summary>
public sealed partial class GamePlayStateController : ViewModel
{
    public const string BindName = nameof(GamePlayStateController);
    public const string IdleStateName = nameof(IdleState);
    public const string EditorStateName = nameof(EditorState);

    /// <summary>The level that teaches how to hurry the walk.</summary>
    private const int AccTutorialLevelID = 1;

    /// <summary>
    /// Holds no states of its own: it keeps the field from being null until OnStart puts the real
    /// machine here, since CurrentStateName and the guards read it.
    /// </summary>
    private HierarchicalStateMachine hsm = new();
    private bool connectGoalZone;
    private bool resetClicked;

    public GamePlayStateController()
    {
        ResetLevel = new RelayCommand(ResetLevelCommand, CanResetLevel);
        // The board is looked up at the click, inside the lambda, so this constructor needs no
        // board in the scene.
        Undo = new RelayCommand(() => Board.UndoCommand(), CanUndo);
        Hint = new RelayCommand(UseHintCommand, CanHint);
        DisableHint = new RelayCommand(DisableHintCommand);
        Help = new RelayCommand(HelpCommand, CheckCanClickHelp);
        UseStep = new RelayCommand(UseStepCommand, CanUseStep);
        UseTimePause = new RelayCommand(UseTimeItemCommand, CanUseTimeItem);
        TestLevel = new RelayCommand(TestLevelCommand);
        StartRecord = new RelayCommand(() => SocialController.Instance?.LaunchVideoCapture());
    }

    /// <summary>Only for scenes that hold a board.</summary>
    public static GamePlayStateController Instance => SceneInstance<GamePlayStateController>.Require();

    /// <summary>A level of the book replaces it by its own as the scene starts.</summary>
    public GameMode gameMode { get; set; }

    public IMapEditor? mapEditor { get; set; }
    public bool enableDebug { get; init; }

    /// <summary>The board sets it to the time that its blocks take to appear.</summary>
    public float prepareDuration { get; set; } = 1;

    /// <summary>The walkers' arrival is heralded when less than this is left of the preparation.</summary>
    public float moveInFxPoint { get; init; } = 2;

    public float resetDuration { get; init; } = 1;

    /// <summary>The pause between the roads' completion and the walk.</summary>
    public float preConnectGoalDuration { get; init; } = 2;

    /// <summary>The block that is turning or sliding. While there is one, walkers wait and most buttons refuse.</summary>
    public BlockItem? currentRotateBlock { get; set; }

    /// <summary>Whether a walker is counting down to its start.</summary>
    public bool playerWait { get; set; }

    /// <summary>
    /// Null until OnStart creates it; the machine holds the same object, so what is read here is
    /// the state that runs.
    /// </summary>
    public PrepareState? prepareState { get; private set; }
    public ILevelResults? Results { get; private set; }
    public IStarFlights? Flights { get; private set; }
    public ICardFragments? Fragments { get; private set; }
    public string? CurrentStateName => hsm.CurrentStateName;

    /// <summary>The level's title.</summary>
    public string? SceneName { get; private set => SetProperty(ref field, value); }

    /// <summary>Whether the walkers wait for their road, so that moves can be taken back.</summary>
    public bool EnableStep { get; private set => SetProperty(ref field, value); }

    /// <summary>Whether a tap anywhere makes the walkers dash.</summary>
    public bool EnableAccMask { get; private set => SetProperty(ref field, value); }

    public bool EnableAccHand { get; private set => SetProperty(ref field, value); }

    /// <summary>Whether the walkers have goals of their own.</summary>
    public bool IsSpecialGoalTarget { get; set => SetProperty(ref field, value); }

    public string? PlayerAIcon { get; private set => SetProperty(ref field, value); }
    public string? PlayerBIcon { get; private set => SetProperty(ref field, value); }
    public string? GoalZoneAIcon { get; private set => SetProperty(ref field, value); }
    public string? GoalZoneBIcon { get; private set => SetProperty(ref field, value); }
    /// <summary>
    /// The handlers in ListenToRecording set this and EnableRecord together and never make both
    /// true: a running capture withdraws the offer to start one.
    /// </summary>
    public bool IsRecording { get; private set => SetProperty(ref field, value); }
    public bool EnableRecord { get; private set => SetProperty(ref field, value); } = true;
    public bool DisableRecordButton => false;
    public bool DisableUICamera => false;
    public BooleanEvent ResetEvent { get; } = new();
    public ICommand ResetLevel { get; }
    public ICommand Undo { get; }
    public ICommand StartRecord { get; }

    private static MapManager Board => SceneInstance<MapManager>.Require();
    private static InGameGameData Data => SceneInstance<InGameGameData>.Require();
    private static TaskViewModel Tasks => SceneInstance<TaskViewModel>.Require();
    private static EndlessLevelDataContainer Run => EndlessLevelDataContainer.Instance;
    /// <summary>
    /// Asks the machine rather than gameMode, because OnStart may replace the mode after the editor
    /// state has been chosen.
    /// </summary>
    private bool InEditor => hsm.CurrentState is EditorState;
    private bool IsBoardHeld => currentRotateBlock is not null || useEndlessStepEnabled;

    /// <summary>Whether the player may move blocks.</summary>
    public bool CheckIsNormalState() => hsm.CurrentState is IdleState || (InEditor && gameMode == GameMode.DesignMode);

    public void PrepareGame()
    {
        // The editor must not be thrown out of its state by a board that reports itself ready.
        if (!InEditor)
            Request<PrepareState>();
    }

    /// <summary>Names the picture of the first or the second goal, and the walker whose goal it is.</summary>
    public void ShowGoal(int index, string goalIcon, string? walker = null)
    {
        // Without a walker the portrait is null, which also clears one left from an earlier call.
        // An index other than 0 or 1 changes nothing.
        var portrait = walker is null ? null : CharacterRig.Portrait(walker);
        if (index == 0)
            (GoalZoneAIcon, PlayerAIcon) = (goalIcon, portrait);
        else if (index == 1)
            (GoalZoneBIcon, PlayerBIcon) = (goalIcon, portrait);
    }

    /// <summary>Takes the board's report that every road reaches its goal, and tells whether the walk will begin.</summary>
    public bool ConnectGoalZone(IReadOnlyList<BlockItem> roadList)
    {
        // The editor never walks, and a level whose end is already requested must not start a
        // walk; the caller learns it from the false.
        if (InEditor || endRequested)
            return false;
        connectGoalZone = true;
        GuiderType = PowerUpGuider.None;
        Request<PreConnectGoalZoneState>();
        EnableAccMask = true;
        // The hand that points out the tap is shown in level 1 alone; with no level loaded the
        // comparison with null is false.
        EnableAccHand = Data.Level?.LevelID == AccTutorialLevelID;
        // The outcome is worked out from the roads before anyone walks, so the goal's card can
        // vanish at once when the walk will not win.
        if (!PrecomputeWillWin(roadList))
            Board.goalZone?.CardDisappear();
        // Stars for steps are settled here, since the roads are complete and the step count has
        // decided them.
        AwardStepStars();
        return true;
    }

    protected override void OnWake()
    {
        SceneInstance<GamePlayStateController>.Register(this);
        Results = Scene.Find<ILevelResults>();
        Flights = Scene.Find<IStarFlights>();
        Fragments = Scene.Find<ICardFragments>();
        ListenToPowerUpReplies();
        ListenToEndReplies();
        RnadomGachaboxViewModel.Instance?.OnFlipDone = EnterFlipCard;
    }

    protected override void OnStart()
    {
        hsm = new HierarchicalStateMachine(enableDebug, Node);
        prepareState = new PrepareState(this, hsm);
        // The first state depends on the mode that the scene was given: design mode opens the
        // editor, even for a refused level; otherwise a refused level goes to RefusedState and a
        // playable one to its preparation. A state that is missing from this list cannot be
        // reached by Request.
        hsm.Init(
        [
            new IdleState(this, hsm), new ConnectGoalZoneState(this, hsm), prepareState, new GameOverState(this, hsm),
            new EditorState(this, hsm), new ResetState(this, hsm), new GameSuccessState(this, hsm),
            new PreConnectGoalZoneState(this, hsm), new StatisticState(this, hsm), new FakeSuccessState(this, hsm),
            new EndlessContinueState(this, hsm), new EndlessSuccessState(this, hsm), new EndlessSuccessWaitState(this, hsm),
            new GiftBoxState(this, hsm),
            new RefusedState(this, hsm),
        ], gameMode == GameMode.DesignMode ? EditorStateName : IsRefused ? nameof(RefusedState) : nameof(PrepareState));

        SceneName = Title();
        Localization.Instance.Follow(this, () => SceneName = Title());
        // Rounds to whole seconds, with halves going to the even number: 59.6 gives 60, 30.5 gives
        // 30.
        if (Run.IsEndless)
            CountDown = (int)MathF.Round(endlessLevelTime);
        // A loaded level overrides the scene's mode, and any category but Normal becomes AutoMove.
        // Without a level the scene's mode stays. This comes after Init, whose first state still
        // follows the scene's mode.
        if (Data.Level is { } level)
            gameMode = level.LevelCategory == LevelCategory.Normal ? GameMode.Normal : GameMode.AutoMove;
        // Must follow the lines that settle the mode, as must ListenToRecording, which reads it
        // too.
        EnableStep = gameMode == GameMode.Normal;
        ListenToStocks();
        ListenToRecording();
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        hsm.Update();
        UpdateGuide();
    }

    private static void PlayConfirm() => GameAudioManager.GetInstance()?.PlayAudioIgnorePause(AudioName.Confirm);

    /// <summary>
    /// The arms are tried in order, so a scene that does not use external data gets the fixed title
    /// whatever the level type. The endless run counts from 0, so currentLevel 0 reads as stage 1.
    /// </summary>
    private static string? Title() => Run.levelType switch
    {
        _ when !Data.UseExternal => "SNOW WHITE",
        LevelType.DailyLevel => Localization.Instance.Get(Run.LevelName),
        LevelType.EndlessLevel => Localization.Instance.Format(TranslationID.InGame_Stage, Run.currentLevel + 1),
        _ => Localization.Instance.Format(TranslationID.InGame_Stage, Data.Level?.LevelName ?? 0),
    };

    /// <summary>
    /// The key is the bare class name, the same text that nameof gives in OnStart, so two states
    /// must not share a class name.
    /// </summary>
    private void Request<TState>() where TState : State<GamePlayStateController> => hsm.ChangeState(typeof(TState).Name);

    /// <summary>
    /// Adds a star for each finished step task. With three step tasks of which two are done,
    /// StarCount goes from 0 to 2 and two stars are lit. A task of another kind ends the method at
    /// once, before the flights are told anything.
    /// </summary>
    private void AwardStepStars()
    {
        foreach (var task in Tasks.TaskList)
        {
            if (task.dataType != KPIType.StepCount)
                return;
            if (task.IsDone)
                Data.StarCount++;
        }
        Flights?.EnableStar(Data.StarCount);
    }

    /// <summary>
    /// Stays true while the help panel is open, so that the button does not dim beneath it;
    /// ResetLevelCommand then ignores the click.
    /// </summary>
    private bool CanResetLevel() => !IsBoardHeld && (hsm.CurrentState is IdleState || EnableHelpPanel);

    /// <summary>
    /// While the board is held it is not asked at all. With the help panel open the answer no
    /// longer depends on there being a move to take back, but levels outside Normal mode still
    /// refuse.
    /// </summary>
    private bool CanUndo() => !IsBoardHeld && (EnableHelpPanel || Board.CanUndo()) && gameMode == GameMode.Normal;

    private void ResetLevelCommand()
    {
        if (EnableHelpPanel)
            return;
        resetClicked = true;
        PlayConfirm();
        DisableHintCommand();
        resetLevelCount++;
        gamePaused = false;
        Request<ResetState>();
        GuiderType = PowerUpGuider.None;
        CheckResetCount();
    }

    /// <summary>
    /// Follows the capture only if both services exist and the level is not being designed;
    /// otherwise the flags keep their initial values.
    /// </summary>
    private void ListenToRecording()
    {
        if (gameMode == GameMode.DesignMode
            || ServiceProviderManager.Instance is not { } provider
            || SocialController.Instance is not { } social)
            return;

        void Started(bool success)
        {
            // A start that failed leaves both flags alone, so the player can try again.
            if (success)
                (EnableRecord, IsRecording) = (false, true);
        }

        // Clears both whether or not the stop succeeded. The offer comes back when the overlay
        // reports that it was dismissed.
        void Stopped(bool success) => (EnableRecord, IsRecording) = (false, false);

        void OverlayChanged(VideoCaptureOverlayState state) =>
            (EnableRecord, IsRecording) = (state == VideoCaptureOverlayState.Dismissed, false);

        // Each call hands over how to subscribe and how to unsubscribe. Both lambdas must name the
        // same handler, or the removal would find nothing to remove.
        this.Listen(() => provider.StartRecordComplete += Started, () => provider.StartRecordComplete -= Started);
        this.Listen(() => provider.StopRecordComplete += Stopped, () => provider.StopRecordComplete -= Stopped);
        this.Listen(() => social.CaptureOverlayOperate += OverlayChanged, () => social.CaptureOverlayOperate -= OverlayChanged);
    }
}
