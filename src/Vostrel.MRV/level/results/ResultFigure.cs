/*
 * Finds what the first character on the map wears and builds fresh rigs of it and its pet under
 * this node, so the map's own character stays where it is. All work happens once in OnStart.
 */
namespace Vostrel.MRV;

/// <summary>Stands the level's first walker, with its pet, on a result's picture.</summary>
/// <param name="cheers">Whether it hops and waves.</param>
public sealed class ResultFigure(bool cheers) : Component
{
    private const float Scale = 108;
    private const float CheerInterval = 0.8f;

    protected override void OnStart()
    {
        // Without a map, a character or its customization, the node stays empty.
        var walker = MapManager.Instance?.CharacterList.FirstOrDefault();
        if (walker?.Node.GetInChildren<CustomizationController>(includeInactive: true) is not { } worn)
            return;
        Node.LocalScale = new Vector3(Scale, Scale, 1);
        // The offset is scaled with the node: -1.25 × 108 puts the pet 135 units to the left.
        Node.Add(PetRig.Find(worn.petAssetName)?.Invoke())?.LocalPosition = new Vector3(-1.25f, 0, 0);
        if (CharacterRig.Find(worn.assetName) is not { } rig)
            return;
        var liveliness = Node.Add(rig()).Require<AutoAnimate>();
        // AnimateAction starts the first move at once when cheering.
        liveliness.ResetAutoAnimate([CharacterAnimations.Hop, CharacterAnimations.Wave], 0, CheerInterval);
        liveliness.Enabled = cheers;
        if (cheers)
            liveliness.AnimateAction();
    }
}
