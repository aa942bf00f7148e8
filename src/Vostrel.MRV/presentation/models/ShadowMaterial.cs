namespace Vostrel.MRV;

/// <summary>Puts a chapter's shadow material on a model.</summary>
public sealed class ShadowMaterial(Renderer modelRender, params string[] materialNames) : NamedMaterial(modelRender)
{
    /// <summary>By chapter, from the first.</summary>
    public IReadOnlyList<string> MaterialNames { get; } = materialNames;
}
