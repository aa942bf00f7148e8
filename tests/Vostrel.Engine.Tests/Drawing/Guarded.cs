using SkiaSharp;

namespace Vostrel.Engine.Tests;

/// <summary>
/// Pixels inside a frame of guard rows and columns, for drawing on and reading from: the pixmap shows the inside alone,
/// its rows as far apart as the frame's, so that a pixel written or read past any edge of it lands in the frame.
/// </summary>
internal sealed class Guarded : IDisposable
{
    /// <summary>How many rows and columns of guard lie about the inside.</summary>
    public const int Margin = 4;

    /// <summary>What the guards hold: an opaque magenta that no drawing here makes, and that shows wherever it is sampled.</summary>
    public const uint Guard = 0xFFFF00FF;

    private readonly SKBitmap frame;

    public Guarded(int width, int height, Func<int, int, uint> pixel)
    {
        (Width, Height) = (width, height);
        frame = Bitmap(width + 2 * Margin, height + 2 * Margin, (x, y) =>
            x >= Margin && x < Margin + width && y >= Margin && y < Margin + height ? pixel(x - Margin, y - Margin) : Guard);
    }

    /// <summary>A bitmap of premultiplied pixels as they are given, which <see cref="SKBitmap.SetPixel"/> would premultiply again.</summary>
    public static SKBitmap Bitmap(int width, int height, Func<int, int, uint> pixel)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var all = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var stride = bitmap.RowBytes / 4;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                all[y * stride + x] = pixel(x, y);
        return bitmap;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The inside, as a pixmap of its own.</summary>
    public SKPixmap Pixmap => new(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul),
        frame.GetPixels() + Margin * frame.RowBytes + Margin * 4, frame.RowBytes);

    /// <summary>A bitmap's premultiplied pixels as they are, row after row, which <see cref="SKBitmap.Pixels"/> would unpremultiply.</summary>
    public static uint[] PixelsOf(SKBitmap bitmap)
    {
        var all = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (pixels, stride) = (new uint[bitmap.Width * bitmap.Height], bitmap.RowBytes / 4);
        for (var y = 0; y < bitmap.Height; y++)
            all.Slice(y * stride, bitmap.Width).CopyTo(pixels.AsSpan(y * bitmap.Width, bitmap.Width));
        return pixels;
    }

    /// <summary>The inside's pixels, row after row.</summary>
    public uint[] Pixels()
    {
        var all = Frame();
        var stride = frame.RowBytes / 4;
        var pixels = new uint[Width * Height];
        for (var y = 0; y < Height; y++)
            all.Slice((y + Margin) * stride + Margin, Width).CopyTo(pixels.AsSpan(y * Width, Width));
        return pixels;
    }

    /// <summary>That every guard holds as it did: nothing was written, nor anything read that would show, beyond the insides.</summary>
    public static void AssertIntact(string said, params Guarded[] all)
    {
        foreach (var guarded in all)
        {
            var touched = guarded.Touched().Take(5).ToList();
            Assert.True(touched.Count == 0, $"{said}: guards of a {guarded.Width}×{guarded.Height} inside touched at {string.Join(", ", touched)}.");
        }
    }

    /// <summary>The guard pixels that no longer hold the guard, as "(x, y)" from the inside's top left.</summary>
    private IEnumerable<string> Touched()
    {
        var (all, stride) = (Frame().ToArray(), frame.RowBytes / 4);
        for (var y = 0; y < frame.Height; y++)
            for (var x = 0; x < frame.Width; x++)
            {
                var isInside = x >= Margin && x < Margin + Width && y >= Margin && y < Margin + Height;
                if (!isInside && all[y * stride + x] != Guard)
                    yield return $"({x - Margin}, {y - Margin})";
            }
    }

    private ReadOnlySpan<uint> Frame() => System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(frame.GetPixelSpan());

    public void Dispose() => frame.Dispose();

    /// <summary>A premultiplied pixel of these channels, each held to the alpha.</summary>
    public static uint Premultiplied(int red, int green, int blue, int alpha) =>
        (uint)alpha << 24 | (uint)Math.Min(red, alpha) << 16 | (uint)Math.Min(green, alpha) << 8 | (uint)Math.Min(blue, alpha);

    /// <summary>
    /// Random pixels in blocks of opaque, clear and see-through ones, of a few sizes, so that each kind is sampled whole
    /// and across its edges.
    /// </summary>
    public static Func<int, int, uint> Blocks(Random random)
    {
        var (size, shift) = (random.Next(1, 6), random.Next(3));
        var seed = random.Next();
        return (x, y) =>
        {
            // Mixed by hand: HashCode's mix changes from run to run.
            var bits = (uint)seed ^ (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u;
            bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
            bits = (bits ^ bits >> 12) * 0x297A2D39u;
            bits ^= bits >> 15;
            var alpha = ((x / size + y / size + shift) % 3) switch { 0 => 255, 1 => 0, _ => (int)(bits >> 24) };
            return Premultiplied((int)(bits & 0xFF), (int)(bits >> 8 & 0xFF), (int)(bits >> 16 & 0xFF), alpha);
        };
    }

    /// <summary>A backdrop of stripes down it: dark blue, orange and a see-through brown.</summary>
    public static uint Backdrop(int x, int y) => (x % 21 / 7) switch { 0 => 0xFF1E3C5Au, 1 => 0xFF735046u, _ => 0x80603010u };

    /// <summary>A random rectangle about a target of that size, often reaching past it, now and then empty.</summary>
    public static SKRectI Clip(Random random, int width, int height)
    {
        if (random.Next(8) == 0)
            return new SKRectI(0, 0, width, height);
        var (left, top) = (random.Next(-30, width + 5), random.Next(-30, height + 5));
        return new SKRectI(left, top, left + random.Next(0, width + 40), top + random.Next(0, height + 40));
    }
}
