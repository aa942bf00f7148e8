/*
 * Checks what lies in front when canvases, sprites and particles overlap, and that hit testing and
 * the camera's conversions agree with the picture. The tests build a small scene in a headless
 * host, and most then read single pixels, whose colour names the winner. Positions given to At
 * count from the middle of the picture with y upwards, while the hit test takes screen positions.
 * The ranking theory uses Make to give unlike kinds of drawable the same rank, so that their order
 * can be compared.
 */
using static Vostrel.Engine.Tests.Swatches;

namespace Vostrel.Engine.Tests;

public class DrawOrderTests
{
    /// <summary>
    /// The three kinds are paired both ways round because the first of a pair comes earlier in the
    /// tree, so each kind must both win and lose the final tie.
    /// </summary>
    public static TheoryData<string, string> Rivals => new()
    {
        { "canvas", "sprite" }, { "sprite", "canvas" }, { "canvas", "particle" },
        { "particle", "canvas" }, { "sprite", "particle" }, { "particle", "sprite" },
    };

    [Theory]
    [MemberData(nameof(Rivals))]
    public void LayerBeatsOrderBeatsDepthBeatsThePlaceInTheTree(string red, string green)
    {
        // Equal ranks leave it to the tree, where the later green covers red. The next lines each
        // put red at a disadvantage in what ranks lower: depth 9 against 10 beats the tree, order
        // 1 wins from depth 11, and the Player layer wins in spite of order -5 and depth 11.
        Assert.Equal(Green, Front((SortingLayer.Default, 0, 0), (SortingLayer.Default, 0, 0)));
        Assert.Equal(Red, Front((SortingLayer.Default, 0, -1), (SortingLayer.Default, 0, 0)));
        Assert.Equal(Red, Front((SortingLayer.Default, 1, 1), (SortingLayer.Default, 0, 0)));
        Assert.Equal(Red, Front((SortingLayer.Player, -5, 1), (SortingLayer.Default, 0, 0)));

        Color Front((SortingLayer, int, float) first, (SortingLayer, int, float) second)
        {
            // The camera's node must stay first: its initializer assigns the variable that both
            // Make calls then read.
            using var host = HeadlessHost.Start(() => new Node
            {
                new Node { new Camera().As(out var camera) }, Make(red, Red, first, camera), Make(green, Green, second, camera),
            });
            return host.TakePicture().At(0, 0);
        }
    }

    [Fact]
    public void OnACanvasEverythingDrawsInTreeOrderUntilItIsLiftedOut()
    {
        Canvas nested = new();
        using var host = OnCanvas(() => new Node
        {
            new Node { Place.Size(10, 10), new RectMask(), new Node { Place.Size(400, 400), nested, new Image(Red) } },
            new Node { Speck(Green) },
            new Node { Place.Size(50, 50), new Image(Blue) },
        });
        // At 40 the green speck shows because the blue box reaches 25 from the middle; at 150 the
        // mask has cut the 400-wide red away.
        var picture = host.TakePicture();
        Assert.Equal([Blue, Green, Color.Black], [picture.At(0, 0), picture.At(40, 0), picture.At(150, 0)]);

        (nested.OverrideSorting, nested.SortingOrder) = (true, 1);
        // Lifted out, the nested canvas leaves both the tree order and its ancestor's mask: red
        // covers blue, and shows at 150, within its own half width of 200.
        picture = host.TakePicture();
        Assert.Equal([Red, Red], [picture.At(0, 0), picture.At(150, 0)]);
    }

    [Fact]
    public void CamerasDrawByDepthTheirOwnLayersInTheirOwnViewports()
    {
        using var host = HeadlessHost.Start(() => new Node
        {
            new Node { new Camera { Depth = 1, Layers = Camera.Only(3), Viewport = new(0.5f, 0, 0.5f, 1) } },
            new Node { new Camera { Layers = Camera.Only(0), Background = Blue } },
            new Node { Node.OnLayer(3), new Node { new SpriteRenderer(Square(Red)) { Size = new(100, 1) } } },
            new Node { new SpriteRenderer(Square(Green)) { SortingOrder = 9 } },
            new Node { new Canvas(), new Node { Place.Center(300, 0, 20, 20), new Image(Yellow) } },
        });
        // Red beats green's sorting order of 9 at x = 10 because its camera has the greater depth,
        // yet it stops at the middle, where that camera's viewport begins. The canvas has no
        // camera and still shows.
        var picture = host.TakePicture();
        Assert.Equal([Green, Red, Blue, Yellow],
            [picture.At(-10, 0), picture.At(10, 0), picture.At(-200, 0), picture.At(300, 0)]);
    }

    [Fact]
    public void HitsComeNearestFirstAndRespectMasksAndGroups()
    {
        using var host = OnCanvas(() => new Node
        {
            new Node("Back") { Place.Size(400, 400), new Image(Red) },
            new Node { Place.Size(100, 100), new RectMask(), new Node("Masked") { Place.Size(400, 400), new Image(Green) } },
            new Node("Ghost") { Place.Size(400, 400), new CanvasGroup { BlocksRaycasts = false }, new Image(Blue) },
            new Node("Flat") { Place.Size(400, 400), new Image(Blue), Node.With(node => node.LocalScale = Vector3.Zero) },
        });
        // The middle of the screen is (360, 640). Ghost lets hits through and Flat has no area, so
        // neither is listed although both come later in the tree. At x = 460 the point is 100 from
        // the middle, past the mask's half width of 50, which leaves Back.
        Assert.Equal(["Masked", "Back"], Hits(360, 640));
        Assert.Equal(["Back"], Hits(460, 640));
        Assert.Empty(Hits(10, 10));

        static IEnumerable<string> Hits(float x, float y)
        {
            List<DrawItem> hits = [];
            DrawOrder.HitsAt(new Vector2(x, y), hits);
            return hits.Select(hit => hit.Drawable.Node.Name);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void ConversionsKeepDepthAndAgreeWithThePicture(float fieldOfView)
    {
        Camera camera = new() { FieldOfView = fieldOfView, Viewport = new(0, 0.25f, 1, 0.75f) };
        var world = new Vector3(2, 1, 3);
        using var host = HeadlessHost.Start(() => new Node
        {
            new Node { camera, Node.With(node => (node.LocalPosition, node.LocalAngles) = (new(1, 0, -9), new(0, 5, 20))) },
            new Node { new SpriteRenderer(Square(Red)) { Size = new(0.1f) }, Node.With(node => node.LocalPosition = world) },
        });
        // The screen point carries depth as well, without which the way back to one world point
        // would be undetermined. The sprite is just 0.1 across, so a conversion that ignored the
        // viewport or the camera's turn would miss it.
        var screen = camera.WorldToScreen(world);
        Assert.Equal(Red, host.TakePicture()[(int)screen.X, (int)screen.Y]);
        Assert.InRange(Vector3.Distance(world, camera.ScreenToWorld(screen)), 0, 1e-3);
        Assert.InRange(Vector3.Distance(world, camera.ViewportToWorld(camera.WorldToViewport(world))), 0, 1e-3);
    }

    private static Node Make(string kind, Color color, (SortingLayer Layer, int Order, float Depth) rank, Camera camera)
    {
        if (kind == "canvas")
        {
            // A canvas has its depth from its plane's distance, the others from their z position;
            // both start at 10, so a depth of -1 means 9 for all kinds.
            Canvas canvas = new(camera) { SortingLayer = rank.Layer, SortingOrder = rank.Order, PlaneDistance = 10 + rank.Depth };
            return new() { canvas, new Image(color) };
        }
        Renderer renderer = kind == "sprite" ? new SpriteRenderer(Square(color)) : Speck(color);
        (renderer.SortingLayer, renderer.SortingOrder) = (rank.Layer, rank.Order);
        return new() { renderer, Node.With(node => node.LocalPosition = new(0, 0, 10 + rank.Depth)) };
    }
}
