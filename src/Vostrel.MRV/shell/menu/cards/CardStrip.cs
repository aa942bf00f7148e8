/*
 * Builds the card strip and, beside it, the controller that brings it to life. View makes each
 * card's nodes and gathers those that change into a CardViewConfig; Light makes the path and the
 * comets that run from that card to the story button. Build places them all in the pocket, adds
 * the glow, the badge, the hand and the input mask, and hands the changing nodes to the
 * controller. The strip does not contain the controller, so the caller must add it to the scene.
 */
namespace Vostrel.MRV;

/// <summary>The pocket at the foot of a page, with its three cards and the story button.</summary>
public static class CardStrip
{
    private const float CardY = 26;
    /// <summary>
    /// Sets both the controller's light phase and the speed of the comets. The path takes 0.8 of
    /// it, 0.88 seconds, which leaves 0.22 before the phase ends.
    /// </summary>
    private const float LightTime = 1.1f;

    /// <summary>
    /// The order matters: the index sets a card's position and tilt, and the controller uses the
    /// same index to pick the card from the page's CardList.
    /// </summary>
    private static readonly CardSlotItem[] Slots = [CardSlotItem.SlotA, CardSlotItem.SlotB, CardSlotItem.SlotC];
    /// <summary>
    /// Shared by the button, its glow and the end of the light paths, so that they move together.
    /// </summary>
    private static readonly Place ButtonPlace = Place.Center(224, -8, 170, 136);

    /// <param name="controller">For the scene's root, where it runs while the page is shut.</param>
    public static Node Build(Place place, out MainMenuCardController controller)
    {
        // The list is needed because View creates nodes. A lazy query would build a new set at
        // each pass, and the controller would then change nodes that are not in the tree.
        var views = Slots.Select(View).ToList();
        var lights = views.Select((_, index) => Light(index)).ToList();
        var strip = new Node("CardStrip")
        {
            Place.Fill(),
            new Node("Pocket")
            {
                place,
                new Node("Cards")
                {
                    Place.Fill(),
                    Bind.Slots(nameof(LevelNodeViewModel.CardList), [.. views.Select(view => view.Slot)]),
                    Node.Each(views.Select(view => view.Slot)),
                },
                Fx.Halo(210).At(ButtonPlace).Hidden().As(out var glow),
                Kit.Tappable("Story", nameof(LevelNodeViewModel.CardStoryCommand), ButtonPlace,
                    ButtonFace("Locked", "UI/button-off", "lock", Theme.Faded).As(out var locked),
                    ButtonFace("Unlocked", "UI/button-teal", "story", Theme.Paper).AddRange(Node.Inactive).As(out var unlocked)),
                Kit.Ornament("UI/badge", Place.Center(298, 54, 46, 46), Node.Inactive, Motion.Pulse(1.2f),
                    Kit.Icon("spark", Place.Center(0, 2, 30, 30))).As(out var unread),
                new Node("Lights") { Place.Fill(), Node.Inactive, Node.Each(lights) }.As(out var lightRoot),
                Kit.Icon("hand", Place.Center(290, -44, 80, 80)).AddRange(Node.Inactive, Motion.Bob(14, 0.9f)).As(out var hand),
            },
            new Node("InputMask") { Place.Fill(), Node.Inactive, new Image(Color.Clear), new Button(), new SwipePanel() }
                .As(out var mask),
        };
        // The glow alone is faint on the pale paper.
        glow.Add(new ShownListener(shown => unread.Active = shown));
        // Comes after the strip because the nodes it takes are assigned while the strip's
        // initialiser runs.
        controller = new MainMenuCardController
        {
            configs = [.. views.Select(view => view.Config)],
            lightControllers = [.. lights.Select(light => light.Require<PathedTrailGuider>())],
            lightRoot = lightRoot,
            inputMask = mask,
            lockFlagViews = locked,
            unlockedFlag = unlocked,
            unlockFx = glow,
            tutorialHand = hand,
            lightMoveDuration = LightTime,
            targetScale = new Vector3(2.6f, 2.6f, 1),
        };
        return strip;
    }

    /// <summary>
    /// Gives -244, -100 and 44, which leaves the right of the pocket to the story button. Cards and
    /// Lights both fill the pocket, so the value fits either as parent.
    /// </summary>
    private static float CardX(int index) => -244 + index * 144;

    /// <summary>
    /// Makes the nodes of one card and the config that refers to them. Everything is built once and
    /// only switched or refilled later, by CardViewConfig.Show.
    /// </summary>
    private static (Node Slot, CardViewConfig Config) View(CardSlotItem slot, int index)
    {
        var cardPlace = Place.Center(0, CardY, 116, 147);
        // The cards lean 2, -2 and 2 degrees in turn. Both faces take the same tilt, so a card
        // does not turn when it is won.
        var tilt = Node.With(card => card.Angle = index % 2 == 0 ? 2 : -2);
        var fill = new Image("UI/bar-fill", Theme.Gold) { PixelsPerUnit = 1.3f };
        // Won is a sibling of Place, not its child, so the flying card's parent is this node, and
        // the fly-in converts its start position into this node's space.
        var node = new Node($"Card{index + 1}")
        {
            Place.Center(CardX(index), 0, 136, 200),
            new Node("Place")
            {
                Place.Fill(),
                Kit.Tappable("Unwon", nameof(CardItemModel.SelectLockCommand), cardPlace,
                    tilt,
                    Kit.Picture("Theatre/card-back", Place.Fill()),
                    Kit.Ornament("UI/glow", Place.Size(150, 150), Motion.Twinkle()).As(out var collecting),
                    new Node("Keepsake") { Place.Size(62, 62), new Image().As(out var keepsake) }),
                new Node("Bar")
                {
                    Place.Center(0, -72, 120, 28),
                    new Image("UI/bar-track", Theme.Tan) { PixelsPerUnit = 1.3f },
                    new Node("Fill") { Place.Fill(2), fill },
                    Kit.Label(Words.None, Theme.Control.Sized(19), Place.Fill(), "Count").As(out var count),
                    StarsWanted().As(out var stars),
                    Kit.Icon("check", Place.Size(26, 26)).As(out var tick),
                },
            }.As(out var background),
            Kit.Tappable("Won", nameof(CardItemModel.SelectCommand), cardPlace,
                tilt,
                Kit.Ornament("Theatre/card-shadow", Place.Fill(-7)),
                new Node("Picture") { Place.Fill(), new Image().As(out var picture) }).As(out var card),
            Fx.StarBurst().At(cardPlace).Scaled(0.7f).Hidden().As(out var flash),
        };
        // The card is passed twice, as the node that flies and as the one shown once won. Several
        // neighbouring parameters are plain nodes, so the compiler would not notice a swapped
        // pair.
        return (node,
            new(slot, background, picture, keepsake, fill, count.Require<Text>(), card, flash, card, collecting, stars, tick));
    }

    /// <summary>Asks for the three-star win; a tap on it, as on the card, says so in words.</summary>
    private static Node StarsWanted() => Kit.Tappable("StarsWanted", nameof(CardItemModel.SelectLockCommand), Place.Fill(-2),
        new Image("UI/bar-track", Theme.Ink) { PixelsPerUnit = 1.3f },
        Node.Each(Enumerable.Range(-1, 3).Select(i =>
            Kit.Icon("star", Place.Center(i * 32, 0, 28, 28)).AddRange(Motion.Pulse(1.15f)))));

    /// <summary>
    /// Both faces have the same layout and differ in picture, icon and ink, so switching between
    /// them moves nothing.
    /// </summary>
    private static Node ButtonFace(string name, string picture, string icon, Color ink) => new(name)
    {
        Place.Fill(),
        new Image(picture),
        Kit.Icon(icon, Place.Top(0, 44, 58, 58)),
        Kit.Label("Story_Button", Theme.Control.Sized(25).In(ink), Place.Bottom(0, 44, 134, 36)),
    };

    /// <summary>A light in each book's colour, which arcs from a card to the story button.</summary>
    private static Node Light(int index)
    {
        const int Legs = 8;
        var (from, to) = (new Vector2(CardX(index), CardY), ButtonPlace.Position);
        // A straight line from card to button, raised by the arc. For the first card at t = 0.5
        // the line is at (-10, 9) and the arc adds 170, which gives (-10, 179).
        Node Waypoint(float t) => new() { LocalPosition = Vector2.Lerp(from, to, t).WithZ() + Vector3.UnitY * Arc(t) };
        // The sine is zero at both ends, so the path still ends at the button. The peaks are 170,
        // 125 and 80: the farther the card, the higher its light flies.
        float Arc(float t) => MathF.Sin(t * MathF.PI) * (170 - index * 45);

        // Starts at leg 1, since the comet itself already stands at the card; leg 8 is the button.
        var path = Enumerable.Range(1, Legs).Select(leg => Waypoint((float)leg / Legs)).ToList();
        // One hidden comet for each chapter colour, stored with its key, because the controller
        // passes the chapter's key to Move.
        var trails = Fx.ChapterColors
            .Select(colors =>
                new PathedTrailGuider.ColorConfig(Fx.Comet().Tinted(colors.ColorA).At(from.X, from.Y).Hidden(), colors.Key))
            .ToList();
        // The guider points to the same path and comet nodes that are added here as children,
        // which is why both were made into lists first. The first comet is the initial target, so
        // ChapterColors must not be empty.
        return new Node("Light")
        {
            Node.Each(path),
            Node.Each(trails.Select(trail => trail.Trail)),
            new PathedTrailGuider
            {
                MoveTarget = trails[0].Trail,
                ColorConfigs = trails,
                PathNodes = [.. path.Select(point => new PathedTrailGuider.PathNode(LightTime * 0.8f / Legs, point))],
                DelayTime = LightTime,
            },
        };
    }
}
