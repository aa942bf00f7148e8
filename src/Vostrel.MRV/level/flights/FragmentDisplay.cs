/*
 * Builds a small view that binds by name to InGameCollectItemController: the model's flags and
 * texts drive what is shown, taps run its commands, and its two events set off the bursts.
 * Keepsake and Card are exposed because StarFlights aims flights at them.
 */
using Model = Vostrel.MRV.InGameCollectItemController;

namespace Vostrel.MRV;

/// <summary>The corner of the head-up display that shows the level's keepsake and the card that it completes.</summary>
public sealed class FragmentDisplay : Node
{
    public FragmentDisplay() : base("Fragments")
    {
        Keepsake = Kit.Tappable("Keepsake", nameof(Model.ClickIconCommand), Place.TopLeft(46, 46, 62, 62),
            Kit.BoundPicture(nameof(Model.IconName), Place.Fill()));
        // Card back and card picture hang on the same flag in opposite senses, so completing the
        // card swaps one for the other.
        Card = Kit.Tappable("Card", nameof(Model.ClickCardCommand), Place.TopRight(44, 46, 52, 70),
            Kit.Ornament("Rewards/card-back", Place.Fill(), Bind.Hidden(nameof(Model.IsCollectDone))),
            Kit.BoundPicture(nameof(Model.CardIconName), Place.Fill())
                .AddRange(Bind.Active(nameof(Model.IsCollectDone)), Motion.PopIn()));
        AddRange(
            Place.TopLeft(84, 172, 156, 136),
            Bind.Source(Model.BindName),
            Kit.Ornament("UI/row", Place.Fill(),
                Bind.Active(nameof(Model.EnableCollectView)),
                Keepsake,
                Card,
                Progress(Place.Bottom(0, 36, 122, 28)),
                Burst(nameof(Model.FxEvent), Place.TopLeft(46, 46, 0, 0)),
                Burst(nameof(Model.CardFxEvent), Place.TopRight(44, 46, 0, 0))));
    }

    public Node Keepsake { get; }
    public Node Card { get; }

    /// <summary>The bar with the count on it, for a node that is bound to the <see cref="Model"/>.</summary>
    public static Node Progress(Place place) => Kit.Bar(nameof(Model.CollectProgress), place, Theme.Gold)
        .AddRange(Kit.Label(Words.Bound(nameof(Model.ProgressDesc)), Theme.Control.Sized(20), Place.Fill(4, 0, 4, 2), "Count"));

    private static INodePart Burst(string eventPath, Place place)
    {
        // The burst starts hidden and has no size of its own; its callers give it the same anchor
        // numbers as the button that it belongs to.
        var burst = Fx.StarBurst().At(place).Scaled(0.5f).Hidden();
        return Each(burst, new ParticlePlayBinder(eventPath, burst.Particles));
    }
}
