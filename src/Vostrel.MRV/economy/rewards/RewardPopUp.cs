/*
 * Lays out a full-screen pop-up as two curtains over one view model: Item for a reward that is
 * shown, HiddenCard for one that stays face down. Build makes the model and both curtains, and
 * Curtain gives each the same dimmed backdrop, fades and exit command around its parts. The nodes
 * are built once, and bindings to the model's flags and ItemMode then switch them on and off. A
 * click on the backdrop or on Continue runs ExitPanelCommand, and the model's ExitEvent is what
 * triggers the closing clips.
 */
using Mode = Vostrel.MRV.NewCollectItemViewModel.ItemType;
using Model = Vostrel.MRV.NewCollectItemViewModel;

namespace Vostrel.MRV;

/// <summary>The face of the <see cref="NewCollectItemViewModel"/>. It lies over every panel and box.</summary>
public static class RewardPopUp
{
    /// <summary>
    /// One figure, in seconds, serves both the Leaving tracks and the model's DelayTime, so the
    /// fade and the delay stay equal when it is changed.
    /// </summary>
    private const float ExitTime = 0.22f;
    private const string Exit = nameof(Exit);
    /// <summary>
    /// Names both the node made in Curtain and the target of Leaving's scale track, so the two must
    /// agree. The backdrop is a sibling of that node and therefore does not shrink with it.
    /// </summary>
    private const string Content = nameof(Content);

    /// <summary>
    /// Fades in over 0.16 seconds, and on the Exit trigger fades out over ExitTime while the
    /// content shrinks to 0.88. The list has no transition from Leaving back to Shown.
    /// </summary>
    private static readonly AnimatorController Showing =
    [
        new AnimatorState("Shown", new Clip { { "", Channel.Alpha, (0, 0), (0.16f, 1, Ease.Out) } }),
        new AnimatorState("Leaving", new Clip
        {
            { "", Channel.Alpha, (0, 1), (ExitTime, 0) },
            { Content, Channel.Scale, (0, 1), (ExitTime, 0.88f, Ease.In) },
        }),
        new Transition("Shown", "Leaving", Condition.Trigger(Exit)),
    ];

    /// <summary>
    /// The picture grows in 0.42 seconds while it turns from 24 through -5 at 0.35 to rest at 0 by
    /// 0.6, so the turn outlasts the growth by 0.18 seconds.
    /// </summary>
    private static readonly Clip Arriving = new()
    {
        { "", Channel.Scale, (0, 0), (0.42f, 1, Ease.OutBack) },
        { "", Channel.Angle, (0, 24), (0.35f, -5, Ease.Out), (0.6f, 0) },
    };

    /// <summary>The view model and its face, to list in a <see cref="SceneFrame"/>.</summary>
    public static INodePart Build() => Node.Each(
        new Model { DelayTime = ExitTime },
        SceneFrame.InFront(new Node(nameof(RewardPopUp)) { Place.Fill(), Bind.Source(Model.BindName), Item(), HiddenCard() }));

    /// <summary>
    /// ItemMode picks one of two pictures: Card and GotCard show it large and bare, while the modes
    /// listed in Medallion show it small inside a wreath. A new mode must join one of those lists,
    /// or no picture appears. EnableContentScroll likewise picks between the plain description and
    /// Story.
    /// </summary>
    private static Node Item() => Curtain("Item", nameof(Model.EnableCollectView),
        new Node("Light")
        {
            Place.Center(0, 170, 0, 0),
            Kit.Ornament("UI/glow", Place.Size(760, 760), Motion.Pulse(1.12f, 2.4f)),
            new Node("Rays") { Place.Size(0, 0), Bind.Hidden(nameof(Model.DisableTitle)), Kit.Rays(Place.Size(900, 900)) },
        },
        Medallion(),
        Kit.BoundPicture(nameof(Model.IconName), Place.Center(0, 160, 400, 430))
            .AddRange(Bind.ActiveWhen(nameof(Model.ItemMode), Mode.Card, Mode.GotCard), Motion.Play(Arriving)),
        Title(),
        Caption(
            Words.Bound(nameof(Model.ItemName)),
            Kit.Paragraph(Words.Bound(nameof(Model.Description)), Theme.Body.Sized(26))
                .AddRange(Bind.Hidden(nameof(Model.EnableContentScroll))),
            Story()),
        Effects());

    private static Node Story()
    {
        var story = Kit.Scroll("Story", Place.Size(0, 220),
            Kit.Paragraph(Words.Bound(nameof(Model.Description)), Theme.Body.Sized(25).Left));
        // The callback needs the finished node, hence the local variable. Each change of
        // Description sets the position back to 1, so a new text does not open where the last one
        // was left.
        return story.AddRange(
            Bind.Active(nameof(Model.EnableContentScroll)),
            Bind.To<string?>(nameof(Model.Description), _ => story.Require<ScrollView>().VerticalPosition = 1));
    }

    /// <summary>
    /// The words are fixed text keys and the picture is a card back, so nothing here is bound to
    /// the name or icon of the card.
    /// </summary>
    private static Node HiddenCard() => Curtain("HiddenCard", nameof(Model.EnableDummyCard),
        Kit.Ornament("UI/glow", Place.Center(0, 160, 700, 700), Motion.Twinkle()),
        Kit.Ornament("Rewards/card-back", Place.Center(0, 160, 300, 400), Motion.Play(Arriving),
            Kit.Picture("UI/round-paper", Place.BottomRight(30, 40, 104, 104), Kit.Icon("lock", Place.Center(0, 4, 56, 56)))),
        Caption("Reward_HiddenCard", Kit.Paragraph("Reward_HiddenCardDesc", Theme.Body.Sized(26))));

    /// <summary>
    /// Outside comes before Content and fills the screen, so it catches clicks that land beside the
    /// parts. The animator runs unscaled, like the particles in Effects, so that the pop-up still
    /// moves while game time is stopped.
    /// </summary>
    private static Node Curtain(string name, string shownPath, params IEnumerable<INodePart?> parts) => new(name)
    {
        Place.Fill(),
        Bind.Active(shownPath),
        new Animator(Showing) { Unscaled = true },
        Bind.AnimatorTrigger(nameof(Model.ExitEvent), Exit),
        new Node("Outside") { Place.Fill(), new Image(Theme.Dim.WithAlpha(0.88f)), (Click)nameof(Model.ExitPanelCommand) },
        new Node(Content) { Place.Fill(), Node.Each(parts) },
    };

    private static Node Medallion() => Kit.Ornament("Rewards/wreath", Place.Center(0, 160, 460, 440),
        Bind.ActiveWhen(nameof(Model.ItemMode), Mode.Normal, Mode.Collect, Mode.Tutorial, Mode.Character),
        Motion.Play(Arriving),
        Kit.BoundPicture(nameof(Model.IconName), Place.Center(0, 8, 216, 216)).AddRange(Motion.Bob(8, 2.4f)),
        Kit.Ornament("UI/seal", Place.Center(126, -106, 132, 132), Bind.Active(nameof(Model.EnableAmount)), Motion.PopIn(0.3f),
            Kit.Label(Words.Bound(nameof(Model.Amount), "×{0}"), Theme.Number.Sized(38).In(Theme.Paper),
                Place.Center(0, 4, 96, 46))));

    /// <summary>
    /// The ribbons share one place, and the mode lets one through at a time. Card and Tutorial have
    /// no ribbon, so those modes show no title even when DisableTitle is false.
    /// </summary>
    private static Node Title()
    {
        static Node For(Mode mode, Words title) =>
            Kit.Ribbon(title, Place.Fill()).AddRange(Bind.ActiveWhen(nameof(Model.ItemMode), mode));

        return new Node("Title")
        {
            Place.Center(0, 450, 540, 112),
            Bind.Hidden(nameof(Model.DisableTitle)),
            Motion.PopIn(0.1f),
            For(Mode.Normal, "Reward_Title"),
            For(Mode.Collect, "Reward_FoundTitle"),
            For(Mode.Character, "Reward_TailorTitle"),
            For(Mode.GotCard, "Reward_CardTitle"),
        };
    }

    /// <summary>
    /// The height starts at 0 and comes from the fitters. With the pivot on the top edge, a longer
    /// description grows downwards and pushes Continue down instead of covering the picture above.
    /// </summary>
    private static Node Caption(Words name, params IEnumerable<INodePart?> description) => new("Caption")
    {
        Place.Center(0, -76, 600, 0).WithPivot(0.5f, 1),
        new ColumnLayout(20),
        new SizeFitter(),
        Motion.FadeIn(0.12f, 0.2f),
        Kit.Picture("UI/sheet", Place.Size(600, 0),
            new ColumnLayout(10) { Padding = new Padding(46, 30, 46, 46), Stretch = true },
            new SizeFitter(),
            Kit.Label(name, Theme.Heading.In(Theme.DarkRust), Place.Size(0, 54), "Name"),
            Node.Each(description)),
        Kit.Button("Continue", "Common_Continue", nameof(Model.ExitPanelCommand), Kit.ButtonPlace, Tone.Green),
    };

    /// <summary>
    /// The halo starts hidden, and the listener's &amp;= can switch it off but not on: a hidden
    /// halo stays hidden when the node is shown again, and a visible one goes out with the node.
    /// The colour key reaches the halo and the sparkles, not the star burst or confetti.
    /// </summary>
    private static Node Effects() => new("Effects")
    {
        Place.Center(0, 170, 0, 0),
        Fx.Sparkles(520, 460).InRealTime().As(out var sparkles),
        new Node("Celebration")
        {
            Place.Size(0, 0),
            Bind.Hidden(nameof(Model.DisableTitle)),
            Fx.StarBurst().Scaled(2).InRealTime(),
            Fx.Confetti().At(0, -260).InRealTime(),
        },
        Fx.Halo(380).Hidden().InRealTime().As(out var halo),
        new ShownListener(shown => halo.Active &= shown),
        new ParticlePlayBinder(nameof(Model.FxEvent), halo.Particles)
        {
            FxColorPath = nameof(Model.FxColorKey),
            FxColorTargets = [halo.Particles, sparkles.Particles],
        },
    };
}
