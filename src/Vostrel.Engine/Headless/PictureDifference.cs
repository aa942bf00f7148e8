using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>Where two pictures of the same size differ by more than a few steps in some channel, and by how much.</summary>
public readonly record struct PictureDifference(int Channels, int Most, SKRectI Box)
{
    public static PictureDifference Between(SKSurface mine, SKSurface truth, int tolerance)
    {
        using var a = mine.PeekPixels();
        using var b = truth.PeekPixels();
        var x = a.GetPixelSpan<byte>();
        var y = b.GetPixelSpan<byte>();
        var (count, most, box) = (0, 0, SKRectI.Empty);
        for (var i = 0; i < x.Length; i++)
        {
            var difference = Math.Abs(x[i] - y[i]);
            if (difference <= tolerance)
                continue;
            var pixel = SKRectI.Create(i % a.RowBytes / a.BytesPerPixel, i / a.RowBytes, 1, 1);
            (count, most, box) = (count + 1, Math.Max(most, difference), count == 0 ? pixel : SKRectI.Union(box, pixel));
        }
        return new(count, most, box);
    }

    public override string ToString() => $"{Channels} channels differ by up to {Most}, within {Box}";
}
