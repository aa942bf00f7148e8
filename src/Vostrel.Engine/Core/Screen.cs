namespace Vostrel.Engine;

/// <summary>
/// The game's picture. Screen coordinates always run from (0, 0) at the bottom left to (720, 1280), however large the
/// window is; only <see cref="PixelScale"/> follows the window.
/// </summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Screen units to the inch, in a window of the usual size.</summary>
    public const float Dpi = 160;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The window's pixels for each screen unit.</summary>
    public static float PixelScale => App.Current.Host.PixelScale;

    public static int PixelWidth => (int)MathF.Round(Width * PixelScale);

    public static int PixelHeight => (int)MathF.Round(Height * PixelScale);
}
