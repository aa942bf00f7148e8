/*
 * Builds the card, its glow and its caption, and describes their presentation as four configs that
 * ResultPanel passes to InGameCardController. Nothing here moves by itself. A config names the
 * state that follows it: the flight leads to the glory, the glory to the caption, and the caption
 * to a wait; the move onto the menu ends in waiting for the menu's animation. Middle and Top are
 * empty nodes that mark where the card is to go.
 */
using Model = Vostrel.MRV.InGameCardController;

namespace Vostrel.MRV;

/// <summary>
/// A card that has just been won: it flies to the middle, is shown in glory with its caption, and moves onto its menu.
/// </summary>
internal sealed class WonCard : Node
{
    /// <summary>
    /// Final size of the card on its menu: 360 by 456 shrinks to about 223 by 283.
    /// </summary>
    private const float MenuScale = 0.62f;

    public WonCard(Node menu) : base(nameof(WonCard))
    {
        // Begins as the card's back; the flight config receives this image together with a
        // changeIconPoint.
        var picture = new Image("Rewards/card-back") { PreserveAspect = true, RaycastTarget = false };
        var card = new Node("Card") { Inactive, Place.Size(360, 456), picture };
        var middle = new Node("Middle") { Place.Center(0, 150, 0, 0), Fx.StarBurst().Scaled(2.6f).Hidden().As(out var burst) };
        var top = new Node("Top") { Place.Center(0, 76, 0, 0) };
        var glory = Kit.Ornament("UI/glow", Place.Center(0, 150, 900, 900), Inactive, new Animator(ResultAnimations.Growing),
            Kit.Ribbon("Reward_CardTitle", Place.Center(0, 320, 540, 112)),
            Fx.Confetti());
        var caption = Kit.Picture("UI/sheet", Place.Center(0, -250, 620, 250), Inactive, new Animator(ResultAnimations.Fading),
            Kit.Label(Words.Bound(nameof(Model.CardName)), Theme.Heading.In(Theme.DarkRust), Place.Top(0, 60, 540, 54), "Name"),
            Kit.Label(Words.Bound(nameof(Model.CardDesc)), Theme.Body.Sized(26), Place.Fill(44, 92, 44, 36)),
            Kit.Label("InGame_ClickToContinue", Theme.Control.OnPicture, Place.Bottom(0, -60, 600, 50))
                .AddRange(Motion.Twinkle()));
        // The click area fills the screen but is active only while EnableInputMask is set, so
        // clicks reach the menu's buttons at other times.
        AddRange(Place.Fill(), glory, caption, top, card, middle,
            new Node("Continue") { Place.Fill(), new HitArea(), Bind.Active(nameof(Model.EnableInputMask)),
                (Click)nameof(Model.NextStep) });

        // The scale curve begins at the same 0.15 as startScale; change them together or the card
        // jumps at the start. Its peak of 1.15 falls at 0.75, the same point as changeIconPoint.
        FlyIn = new Model.CardFlyInConfig(0.9f, card, picture, middle, nameof(Model.ScaleState))
        {
            startScale = new Vector3(0.15f),
            scaleCuve = new Curve((0, 0.15f), (0.75f, 1.15f), (1, 1)),
            moveCurve = Curve.Between(0, 1, Ease.Out),
            fx = burst.Particles,
            fxPoint = 0.65f,
            changeIconPoint = 0.75f,
        };
        Glory = new() { animator = glory.Require<Animator>(), nextStateName = nameof(Model.AlphaFadeState) };
        Caption = new() { animator = caption.Require<Animator>(), nextStateName = nameof(Model.WaitState) };
        // Starts at 1, where the flight's scale curve ends, so the card does not change size
        // between the two moves.
        MoveTop = new Model.CardMoveTopConfig(0.35f, card, top, menu, nameof(Model.WaitMenuAnimationState))
        {
            scaleCuve = Curve.Between(1, MenuScale, Ease.InOut),
            menuAnimationPoint = 0.4f,
        };
    }

    public Model.CardFlyInConfig FlyIn { get; }
    public Model.ScaleConfig Glory { get; }
    public Model.AlphaFadeConfig Caption { get; }
    public Model.CardMoveTopConfig MoveTop { get; }
}
