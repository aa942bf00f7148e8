using SkiaSharp;
using static Vostrel.Engine.Tests.Swatches;

namespace Vostrel.Engine.Tests;

public class AffineBlitTests
{
    // Inside, both blend the same bilinear samples and differ only in rounding: a step, two at most.
    private const int InteriorTolerance = 2;

    // At smooth edges the coverage is worked out differently from Skia's, which keeps edges to a 64th of a pixel and
    // coverage to 8 bits; hard edges can only differ where a pixel's centre is about on the edge, which is left out.
    private const int EdgeTolerance = 24;

    private static readonly SKRect Area = new(2, 3, 42, 53);

    public static TheoryData<float, float, float, float, uint, bool> Draws => new()
    {
        { 5, 1, 0.3f, 0.6f, 0xC8CC99FF, true },
        { 5, 1, 0.3f, 0.6f, 0xC8CC99FF, false },
        { 33, 1.1f, 0.37f, 0.21f, 0xFFFFFFFF, true },
        { 150, 0.8f, 0.5f, 0.5f, 0xFFFFFFFF, true },
        { 0, 0.97f, 0.37f, 0.61f, 0xFFFFFFFF, true },
        { 0, 1.5f, 0.71f, 0.13f, 0x80FF8040, true },
        { 0, 1.5f, 0.71f, 0.13f, 0x80FF8040, false },
        { 0, 1, 0.25f, 0.75f, 0xFFFFFFFF, false },
        { 0, 0.4f, 0.3f, 0.2f, 0xFFFFFFFF, true },
        { 3, 0.45f, 0.3f, 0.2f, 0xE0FFFFFF, true },
    };

    /// <summary>Turned and stretched pictures, tinted or not, with smooth or hard edges, come out as Skia draws them.</summary>
    [Theory, MemberData(nameof(Draws))]
    public void DrawsThePixelsSkiaDraws(float degrees, float scale, float dx, float dy, uint argb, bool smooth)
    {
        using var source = Picture();
        var toTarget = Place(degrees, scale, dx, dy);
        Matrix3x2.Invert(toTarget, out var toSource);
        var tint = new SKColor(argb);
        var clip = new SKRectI(0, 0, 90, 100);
        using SKBitmap skia = Background(), ours = Background();
        using (var pixels = source.PeekPixels())
            BySkia(skia, pixels, Area, toTarget, tint, smooth, clip);
        var tintVector = new Vector4(tint.Red, tint.Green, tint.Blue, tint.Alpha) / 255;
        Assert.True(AffineBlit.TryDraw(ours.PeekPixels(), clip, source.PeekPixels(), Area, toSource, tintVector, smooth));

        for (var y = 0; y < 100; y++)
            for (var x = 0; x < 90; x++)
            {
                if (Tolerance(toSource, Area, smooth, x, y) is not var (tolerance, inside))
                    continue;
                var difference = Difference(skia.GetPixel(x, y), ours.GetPixel(x, y));
                Assert.True(difference <= tolerance, $"At ({x}, {y}), {inside:0.00} inside: Skia {skia.GetPixel(x, y)}, ours {ours.GetPixel(x, y)}.");
            }
    }

    [Fact]
    public void DrawingInPiecesGivesThePixelsOfDrawingWhole()
    {
        using var source = Picture();
        Matrix3x2.Invert(Place(23, 1.3f, 0.4f, 0.1f), out var toSource);
        var tint = new Vector4(0.9f, 0.7f, 1, 0.8f);
        using SKBitmap whole = Background(), pieces = Background();
        Assert.True(AffineBlit.TryDraw(whole.PeekPixels(), new SKRectI(0, 0, 90, 100), source.PeekPixels(), Area, toSource, tint, true));
        // Odd widths, so that runs start at every offset and end in every length of tail.
        for (var top = 0; top < 100; top += 13)
            for (var left = 0; left < 90; left += 11)
            {
                var clip = new SKRectI(left, top, Math.Min(left + 11, 90), Math.Min(top + 13, 100));
                Assert.True(AffineBlit.TryDraw(pieces.PeekPixels(), clip, source.PeekPixels(), Area, toSource, tint, true));
            }
        Assert.Equal(whole.Pixels, pieces.Pixels);
    }

    [Fact]
    public void ALargePictureSharedAmongTheCoresGivesThePixelsOfOneCore()
    {
        using var source = Picture();
        var toTarget = Place(23, 1.3f, 0.4f, 0.1f) * Matrix3x2.CreateScale(7.5f);
        Matrix3x2.Invert(toTarget, out var toSource);
        var tint = new Vector4(0.9f, 0.7f, 1, 0.8f);
        AssertSharingChangesNoPixel(680, 760, (target, clip) =>
            AffineBlit.TryDraw(target.PeekPixels(), clip, source.PeekPixels(), Area, toSource, tint, true, mayShare: true));
    }

    public static TheoryData<float, float, bool> Lanterns => new()
    {
        { 7, 1, true },
        { 33, 3.2f, true },
        { -12, 2.5f, false },
        { 0, 0.4f, true },
        { 61, 0.35f, true },
        { 90, 1.7f, false },
    };

    /// <summary>
    /// A picture drawn only within the boxes of its bands, as they were measured, gives every pixel of drawing it all: a
    /// lantern on a string, which touches the picture's edges, where the taps are clamped, turned and scaled up and down.
    /// </summary>
    [Theory, MemberData(nameof(Lanterns))]
    public void DrawingWithinItsBoxesGivesThePixelsOfDrawingAll(float degrees, float scale, bool smooth)
    {
        using var lantern = Lantern();
        using var raster = new Raster(SKImage.FromBitmap(lantern));
        var bands = raster.Measure(Texture.BandCount, 1).Bands;
        var area = new SKRect(0, 0, lantern.Width, lantern.Height);
        var toTarget = Matrix3x2.CreateTranslation(-area.MidX, -area.MidY) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(130.3f, 130.6f);
        Matrix3x2.Invert(toTarget, out var toSource);
        var clip = new SKRectI(0, 0, 260, 260);
        var tint = new Vector4(1, 0.9f, 0.8f, 0.9f);
        using SKBitmap all = new(260, 260), boxed = new(260, 260);
        all.Erase(SKColors.SteelBlue);
        boxed.Erase(SKColors.SteelBlue);

        var boxes = AffineBlit.Boxes(bands, raster.Width, raster.Height, stackalloc SKRect[AffineBlit.MostBoxes]);
        Assert.InRange(boxes.Length, 2, AffineBlit.MostBoxes);
        Assert.True(AffineBlit.TryDraw(all.PeekPixels(), clip, lantern.PeekPixels(), area, toSource, tint, smooth));
        Assert.True(AffineBlit.TryDraw(boxed.PeekPixels(), clip, lantern.PeekPixels(), area, toSource, tint, smooth, shows: boxes));
        Assert.Equal(all.Pixels, boxed.Pixels);
    }

    [Theory]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Premul)]
    [InlineData(SKColorType.Bgra8888, SKAlphaType.Unpremul)]
    public void OtherPixelFormatsAreLeftToSkia(SKColorType colorType, SKAlphaType alphaType)
    {
        using var source = Picture();
        using var target = Background();
        var before = target.Pixels;
        using var odd = new SKBitmap(new SKImageInfo(20, 20, colorType, alphaType));
        odd.Erase(SKColors.Red);
        Matrix3x2.Invert(Place(10, 1, 0, 0), out var toSource);
        var clip = new SKRectI(0, 0, 90, 100);
        Assert.False(AffineBlit.TryDraw(target.PeekPixels(), clip, odd.PeekPixels(), new SKRect(0, 0, 20, 20), toSource, Vector4.One, true));
        Assert.False(AffineBlit.TryDraw(odd.PeekPixels(), new SKRectI(0, 0, 20, 20), source.PeekPixels(), Area, toSource, Vector4.One, true));
        Assert.False(AffineBlit.TryDraw(target.PeekPixels(), clip, source.PeekPixels(), Area, new Matrix3x2(1, 2, 2, 4, 0, 0), Vector4.One, true));
        Assert.Equal(before, target.Pixels);
    }

    /// <summary>Pictures decoded as opaque say so, and their pixels are drawn as those of any other.</summary>
    [Fact]
    public void AnOpaquePictureIsDrawnAsItsPixelsAre()
    {
        using SKBitmap opaque = new(new SKImageInfo(44, 56, SKColorType.Bgra8888, SKAlphaType.Opaque)), premultiplied = new(44, 56);
        for (var y = 0; y < 56; y++)
            for (var x = 0; x < 44; x++)
            {
                var color = new SKColor((byte)(x * 6), (byte)(y * 4), (byte)((x ^ y) * 5));
                opaque.SetPixel(x, y, color);
                premultiplied.SetPixel(x, y, color);
            }
        using SKBitmap first = Background(), second = Background();
        Matrix3x2.Invert(Place(21, 1.3f, 0.3f, 0.6f), out var toSource);
        var clip = new SKRectI(0, 0, 90, 100);
        Assert.True(AffineBlit.TryDraw(first.PeekPixels(), clip, opaque.PeekPixels(), Area, toSource, Vector4.One, true));
        Assert.True(AffineBlit.TryDraw(second.PeekPixels(), clip, premultiplied.PeekPixels(), Area, toSource, Vector4.One, true));
        Assert.Equal(second.Pixels, first.Pixels);
    }

    /// <summary>
    /// Thousands of random pictures, parts of them, targets, turns, scales, places, tints and clips, many of the clips
    /// reaching past the target: each comes out as Skia draws it inside the clip, leaves every pixel outside it as it
    /// was, and neither writes nor reads a pixel beyond the target or the picture, whose guards would show it.
    /// </summary>
    [Fact]
    public void RandomDrawsStayWithinTheirTargetAndPictureAndComeOutAsSkiaDraws()
    {
        var random = new Random(54);
        for (var draw = 0; draw < 2000; draw++)
        {
            var (width, height) = (random.Next(2, 41), random.Next(1, 41));
            var (left, top) = (random.Next(width - 1), random.Next(height));
            var area = new SKRect(left, top, random.Next(left + 1, width + 1), random.Next(top + 1, height + 1));
            // Some four pixels across at least: thinner, coverage worked out edge by edge strays further from Skia's.
            var scale = MathF.Max(0.35f + 2.65f * random.NextSingle() * random.NextSingle(), 4 / MathF.Min(area.Width, area.Height));
            var degrees = random.Next(6) == 0 ? 90 * random.Next(4) : 360 * random.NextSingle();
            var (targetWidth, targetHeight) = (random.Next(1, 73), random.Next(1, 73));
            var toTarget = Matrix3x2.CreateTranslation(-area.MidX, -area.MidY) * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
                * Matrix3x2.CreateTranslation(random.Next(-12, targetWidth + 12) + random.NextSingle(), random.Next(-12, targetHeight + 12) + random.NextSingle());
            Matrix3x2.Invert(toTarget, out var toSource);
            var tint = random.Next(3) == 0 ? SKColors.White : new SKColor((uint)random.Next() | (uint)random.Next(40, 256) << 24);
            var smooth = random.Next(2) == 0;
            var clip = Guarded.Clip(random, targetWidth, targetHeight);
            var said = $"Draw {draw}: a {width}×{height} picture's {area} at {scale:0.00}× turned {degrees:0.0}° onto {targetWidth}×{targetHeight} within {clip}, tint {tint}, smooth {smooth}";

            using var source = new Guarded(width, height, Guarded.Blocks(random));
            using var target = new Guarded(targetWidth, targetHeight, Guarded.Backdrop);
            using var sourcePixels = source.Pixmap;
            using var targetPixels = target.Pixmap;
            var tintVector = new Vector4(tint.Red, tint.Green, tint.Blue, tint.Alpha) / 255;
            Assert.True(AffineBlit.TryDraw(targetPixels, clip, sourcePixels, area, toSource, tintVector, smooth), said);
            Guarded.AssertIntact(said, source, target);

            using var bySkia = Guarded.Bitmap(targetWidth, targetHeight, Guarded.Backdrop);
            BySkia(bySkia, sourcePixels, area, toTarget, tint, smooth, clip);
            var (skia, ours) = (Guarded.PixelsOf(bySkia), target.Pixels());
            for (var y = 0; y < targetHeight; y++)
                for (var x = 0; x < targetWidth; x++)
                {
                    var (expected, actual) = (skia[y * targetWidth + x], ours[y * targetWidth + x]);
                    if (!clip.Contains(x, y))
                        Assert.True(actual == Guarded.Backdrop(x, y), $"{said}: ({x}, {y}) is outside the clip but was drawn.");
                    else if (Tolerance(toSource, area, smooth, x, y) is var (tolerance, inside))
                        Assert.True(Difference(new SKColor(expected), new SKColor(actual)) <= tolerance,
                        $"{said}: at ({x}, {y}), {inside:0.00} inside, Skia {new SKColor(expected)}, ours {new SKColor(actual)}.");
                }
        }
    }

    /// <summary>
    /// How far a pixel may differ from Skia's, by how far its centre lies inside the area's nearest edge, in target pixels,
    /// negative outside; none where a hard edge runs through about its centre.
    /// </summary>
    private static (int Steps, float Inside)? Tolerance(Matrix3x2 toSource, SKRect area, bool smooth, int x, int y)
    {
        var (scaleU, scaleV) = (new Vector2(toSource.M11, toSource.M21).Length(), new Vector2(toSource.M12, toSource.M22).Length());
        var at = Vector2.Transform(new(x + 0.5f, y + 0.5f), toSource);
        var inside = MathF.Min(MathF.Min(at.X - area.Left, area.Right - at.X) / scaleU, MathF.Min(at.Y - area.Top, area.Bottom - at.Y) / scaleV);
        if (!smooth && MathF.Abs(inside) < 1 / 32f)
            return null;
        return (MathF.Abs(inside) < 1.5f ? EdgeTolerance : InteriorTolerance, inside);
    }

    private static void BySkia(SKBitmap target, SKPixmap source, SKRect area, Matrix3x2 toTarget, SKColor tint, bool smooth, SKRectI clip)
    {
        using var canvas = new SKCanvas(target);
        using var image = SKImage.FromPixels(source);
        using var paint = new SKPaint { IsAntialias = smooth, IsDither = true, Color = SKColors.White.WithAlpha(tint.Alpha) };
        // Dithering makes Skia work out every pixel exactly; without it an upright picture is sampled more coarsely.
        if (tint.WithAlpha(255) != SKColors.White)
            paint.ColorFilter = SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
        canvas.ClipRect(clip);
        canvas.SetMatrix(new SKMatrix(toTarget.M11, toTarget.M21, toTarget.M31, toTarget.M12, toTarget.M22, toTarget.M32, 0, 0, 1));
        canvas.DrawImage(image, area, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>The area in the middle of a 90 by 100 target, turned and scaled about its centre, a little off the pixel grid.</summary>
    private static Matrix3x2 Place(float degrees, float scale, float dx, float dy) =>
        Matrix3x2.CreateTranslation(-Area.MidX, -Area.MidY) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
        * Matrix3x2.CreateTranslation(45 + dx, 50 + dy);

    /// <summary>A string from the top edge, a body below it that reaches the bottom and right edges, clear all around.</summary>
    private static SKBitmap Lantern()
    {
        var picture = new SKBitmap(new SKImageInfo(40, 64, SKColorType.Bgra8888, SKAlphaType.Premul));
        picture.Erase(SKColors.Transparent);
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 40; x++)
            {
                var isString = y < 22 && x is 19 or 20;
                var isBody = y >= 24 && MathF.Pow((x - 26) / 14f, 2) + MathF.Pow((y - 44) / 20f, 2) <= 1.05f;
                if (isString || isBody)
                    picture.SetPixel(x, y, new SKColor((byte)(x * 6), (byte)(y * 4), 90, (byte)(isString ? 255 : 120 + y * 2)));
            }
        return picture;
    }

    /// <summary>Opaque, clear and see-through blocks of changing colour, in a frame of another colour that only shows where samples leave the area.</summary>
    private static SKBitmap Picture()
    {
        var picture = new SKBitmap(new SKImageInfo(44, 56, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var y = 0; y < 56; y++)
            for (var x = 0; x < 44; x++)
            {
                var alpha = ((x / 6 + y / 7) % 3) switch { 0 => 255, 1 => 0, _ => (x * 29 + y * 13) % 256 };
                var color = Area.Contains(x, y) ? new SKColor((byte)(x * 6), (byte)(y * 4), (byte)((x ^ y) * 5), (byte)alpha) : SKColors.Lime;
                picture.SetPixel(x, y, color);
            }
        return picture;
    }
}
