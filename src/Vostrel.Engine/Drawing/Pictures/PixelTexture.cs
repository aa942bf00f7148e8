using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>A texture whose pixels are at hand: computed, read from an image file's bytes, or a picture of the screen.</summary>
public sealed class PixelTexture : Texture
{
    private readonly Raster raster;

    internal PixelTexture(Raster raster) : base(new Vector2(raster.Width, raster.Height))
    {
        this.raster = raster;
        // Smaller versions of a picture spread its pixels further than its own do.
        (Reach, Opaque, Bands, Steepness) = raster.Sampling.Mipmap == SKMipmapMode.None ? raster.Measure(BandCount, 1) : PixelShape.Unknown;
    }

    /// <summary>The colour of a pixel, counted from the bottom left as on the screen.</summary>
    public Color this[int x, int y]
    {
        get
        {
            if (x < 0 || y < 0 || x >= raster.Width || y >= raster.Height)
                throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside the picture.");
            using var pixels = raster.Image.PeekPixels();
            var color = pixels.GetPixelColor(x, raster.Height - 1 - y);
            return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
        }
    }

    /// <summary>Asks for the colour of each pixel, counted from the bottom left.</summary>
    public static PixelTexture Create(int width, int height, Func<int, int, Color> pixel)
    {
        var colors = new SKColor[width * height];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = pixel(i % width, height - 1 - i / width).ToSkia();
        return new PixelTexture(Raster.Adopt(new SKBitmap(Raster.Layout(width, height)) { Pixels = colors }));
    }

    /// <summary>Reads a PNG, JPEG or WebP file's bytes; null when they are no whole picture.</summary>
    public static PixelTexture? Decode(byte[] bytes) =>
        Decoder.Decode(bytes) is { } bitmap ? new PixelTexture(Raster.Adopt(bitmap, SKMipmapMode.Linear)) : null;

    public byte[] EncodePng()
    {
        using var data = raster.Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    internal override Raster Rasterize(Rasterizer rasterizer, float magnification) => raster;
}
