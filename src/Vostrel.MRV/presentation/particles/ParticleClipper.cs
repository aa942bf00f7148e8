namespace Vostrel.MRV;

/// <summary>Keeps the particles of its node inside the nearest rectangle mask above.</summary>
public sealed class ParticleClipper : Component, IClipped
{
    private RectMask? mask;
    private Material? defaultMaterial;
    private ParticleClipperManager? pcm;

    /// <summary>Where the search for the mask starts, if not at its own node.</summary>
    public Node? OverridePivot { get; init; }

    private Renderer Renderer => Node.Require<Renderer>();

    public void Cull(Rect clipRect, bool validRect)
    {
        if (!mask.IsAlive())
            return;
        var area = mask.WorldRect;
        Renderer.Material?.SetVector(Material.ClipRect, new Vector4(area.Left, area.Bottom, area.Right, area.Top));
    }

    protected override void OnStart()
    {
        mask = (OverridePivot ?? Node).GetInParents<RectMask>() ?? throw new InvalidOperationException("No mask lies above it.");
        mask.AddClipped(this);
        defaultMaterial = Renderer.Material;
        pcm = ParticleClipperManager.Instance;
        pcm.RegisterClipper(mask, Renderer);
        Cull(default, true);
    }

    protected override void OnDestroy()
    {
        if (mask is null)
            return;
        mask.RemoveClipped(this);
        pcm.OrNull()?.UnRegisterClipper(mask, defaultMaterial);
    }
}
