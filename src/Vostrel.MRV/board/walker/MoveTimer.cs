namespace Vostrel.MRV;

/// <summary>Something whose moves can be hurried or frozen.</summary>
public interface IMoveOwner
{
    float MoveScale { get; }
}

/// <summary>A timer that runs at its owner's pace. A value: keep it in a field that is not read-only.</summary>
public struct MoveTimer(IMoveOwner? moveOwner, float duration, bool ignoreScale = false)
{
    private Timer timer = new(duration);

    public float Duration { readonly get => timer.Duration; set => timer.Duration = value; }
    public readonly float NormalizedTime => timer.NormalizedTime;
    public readonly bool IsEnd => timer.IsEnd;

    public void Update() => Update((ignoreScale ? Time.UnscaledDelta : Time.Delta) * (moveOwner?.MoveScale ?? 1));

    /// <summary>Adds that much time, whatever the owner's pace.</summary>
    public void Update(float deltaTime) => timer.Update(deltaTime);

    public void IncreaseTimer(float time) => Update(time);

    public void Reset() => timer.Reset();

    public readonly bool Exceed(float time) => timer.Exceed(time);

    public readonly bool NormalizedExceed(float time) => timer.NormalizedExceed(time);
}
