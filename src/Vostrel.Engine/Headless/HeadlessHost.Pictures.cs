using SkiaSharp;

namespace Vostrel.Engine;

public sealed partial class HeadlessHost
{
    /// <summary>Draws the screen as it is now. At the usual scale its pixels are read by screen coordinates.</summary>
    public PixelTexture TakePicture()
    {
        App.MakeCurrent();
        var bitmap = new SKBitmap(Raster.Layout(Screen.PixelWidth, Screen.PixelHeight));
        using (var canvas = new SKCanvas(bitmap))
        {
            Compositor.Current.Refresh();
            App.Draw(canvas);
        }
        ThrowOnUnexpectedErrors();
        return new PixelTexture(Raster.Adopt(bitmap));
    }

    /// <summary>Writes the screen to a PNG file.</summary>
    public void SavePicture(string path) => File.WriteAllBytes(path, TakePicture().EncodePng());
}
