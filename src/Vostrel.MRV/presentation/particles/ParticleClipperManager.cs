/*
 * ParticleClipper registers its renderer here on starting and removes the entry when destroyed.
 * Copies are kept by mask and source material, so two masks over one material get two copies, each
 * able to hold its own clip rectangle.
 */
namespace Vostrel.MRV;

/// <summary>Hands out one clipped copy of a material for each mask, which the renderers under that mask share.</summary>
public sealed class ParticleClipperManager : Component
{
    private readonly Dictionary<KeyPair, Material> clipperMaterialDictionary = [];

    public static ParticleClipperManager Instance =>
        SceneInstance<ParticleClipperManager>.Find()
        ?? Scene.Add(new Node(nameof(ParticleClipperManager))).Add(new ParticleClipperManager());

    public void RegisterClipper(RectMask owner, Renderer renderer)
    {
        // The key must be taken before the renderer's material is replaced, because
        // UnRegisterClipper is given the source material, not the copy.
        var key = new KeyPair(owner, renderer.Material);
        if (!clipperMaterialDictionary.TryGetValue(key, out var copy))
            clipperMaterialDictionary[key] = copy = renderer.Material?.Copy() ?? new Material("Clipped");
        renderer.Material = copy;
    }

    public void UnRegisterClipper(RectMask owner, Material? material) =>
        clipperMaterialDictionary.Remove(new KeyPair(owner, material));

    private readonly record struct KeyPair(RectMask Owner, Material? Material);
}
