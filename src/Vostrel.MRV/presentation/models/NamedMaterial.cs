namespace Vostrel.MRV;

/// <summary>Dresses a model in one of the scene's materials, by name.</summary>
public abstract class NamedMaterial(Renderer modelRender) : Component
{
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
