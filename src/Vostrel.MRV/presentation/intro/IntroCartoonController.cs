namespace Vostrel.MRV;

/// <summary>The start-up task that tells the introduction, two phrases at a time, on the very first start only.</summary>
/// <param name="rootNode">The comic, shown while it plays.</param>
/// <param name="content">Shows the first phrase of a pair.</param>
/// <param name="contentB">Shows the second.</param>
/// <param name="bgAnimator">Has the trigger "FadeOut".</param>
public sealed partial class IntroCartoonController(Node rootNode, Text content, Text contentB, Animator bgAnimator) : StartupTask
{
    public const string FadeOutTrigger = "FadeOut";

    private const string PauseCharacters = ",.:;，。：；";

    private readonly HierarchicalStateMachine hsm = new();
    private List<string> phrases = [];
    private int currentTextIndex;
    private Action? endCartoon;

    /// <summary>Raised with the number of a pair, from 0, as its first phrase appears.</summary>
    public event Action<int>? PairStarted;

    public float BgFadeInDuration { get; init; } = 0.7f;
    public float BgFadeOutDuration { get; init; } = 0.6f;

    /// <summary>How long a phrase takes to appear, and a pair to go.</summary>
    public float TextFadeInDuration { get; init; } = 0.7f;

    public float TextViewTime { get; init; } = 1.9f;
    public Curve ColorFadeCurve { get; init; } = Curve.Between(0, 1, Ease.InOut);
    public Color StartColor { get; init; } = Theme.Gold.WithAlpha(0);
    public Color EndColor { get; init; } = Color.White;

    private Node Root => rootNode;
    private Text[] Lines { get; } = [content, contentB];
    private Animator Background => bgAnimator;

    /// <summary>Cuts a text at its pause characters, which are dropped.</summary>
    public static List<string> Split(string text)
    {
        List<string> parts = [.. text.Split(PauseCharacters.ToCharArray())];
        if (parts[^1].Length == 0)
            parts.RemoveAt(parts.Count - 1);
        return parts;
    }

    public override void StartTask()
    {
        GameAudioManager.GetInstance()?.ResumeAllAudio();
        ClientService.Instance.DirectService.GetTriggerTutorialState();
    }

    public void StartCartoon(Action? endTask)
    {
        endCartoon = endTask;
        StartTask();
    }

    protected override void OnWake()
    {
        var client = ClientService.Instance;
        this.Listen(() => client.ReplyGetTriggerTutorialStateEvent += OnTutorialState,
            () => client.ReplyGetTriggerTutorialStateEvent -= OnTutorialState);

        phrases = Split(Localization.Instance.Get(TranslationID.Introduction) ?? "");
        phrases.ForEach(Trace);
        hsm.Init([new IdleState(this), new BackgroundFadeInState(this), new ContentFadeInState(this),
            new BackgroundFadeOutState(this), new EndState(this)], nameof(IdleState));
    }

    protected override void OnUpdate() => hsm.Update();

    private void OnTutorialState(uint seen)
    {
        if (((TutorialFlag)seen).HasFlag(TutorialFlag.StartCartoon))
        {
            End();
            return;
        }
        ClientService.Instance.DirectService.SetTriggerTutorialState(seen | (uint)TutorialFlag.StartCartoon);
        hsm.ChangeState(nameof(BackgroundFadeInState));
    }

    private void End()
    {
        Finish();
        endCartoon?.Invoke();
    }

    private float Fade(float progress) => Maths.Clamp01(ColorFadeCurve.Evaluate(progress));
}
