using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>Turns the bytes of an image file into pixels. Any thread may use it.</summary>
internal static class Decoder
{
    private const int LargestSide = 8192;

    /// <summary>The picture, scaled down to a width if it is wider and its format can do that; null when it is damaged.</summary>
    public static SKBitmap? Decode(byte[] bytes, int widest = int.MaxValue)
    {
        using var data = SKData.CreateCopy(bytes);
        return Decode(data, widest);
    }

    /// <summary>The same from a file, which is mapped and not copied; null also when it cannot be read.</summary>
    public static SKBitmap? DecodeFile(string path, int widest)
    {
        using var data = SKData.Create(path);
        return data is null ? null : Decode(data, widest);
    }

    /// <summary>The size of a file's picture and whether it is opaque, read from its header; null when it cannot be.</summary>
    public static (SKSizeI Size, bool IsOpaque)? Measure(string path)
    {
        using var data = SKData.Create(path);
        using var codec = data is null ? null : SKCodec.Create(data);
        return codec is null ? null : (codec.Info.Size, codec.Info.IsOpaque);
    }

    private static SKBitmap? Decode(SKData data, int widest)
    {
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            return null;

        var size = widest < codec.Info.Width ? codec.GetScaledDimensions((float)widest / codec.Info.Width) : codec.Info.Size;
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var bitmap = new SKBitmap(Raster.Layout(size.Width, size.Height, alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        return null;
    }
}
