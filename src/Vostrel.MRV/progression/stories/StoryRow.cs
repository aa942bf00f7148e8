/*
 * Builds the node tree of a story row and hands its moving parts to a FadeEffectBinder. Side is
 * called twice, once for each position of the card, and opposite bindings on IsLeftCompose keep
 * just one half visible. Each half holds the content, made by Card and Passage and inactive at
 * first, and the tap prompt that covers it until the reveal. IsEmpty chooses within the content
 * between the lock with its unwon label and the picture with its passage.
 */
namespace Vostrel.MRV;

/// <summary>One story in the list: its card on one side and its passage on the other.</summary>
public static class StoryRow
{
    private const float Height = 396;
    private const float CardX = 212;
    /// <summary>
    /// A passage of 100 characters takes 3.5 seconds to type, after the writer's delay.
    /// </summary>
    private const float SecondsPerCharacter = 0.035f;

    private static readonly Lettering Title = Theme.Heading.Sized(28).In(Theme.DarkRust).Left;
    private static readonly Lettering Prompt = Theme.Heading.Sized(32).In(Theme.Rust);
    private static readonly Lettering Aside = Theme.Body.Sized(24).In(Theme.Brown) with { Style = FontStyle.Italic };

    /// <summary>
    /// The binder comes last because it takes the background and both sides from the entries before
    /// it. With these times and the default readDuration of 1, a reveal lasts 0.3 + 0.45 + 0.8 + 1
    /// = 2.55 seconds from the tap.
    /// </summary>
    public static Node Build() => new("Story")
    {
        Place.Size(684, Height),
        new Image("Theatre/leaf-blank").As(out var background),
        Side(direction: -1, Bind.Active(nameof(StoryItemModel.IsLeftCompose)), out var left),
        Side(direction: 1, Bind.Hidden(nameof(StoryItemModel.IsLeftCompose)), out var right),
        new FadeEffectBinder
        {
            leftItem = left,
            rightItem = right,
            BgImage = background,
            NormalBg = Sprite.Load("Theatre/leaf-blank"),
            StoryBg = Sprite.Load("Theatre/leaf"),
            fxDuration = 0.3f,
            scaleDuration = 0.45f,
            fadeDuration = 0.8f,
            alphaIntervalMin = 0.6f,
        },
    };

    /// <param name="direction">Where the card lies: -1 on the left, 1 on the right.</param>
    private static Node Side(int direction, INodePart whileChosen, out FadeEffectBinder.ComposeItem parts)
    {
        // Shared by the card, the card back of the hint and the effects, so that they lie on one
        // spot. For direction -1 the card runs from x -317 to -107, in a row that reaches from
        // -342 to 342.
        var cardPlace = Place.Center(direction * CardX, 6, 210, 266);
        // Opposite the card: for direction -1 it runs from -86 to 310, which leaves a gap of 21.
        // The hint's pivot follows the card instead: 0.31 of the width of 684 is about 212, or
        // CardX, so the hint shrinks into the card's centre. A change to either number needs the
        // other changed too.
        var wordsPlace = Place.Center(direction * -112, 2, 396, Height - 52);
        var side = new Node(direction < 0 ? "Left" : "Right")
        {
            Place.Fill(),
            whileChosen,
            Fx.Halo(280).At(cardPlace).Clipped().Hidden().As(out var halo),
            new Node("Content")
            {
                Place.Fill(),
                Node.Inactive,
                new CanvasGroup().As(out var content),
                new Node("Holder") { cardPlace, Card(direction).As(out var card) }.As(out var holder),
                Passage(wordsPlace),
                Kit.Label("Story_Unwon", Aside, wordsPlace, "Unwon").AddRange(Bind.Active(nameof(StoryItemModel.IsEmpty))),
            },
            new Node("Reveal")
            {
                Place.Fill(),
                new Image(Color.Clear),
                new Button { Interactable = false }.As(out var button),
                new Node("Hint")
                {
                    Place.Fill().WithPivot(0.5f + direction * 0.31f, 0.5f),
                    Kit.Ornament("Theatre/card-back", cardPlace, Motion.Sway(2.5f, 2.2f),
                        Kit.Icon("spark", Place.Size(84, 84))),
                    Kit.Label("Story_Tap", Prompt, wordsPlace with { SizeDelta = new(300, 160) }).As(out var prompt),
                }.As(out var hint),
            },
            Fx.Sparkles(220, 270).At(cardPlace).Clipped().Hidden().As(out var sparkles),
            Fx.StarBurst().At(cardPlace).Clipped().Hidden().As(out var burst),
            Fx.Puff().At(cardPlace).Clipped().Hidden().As(out var puff),
        };
        // Passed by position, and many of the parameters are plain nodes, so two swapped arguments
        // would still compile. Here sparkles is ClickFx, halo OutlineFx, burst UnlockFx and puff
        // ClickOutlineFx.
        parts = new(content, holder, card, button, hint, prompt, sparkles, halo, burst, puff);
        return side;
    }

    /// <summary>
    /// Tilts by 2.5 degrees, in opposite senses on the two sides. The slot with the lock and the
    /// tappable picture fill the same place and are bound to opposite values of IsEmpty.
    /// </summary>
    private static Node Card(int direction) => new("Card")
    {
        Place.Fill(),
        Node.With(card => card.Angle = direction * -2.5f),
        Kit.Ornament("Theatre/card-slot", Place.Fill(), Bind.Active(nameof(StoryItemModel.IsEmpty)),
            Kit.Icon("lock", Place.Size(64, 64))),
        Kit.Tappable("Picture", nameof(StoryItemModel.ClickCommand), Place.Fill(),
                Kit.Picture("Theatre/card-shadow", Place.Fill(-12)),
                Kit.BoundPicture(nameof(StoryItemModel.IconName), Place.Fill()),
                Kit.RoundButton("Inset", "story", nameof(StoryItemModel.InsetCommand), Place.Bottom(0, -8, 76, 76), Tone.Gold)
                    .AddRange(Bind.Active(nameof(StoryItemModel.UseInset))))
            .AddRange(Bind.Hidden(nameof(StoryItemModel.IsEmpty))),
    };

    /// <summary>
    /// The writer is given IsPlay as its path for skipping and IsStoryWriteDone as its path for the
    /// finish, whose setter raises StoryTypeDone and stops the scrolling.
    /// </summary>
    private static Node Passage(Place place) => new("Passage")
    {
        place,
        Bind.Hidden(nameof(StoryItemModel.IsEmpty)),
        new Node("Extent") { Place.Fill(0, 0, 0, -24), new StoryScrollHelper(nameof(StoryItemModel.EnableScroll), 0.012f) },
        Kit.Label(Words.Bound(nameof(StoryItemModel.Title)), Title, Place.TopBar(42), "Title"),
        Kit.Label(Words.None, Theme.Body.Sized(23) with { Align = TextAlign.TopLeft }, Place.Fill(0, 46, 0, 0), "Text").AddRange(
            new TypeWriterBinder(nameof(StoryItemModel.StoryInfo))
            {
                IgnoreSourcePath = nameof(StoryItemModel.IsPlay),
                DoneSourcePath = nameof(StoryItemModel.IsStoryWriteDone),
                DelayWriteTime = 0.5f,
                TypeDuration = SecondsPerCharacter,
            }),
    };
}
