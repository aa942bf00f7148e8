/*
 * Paints the margins around a letterboxed picture in layers: ground colour, tiled pattern, then a
 * blurred shadow. The pattern is loaded at the first draw that has margins and kept until
 * disposal.
 */
using SkiaSharp;

namespace Vostrel.MRV.Desktop;

/// <summary>
/// Fills the window beside the game's picture with a book's patterned endpaper, shaded where the picture lies on it.
/// </summary>
internal sealed class Endpaper(Content content) : IDisposable
{
    private static readonly SKColor Ground = new(0x14, 0x2E, 0x2E);
    private static readonly SKColor Shade = new(0x0A, 0x14, 0x14, 0xB0);

    private readonly Lazy<SKImage?> pattern = new(() =>
        content.Find("Art/Window/endpaper.webp") is { } path ? SKImage.FromEncodedData(path)?.ToRasterImage(true) : null);

    public void Draw(SKCanvas canvas, Letterbox box)
    {
        var picture = box.Picture;
        if (picture.Width == box.Width && picture.Height == box.Height)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        // Keeps all that follows off the picture, so the shadow's filled rectangle shows only as a
        // rim.
        canvas.ClipRect(picture, SKClipOperation.Difference);
        canvas.Clear(Ground);

        // Pictures are baked at twice the canvas's scale.
        var placing = SKMatrix.CreateScaleTranslation(box.Scale / 2, box.Scale / 2, box.Width / 2f, 0);
        // Null if the image is missing or cannot be decoded; the paint then falls back to plain
        // Ground.
        using var tiles = pattern.Value?.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), placing);
        using var paint = new SKPaint { Color = Ground, Shader = tiles };
        canvas.DrawPaint(paint);

        // At scale 2 this is 80 pixels: a blur sigma of 40, around a rectangle grown by about 27 a
        // side.
        var reach = 40 * box.Scale;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2);
        using var shadow = new SKPaint { Color = Shade, MaskFilter = blur };
        canvas.DrawRect(SKRect.Inflate(picture, reach / 3, reach / 3), shadow);
    }

    public void Dispose()
    {
        // Reading Value before any draw would load the image only to dispose of it.
        if (pattern.IsValueCreated)
            pattern.Value?.Dispose();
    }
}
