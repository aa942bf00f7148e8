/*
 * Lays out the screen on which a tale's page lies open and binds it to LevelNodeViewModel. Build
 * stacks the binding, the paper, the leaf with its map, the controls and the card strip that the
 * caller supplies. The leaf's images, trail and air go to a PageLeaf, whose Show is bound to
 * CurPageItem and so gets each page that is announced. Lock covers the map of a page that is not
 * open, and its animator plays the unlocking when UnlockPageEvent fires.
 */
namespace Vostrel.MRV;

/// <summary>A page of a tale: its picture and title, its star rewards, and the map of its levels.</summary>
public static class LevelNodePanel
{
    /// <summary>
    /// Names the trigger in both the transition and the binding in Lock; if the two differed, the
    /// cover would never leave the Shut state.
    /// </summary>
    private const string OpenTrigger = "Open";

    /// <summary>
    /// The padlock shakes until 0.6 seconds, the notice shrinks away by 0.9, and the whole cover
    /// has faded by 1.5. That fits within the 2 seconds that RevealPage waits by default before its
    /// burst of stars. The paths start from the node that holds the animator, so renaming Notice in
    /// Lock means changing them here too.
    /// </summary>
    private static readonly AnimatorController Unlocking =
    [
        new AnimatorState("Shut", new Clip { { "", Channel.Alpha, (0, 1) } }),
        new AnimatorState("Opening", new Clip
        {
            { "Notice/padlock", Channel.Angle, (0, 0), (0.1f, 16), (0.22f, -16), (0.34f, 16), (0.46f, -16), (0.6f, 0) },
            { "Notice", Channel.Scale, (0.55f, 1), (0.9f, 0, Ease.In) },
            { "", Channel.Alpha, (0.7f, 1), (1.5f, 0) },
        }),
        new Transition("Shut", "Opening", Condition.Trigger(OpenTrigger)),
    ];

    /// <summary>The pocket under the map, which holds the page's cards and the story button.</summary>
    public static Place CardStripPlace => Place.Top(-4, 1136, 660, 200);

    /// <summary>
    /// Shared by the map, its cover, the burst of stars and the desert's fireflies, so that they
    /// stay aligned. The size comes from PageRoad, which also gives the stones their spots.
    /// </summary>
    private static Place MapPlace => Place.Top(-2, 758, PageRoad.MapSize.X, PageRoad.MapSize.Y);

    /// <summary>
    /// The screen state has to be the one that LevelNodeViewModel listens to, since entering it is
    /// what fills the page. Lock comes after the map within the leaf, and the Revealing effects
    /// come after the leaf, so each is placed over what it has to cover.
    /// </summary>
    public static Panel Build(Node cardStrip) => new(ScreenStates.LevelNodePanel, LevelNodeViewModel.bindName)
    {
        new SwipePanel(),
        new SwipeBinder(nameof(LevelNodeViewModel.SwipeLeftCommand), nameof(LevelNodeViewModel.SwipeRightCommand)),
        new Node("Binding") { Place.Fill(), new Image(Theme.Pine).As(out var binding) },
        Kit.Picture("Page/paper", Place.Fill()),
        new Node("Leaf")
        {
            Place.Fill(),
            new Node("Header") { Place.Top(-2, 214, 660, 270), new Image().As(out var header) },
            Kit.Label(Words.Bound(nameof(LevelNodeViewModel.PageName)), Theme.Title.Sized(44), Place.Top(-2, 364, 620, 62),
                "Title"),
            Kit.Label(Words.Bound(nameof(LevelNodeViewModel.PageDesc)),
                Theme.Body.Sized(21).In(Theme.Brown) with { Style = FontStyle.Italic },
                Place.Top(-2, 408, 620, 30), "Description"),
            new Node("Map")
            {
                MapPlace,
                new Image().As(out var map),
                new Node("Trail") { Place.Fill(), new RoadTrail().As(out var trail) },
                new Node("Levels") { Place.Fill(), Bind.List(nameof(LevelNodeViewModel.NodeList), LevelStone.Build) },
            },
            Air().As(out var air),
            Lock(),
            new PageLeaf(binding, header, map, trail, air).As(out var leaf),
            Bind.To<LevelPageModel>(nameof(LevelNodeViewModel.CurPageItem), leaf.Show),
        },
        PageTurner.Build(Place.TopLeft(156, 456, 250, 64),
            Kit.Badge(nameof(LevelNodeViewModel.PageRewardAmount)).AddRange(Place.TopRight(10, 12, 36, 36))),
        PageGoalsBar.Build(Place.Top(128, 456, 380, 64)),
        new Node("Revealing")
        {
            MapPlace,
            Bind.Active(nameof(LevelNodeViewModel.IsPlayUnlockPageFx)),
            Fx.StarBurst().Scaled(2.4f),
            Fx.Sparkles(600, 480),
        },
        FlipBookGuide.Build(Place.Top(0, 760, 400, 200)),
        Kit.RoundButton("Back", "back", nameof(LevelNodeViewModel.BackCommand), Place.TopLeft(72, 62, 88, 88)),
        Kit.DiamondCounter(place: Place.TopRight(132, 58, 184, 72)),
        cardStrip,
    };

    /// <summary>What drifts over the pictures of each book, by its theme.</summary>
    private static Node Air() => new("Air")
    {
        Place.Fill(),
        new Node("Forest")
        {
            Place.Fill(),
            Fx.Fireflies(540, 170, 7).At(Place.Top(0, 220, 0, 0)),
            Fx.Leaves(580, 300, 4).At(Place.Top(0, 680, 0, 0)),
        },
        new Node("Desert")
        {
            Place.Fill(),
            Fx.Sparkles(500, 150).At(Place.Top(0, 200, 0, 0)),
            Fx.Fireflies(580, 440, 6).At(MapPlace),
        },
        new Node("Garden") { Place.Fill(), Fx.Petals(580, 300, 6).At(Place.Top(0, 680, 0, 0)) },
    };

    /// <summary>
    /// Hidden by IsUnlockPageStory, which after a purchase turns true only when RevealPage ends.
    /// Until then the node stays active, which gives the Opening animation time to play. The price
    /// button runs UnlockPageCommand, which sends the request but does not itself open the cover.
    /// </summary>
    private static Node Lock() => new("PageLock")
    {
        MapPlace,
        Bind.Hidden(nameof(LevelNodeViewModel.IsUnlockPageStory)),
        new Image("Page/veil"),
        new Animator(Unlocking),
        Bind.AnimatorTrigger(nameof(LevelNodeViewModel.UnlockPageEvent), OpenTrigger),
        new Node("Notice")
        {
            Place.Center(0, -10, 480, 340),
            new Image("UI/panel"),
            Kit.Ornament("Shelf/padlock", Place.Top(0, 20, 130, 130)),
            Kit.Label(Words.Bound(nameof(LevelNodeViewModel.UnlockDescription)), Theme.Body.Sized(26),
                Place.Top(0, 132, 370, 90)),
            Kit.PriceButton("BuyPage", Words.Bound(nameof(LevelNodeViewModel.UnlockPayment)),
                nameof(LevelNodeViewModel.UnlockPageCommand),
                Place.Bottom(0, 104, 350, 92)),
        },
    };
}
