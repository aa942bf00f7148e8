namespace Vostrel;

/// <summary>
/// Seconds counted towards a duration. A value: keep it in a field that is not read-only, and advance it each frame.
/// </summary>
public struct Timer(float duration, bool ignoreScale = false)
{
    public float Elapsed { get; private set; }

    public float Duration { get; set; } = duration;

    /// <summary>Negative after the end.</summary>
    public readonly float RemainTime => Duration - Elapsed;

    /// <summary>From 0 to 1. A timer without a duration is at its end from the start.</summary>
    public readonly float NormalizedTime => Duration == 0 ? 1 : Math.Clamp(Elapsed / Duration, 0, 1);

    public readonly bool IsEnd => Exceed(Duration);

    public void Update() => Update(ignoreScale ? Time.UnscaledDelta : Time.Delta);

    public void Update(float deltaTime) => Elapsed += deltaTime;

    public void IncreaseTimer(float time) => Update(time);

    public void Reset() => Elapsed = 0;

    public readonly bool Exceed(float time) => Elapsed >= time;

    public readonly bool NormalizedExceed(float time) => NormalizedTime > time;
}
