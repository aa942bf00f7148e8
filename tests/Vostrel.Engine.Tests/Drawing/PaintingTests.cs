/*
 * Checks the painted pixels of images, meshes, groups and camera effects, and that painting is
 * skipped when nothing has changed. Scenes are built on a canvas in a headless host, and colours
 * are read at chosen points, mostly counted from the middle with y upwards. Two tests draw onto a
 * surface of their own instead, one to see the pixels around the game's part and one to measure
 * repeated frames.
 */
using SkiaSharp;
using static Vostrel.Engine.Tests.Swatches;

namespace Vostrel.Engine.Tests;

public class PaintingTests
{
    /// <summary>
    /// The bare ground of the picture, which the dashes in the expected strings stand for; a tint
    /// that takes out all of a colour gives it too.
    /// </summary>
    private static readonly Color None = Color.Black;

    [Theory]
    [InlineData("plain", "RGBY")]
    [InlineData("mirrored", "GRYB")]
    [InlineData("turned", "GBYR")]
    [InlineData("across", "R--Y")]
    [InlineData("upwards", "--BY")]
    [InlineData("round", "-GB-")]
    [InlineData("tinted", "R--R")]
    [InlineData("part", "GGGG")]
    [InlineData("mesh", "RGBY")]
    [InlineData("mesh turned over", "RGBY")]
    [InlineData("one-sided mesh turned over", "----")]
    public void APictureLiesTheRightWayRound(string how, string clockwiseFromTopLeft)
    {
        // The plain picture reads red, green, blue, yellow clockwise from the top left. Turned by
        // 90 degrees it goes anticlockwise, so green comes to the top left. A red tint multiplies:
        // yellow becomes red, while green and blue become black.
        var (sprite, material) = (new Sprite(Quarters()), new Material { MainTexture = Quarters() });
        // Both meshes turned over are seen from behind. The one with a second material shows that
        // material there, unmirrored, whereas an image turned the same way is mirrored; with a
        // single material nothing shows.
        var angles = new Vector3(0, how == "mirrored" || how.EndsWith("over") ? 180 : 0, how == "turned" ? 90 : 0);
        var sheet = Mesh.Grid(new Rect(-100, -100, 200, 200), 4, 4);
        using var host = OnCanvas(() => new Node
        {
            Place.Size(200, 200),
            how switch
            {
                "across" => new Image(sprite) { FillAmount = 0.5f },
                "upwards" => new Image(sprite) { FillAmount = 0.5f, FillMethod = FillMethod.Vertical },
                "round" => new Image(sprite) { FillAmount = 0.5f, FillMethod = FillMethod.Radial },
                "tinted" => new Image(sprite) { Color = Red },
                "part" => new RawImage(sprite.Texture) { UvRect = new(0.5f, 0.5f, 0.5f, 0.5f) },
                "mesh" or "one-sided mesh turned over" => new MeshRenderer(sheet) { Material = material },
                "mesh turned over" => new MeshRenderer(sheet) { Materials = [new Material(), material] },
                _ => (Component)new Image(sprite),
            },
            Node.With(node => node.LocalAngles = angles),
        });

        var picture = host.TakePicture();
        Assert.Equal(
            clockwiseFromTopLeft.Select(key => key switch { 'R' => Red, 'G' => Green, 'B' => Blue, 'Y' => Yellow, _ => None }),
            [picture.At(-50, 50), picture.At(50, 50), picture.At(50, -50), picture.At(-50, -50)]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASlicedBorderKeepsItsSizeInAnyWindow(int scale)
    {
        var texture = PixelTexture.Create(40, 40, (x, y) => x < 10 ? Red : y >= 20 ? Green : Blue);
        var sprite = new Sprite(texture) { Border = new(10, 20, 0, 0) };
        using var host = OnCanvas(() => new Node { Place.Size(400, 400), new Image(sprite) });
        host.PixelScale = scale;
        var picture = host.TakePicture();
        // The 40-pixel picture is stretched to 400, but its borders stay 10 and 20 units wide.
        // Plain stretching would widen the red band to 100 and the green to 200, making the points
        // at -170 and 160 red and green instead of blue.
        Assert.Equal([Red, Blue, Green, Blue], [At(-193, 0), At(-170, 0), At(0, 183), At(0, 160)]);

        // The picture has scale times as many pixels each way, so offsets in units must grow with
        // it.
        Color At(int x, int y) => picture.At(x * scale, y * scale);
    }

    [Fact]
    public void GroupsMultiplyOpacityAndGreyTakesTheColourOut()
    {
        using var host = OnCanvas(() => new Node
        {
            new CanvasGroup { Alpha = 0.5f },
            new Node { new CanvasGroup { Alpha = 0.5f }, new Image(Square(Green)) { Grey = true } },
        });
        var pixel = host.TakePicture().At(0, 0);
        // Nested groups multiply to 0.5 × 0.5 = 0.25 over black, and pure green turns to a grey of
        // 0.587, which gives about 0.147.
        Assert.Equal(0.587 / 4, pixel.R, 0.01);
        Assert.Equal(pixel.R, pixel.G);
    }

    [Fact]
    public void AShaderWorksOnTheGamesPartOfAWiderWindowOnly()
    {
        using var host = OnCanvas(() => new Node { Place.Fill(), new RawImage(Quarters()) });
        Camera.Main?.Node.Add(new Mirror());
        // At this scale the game is 72 by 128 pixels, and so fills columns 100 to 171 of the
        // window once the canvas is shifted by 100.
        host.PixelScale = 0.1f;
        host.Step();

        using var bitmap = new SKBitmap(200, 128);
        using var window = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        // White is what the effect must leave alone: a shader spread over the whole window would
        // change columns 99 and 172, or put the mirrored edges elsewhere.
        window.Canvas.Clear(SKColors.White);
        window.Canvas.Translate(100, 0);
        host.App.Draw(window.Canvas);
        Assert.Equal([SKColors.White, SKColors.Lime, SKColors.Red, SKColors.White], new[] { 99, 100, 171, 172 }.Select(Top));

        SKColor Top(int x) => bitmap.GetPixel(x, 0);
    }

    [Fact]
    public void AnUnchangedPictureIsNotRedrawnAndAFrameAllocatesNothing()
    {
        Image image = new(Square(Red)) { Color = Yellow };
        using var host = OnCanvas(() => new Node
        {
            new Node { Place.Size(50, 50), new RectMask(), new Node { image } },
            new Node { Speck(Green) },
            new Node { new MeshRenderer(Mesh.Grid(new(0, 0, 9, 9), 2, 2)) { Material = new() } },
        });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888));
        var canvas = surface.Canvas;
        // The first frame is new; the repeats must report no change. Below, a new opacity counts
        // as a change for a single frame, and so does a new pixel scale.
        Assert.Equal([true, false, false], [Frame(), Frame(), Frame()]);

        image.Alpha = 0.5f;
        Assert.Equal([true, false], [Frame(), Frame()]);
        host.PixelScale = 0.5f;
        Assert.True(Frame());

        // Measured after the frames above, so that first-time work is already done. The counter
        // covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        bool Frame()
        {
            host.Step();
            var changed = host.App.PictureChanged();
            host.App.Draw(canvas);
            return changed;
        }
    }

    private sealed class Mirror : Component, IPostEffect
    {
        /// <summary>
        /// Reading at 1 - uv.x swaps left and right, which brings the green corner to the left
        /// edge.
        /// </summary>
        public void OnRenderImage(RenderedImage image) => image.Apply(new Material
        {
            Shader = new("uniform shader _MainTex; half4 main(float2 uv) { return _MainTex.eval(float2(1 - uv.x, uv.y)); }"),
        });
    }
}
