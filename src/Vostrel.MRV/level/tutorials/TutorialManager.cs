/*
 * Decides which help a level shows and remembers it as bits in tutorialState, which is loaded and
 * saved through the client service. The intro comes first; ExitPanel starts a short delay, after
 * which UpdateClosing resumes the level and goes on to the tip. Closing the tip, or having none to
 * show, leads to CheckDragTutorial. The CheckIfNeed methods respect the seen flags, while the Open
 * methods ignore them. Endless levels get no help.
 */
namespace Vostrel.MRV;

/// <summary>Teaches the game inside story levels, by intros, tips and demonstrations. Each is shown once to a player.</summary>
public sealed partial class TutorialManager : ViewModel, IBoardTutor
{
    private TutorialFlag tutorialState;
    private Timer delayTimer;
    private bool enableDelay;
    /// <summary>
    /// The level of the intro last shown, whose tip is looked up once that intro closes.
    /// </summary>
    private int cachedLevelID;

    public TutorialManager() => ExitPanelCommand = new RelayCommand(ExitPanel);

    public static TutorialManager? Instance => SceneInstance<TutorialManager>.Find();

    public IReadOnlyList<TutorialConfig> configs { get; init; } = [];
    public IReadOnlyList<TutorialIntroConfig> introConfigs { get; init; } = [];

    /// <summary>The real seconds that the intro is given to close.</summary>
    public float animationDelayTime { get; init; } = 0.5f;

    public bool EnableLevelIntro { get; private set => SetProperty(ref field, value); }
    public string? LevelIntroTitle { get; private set => SetProperty(ref field, value); }
    public string? LevelIntro { get; private set => SetProperty(ref field, value); }
    public string? LevelIntroImage { get; private set => SetProperty(ref field, value); }

    /// <summary>True as the intro starts to close, false once it is gone.</summary>
    public BooleanEvent ExitEvent { get; } = new();

    public ICommand ExitPanelCommand { get; }

    private static bool IsEndless => EndlessLevelDataContainer.Instance.IsEndless;

    public bool CheckIfNeedPopLevelIntro(int levelID)
    {
        if (IntroOf(levelID) is not { } intro || HasSeen(intro.type))
            return false;
        Show(intro);
        // Marked as soon as it is shown, not when it closes; tips are treated alike, but a
        // demonstration counts only when completed.
        MarkSeen(intro.type);
        return true;
    }

    /// <summary>Shows a level's intro, whether or not it has been seen.</summary>
    public bool OpenLevelIntro(int levelID)
    {
        if (IntroOf(levelID) is not { } intro)
            return false;
        Show(intro);
        return true;
    }

    public void CheckIfNeedPopTutorial(int levelID)
    {
        if (IsEndless)
            return;
        // On level 7 the tip comes first and its closing starts the hand. On a replay the tip has
        // been seen, so the hand is checked at once and still appears if its own flag is unset.
        if (configs.FirstOrDefault(tip => tip.levelID == levelID) is not { } tip || HasSeen(tip.type))
        {
            CheckDragTutorial();
            return;
        }
        ShowTip(tip, CheckDragTutorial);
        MarkSeen(tip.type);
    }

    /// <summary>Shows the lesson taught on a level, its intro or its tip, whether or not it has been seen.</summary>
    public bool OpenLesson(int levelID)
    {
        if (OpenLevelIntro(levelID))
            return true;
        if (IsEndless || configs.FirstOrDefault(tip => tip.levelID == levelID) is not { } tip)
            return false;
        // Without a callback, closing a tip opened this way starts no demonstration.
        ShowTip(tip, null);
        return true;
    }

    private static void ShowTip(TutorialConfig tip, Action? closed)
    {
        var texts = Localization.Instance;
        var icon = tip.needLocalizeIcon ? texts.GetLocalizedImageName(tip.iconName) : tip.iconName;
        // The flag's name in code is part of the key, so renaming a flag loses its texts:
        // RotateBlock reads Tutorial.RotateBlock and Tutorial.RotateBlockName.
        var key = $"Tutorial.{tip.type}";
        SceneChangeController.Instance?.ForceExitFadeOut();
        NewCollectItemViewModel.Instance?.EnableTutorialItemPreview(texts.Get(key + "Name"), icon, texts.Get(key), closed);
    }

    protected override void OnWake()
    {
        void Got(uint state) => tutorialState = (TutorialFlag)state;

        void Stored(TutorialResult result, uint state)
        {
            // A failed save leaves tutorialState as it is, with the flag that MarkSeen has already
            // added.
            if (result == TutorialResult.Success)
                Got(state);
        }

        var client = ClientService.Instance;
        this.Listen(() => client.ReplyGetTriggerTutorialStateEvent += Got, () => client.ReplyGetTriggerTutorialStateEvent -= Got);
        this.Listen(() => client.ReplySetTriggerTutorialStateEvent += Stored,
            () => client.ReplySetTriggerTutorialStateEvent -= Stored);
        // Asked only after the handlers are in place, so that a quick reply is not missed.
        client.DirectService.GetTriggerTutorialState();
    }

    protected override void OnStart()
    {
        var reset = GamePlayStateController.Instance.ResetEvent;
        this.Listen(() => reset.AddListener(Rewind), () => reset.RemoveListener(Rewind));
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        UpdateClosing();
        UpdateDemonstration();
    }

    /// <summary>
    /// With a state of 5, RotateBlock (4) counts as seen and HiddenBlock (2) does not.
    /// </summary>
    private bool HasSeen(TutorialFlag flag) => (tutorialState & flag) != 0;

    /// <summary>
    /// Adds the bit locally before any reply, so the next check already sees it, and sends the
    /// whole set rather than the new flag alone.
    /// </summary>
    private void MarkSeen(TutorialFlag flag) =>
        ClientService.Instance.DirectService.SetTriggerTutorialState((uint)(tutorialState |= flag));

    private TutorialIntroConfig? IntroOf(int levelID) =>
        IsEndless ? null : introConfigs.FirstOrDefault(intro => intro.levelID == levelID);

    private void Show(TutorialIntroConfig intro)
    {
        // Paired with the Resume in UpdateClosing.
        LevelStateMachine.Pause();
        var texts = Localization.Instance;
        (LevelIntroTitle, LevelIntro, LevelIntroImage) =
            (texts.Get(intro.descKey + "Name"), texts.Get(intro.descKey), intro.image);
        SceneChangeController.Instance?.ForceExitFadeOut();
        (EnableLevelIntro, cachedLevelID) = (true, intro.levelID);
    }

    private void ExitPanel()
    {
        // A press during the delay is ignored, since it would restart the timer and put off the
        // closing.
        if (enableDelay || !EnableLevelIntro)
            return;
        ExitEvent.Invoke(true);
        (delayTimer, enableDelay) = (new Timer(animationDelayTime, ignoreScale: true), true);
    }

    private void UpdateClosing()
    {
        if (!enableDelay)
            return;
        delayTimer.Update();
        if (!delayTimer.IsEnd)
            return;
        ExitEvent.Invoke(false);
        // Clearing enableDelay keeps the next frame from running the closing again.
        enableDelay = EnableLevelIntro = false;
        LevelStateMachine.Resume();

        // The help may be opened while the board still appears. Its lessons then start when it is ready.
        if (GamePlayStateController.Instance.CheckIsNormalState())
            CheckIfNeedPopTutorial(cachedLevelID);
    }
}
