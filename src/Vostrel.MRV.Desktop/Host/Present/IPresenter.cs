using SkiaSharp;

namespace Vostrel.MRV.Desktop;

/// <summary>A way of getting pictures into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>
    /// A canvas as large as the window, which holds the picture last presented unless its size changed or it is another
    /// canvas than the frame before's; null when the window cannot be drawn to just now.
    /// </summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>Whether the canvas still holds the last picture at the next <see cref="Begin"/> of the same size.</summary>
    bool KeepsPicture { get; }

    /// <summary>Shows what was drawn, of which only these rectangles of pixels differ from what the window shows.</summary>
    void Present(IReadOnlyList<SKRectI> changes);
}
