/*
 * Finds by name the materials given at construction, for NamedMaterial, which reaches this
 * component through Instance once OnWake has registered it.
 */
namespace Vostrel.MRV;

/// <summary>A scene's shared materials, by the names that the chapter table gives.</summary>
public sealed class ModelMaterialManager(params Material[] materialItemArray) : Component
{
    /// <summary>
    /// Names must be unique, since ToDictionary throws on a duplicate.
    /// </summary>
    private readonly Dictionary<string, Material> materialItemDictionary =
        materialItemArray.ToDictionary(material => material.Name);

    public static ModelMaterialManager? Instance => SceneInstance<ModelMaterialManager>.Find();

    public Material? GetMaterialItem(string? name)
    {
        // A dictionary lookup throws on a null key, so null is replaced first.
        var material = materialItemDictionary.GetValueOrDefault(name ?? "");
        if (material is null)
            Log.Info($"material item not exit: {name}");
        return material;
    }

    protected override void OnWake() => SceneInstance<ModelMaterialManager>.Register(this);

    protected override void OnDestroy() => materialItemDictionary.Clear();
}
