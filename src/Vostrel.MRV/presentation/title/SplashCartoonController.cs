namespace Vostrel.MRV;

/// <summary>Runs the title: the book turns into view, the avatar pops out, and a click opens the book.</summary>
public sealed partial class SplashCartoonController : Component
{
    /// <summary>One step of the sequence: a trigger for its start, and what is shown at its end.</summary>
    public sealed record AnimationConfig(float Duration, Animator? Animator = null, string AnimatorTrigger = "")
    {
        public Node[] Nodes { get; init; } = [];
        public ParticleSystem? Fx { get; init; }
    }

    private readonly HierarchicalStateMachine hsm = new();
    private bool hasMuted;
    private bool isRunning;
    private bool isStartGame;

    public static SplashCartoonController? Instance => SceneInstance<SplashCartoonController>.Find();

    /// <summary>The six steps: rotate the book, pop the player, rest, wait for the click, start, show the book.</summary>
    public required IReadOnlyList<AnimationConfig> Configs { get; init; }

    public required Node FxGroup { get; init; }
    public required CustomizationController Character { get; init; }
    public required BookModelMaterial Book { get; init; }
    public required ShadowMaterial Shadow { get; init; }
    public required Node StartText { get; init; }
    public required Button StartButton { get; init; }
    public IntroCartoonController? IntroCartoon { get; init; }

    /// <summary>From the top left, as fractions of the screen.</summary>
    public Vector2 RipplePosition { get; init; } = new(0.5f);

    private SplashCartoonViewModel ViewModel => field ??= Node.Require<SplashCartoonViewModel>();

    public void StartSplash()
    {
        if (!isRunning)
        {
            hsm.Init([new RotateBookState(this), new PlayerPopState(this), new PlayerNormalState(this),
                new ButtonClickState(this), new ClickStartState(this), new ShowBookState(this)], nameof(RotateBookState));
            (isRunning, isStartGame, StartButton.Enabled) = (true, false, false);
        }
        ViewModel.IsEndSplash = false;
        FxGroup.Active = true;
    }

    /// <summary>The click that the sequence waits for. An early one is remembered.</summary>
    public void StartGame() => isStartGame = true;

    /// <summary>Shows the player's avatar, and the book of the level played last.</summary>
    public void ChangeAvatar(int cachedLevelID, string? characterAsset)
    {
        Character.ChangeAvatar(characterAsset, ignoreFx: true);

        var tables = GameDataSet.Instance;
        if (tables.GetLevelData(Math.Max(1, cachedLevelID)) is not { } level
            || tables.GetLevelChapterData(level.ChapterID) is not { } chapter)
            return;
        Book.MaterialName = chapter.MaterialName;
        if (Shadow.MaterialNames.ElementAtOrDefault(chapter.ChapterID - 1) is { } shadow)
            Shadow.MaterialName = shadow;
        ViewModel.BookName = Localization.Instance.Get(chapter.ChapterName);
    }

    /// <summary>Plays the comic first, for a scene in which that is no start-up task of its own.</summary>
    public void OnTaskStarted() => IntroCartoon?.StartCartoon(StartSplash);

    protected override void OnWake() => ViewModel.TaskStarted += StartSplash;

    protected override void OnUpdate()
    {
        // The scene is silent until the comic's task brings the sound back.
        if (!hasMuted)
            GameAudioManager.GetInstance()?.MuteAllAudio();
        hasMuted = true;

        if (isRunning)
            hsm.Update();
    }
}
