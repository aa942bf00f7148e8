/*
 * Builds the tappable card of an endless page, with its picture, its lock and seal, and the
 * sparkles over it. Picture, tint and tap follow EndlessLevelViewModel through bindings, while
 * Lock, Seal and Glitter are exposed for other code to switch.
 */
namespace Vostrel.MRV;

/// <summary>The card that the page's missions lead to, under lock until they are done.</summary>
public sealed class EndlessCard : Node
{
    /// <summary>
    /// Lock and Seal stay outside the tilted node, so they do not take on its turn of 0.05 radians,
    /// about 3 degrees. Both occupy the same corner, so only one should be active at a time.
    /// </summary>
    public EndlessCard() : base(nameof(EndlessCard)) => AddRange(
        Place.Center(Middle.X, Middle.Y, 186, 236),
        Kit.Tappable("Card", nameof(EndlessLevelViewModel.SelectCardCommand), Place.Fill(),
            new HitArea(new Vector2(186, 236)),
            new Node("Tilted")
            {
                Place.Fill(),
                With(node => node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.05f)),
                Kit.BoundPicture(nameof(EndlessLevelViewModel.CardIconName), Place.Fill())
                    .AddRange(Bind.Color(nameof(EndlessLevelViewModel.IsCardLocked), Color.Hex(0xD6D0CC), Color.White)),
            },
            Lock,
            Seal),
        Glitter);

    /// <summary>From the middle of the screen.</summary>
    public static Vector2 Middle => new(-208, -266);

    public Node Lock { get; } = Kit.Ornament("Shelf/padlock", Place.BottomRight(22, 30, 84, 84), Motion.Sway(5));
    public Node Seal { get; } =
        Kit.Ornament("UI/round-green", Place.BottomRight(22, 28, 60, 60), Motion.PopIn(),
            Kit.Icon("check-light", Place.Center(0, 3, 34, 34)));
    public FxNode Glitter { get; } = Fx.Sparkles(190, 330).At(0, -50);
}
