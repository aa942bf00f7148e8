using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>Pixels that the drawing library can use.</summary>
internal sealed class Raster(SKImage image, SKMipmapMode mipmaps = SKMipmapMode.None) : IDisposable
{
    private SKShader? shader;

    public SKImage Image { get; private set; } = image;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public long Bytes => 4L * Width * Height;

    public SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, mipmaps);

    /// <summary>The picture laid over the unit square, with y down.</summary>
    public SKShader Shader => shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling, SKMatrix.CreateScale(1f / Width, 1f / Height));

    /// <summary>The layout that the software rasteriser is fast with.</summary>
    public static SKImageInfo Layout(int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        new(Math.Max(1, width), Math.Max(1, height), SKColorType.Bgra8888, alpha);

    /// <summary>Takes over a bitmap's pixels without copying them.</summary>
    public static Raster Adopt(SKBitmap bitmap, SKMipmapMode mipmaps = SKMipmapMode.None)
    {
        using (bitmap)
        {
            bitmap.SetImmutable();
            return new Raster(SKImage.FromBitmap(bitmap), mipmaps);
        }
    }

    /// <summary>
    /// Keeps the pixels where they are drawn, so that they are never held twice: on the graphics card when drawn through
    /// its context, and back in memory, read from the card, when drawn on the processor.
    /// </summary>
    public Raster MovedTo(GRContext? context)
    {
        var moved = (context, Image.IsTextureBacked) switch
        {
            (not null, false) => Image.ToTextureImage(context, mipmapped: false, budgeted: false),
            (null, true) => ReadBack(),
            _ => null,
        };
        if (moved is null)
            return this;
        Dispose();
        (Image, shader) = (moved, null);
        return this;
    }

    private SKImage? ReadBack()
    {
        using var bitmap = new SKBitmap(Layout(Width, Height, Image.AlphaType));
        using (var pixels = bitmap.PeekPixels())
        {
            // Drawn as it is instead, a picture on the card would be read back for each draw and cached by the library.
            if (!Image.ReadPixels(pixels, 0, 0, SKImageCachingHint.Disallow))
                return null;
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// What its pixels say of it, as <see cref="Texture.Reach"/>, <see cref="Texture.Opaque"/>, <see cref="Texture.Bands"/>
    /// and <see cref="Texture.Steepness"/> tell, with so many bands and so many of its pixels to a canvas pixel; of pixels
    /// that cannot be read here, nothing but that an opaque picture hides all.
    /// </summary>
    public PixelShape Measure(int bandCount, float pixelsPerUnit)
    {
        if (Image.AlphaType == SKAlphaType.Opaque)
            return PixelShape.Unknown with { Opaque = new Rect(0, 0, 1, 1) };
        using var pixels = Image.PeekPixels();
        // Only premultiplied pixels that are all naught are clear: in an opaque picture they are black.
        if (pixels is not { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul } || pixels.RowBytes < 4L * Width)
            return PixelShape.Unknown;
        var all = pixels.GetPixelSpan<uint>();
        var stride = (int)(pixels.RowBytes / 4);
        // Where each row's pixels that are not clear begin and end; -1 for a row that has none.
        var (firsts, lasts) = (new int[Height], new int[Height]);
        for (var y = 0; y < Height; y++)
        {
            var row = all.Slice(y * stride, Width);
            firsts[y] = row.IndexOfAnyExcept(0u);
            lasts[y] = firsts[y] < 0 ? -1 : row.LastIndexOfAnyExcept(0u);
        }
        return new PixelShape(Reach(firsts, lasts), OpaqueMiddle(all, stride), Bands(firsts, lasts, bandCount),
            Steepness(all, stride, firsts) * pixelsPerUnit);
    }

    // Past this many steps from one pixel to the next a picture is no softer than a sharp edge for what steepness tells.
    private const int SteepStep = 32;

    /// <summary>
    /// The largest change of a channel from a pixel to the one beside or below it, or at the edges to the clear beyond,
    /// as a share of 255; infinite once it passes <see cref="SteepStep"/>, where the search stops.
    /// </summary>
    private float Steepness(ReadOnlySpan<uint> all, int stride, int[] firsts)
    {
        var steepest = 0;
        for (var y = 0; y <= Height; y++)
        {
            // A clear row changes nothing across it, nor from another clear row; the rows beyond the picture are clear.
            var row = y < Height && firsts[y] >= 0 ? all.Slice(y * stride, Width) : default;
            var above = y > 0 && firsts[y - 1] >= 0 ? all.Slice((y - 1) * stride, Width) : default;
            if (!row.IsEmpty)
                steepest = Math.Max(steepest, Math.Max(Step(row[0], 0), Math.Max(Step(row[^1], 0), Steps(row[..^1], row[1..]))));
            if (!row.IsEmpty && !above.IsEmpty)
                steepest = Math.Max(steepest, Steps(row, above));
            else if (!row.IsEmpty || !above.IsEmpty)
                steepest = Math.Max(steepest, Brightest(row.IsEmpty ? above : row));
            if (steepest > SteepStep)
                return float.PositiveInfinity;
        }
        return steepest / 255f;
    }

    /// <summary>The largest change of a byte from each pixel of one run to the same pixel of another.</summary>
    private static int Steps(ReadOnlySpan<uint> these, ReadOnlySpan<uint> those)
    {
        // As wide as the processor's vectors are: eight pixels at a time with AVX2, four with SSE or NEON.
        var most = Vector<byte>.Zero;
        var x = 0;
        for (; x + Vector<uint>.Count <= these.Length; x += Vector<uint>.Count)
        {
            var (a, b) = (Vector.AsVectorByte(new Vector<uint>(these[x..])), Vector.AsVectorByte(new Vector<uint>(those[x..])));
            most = Vector.Max(most, Vector.Max(a, b) - Vector.Min(a, b));
        }
        var steepest = 0;
        for (var i = 0; i < Vector<byte>.Count; i++)
            steepest = Math.Max(steepest, most[i]);
        for (; x < these.Length; x++)
            steepest = Math.Max(steepest, Step(these[x], those[x]));
        return steepest;
    }

    private static int Brightest(ReadOnlySpan<uint> row)
    {
        var brightest = 0;
        foreach (var pixel in row)
            brightest = Math.Max(brightest, Step(pixel, 0));
        return brightest;
    }

    private static int Step(uint a, uint b)
    {
        var most = 0;
        for (var shift = 0; shift < 32; shift += 8)
            most = Math.Max(most, Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)));
        return most;
    }

    /// <summary>How far from the middle the pixels that are not clear reach, as a share of the half width and height.</summary>
    private float Reach(int[] firsts, int[] lasts)
    {
        var half = new Vector2(Width, Height) / 2;
        var farthest = 0f;
        for (var y = 0; y < Height; y++)
        {
            if (firsts[y] < 0)
                continue;
            // A bilinear sample takes a pixel's colour up to a pixel from its middle: half a pixel beyond its own edges.
            var across = MathF.Max(Math.Abs(firsts[y] - 0.5f - half.X), Math.Abs(lasts[y] + 1.5f - half.X));
            var down = MathF.Max(Math.Abs(y - 0.5f - half.Y), Math.Abs(y + 1.5f - half.Y));
            farthest = MathF.Max(farthest, (new Vector2(across, down) / half).Length());
        }
        return farthest;
    }

    /// <summary>For each of so many bands of the rows, top to bottom, the box that holds what shows of them.</summary>
    private Rect[] Bands(int[] firsts, int[] lasts, int count)
    {
        var bands = new Rect[count];
        for (var band = 0; band < count; band++)
        {
            // A bilinear sample takes a pixel's colour up to a pixel from its middle: a pixel beyond each side.
            var (top, bottom) = (Height * band / count, Height * (band + 1) / count);
            var (first, last) = (int.MaxValue, -1);
            for (var y = Math.Max(top - 1, 0); y < Math.Min(bottom + 1, Height); y++)
            {
                if (firsts[y] >= 0)
                    (first, last) = (Math.Min(first, firsts[y]), Math.Max(last, lasts[y]));
            }
            if (last < 0)
                continue;
            var (from, to) = (Math.Max(first - 1, 0), Math.Min(last + 2, Width));
            bands[band] = new Rect(
                (float)from / Width, (float)(Height - bottom) / Height, (float)(to - from) / Width, (float)(bottom - top) / Height);
        }
        return bands;
    }

    /// <summary>
    /// A large rectangle about the middle in which every pixel is opaque, kept a pixel inside them, so that a bilinear sample
    /// anywhere in it reads opaque pixels alone, as fractions from the bottom left; empty when the middle is not opaque.
    /// </summary>
    private Rect OpaqueMiddle(ReadOnlySpan<uint> all, int stride)
    {
        if (Width < 3 || Height < 3)
            return default;
        var (middleX, middleY) = (Width / 2, Height / 2);
        // Each row's run of opaque pixels through the middle column, from the middle row up and down while there is one.
        var lefts = new int[Height];
        var rights = new int[Height];
        int first = middleY, last = middleY - 1;
        for (var y = middleY; y < Height && Run(all.Slice(y * stride, Width), middleX, out lefts[y], out rights[y]); y++)
            last = y;
        for (var y = middleY - 1; y >= 0 && Run(all.Slice(y * stride, Width), middleX, out lefts[y], out rights[y]); y--)
            first = y;
        if (last < middleY)
            return default;

        // Narrowest run over the rows from the middle out, each way; the rectangle is the best of a few bands.
        for (var y = middleY + 1; y <= last; y++)
            (lefts[y], rights[y]) = (Math.Max(lefts[y], lefts[y - 1]), Math.Min(rights[y], rights[y - 1]));
        for (var y = middleY - 2; y >= first; y--)
            (lefts[y], rights[y]) = (Math.Max(lefts[y], lefts[y + 1]), Math.Min(rights[y], rights[y + 1]));
        const int Steps = 48;
        var best = (Area: 0L, Left: 0, Top: 0, Right: 0, Bottom: 0);
        for (var up = 0; up <= Steps; up++)
        {
            var top = middleY - 1 - (middleY - 1 - first) * up / Steps;
            for (var down = 0; down <= Steps; down++)
            {
                var bottom = middleY + (last - middleY) * down / Steps;
                var (left, right) = top < middleY
                    ? (Math.Max(lefts[top], lefts[bottom]), Math.Min(rights[top], rights[bottom]))
                    : (lefts[bottom], rights[bottom]);
                var area = (long)(right - left) * (bottom - Math.Min(top, middleY) + 1);
                if (area > best.Area)
                    best = (area, left, Math.Min(top, middleY), right, bottom + 1);
            }
        }
        // A pixel in from each side: a sample there reaches the pixels beside it, all of them opaque.
        var (l, t, r, b) = (best.Left + 1, best.Top + 1, best.Right - 1, best.Bottom - 1);
        if (r - l < 2 || b - t < 2)
            return default;
        return new Rect((float)l / Width, (float)(Height - b) / Height, (float)(r - l) / Width, (float)(b - t) / Height);
    }

    /// <summary>The run of opaque pixels of a row through a column, from its first to past its last; false when there is none.</summary>
    private static bool Run(ReadOnlySpan<uint> row, int column, out int from, out int to)
    {
        const uint Opaque = 0xFF000000;
        (from, to) = (column, column);
        if (row[column] < Opaque)
            return false;
        var before = row[..column].LastIndexOfAnyInRange(0u, Opaque - 1);
        var after = row[column..].IndexOfAnyInRange(0u, Opaque - 1);
        (from, to) = (before + 1, after < 0 ? row.Length : column + after);
        return true;
    }

    public Raster Halved()
    {
        var bitmap = new SKBitmap(Layout((Width + 1) / 2, (Height + 1) / 2, Image.AlphaType));
        using (var pixels = bitmap.PeekPixels())
            Image.ScalePixels(pixels, Sampling, SKImageCachingHint.Disallow);
        return Adopt(bitmap);
    }

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }
}
