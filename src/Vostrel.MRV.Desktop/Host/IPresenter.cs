using SkiaSharp;

namespace Vostrel.MRV.Desktop;

/// <summary>A way of getting pictures into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>A canvas as large as the window; null when the window cannot be drawn to just now.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
