/*
 * Builds the backdrop of a theme and the moving things in it. Build lays down the still picture,
 * calls the theme's Life function, which is one of the three lists here, and moves every renderer
 * found to the background layer. The lists place their pictures through Part, which turns drawing
 * pixels into units from the centre, and take their looping motions from the clip makers at the
 * end. BoardView then scales the whole tree to the camera's units.
 */
namespace Vostrel.MRV;

/// <summary>The picture behind the board and the life in it. Places are in the drawing's pixels, from its top left.</summary>
public static class Scenery
{
    private const string Glow = "Board/glow";

    /// <summary>The whole screen, at 100 pixels a unit.</summary>
    public static Node Build(BoardTheme theme)
    {
        var scenery = new Node("Scenery") { Part(theme.Picture("scenery"), 360, 640), Node.Each(theme.Life()) };
        // Runs after the tree is complete, because the parts set no layer themselves; a renderer
        // added to the scenery later would not be moved to the background.
        foreach (var renderer in scenery.GetAllInChildren<Renderer>())
            renderer.SortingLayer = SortingLayer.Background;
        return scenery;
    }

    /// <summary>
    /// Fireflies are placed in units from the centre with y upwards, not in pixels like the parts:
    /// 3.6 lies in the upper half and -4.8 near the bottom.
    /// </summary>
    public static Node[] Forest() =>
    [
        Part("Forest/owl", 31, 330, LookAbout(9, 6)),
        Part(Glow, 690, 306, Motion.Twinkle(0.45f, 3)),
        Part("Forest/bough", -10, 150, Motion.Sway(3, 4.6f), angle: -14, scale: 0.85f),
        Part("Forest/bough", 730, 176, Motion.Sway(3, 5.3f), angle: 6, scale: -0.75f),
        Part("Forest/sprig", 112, -10, Motion.Sway(4, 4), angle: 196, scale: 0.95f),
        Part("Forest/sprig", 606, -14, Motion.Sway(4, 4.9f), angle: 168, scale: -0.85f),
        Part("Forest/hedgehog", 400, 1088, Wander(0.5f, 16)),
        Fx.Fireflies(700, 240, count: 9).At(0, 3.6f),
        Fx.Fireflies(700, 200, count: 6).At(0, -4.8f),
    ];

    public static Node[] Desert() =>
    [
        Part("Desert/rider", 250, 226, Wander(1.1f, 22)),
        .. Lantern(36, 132, 3.7f),
        .. Lantern(686, 150, 4.3f),
        Part("Board/spark", 150, 214, Motion.Twinkle(0.1f, 2.3f)),
        Part("Board/spark", 456, 204, Motion.Twinkle(0.1f, 3.1f), scale: 0.7f),
        Part("Board/spark", 610, 190, Motion.Twinkle(0.1f, 1.9f), scale: 0.8f),
        Part(Glow, 506, 1062, Motion.Twinkle(0.2f, 2.6f), scale: 0.6f),
        Part("Desert/beetle", 310, 1094, Wander(0.55f, 14)),
        Fx.Fireflies(700, 160, count: 5).At(0, -4.9f),
    ];

    public static Node[] Garden() =>
    [
        Part("Garden/branch", -8, 268, Motion.Sway(3, 4.6f), angle: 6, scale: 0.8f),
        Part("Garden/branch", 728, 176, Motion.Sway(3, 5.4f), angle: 4, scale: -0.85f),
        Part("Garden/watch", 626, 196, Motion.Sway(9, 2), scale: 0.8f),
        Part("Garden/rabbit", 370, 1100, Wander(0.7f, 12), scale: 0.85f),
        Butterfly(230, 290, 15),
        Butterfly(440, 1066, 19),
        Fx.Petals(720, 420, count: 9).At(0, 3.6f),
    ];

    /// <param name="scale">A negative one mirrors the picture.</param>
    private static Node Part(string? picture, float x, float y, Animator? motion = null, float angle = 0, float scale = 1)
    {
        // Without a picture the node is bare and named "Part"; Butterfly uses this to get a
        // carrier for its flight.
        var part = new Node(Path.GetFileName(picture) ?? "Part") { picture is null ? null : new SpriteRenderer(picture), motion };
        // Moves the origin from the top left to the centre and turns y upwards. On a screen of 720
        // by 1280, (360, 640) becomes (0, 0) and (31, 330) becomes (-3.29, 3.1).
        part.LocalPosition = new Vector3(x - Screen.Width / 2f, Screen.Height / 2f - y, 0) / 100;
        (part.Angle, part.LocalScale) = (angle, new Vector3(scale, Math.Abs(scale), 1));
        return part;
    }

    /// <summary>
    /// The glow hangs 100 pixels below the lantern's own point and twinkles three times in one
    /// sway.
    /// </summary>
    private static Node[] Lantern(float x, float y, float period) =>
    [
        Part(Glow, x, y + 100, Motion.Twinkle(0.6f, period / 3), scale: 1.2f),
        Part("Desert/lantern", x, y, Motion.Sway(4, period)),
    ];

    /// <summary>
    /// Flight and wing beat both animate ScaleX, one to turn about and one to flap, so they run on
    /// separate nodes: the outer one flies and the inner "Wings" flaps.
    /// </summary>
    private static Node Butterfly(float x, float y, float period)
    {
        var flight = Stroll(0.8f, period);
        // The height starts and ends at 0, so the loop closes without a jump. With a period of 15
        // the turning points fall at 3, 6.75 and 10.5.
        flight.Add("", Channel.Y, (0, 0), (period * 0.2f, 0.3f), (period * 0.45f, -0.1f), (period * 0.7f, 0.36f), (period, 0));
        var flap = new Clip(loop: true) { { "", Channel.ScaleX, (0, 1), (0.18f, 0.3f), (0.36f, 1) } };
        return Part(null, x, y, Motion.Play(flight), angle: -14, scale: 0.7f)
            .AddRange(new Node("Wings") { new SpriteRenderer("Garden/butterfly"), Motion.Play(flap) });
    }

    /// <summary>
    /// The key times are fixed and only the rest after 4.1 stretches with the period, which must
    /// therefore be longer than that. It is passed to the clip because the last key comes before
    /// the loop's end.
    /// </summary>
    private static Animator LookAbout(float degrees, float period) => Motion.Play(new Clip(period, loop: true)
    {
        { "", Channel.Angle, (1, 0), (1.3f, degrees), (2.4f, degrees), (2.8f, -degrees), (3.8f, -degrees), (4.1f, 0) },
    });

    private static Animator Wander(float reach, float period) => Motion.Play(Stroll(reach, period));

    /// <summary>To the right, about turn, and back again.</summary>
    private static Clip Stroll(float reach, float period)
    {
        // Each half ends with a wait of 0.8, and the picture flips in its last 0.25. With a period
        // of 16 it moves right until 7.2, flips from 7.75 to 8, is back at 15.2 and flips again by
        // 16. A period of 1.6 or less would put the keys out of order.
        var half = period / 2;
        return new Clip(loop: true)
        {
            { "", Channel.X, (0, -reach), (half - 0.8f, reach), (half, reach), (period - 0.8f, -reach), (period, -reach) },
            { "", Channel.ScaleX, (half - 0.25f, 1), (half, -1), (period - 0.25f, -1), (period, 1) },
        };
    }
}
