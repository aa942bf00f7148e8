using SkiaSharp;

namespace Vostrel.Engine.Tests;

/// <summary>Plain colours, and things of those colours, for reading pictures by.</summary>
internal static class Swatches
{
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 1, 0);

    public static Sprite Square(Color color) => new(PixelTexture.Create(100, 100, (_, _) => color));

    /// <summary>Red at the top left, then clockwise green, blue and yellow.</summary>
    public static Texture Quarters() =>
        PixelTexture.Create(100, 100, (x, y) => y >= 50 ? x < 50 ? Red : Green : x < 50 ? Yellow : Blue);

    /// <summary>One particle that stays as it is.</summary>
    public static ParticleSystem Speck(Color color) =>
        new(Square(color)) { Burst = 1, Lifetime = 100, Size = 100, AlphaOverLife = Curve.Constant(1) };

    public static HeadlessHost OnCanvas(Func<Node> content, HeadlessOptions? options = null) => HeadlessHost.Start(() => new Node
    {
        new Node("Camera") { new Camera { Background = Color.Black }.As(out var camera) },
        new Node("Canvas") { new Canvas(camera), content() },
    }, options);

    /// <summary>The colour at an offset from the middle of the screen.</summary>
    public static Color At(this PixelTexture picture, int x, int y) =>
        picture[(int)picture.Width / 2 + x, (int)picture.Height / 2 + y];

    /// <summary>A 90 by 100 target to draw on: a dark blue with see-through orange stripes down it.</summary>
    public static SKBitmap Background()
    {
        var target = new SKBitmap(new SKImageInfo(90, 100, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(target);
        canvas.Clear(new SKColor(30, 60, 90));
        using var paint = new SKPaint { Color = new SKColor(200, 100, 50, 128) };
        for (var x = 0; x < 90; x += 14)
            canvas.DrawRect(x, 0, 7, 100, paint);
        return target;
    }

    /// <summary>
    /// Draws on a large target whole, from four threads at once so that one shares its rows among the cores while the
    /// others draw alone, and again in pieces too small to share: all give the same pixels.
    /// </summary>
    public static void AssertSharingChangesNoPixel(int width, int height, Func<SKBitmap, SKRectI, bool> draw)
    {
        var wholes = Enumerable.Range(0, 4).Select(_ => Blank(width, height)).ToArray();
        using var pieces = Blank(width, height);
        for (var top = 0; top < height; top += 37)
            for (var left = 0; left < width; left += 41)
                Assert.True(draw(pieces, new SKRectI(left, top, Math.Min(left + 41, width), Math.Min(top + 37, height))));
        System.Threading.Tasks.Parallel.ForEach(wholes, whole => Assert.True(draw(whole, new SKRectI(0, 0, width, height))));
        foreach (var whole in wholes)
        {
            Assert.Equal(pieces.Pixels, whole.Pixels);
            whole.Dispose();
        }
    }

    private static SKBitmap Blank(int width, int height)
    {
        var blank = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        blank.Erase(new SKColor(30, 60, 90));
        return blank;
    }

    /// <summary>The most that any channel of two colours differs by.</summary>
    public static int Difference(SKColor a, SKColor b) => new[]
    {
        Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha),
    }.Max();
}
