/*
 * Wires a StarFlyController to the places in the head-up display, result panel and keepsake corner
 * that things fly between. Slot prepares each star target, and FlyingItem is the factory that the
 * controller calls when it has no idle node.
 */
namespace Vostrel.MRV;

/// <summary>The layer of the canvas in which things fly, wired to the places that they fly between.</summary>
public static class StarFlights
{
    public static Node Build(Camera camera, LevelHud hud, FragmentDisplay fragments, ResultPanel results) => new("Flights")
    {
        Place.Fill(),
        new StarFlyController(FlyingItem, camera)
        {
            starTarget = [.. hud.StarSlots.Select(Slot)],
            stepSource = hud.StepButton,
            stepSourceB = hud.AutoMoveStepButton,
            multipleStepSource = hud.StepButton,
            stepTarget = hud.StepCounter,
            normalAdsStart = results.AdSpot,
            cardAdsStart = results.AdSpot,
            diamondTarget = results.Diamonds,
            cardDiamondTarget = results.Diamonds,
            collectTarget = fragments.Keepsake,
            cardTarget = fragments.Card,
        },
    };

    /// <summary>
    /// Adds a burst to the display's own slot node, so it should run once per slot. The part
    /// switched on and off is the child "Lit", or the whole slot if there is none.
    /// </summary>
    private static StarFlyController.StarConfig Slot(Node slot) => new(
        slot.Child("Lit") ?? slot,
        slot.Add(Fx.StarBurst().At(Place.Top(0, 28, 0, 0)).Scaled(0.45f).Hidden()).Particles);

    /// <summary>
    /// Built inactive and without a picture; StarFlyController.Fly places it, activates it and sets
    /// the sprite for each flight.
    /// </summary>
    private static Node FlyingItem() => new("FlyingItem")
    {
        Node.Inactive,
        Place.Size(0, 0),
        new ViewFlyItem { duration = 0.7f, handleInRange = new Vector2(-5, 5), constValue = -5 },
        Fx.Comet(),
        new Node("Picture")
        {
            Place.Size(64, 64),
            new Image { PreserveAspect = true, RaycastTarget = false },
            Motion.Sway(16, 0.5f),
        },
    };
}
