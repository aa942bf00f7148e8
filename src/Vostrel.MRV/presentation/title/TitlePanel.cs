/*
 * Builds the title's nodes and wires them to the controller and the view model. The visible parts
 * go into Body, while Sequence holds the view model, the controller and the material components,
 * to be placed elsewhere in the scene. A click has two effects: ClickStartCommand hides the
 * prompt, and StartGame lets the sequence go on. From there, animation events and bindings by name
 * carry the action from the walker to the book and the glow.
 */
namespace Vostrel.MRV;

/// <summary>The title screen: the book on its stump, the avatar, and the whole screen as the start button.</summary>
public sealed class TitlePanel : Panel
{
    // A figure is made for the board, where a unit is a hundred of the canvas's.
    private const float WalkerScale = 118;

    /// <summary>
    /// The order matters: ChangeAvatar picks the shadow at ChapterID - 1, so chapter 2 gets
    /// DesertShadow. A chapter past the end of the list leaves the shadow as it was.
    /// </summary>
    private static readonly string[] Themes = ["Forest", "Desert", "Garden"];
    /// <summary>
    /// Shared by the controller and the view model, so that the ripple near the leap's end and the
    /// one when its step is over spread from the same point.
    /// </summary>
    private static readonly Vector2 BookOnScreen = new(0.5f, 0.55f);

    public TitlePanel() : base(StartScreens.TitlePanel, nameof(SplashCartoonViewModel), Entrance.None)
    {
        var (cover, block) = (Model("Title/cover-Forest"), Model("Title/block-Forest"));
        var book = BookNode(cover, block);
        // Mirrored on X, which gives a scale of (-118, 118, 118). It sits on this inner node
        // because the clips write the walker's own scale, from 0 to about 1, and would overwrite
        // it there.
        var model = new Node("Model") { With(node => node.LocalScale = new Vector3(-1, 1, 1) * WalkerScale) };
        var walker = Walker().AddRange(model);
        var effects = new Node("Effects") { Inactive, Fx.Leaves(720, 1100, count: 5) };
        var prompt = Prompt();
        // Stays off until ButtonClickState's time is up, when the avatar has landed and the prompt
        // appears.
        var start = new Button { Enabled = false };
        Body.AddRange(book, walker, effects, prompt,
            new Node("Begin")
            {
                Place.Fill(), start, new DefaultButton(), Bind.Click(nameof(SplashCartoonViewModel.ClickStartCommand)),
            });

        // Each Step finds its entry in Configs by index, so the order here must match the numbers
        // passed by the states. With these lengths the button turns on after about 0.75 + 0.65 +
        // 0.1 + 0.1 = 1.6 seconds.
        var controller = new SplashCartoonController
        {
            Configs =
            [
                new(TitleAnimations.RotateTime, book.Require<Animator>(), "Rotate"),
                new(TitleAnimations.PopTime, walker.Require<Animator>(), "Pop"),
                new(0.1f),
                new(0.1f),
                new(TitleAnimations.LeapTime, walker.Require<Animator>(), "Leap"),
                new(TitleAnimations.ShowTime, book.Require<Animator>(), "Show"),
            ],
            FxGroup = effects,
            Character = new CustomizationController(model) { roleMenu = true },
            Book = new BookModelMaterial(cover),
            Shadow = new ShadowMaterial(block, [.. Themes.Select(theme => $"{theme}Shadow")]),
            StartText = prompt,
            StartButton = start,
            RipplePosition = BookOnScreen,
        };
        start.Clicked += controller.StartGame;
        // The controller requires the view model on its own node, so the two must stay together
        // here.
        Sequence = new Node("TitleSequence")
        {
            new SplashCartoonViewModel { RipplePosition = BookOnScreen },
            new ModelMaterialManager([.. Themes.SelectMany(Materials)]),
            controller,
            controller.Character,
            controller.Book,
            controller.Shadow,
        };
    }

    /// <summary>The worker of the title's start-up task, for an always active part of the scene.</summary>
    public Node Sequence { get; }

    /// <summary>
    /// One pixel to a unit makes the sprite fit the canvas's measure: a picture 368 pixels wide
    /// spans 368 units.
    /// </summary>
    private static SpriteRenderer Model(string sprite) => new(sprite) { PixelsPerUnit = 1 };

    /// <summary>
    /// ChangeAvatar selects materials by these names: the chapter's MaterialName for the cover, and
    /// the theme with Shadow added for the block.
    /// </summary>
    private static Material[] Materials(string theme) =>
    [
        new(theme) { MainTexture = Sprite.Load($"Title/cover-{theme}").Texture },
        new($"{theme}Shadow") { MainTexture = Sprite.Load($"Title/block-{theme}").Texture },
    ];

    /// <summary>
    /// The clips reach the parts by path, so Cover, Front and the lining must keep their names and
    /// nesting. The cover's pivot lies 0.018 * 368, about 6.6 units, from its left edge, so scaling
    /// X through zero swings it open around the spine instead of its middle.
    /// </summary>
    private static Node BookNode(SpriteRenderer cover, SpriteRenderer block) => new("Book")
    {
        Place.Top(0, 690, 368, 520),
        new Animator(TitleAnimations.Book),
        new AnimationEventCallback(),
        Bind.AnimationEvents(end: nameof(SplashCartoonViewModel.RotateEndCommand)),
        Bind.AnimatorTrigger(nameof(SplashCartoonViewModel.FlipBookEvent), "Flip"),
        new Node("Block") { With(node => node.LocalPosition = new Vector3(0, -10, 0)), block },
        Kit.Ornament("Title/page", Place.Center(10, 0, 280, 430)),
        new Node("Cover")
        {
            Place.Size(368, 520).WithPivot(0.018f, 0.5f),
            new Node("Front")
            {
                Place.Fill(),
                cover,
                Kit.Label(Words.Bound(nameof(SplashCartoonViewModel.BookName)), Theme.Heading.Sized(33).In(Theme.Paper),
                    Place.Top(4, 70, 270, 90)),
            },
            Kit.Ornament("Title/lining", Place.Fill()),
        },
        Fx.Sparkles(420, 560).AddRange(Bind.Active(nameof(SplashCartoonViewModel.BookIdleEffect))),
        Fx.StarBurst().At(0, 250).AddRange(Bind.Active(nameof(SplashCartoonViewModel.PlayerPopEffect))),
        Kit.Ornament("UI/glow", Place.Size(900, 900),
            new Animator(TitleAnimations.Glow), Bind.AnimatorTrigger(nameof(SplashCartoonViewModel.ShowBookEvent), "Shine")),
    };

    /// <summary>
    /// The offset of 205 is cancelled by the X of ToBook, -205, which puts the figure over the
    /// book's middle at the start of Pop and the end of Leap. Change the two together.
    /// </summary>
    private static Node Walker() => new("Walker")
    {
        Place.Top(205, 1100, 0, 0),
        new Animator(TitleAnimations.Walker),
        new AnimationEventCallback(),
        Bind.AnimationEvents(
            start: nameof(SplashCartoonViewModel.PlayerPopCommand),
            process: nameof(SplashCartoonViewModel.ClickStartProcessCommand),
            end: nameof(SplashCartoonViewModel.ClickStartEndCommand)),
        Bind.Hidden(nameof(SplashCartoonViewModel.IsHiddenPlayer)),
    };

    /// <summary>
    /// Inactive until ButtonClickState switches it on as the controller's StartText. The pulse is
    /// on the label inside, apart from the fade that the animator plays on this node.
    /// </summary>
    private static Node Prompt() => new("Prompt")
    {
        Inactive,
        Place.Bottom(0, 84, 600, 64),
        new Animator(TitleAnimations.Prompt),
        Bind.AnimatorTrigger(nameof(SplashCartoonViewModel.ClickStartEvent), "Hide"),
        Kit.Label("Start_Begin", Theme.Heading.Sized(36).OnPicture, Place.Fill()).AddRange(Motion.Pulse(1.05f, 1.8f)),
    };
}
