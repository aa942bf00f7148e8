namespace Vostrel.MRV;

/// <summary>Keeps a figure lively: after each spell in a state tagged "Idle" it fires one of its triggers.</summary>
public sealed class AutoAnimate(params string[] triggerNames) : Component
{
    public static readonly int IdleTag = Animator.Hash("Idle");

    private string[] triggerNames = triggerNames;
    private int triggerIndex;
    private float duration;
    private float runningTimeRate;
    private bool cancelRepeat;

    public float StartTime { get; set; } = 12;

    /// <summary>Idle seconds between triggers, before the random addition.</summary>
    public float Rate { get; set; } = 15;

    public (float Min, float Max) RandomRate { get; init; }

    /// <summary>Whether the triggers are drawn at random, and not taken in turn.</summary>
    public bool RandomTrigger { get; init; }

    public Animator? Anim { get => field ??= Node.Get<Animator>(); init; }

    public void AnimateAction()
    {
        DrawInterval();
        var name = RandomTrigger ? Dice.Pick(triggerNames) : triggerNames[triggerIndex++ % triggerNames.Length];
        if (name.Length > 0)
            Anim?.SetTrigger(name);
    }

    public void ResetAutoAnimate(string[] names, float startTime, float repeatRate) =>
        (triggerNames, StartTime, Rate, duration, cancelRepeat) = (names, startTime, repeatRate, 0, false);

    public void CancelInvokeAutoAnimate() => cancelRepeat = true;

    protected override void OnEnable()
    {
        (duration, cancelRepeat) = (0, false);
        DrawInterval();
    }

    protected override void OnUpdate()
    {
        if (cancelRepeat || (Anim is not null && Anim.GetState().TagHash != IdleTag))
            return;
        duration += Time.Delta;
        if (duration <= runningTimeRate)
            return;
        AnimateAction();
        duration = 0;
    }

    private void DrawInterval() => runningTimeRate = Rate + Dice.Range(RandomRate.Min, RandomRate.Max);
}
