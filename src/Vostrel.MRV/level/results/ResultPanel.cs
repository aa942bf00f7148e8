/*
 * Builds the whole result screen in its constructor and hands it to an InGameCardController.
 * Stars, menus, backdrop and card are made first, because the same instances go both into the node
 * tree and into the controller's fields. The failure menu and the diamond counter follow flags of
 * the level flow through WhileFlow. The story, daily, endless and card menus start inactive, and
 * the controller reaches them through the nodes it is given.
 */
using Flow = Vostrel.MRV.GamePlayStateController;
using Model = Vostrel.MRV.InGameCardController;

namespace Vostrel.MRV;

/// <summary>All that is shown when a level is over: a picture, and on it the menu that suits the result.</summary>
public sealed partial class ResultPanel : Node
{
    /// <summary>
    /// Shared by the failure menu, which places it, and the controller, which is given the same
    /// image.
    /// </summary>
    private readonly Image pitfallIcon = new() { PreserveAspect = true, RaycastTarget = false };

    public ResultPanel(Camera camera) : base("Result")
    {
        // Three separate sets, because each goes into a different menu and the controller is given
        // them one by one.
        var (storyStars, dailyStars, cardStars) = (Stars(), Stars(), Stars());
        var story = StoryMenu("StoryResult", storyStars, Cheer());
        var cardMenu = StoryMenu("CardResult", cardStars, scene: null);
        var (daily, endless, failure) = (DailyMenu(dailyStars), EndlessMenu(), FailureMenu());
        // The card needs its menu up front, since its last move is configured with that node. This
        // is also how the controller gets the card menu, which has no field of its own below.
        var card = new WonCard(cardMenu);
        // Backdrop for the won results, passed to the controller as its mask. The failure view
        // makes a second one inside its own WhileFlow node.
        var backdrop = Backdrop().AddRange(Inactive, Kit.Rays(Place.Top(0, 300, 860, 860)), Fx.Sparkles(640, 560).At(0, 300));

        Diamonds = Kit.DiamondCounter(nameof(Model.MoreItems), count: Words.Bound(nameof(Model.GoldCount)));
        AdSpot = new Node("AdSpot") { Place.Bottom(180, 260, 0, 0) };
        var content = new Node("Content")
        {
            Place.Fill(),
            Bind.Source(Model.BindName),
            WhileFlow(nameof(Flow.EnableFailView), Backdrop(), Fx.Fireflies(640, 520, 9).At(0, 200), failure),
            backdrop,
            story,
            daily,
            endless,
            cardMenu,
            card,
            WhileFlow(nameof(Flow.DisableInfo), Diamonds, Motion.FadeIn()),
            AdSpot,
        };

        // Require finds the Animator that Menu puts on the failure menu, so that menu must keep
        // one.
        AddRange(Place.Fill(), content, new Model
        {
            uiCamera = camera,
            contentRoot = content,
            mask = backdrop,
            normalModeRoot = story,
            dailyModeRoot = daily,
            endlessModeRoot = endless,
            failAnimator = failure.Require<Animator>(),
            pitfallIcon = pitfallIcon,
            normalStars = storyStars,
            dailyStars = dailyStars,
            cardStars = cardStars,
            cardFlyInConfig = card.FlyIn,
            currentScaleConfig = card.Glory,
            alphaFadeConfig = card.Caption,
            cardMoveTopConfig = card.MoveTop,
            fadeOutDuration = 0.25f,
            starDownDuration = 0.36f,
        });
    }

    public Node Diamonds { get; }

    /// <summary>Where the menus have their advertisement button.</summary>
    public Node AdSpot { get; }

    /// <summary>Shows parts, which are bound to the result, while a flag of the level's flow is set.</summary>
    private static Node WhileFlow(string flag, params IEnumerable<INodePart?> parts) => new(flag)
    {
        Place.Fill(),
        Bind.Source(Flow.BindName),
        new Node("Shown") { Inactive, Place.Fill(), Bind.Source(Model.BindName), Each(parts) }.As(out var shown),
        new BoolValueBinder(flag) { TrueTargets = [shown] },
    };

    private static Node Backdrop() =>
        new("Backdrop") { Place.Fill(), new Image(), Bind.Sprite(nameof(Model.GameFinishBg)), Motion.FadeIn(0, 0.35f) };

    private static Node Figure(bool cheers) => new("Figure") { Place.Top(-104, 682, 0, 0), new ResultFigure(cheers) };

    /// <summary>
    /// Meant for three stars. Index 1 is the large middle one; 0 and 2 give x = -180 and 180,
    /// smaller and 30 lower.
    /// </summary>
    private static Place StarPlace(int index) =>
        index == 1 ? Place.Top(0, 304, 170, 170) : Place.Top((index - 1) * 180, 334, 138, 138);

    /// <summary>The won stars, hidden until they are dropped.</summary>
    private static Node[] Stars() =>
    [
        .. Enumerable.Range(0, InGameGameData.MaxStarCount).Select(index => new Node($"Star{index + 1}")
        {
            Inactive,
            StarPlace(index),
            With(star => star.Angle = (1 - index) * 14),
            Fx.StarBurst().Scaled(1.2f),
            Kit.Ornament("Results/star", Place.Fill(), Motion.Play(ResultAnimations.StarDrop)),
            Fx.Sparkles(120, 120),
        }),
    ];

    /// <summary>
    /// Slots are laid out before the stars and are not made inactive, so a star that was not won
    /// leaves its empty slot visible.
    /// </summary>
    private static INodePart StarRow(Node[] stars) => Each(Each(stars.Select(Slot)), Each(stars));

    /// <summary>
    /// Copies the tilt of its star, 14, 0 or -14 degrees, so the stars must be built first. The
    /// slot is 1.2 times as large: 170 becomes 204, leaving a rim.
    /// </summary>
    private static Node Slot(Node star, int index) => Kit.Ornament("Results/star-slot",
        StarPlace(index) with { SizeDelta = StarPlace(index).SizeDelta * 1.2f }, With(slot => slot.Angle = star.Angle));
}
