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

    /// <summary>Hands the pixels over to the graphics card, if there is one, so that they are not held twice.</summary>
    public Raster MovedTo(GRContext? context)
    {
        if (context is null || Image.IsTextureBacked
            || Image.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } moved)
            return this;
        Dispose();
        (Image, shader) = (moved, null);
        return this;
    }

    /// <summary>
    /// How far from the middle its pixels that are not clear reach, as <see cref="Texture.Reach"/> says; infinite when its
    /// pixels cannot be read here.
    /// </summary>
    public float MeasureReach()
    {
        using var pixels = Image.PeekPixels();
        // Only premultiplied pixels that are all naught are clear: in an opaque picture they are black.
        if (pixels is not { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul } || pixels.RowBytes < 4L * Width)
            return float.PositiveInfinity;
        var all = pixels.GetPixelSpan<uint>();
        var (half, stride) = (new Vector2(Width, Height) / 2, (int)(pixels.RowBytes / 4));
        var farthest = 0f;
        for (var y = 0; y < Height; y++)
        {
            var row = all.Slice(y * stride, Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var last = row.LastIndexOfAnyExcept(0u);
            // A bilinear sample takes a pixel's colour up to a pixel from its middle: half a pixel beyond its own edges.
            var across = MathF.Max(Math.Abs(first - 0.5f - half.X), Math.Abs(last + 1.5f - half.X));
            var down = MathF.Max(Math.Abs(y - 0.5f - half.Y), Math.Abs(y + 1.5f - half.Y));
            farthest = MathF.Max(farthest, (new Vector2(across, down) / half).Length());
        }
        return farthest;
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
