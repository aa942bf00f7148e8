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
}
