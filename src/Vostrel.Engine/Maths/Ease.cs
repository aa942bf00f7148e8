namespace Vostrel.Engine;

/// <summary>How a change is paced: in starts gently, out ends gently.</summary>
public enum Ease
{
    InOut,
    Linear,
    In,
    Out,

    /// <summary>Draws back a little before it goes.</summary>
    InBack,

    /// <summary>Goes a little too far and settles.</summary>
    OutBack,

    OutBounce,

    /// <summary>Holds the old value, and jumps at the end.</summary>
    Step,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the change is done at a fraction of its time.</summary>
    public static float At(this Ease ease, float time)
    {
        var t = Maths.Clamp01(time);
        return ease switch
        {
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => 1 - (1 - t) * (1 - t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => Bounce(t),
            Ease.Step => MathF.Floor(t),
            _ => t,
        };
    }

    // One fall and two hops, each a parabola of the same gravity.
    private static float Bounce(float t)
    {
        var (top, height) = t < 0.5f ? (0f, 1f) : t < 0.85f ? (0.675f, 0.1225f) : (0.925f, 0.0225f);
        return 1 - height + 4 * (t - top) * (t - top);
    }
}
