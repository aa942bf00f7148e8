namespace Vostrel.MRV;

/// <summary>Puts a chapter's shadow material on a model.</summary>
public sealed class ShadowMaterial(Renderer modelRender, params string[] materialNames) : Component
{
    /// <summary>By chapter, from the first.</summary>
    public IReadOnlyList<string> MaterialNames { get; } = materialNames;

    public string? MaterialName
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ChangeModelMaterial();
        }
    }

    public void ChangeModelMaterial() => modelRender.Material = ModelMaterialManager.Instance?.GetMaterialItem(MaterialName);
}
