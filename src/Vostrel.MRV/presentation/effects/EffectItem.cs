namespace Vostrel.MRV;

/// <summary>One of a scene's reusable effects: its root node, and the particle system at or beneath that.</summary>
public sealed class EffectItem(string name, Node? fx)
{
    public string Name { get; } = name;

    public Node? Fx => fx.OrNull();

    public ParticleSystem? FxParticle { get => field.OrNull(); init; } = fx?.GetInChildren<ParticleSystem>(includeInactive: true);

    /// <summary>The seconds that a play with a delayed stop lasts.</summary>
    public float Duration { get; init; }

    /// <summary>Where the effect goes back to between uses.</summary>
    public Node? Parent { get => field.OrNull(); init; }

    public bool IsPlaying { get; set; }
}
