using SkiaSharp;

namespace Vostrel.MRV.Desktop;

/// <summary>Where the game's picture lies in a window of so many pixels: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int Width, int Height)
{
    public float Scale => Math.Max(0.05f, Math.Min((float)Width / Screen.Width, (float)Height / Screen.Height));

    public SKRectI Picture
    {
        get
        {
            var size = new SKSizeI((int)MathF.Round(Screen.Width * Scale), (int)MathF.Round(Screen.Height * Scale));
            return SKRectI.Create(new SKPointI((Width - size.Width) / 2, (Height - size.Height) / 2), size);
        }
    }

    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Picture.Left, Picture.Bottom - pixel.Y) / Scale;
}
