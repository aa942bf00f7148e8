/*
 * Builds the book as a tree of surfaces that two animators move: one on the Travel node, one on
 * the Spine. OpenBookController drives both to show and shut the book, while BookController plays
 * page turns on the spine's alone. The constructor makes the whole tree, inactive; StandBehind
 * then joins it to a scene, giving the scene's camera a BookController that holds this model's
 * renderers, markers and animator.
 */
namespace Vostrel.MRV;

/// <summary>
/// The endless book in perspective, with a camera of its own behind the interface. Its units are the canvas's: lying open,
/// its right-hand page is just where <see cref="PageArea"/> says.
/// </summary>
public sealed class BookModel : Node
{
    internal const string Cover = nameof(Cover);
    internal const string Leaf = nameof(Leaf);
    internal const string Beneath = nameof(Beneath);

    private const int BookLayer = 9;
    /// <summary>
    /// Alters only the strength of the perspective, because the field of view is worked out from
    /// it.
    /// </summary>
    private const float Distance = 2600;

    /// <summary>From the middle of the screen, y up.</summary>
    private static readonly Rect PageArea = new(-344, -620, 682, 1244);

    /// <summary>
    /// Sheet and Board are measured from the spine, so x starts at 0. Travel is placed at the
    /// page's centre, (-3, 2), and Spine 341 to the left of that, which gives -344, the page's left
    /// edge.
    /// </summary>
    private static readonly Rect Sheet = new(0, -PageArea.Height / 2, PageArea.Width, PageArea.Height);
    /// <summary>
    /// Stands out by 24 above and below the paper and by 30 at the outer edge, but not at the
    /// spine.
    /// </summary>
    private static readonly Rect Board = new(0, -PageArea.Height / 2 - 24, PageArea.Width + 30, PageArea.Height + 48);

    /// <summary>
    /// The angle makes the view exactly one screen high at z = 0, where the open page lies, so that
    /// one unit there matches one canvas unit.
    /// </summary>
    private readonly Camera camera = new()
    {
        Depth = -1,
        Layers = Camera.Only(BookLayer),
        FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(Screen.Size.Y / 2 / Distance)),
    };

    private readonly Texture paper = Sprite.Load("Endless/paper").Texture;
    private readonly Animator bookAnimator = new(BookAnimations.Book);
    private readonly AnimatorStateController bookStates = new();
    /// <summary>
    /// These two markers, at (-344, -620) and (338, 624), tell BookController which part of a
    /// screen picture belongs to the page. They stay outside Travel, so the book's movements do not
    /// shift them.
    /// </summary>
    private readonly Node lowerLeft = new("LowerLeft") { At(PageArea.Min.WithZ()) };
    private readonly Node upperRight = new("UpperRight") { At((PageArea.Min + PageArea.Size).WithZ()) };
    private readonly MeshRenderer turning;
    private readonly MeshRenderer beneath;

    public BookModel() : base(UIModelManager.OpenBook)
    {
        var (leaf, opener) = (new BookLeaf(PageArea.Size), new Animator(BookAnimations.Opener));
        var (boards, verso) = (Printed("Endless/boards"), Printed("Endless/verso"));
        var insideCover = Printed("Endless/boards");
        (insideCover.TextureOffset, insideCover.TextureScale) = (new(1, 0), new(-1, 1));
        // The leaf has the earlier page on its face and the later one on its back, as well as lying beneath it.
        var (earlier, later) = (new Material { MainTexture = paper }, new Material { MainTexture = paper });
        // The sheet beneath and the leaf's back are given the same material, so the picture that
        // pageB gets is meant for both.
        beneath = Surface(Flat(Sheet), 2, later);
        turning = Surface(leaf.Sheet, 6, earlier, later);

        AddRange(
            Inactive,
            new Node("BookCamera") { At(new(0, 0, -Distance)), camera },
            new Node("Backdrop")
            {
                new Canvas(camera) { PlaneDistance = 9000, SortingLayer = SortingLayer.Background },
                new Image("Endless/night"),
            },
            lowerLeft,
            upperRight,
            new Node("Travel")
            {
                At(PageArea.Center.WithZ()),
                opener,
                new AnimatorStateController().As(out var openerStates),
                new OpenBookController(opener, bookAnimator, openerStates),
                new BookControllerRegister(),
                new Node("Spine")
                {
                    At(new(-PageArea.Width / 2, 0, 0)),
                    bookAnimator,
                    bookStates,
                    Surface(Flat(Board), 1, boards),
                    new Node(Beneath) { Inactive, beneath },
                    new Node(Leaf)
                    {
                        leaf,
                        turning,
                        Surface(leaf.RightShadow, 5, leaf.ShadowMaterial),
                        Surface(leaf.LeftShadow, 5, leaf.ShadowMaterial),
                    },
                    new Node(Cover)
                    {
                        Surface(Flat(Board), 3, null, insideCover),
                        Surface(Flat(Sheet), 4, null, verso),
                        Surface(Flat(Board), 7, [null]).As(out var outside),
                        new BookModelController(outside),
                    },
                },
            });
        // Inactive nodes must be included, since the book itself and the sheet beneath are
        // inactive by now. The book's camera draws this layer alone and would miss a renderer left
        // on another.
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Node.Layer = BookLayer;
    }

    /// <summary>Puts the book behind a scene's interface, in which these two nodes make up the flat page.</summary>
    public void StandBehind(SceneFrame frame, Node pageUI, Node endlessPageUI)
    {
        // Remembered here, to be put back whenever the book is hidden. While it is shown the
        // background is clear, so that the book's camera, with its lower depth, can be seen behind
        // the interface.
        var background = frame.Camera.Background;
        frame.Camera.Layers &= ~camera.Layers;
        Add(new ShownListener(shown => frame.Camera.Background = shown ? Color.Clear : background));
        // The snapshot effect has to sit on the same node, where BookController looks for it.
        frame.Camera.Node.AddRange(new SnapShotEffect(), new BookController
        {
            pageUI = pageUI,
            endlessPageUI = endlessPageUI,
            meshCamera = camera,
            meshMinNode = lowerLeft,
            meshMaxNode = upperRight,
            blankTexture = paper,
            pageA = new(turning),
            pageB = new(beneath),
            bookAnimator = bookAnimator,
            bookAnimatorStateController = bookStates,
        });
        frame.Add(this);
    }

    private static INodePart At(Vector3 position) => With(node => node.LocalPosition = position);

    private static Material Printed(string picture) => new() { MainTexture = Sprite.Load(picture).Texture };

    private static Mesh Flat(Rect area) => Mesh.Grid(area, 10, 12);

    /// <summary>
    /// The first material is for the face and the second for the back. A null leaves a side empty;
    /// BookModelController fills the outer cover's when it is enabled.
    /// </summary>
    private static MeshRenderer Surface(Mesh mesh, int order, params Material?[] sides) =>
        new(mesh) { Materials = sides, SortingOrder = order, Shading = 0.62f, ShadeColor = Color.Hex(0x4A2E22) };
}
