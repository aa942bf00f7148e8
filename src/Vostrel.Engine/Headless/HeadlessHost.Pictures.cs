using SkiaSharp;

namespace Vostrel.Engine;

public sealed partial class HeadlessHost
{
    /// <summary>Draws the screen as it is now. At the usual scale its pixels are read by screen coordinates.</summary>
    public PixelTexture TakePicture()
    {
        App.MakeCurrent();
        var bitmap = new SKBitmap(Raster.Layout(Screen.PixelWidth, Screen.PixelHeight));
        using (var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels()))
        {
            Compositor.Current.Refresh();
            App.Draw(surface.Canvas);
        }
        ThrowOnUnexpectedErrors();
        return new PixelTexture(Raster.Adopt(bitmap));
    }

    /// <summary>Writes the screen to a PNG file.</summary>
    public void SavePicture(string path) => File.WriteAllBytes(path, TakePicture().EncodePng());
}
