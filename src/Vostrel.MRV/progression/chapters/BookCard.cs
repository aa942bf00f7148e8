/*
 * Shows one IBookChapter through bindings, and resizes itself each frame by its distance from the
 * shelf's middle. Three layers share the taps: the book opens, the strap over a locked one asks to
 * unlock, and a cover over an unselected card only brings it to the middle. When a book is
 * unlocked, ChapterScrollHelper moves the shelf to its card, waits for PlayOpening to end, and
 * then runs the chapter's unlock command.
 */
namespace Vostrel.MRV;

/// <summary>One book on the shelf. It grows as it comes to the middle, and sheds its strap and its grey when it opens.</summary>
public sealed class BookCard : Component
{
    public const float Step = 312;

    private const float MiddleScale = 0.95f;
    private const float SideScale = 0.63f;
    private const float SideTilt = 2;
    private const string OpenTrigger = "Open";
    private const float GlideTime = 0.6f;
    /// <summary>
    /// Also a key time in the Opening clip, so it must stay between the neighbouring keys at 0.58
    /// and 0.85 for the keys to remain in order.
    /// </summary>
    private const float RattleTime = 0.7f;
    private const float AfterglowTime = 1;

    /// <summary>
    /// The clips find Lock and Band by the names that Strap gives its children, so a new name is
    /// needed in both places.
    /// </summary>
    private static readonly AnimatorController Unstrapping =
    [
        new AnimatorState("Shut", new Clip(loop: true) { { "Lock", Channel.Angle, (0, -3), (1.6f, 3), (3.2f, -3) } }),
        new AnimatorState("Opening", new Clip
        {
            { "Lock", Channel.Angle, (0, 0), (0.1f, 14), (0.22f, -16), (0.34f, 18), (0.46f, -18), (0.58f, 10), (RattleTime, 0),
                (1.2f, 70) },
            { "Lock", Channel.Scale, (0, 1), (RattleTime, 1.35f), (1.2f, 1) },
            { "Lock", Channel.Y, (RattleTime, 0), (0.85f, 50, Ease.Out), (1.3f, -260, Ease.In) },
            { "Band", Channel.ScaleX, (RattleTime, 1), (0.95f, 0, Ease.In) },
            { "", Channel.Alpha, (1, 1), (1.3f, 0) },
        }),
        new Transition("Shut", "Opening", Condition.Trigger(OpenTrigger)),
    ];

    /// <summary>
    /// The pivot is at the foot, so a book that shrinks stays standing on the same line.
    /// </summary>
    private readonly Node stand = new("Stand") { Place.Bottom(-4, 280, 368, 520).WithPivot(0.5f, 0) };
    private readonly Animator unstrapping = new(Unstrapping);
    private readonly FxNode burst = Fx.StarBurst().At(Place.Center(0, -30, 0, 0)).Scaled(2.2f).Hidden();
    private readonly Node book;
    private readonly Action<string, bool> dress;
    private string material = "";
    /// <summary>
    /// Read when the material name arrives, to keep a book that is still to come in colour; a
    /// change here does not dress the book again by itself.
    /// </summary>
    private bool isComingSoon;

    private BookCard() => book = BookArt.Build(out dress);

    /// <summary>
    /// Needed on every late update, so a card must not run outside a PagedView.
    /// </summary>
    private PagedView Shelf => Node.GetInParents<PagedView>() ?? throw new InvalidOperationException("A book needs a shelf.");

    public static Node Build() => new BookCard().Tree();

    public IEnumerable<Wait> PlayOpening()
    {
        // Leaves the shelf time to glide to this card. The strap starts at 0.6 seconds, the burst
        // and the colour come at 1.3, the clip ends at 1.9 and the routine at 2.3.
        yield return Wait.Seconds(GlideTime);
        unstrapping.SetTrigger(OpenTrigger);
        yield return Wait.Seconds(RattleTime);
        AudioName.CollectCard.Play();
        ParticleSystemPlayHelper.PlayFx(burst, true);
        // The stored name may still end in "Gray", but BookArt drops that ending when it picks the
        // pictures, so only the grey flag has to change.
        dress(material, false);
        yield return Wait.Seconds(AfterglowTime);
    }

    protected override void OnLateUpdate()
    {
        // A card 156 units to the right gives 0.5, hence a scale of 0.79 and an angle of -1. From
        // one step outwards nothing changes further.
        var offCentre = Math.Clamp(Shelf.Node.ToLocal(Node.Position).X / Step, -1, 1);
        stand.LocalScale = new Vector3(float.Lerp(MiddleScale, SideScale, Math.Abs(offCentre)));
        stand.Angle = -SideTilt * offCentre;
    }

    private Node Tree() => new("BookCard")
    {
        Place.Size(Step, 560),
        this,
        stand.AddRange(
            Kit.Tappable("OpenBook", nameof(IBookChapter.SelectedCommand), Place.Fill(), book,
                new Node("Gleam") { Place.Fill(), Bind.Active(nameof(IBookChapter.IsSelected)), Fx.Sparkles(330, 480) }),
            new Node("Locked")
            {
                Place.Fill(),
                Bind.Active(nameof(IBookChapter.IsLockChapter)),
                Kit.Tappable("UnlockBook", nameof(IBookChapter.UnlockedCommand), Place.Fill(), new NonDrawingGraphic(), Strap())
                    .AddRange(Bind.Hidden(nameof(IBookChapter.IsComingSoon))),
            },
            new Node("CentreBook")
            {
                Place.Fill(),
                new NonDrawingGraphic(),
                new Button(() => Shelf.Reveal(Node)),
                Bind.Hidden(nameof(IBookChapter.IsSelected)),
            },
            burst),
        Bind.To<bool>(nameof(IBookChapter.IsComingSoon), soon => isComingSoon = soon),
        Bind.To<string>(nameof(IBookChapter.BookMaterialName), name =>
            dress(material = name, name.EndsWith(BookArt.Greyed) && !isComingSoon)),
    };

    private Node Strap() => new("Strap")
    {
        Place.Center(6, -40, 400, 130),
        unstrapping,
        new Node("Band") { Place.Size(400, 70), new Image("Shelf/strap") },
        new Node("Lock") { Place.Size(130, 130), new Image("Shelf/padlock") },
    };
}
