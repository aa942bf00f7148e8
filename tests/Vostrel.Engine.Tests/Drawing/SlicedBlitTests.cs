using SkiaSharp;
using static Vostrel.Engine.Tests.Swatches;

namespace Vostrel.Engine.Tests;

public class SlicedBlitTests
{
    // Both blend the same bilinear samples of the same slices and differ only in rounding.
    private const int Tolerance = 2;

    private static readonly SKRectI Middle = new(8, 6, 20, 16);

    // Scale, offset and the panel's size; the slices' edges lie away from the pixels' centres.
    private static readonly (float Scale, float X, float Y, float Width, float Height, uint Argb)[] Sizes =
    [
        (1, 5.3f, 7.6f, 70, 80, 0xFFFFFFFF),
        (0.5f, 10.25f, 3.75f, 150, 170, 0xC8CC99FF),
        (1.25f, 4, 2, 60, 40, 0xFFFFFFFF),
        // Smaller than its corners: they share the room and there is no middle.
        (2, 20.2f, 30.2f, 14, 10, 0x80FF8040),
    ];

    public static TheoryData<float, float, float, float, float, uint> Panels
    {
        get
        {
            var panels = new TheoryData<float, float, float, float, float, uint>();
            foreach (var (scale, x, y, width, height, argb) in Sizes)
                panels.Add(scale, x, y, width, height, argb);
            return panels;
        }
    }

    /// <summary>Stretched, shrunk and squeezed panels, tinted or not, come out as Skia draws them.</summary>
    [Theory, MemberData(nameof(Panels))]
    public void DrawsThePixelsSkiaDraws(float scale, float x, float y, float width, float height, uint argb) =>
        AssertDrawnAsSkiaDraws(Middle, scale, x, y, width, height, argb);

    /// <summary>
    /// A panel without some of its ends, as a note stretched only down or a pill only across, is sliced as Skia slices it:
    /// the missing ends are simply not there.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 20, 16)]
    [InlineData(8, 6, 30, 16)]
    [InlineData(0, 6, 30, 16)]
    [InlineData(8, 0, 20, 24)]
    [InlineData(0, 0, 30, 24)]
    public void DrawsAPanelWithoutSomeEndsAsSkiaDoes(int left, int top, int right, int bottom)
    {
        foreach (var (scale, x, y, width, height, argb) in Sizes)
            AssertDrawnAsSkiaDraws(new SKRectI(left, top, right, bottom), scale, x, y, width, height, argb);
    }

    private static void AssertDrawnAsSkiaDraws(SKRectI middle, float scale, float x, float y, float width, float height, uint argb)
    {
        var (placing, area) = (SKMatrix.CreateScaleTranslation(scale, scale, x, y), SKRect.Create(width, height));
        var tint = new SKColor(argb);
        using var source = Picture(middle);
        using SKBitmap skia = Background(), ours = Background();
        using (var canvas = new SKCanvas(skia))
        using (var image = SKImage.FromBitmap(source))
        using (var paint = new SKPaint { IsDither = true, Color = SKColors.White.WithAlpha(tint.Alpha) })
        {
            if (tint.WithAlpha(255) != SKColors.White)
                paint.ColorFilter = SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
            canvas.SetMatrix(placing);
            canvas.DrawImageNinePatch(image, middle, area, SKFilterMode.Linear, paint);
        }
        var tintVector = new Vector4(tint.Red, tint.Green, tint.Blue, tint.Alpha) / 255;
        Draw(ours, source, new SKRectI(0, 0, 90, 100), placing, area, tintVector, middle);

        for (var row = 0; row < 100; row++)
            for (var column = 0; column < 90; column++)
            {
                var difference = Difference(skia.GetPixel(column, row), ours.GetPixel(column, row));
                Assert.True(difference <= Tolerance,
                    $"Sliced about {middle}, at ({column}, {row}): Skia {skia.GetPixel(column, row)}, ours {ours.GetPixel(column, row)}.");
            }
    }

    [Fact]
    public void DrawingInPiecesGivesThePixelsOfDrawingWhole()
    {
        var (placing, area) = (SKMatrix.CreateScaleTranslation(0.7f, 0.9f, 3.1f, 2.3f), SKRect.Create(110, 95));
        using var source = Picture();
        using SKBitmap whole = Background(), pieces = Background();
        Draw(whole, source, new SKRectI(0, 0, 90, 100), placing, area, Vector4.One);
        foreach (var piece in (SKRectI[])[new(0, 0, 37, 41), new(37, 0, 90, 41), new(0, 41, 13, 100), new(13, 41, 90, 100)])
            Draw(pieces, source, piece, placing, area, Vector4.One);
        Assert.Equal(whole.Bytes, pieces.Bytes);
    }

    [Fact]
    public void ALargePanelSharedAmongTheCoresGivesThePixelsOfOneCore()
    {
        using var source = Picture();
        var (placing, area) = (SKMatrix.CreateScaleTranslation(6.3f, 7.1f, 3.1f, 2.3f), SKRect.Create(90, 95));
        AssertSharingChangesNoPixel(600, 700, (target, clip) =>
        {
            using var slice = new SKPixmap();
            return SlicedBlit.TryDraw(target.PeekPixels(), clip, source.PeekPixels(), slice, Middle, area, placing,
                new Vector4(1, 0.9f, 0.8f, 0.9f), mayShare: true);
        });
    }

    [Fact]
    public void LeavesToSkiaWhatItCannotSlice()
    {
        using var source = Picture();
        using var target = Background();
        var before = target.Bytes;
        using var slice = new SKPixmap();
        // A middle too narrow for the resampler to read, and middles that reach beyond the picture.
        foreach (var middle in (SKRectI[])[new(8, 6, 9, 16), new(8, 6, 31, 16), new(-1, 6, 20, 16), new(8, 6, 20, 25)])
            Assert.False(SlicedBlit.TryDraw(target.PeekPixels(), new SKRectI(0, 0, 90, 100), source.PeekPixels(), slice, middle,
                SKRect.Create(70, 80), SKMatrix.Identity, Vector4.One));
        Assert.Equal(before, target.Bytes);
    }

    /// <summary>
    /// Thousands of random panels, their middles anywhere in random pictures, stretched and placed partly off random
    /// targets, within random clips that often reach past the target: each that it draws comes out as Skia draws it inside
    /// the clip and leaves every pixel outside it as it was, one that it cannot draw leaves every pixel so, and neither
    /// writes nor reads a pixel beyond the target or the picture, whose guards would show it. Scales in quarters and
    /// offsets of three eighths keep the slices' edges away from the pixels' centres.
    /// </summary>
    [Fact]
    public void RandomPanelsStayWithinTheirTargetAndPictureAndComeOutAsSkiaDraws()
    {
        var random = new Random(54);
        var drawn = 0;
        for (var draw = 0; draw < 2000; draw++)
        {
            var (width, height) = (random.Next(2, 41), random.Next(2, 41));
            var (left, top) = (random.Next(width), random.Next(height));
            var middle = new SKRectI(left, top, random.Next(left + 1, width + 1), random.Next(top + 1, height + 1));
            var scale = random.Next(2, 13) / 4f;
            var (targetWidth, targetHeight) = (random.Next(1, 81), random.Next(1, 81));
            var placing = SKMatrix.CreateScaleTranslation(scale, scale,
                random.Next(-20, targetWidth) + 0.375f + random.Next(4) / 4f, random.Next(-20, targetHeight) + 0.375f + random.Next(4) / 4f);
            // Room for the ends at least, so that they keep their size and the middle stretches.
            var ends = (X: width - middle.Width, Y: height - middle.Height);
            var area = SKRect.Create(ends.X + random.Next(0, 40), ends.Y + random.Next(0, 40));
            var tint = random.Next(3) == 0 ? SKColors.White : new SKColor((uint)random.Next() | (uint)random.Next(40, 256) << 24);
            var clip = Guarded.Clip(random, targetWidth, targetHeight);
            var said = $"Draw {draw}: a {width}×{height} picture about {middle} over {area} at {placing.ScaleX}× ({placing.TransX}, {placing.TransY}) onto {targetWidth}×{targetHeight} within {clip}, tint {tint}";

            using var source = new Guarded(width, height, Guarded.Blocks(random));
            using var target = new Guarded(targetWidth, targetHeight, Guarded.Backdrop);
            using var sourcePixels = source.Pixmap;
            using var targetPixels = target.Pixmap;
            using var slice = new SKPixmap();
            var isDrawn = SlicedBlit.TryDraw(targetPixels, clip, sourcePixels, slice, middle, area, placing,
                new Vector4(tint.Red, tint.Green, tint.Blue, tint.Alpha) / 255);
            Guarded.AssertIntact(said, source, target);

            using var skia = Guarded.Bitmap(targetWidth, targetHeight, Guarded.Backdrop);
            if (isDrawn)
            {
                drawn++;
                using var canvas = new SKCanvas(skia);
                using var image = SKImage.FromPixels(sourcePixels);
                using var paint = new SKPaint { IsDither = true, Color = SKColors.White.WithAlpha(tint.Alpha) };
                if (tint.WithAlpha(255) != SKColors.White)
                    paint.ColorFilter = SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
                canvas.ClipRect(clip);
                canvas.SetMatrix(placing);
                canvas.DrawImageNinePatch(image, middle, area, SKFilterMode.Linear, paint);
            }
            var (expected, actual) = (Guarded.PixelsOf(skia), target.Pixels());
            for (var at = 0; at < actual.Length; at++)
            {
                var (x, y) = (at % targetWidth, at / targetWidth);
                if (!isDrawn || !clip.Contains(x, y))
                    Assert.True(actual[at] == Guarded.Backdrop(x, y), $"{said}: ({x}, {y}) was drawn, though {(isDrawn ? "outside the clip" : "it said it drew nothing")}.");
                else
                    Assert.True(Difference(new SKColor(expected[at]), new SKColor(actual[at])) <= Tolerance,
                        $"{said}: at ({x}, {y}), Skia {new SKColor(expected[at])}, ours {new SKColor(actual[at])}.");
            }
        }
        // Most middles leave every slice wide enough to read.
        Assert.InRange(drawn, 1000, 2000);
    }

    private static void Draw(SKBitmap target, SKBitmap source, SKRectI clip, SKMatrix placing, SKRect area, Vector4 tint,
        SKRectI? middle = null)
    {
        using var slice = new SKPixmap();
        Assert.True(SlicedBlit.TryDraw(target.PeekPixels(), clip, source.PeekPixels(), slice, middle ?? Middle, area, placing, tint));
    }

    // Each slice in colours of its own, with clear and see-through pixels, so that a tap read across a cut shows.
    private static SKBitmap Picture() => Picture(Middle);

    private static SKBitmap Picture(SKRectI middle)
    {
        var picture = new SKBitmap(new SKImageInfo(30, 24, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var y = 0; y < 24; y++)
            for (var x = 0; x < 30; x++)
            {
                var column = x < middle.Left ? 0 : x < middle.Right ? 1 : 2;
                var slice = column + 3 * (y < middle.Top ? 0 : y < middle.Bottom ? 1 : 2);
                var alpha = (x + y) % 5 == 0 ? 0 : (x * 29 + y * 13) % 2 == 0 ? 255 : 120 + slice * 10;
                var color = new SKColor((byte)(slice * 28 + x * 3), (byte)(250 - slice * 25), (byte)(y * 9), (byte)alpha);
                picture.SetPixel(x, y, color);
            }
        return picture;
    }
}
