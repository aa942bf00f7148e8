namespace Vostrel;

/// <summary>Fades in the canvas group on its node, then reveals some nodes and runs a command, once in its life.</summary>
/// <param name="beginFadeSourcePath">An event: true begins the fade, false shows everything at once.</param>
/// <param name="fadeInSourcePath">An event: true shows everything at once, false hides the group until the fade begins.</param>
public sealed class FadeInBinder(string? beginFadeSourcePath, string? fadeInSourcePath = null, string? commandSourcePath = null)
    : Binder
{
    private Timer timer;
    private Timer scaleTimer;
    private bool withheld;
    private bool beginFade;
    private bool commandHasRun;

    public float DurationTime { get; init; } = 3;

    public float AlphaIntervalMin { get; init; }

    public float AlphaIntervalMax { get; init; } = 1;

    /// <summary>What stays hidden until the fade has ended.</summary>
    public Node[] Revealed { get; init; } = [];

    /// <summary>The scale of the revealed nodes, from time 0 to 1.</summary>
    public Curve ScaleSize { get; init; } = Curve.Constant(1);

    public float ScaleDuration { get; init; } = 0.3f;

    public ICommand? Command { get; set; }

    public ValueEvent<bool>? IgnoreTriggerEvent { get; set => MoveListener(ref field, value, OnIgnore); }

    public ValueEvent<bool>? BeginTriggerEvent { get; set => MoveListener(ref field, value, OnBegin); }

    private CanvasGroup Group => field ??= Node.Require<CanvasGroup>();

    protected override void CreateBindings()
    {
        timer = new Timer(DurationTime);
        scaleTimer = new Timer(ScaleDuration);
        Follow(fadeInSourcePath, nameof(IgnoreTriggerEvent));
        Follow(commandSourcePath, nameof(Command));
        Follow(beginFadeSourcePath, nameof(BeginTriggerEvent));
    }

    protected override void OnUpdate()
    {
        if (withheld && beginFade)
        {
            Fade();
            return;
        }

        Group.Alpha = withheld ? 0 : 1;
        if (!withheld)
            Reveal(true, 1);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        IgnoreTriggerEvent = BeginTriggerEvent = null;
    }

    private void OnIgnore(bool ignore) => withheld = !ignore;

    private void OnBegin(bool begin)
    {
        beginFade |= begin;
        withheld = begin;
    }

    private void Fade()
    {
        Reveal(timer.IsEnd, scaleTimer.NormalizedTime);
        timer.Update();
        Group.Alpha = timer.IsEnd ? 1 : Maths.Lerp(AlphaIntervalMin, AlphaIntervalMax, timer.NormalizedTime);
        if (!timer.IsEnd)
            return;

        scaleTimer.Update();
        if (!commandHasRun)
        {
            commandHasRun = true;
            Command.TryExecute();
        }

        withheld = false;
    }

    private void Reveal(bool shown, float progress)
    {
        foreach (var node in Revealed)
        {
            node.Active = shown;
            if (shown)
                node.LocalScale = new Vector3(ScaleSize.Evaluate(progress));
        }
    }
}
