namespace Vostrel.Engine;

/// <summary>A value at a time, and how the curve arrives there. Written as (time, value) or (time, value, ease).</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOut)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, through keys in order of time. Before the first and after the last it holds still.</summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;

    public Curve(params ReadOnlySpan<Keyframe> keys) =>
        this.keys = keys.IsEmpty ? throw new ArgumentException("A curve needs a key.", nameof(keys)) : keys.ToArray();

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new((0, from), (1, to, ease));

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }
}
