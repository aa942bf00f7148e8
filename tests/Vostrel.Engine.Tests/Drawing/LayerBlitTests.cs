using SkiaSharp;
using static Vostrel.Engine.Tests.Swatches;

namespace Vostrel.Engine.Tests;

public class LayerBlitTests
{
    /// <summary>
    /// A picture of every alpha, clear and solid runs among them, laid on partly outside the target and within a clip that
    /// cuts rows short of eight pixels: exactly Skia's pixels.
    /// </summary>
    [Theory]
    [InlineData(-7, 11, 0, 0, 90, 100)]
    [InlineData(13, -5, 3, 9, 61, 77)]
    [InlineData(40, 60, 0, 0, 90, 100)]
    public void LaysOnThePixelsSkiaLaysOn(int left, int top, int clipLeft, int clipTop, int clipRight, int clipBottom)
    {
        using var picture = new SKBitmap(new SKImageInfo(67, 53, SKColorType.Bgra8888, SKAlphaType.Premul));
        var random = new Random(7);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var alpha = (byte)(x < 16 ? 0 : x < 32 ? 255 : random.Next(256));
                picture.SetPixel(x, y, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), alpha));
            }
        }
        var clip = new SKRectI(clipLeft, clipTop, clipRight, clipBottom);
        using SKBitmap skia = Background(), ours = Background();
        using (var canvas = new SKCanvas(skia))
        using (var image = SKImage.FromBitmap(picture))
        {
            canvas.ClipRect(clip);
            canvas.DrawImage(image, left, top, default(SKSamplingOptions));
        }

        Assert.True(LayerBlit.TryDraw(ours.PeekPixels(), clip, picture.PeekPixels(), left, top));
        for (var y = 0; y < skia.Height; y++)
        {
            for (var x = 0; x < skia.Width; x++)
                Assert.True(skia.GetPixel(x, y) == ours.GetPixel(x, y), $"At ({x}, {y}): Skia {skia.GetPixel(x, y)}, ours {ours.GetPixel(x, y)}.");
        }
    }

    /// <summary>
    /// Thousands of random pictures laid on random targets at random places, within random clips that often reach past the
    /// target: exactly Skia's pixels inside the clip, the rest as they were, and nothing written or read beyond the target
    /// or the picture, whose guards would show it.
    /// </summary>
    [Fact]
    public void RandomLayersStayWithinTheirTargetAndPictureAndComeOutAsSkiaLaysThem()
    {
        var random = new Random(54);
        for (var draw = 0; draw < 3000; draw++)
        {
            var (width, height, targetWidth, targetHeight) = (random.Next(1, 60), random.Next(1, 60), random.Next(1, 70), random.Next(1, 70));
            var (left, top) = (random.Next(-width - 5, targetWidth + 5), random.Next(-height - 5, targetHeight + 5));
            var clip = Guarded.Clip(random, targetWidth, targetHeight);
            var said = $"Draw {draw}: a {width}×{height} picture at ({left}, {top}) onto {targetWidth}×{targetHeight} within {clip}";
            using var source = new Guarded(width, height, Guarded.Blocks(random));
            using var target = new Guarded(targetWidth, targetHeight, Guarded.Backdrop);
            using var sourcePixels = source.Pixmap;
            using var targetPixels = target.Pixmap;
            Assert.True(LayerBlit.TryDraw(targetPixels, clip, sourcePixels, left, top), said);
            Guarded.AssertIntact(said, source, target);

            using var skia = Guarded.Bitmap(targetWidth, targetHeight, Guarded.Backdrop);
            using (var canvas = new SKCanvas(skia))
            using (var image = SKImage.FromPixels(sourcePixels))
            {
                canvas.ClipRect(clip);
                canvas.DrawImage(image, left, top, default(SKSamplingOptions));
            }
            var (expected, actual) = (Guarded.PixelsOf(skia), target.Pixels());
            for (var at = 0; at < actual.Length; at++)
                Assert.True(expected[at] == actual[at], $"{said}: at ({at % targetWidth}, {at / targetWidth}), Skia {expected[at]:X8}, ours {actual[at]:X8}.");
        }
    }
}
