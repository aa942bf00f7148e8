namespace Vostrel.MRV;

/// <summary>An effect's node, with a particle system on it, and the ways to fit it into a scene's tree.</summary>
public sealed class FxNode : Node
{
    /// <summary>Further systems lie beneath the first, and are drawn over it.</summary>
    public FxNode(string name, ParticleSystem particles, params ParticleSystem[] others) : base(name)
    {
        Particles = Add(particles);
        foreach (var other in others)
            Add(new Node("Layer") { other });
    }

    public ParticleSystem Particles { get; }

    /// <summary>Measured from the parent's pivot.</summary>
    public FxNode At(float x, float y, float z = 0) => Change(() => LocalPosition = new Vector3(x, y, z));

    public FxNode At(Place place) => Change(() => Add(place));

    public FxNode Scaled(float factor) => Change(() => LocalScale = new Vector3(factor));

    /// <summary>Switched off until <see cref="ParticleSystemPlayHelper"/> plays it.</summary>
    public FxNode Hidden() => Change(() => Active = false);

    public FxNode Tinted(Color color) => Change(() =>
    {
        Particles.Tint(color);
        GetAllInChildren<TrailRenderer>(includeInactive: true).ForEach(trail => trail.Color = color);
    });

    /// <summary>Goes on while the game is paused.</summary>
    public FxNode InRealTime() => Change(() => Add(new RealTimeFxSimulator()));

    /// <summary>Stays inside the mask above it, as in a scrolling list.</summary>
    public FxNode Clipped() => ForRenderers(renderer => renderer.Node.GetOrAdd<ParticleClipper>());

    public FxNode Sorted(SortingLayer layer, int order = 0) =>
        ForRenderers(renderer => (renderer.SortingLayer, renderer.SortingOrder) = (layer, order));

    private FxNode ForRenderers(Action<Renderer> change) =>
        Change(() => GetAllInChildren<Renderer>(includeInactive: true).ForEach(change));

    private FxNode Change(Action change)
    {
        change();
        return this;
    }
}
