namespace Vostrel.Engine;

/// <summary>A named state of an animator. Without a clip it shows the resting pose and lasts a second.</summary>
public sealed class AnimatorState(string name, Clip? clip = null, string tag = "")
{
    public string Name { get; } = name;

    public Clip Clip { get; } = clip ?? new Clip();

    public string Tag { get; } = tag;

    public int TagHash { get; } = Animator.Hash(tag);

    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies the speed; it counts as 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }
}

/// <summary>Where a layer is. The whole part of the normalised time counts how often the clip's length has passed.</summary>
public readonly record struct StateInfo(string Name, string Tag, int TagHash, float NormalizedTime, float Length);
