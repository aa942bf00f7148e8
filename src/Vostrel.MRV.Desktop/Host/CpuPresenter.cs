using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vostrel.MRV.Desktop;

/// <summary>
/// Draws on the processor, for machines where OpenGL fails or is itself drawn on the processor, into pixels that it keeps
/// from frame to frame.
/// </summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    // The same canvas each frame, which the game knows as the one that holds its last picture.
    private SKCanvas? canvas;

    public bool KeepsPicture => true;

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels is null || pixels->w != width || pixels->h != height)
        {
            Dispose();

            // Blue first in memory: Skia's other byte order is four times slower on the processor.
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (pixels is not null)
                surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
            canvas = surface?.Canvas;
        }
        return canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changes)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        // Only the pixels that changed are copied and sent to the display, within what both sides hold just now: the
        // window's own surface follows a resize a little late.
        var rects = stackalloc SDL_Rect[changes.Count];
        var count = 0;
        var room = new SKRectI(0, 0, Math.Min(pixels->w, shown->w), Math.Min(pixels->h, shown->h));
        for (var i = 0; i < changes.Count; i++)
        {
            var change = SKRectI.Intersect(changes[i], room);
            if (change.IsEmpty)
                continue;
            rects[count] = new SDL_Rect { x = change.Left, y = change.Top, w = change.Width, h = change.Height };
            if (!SDL_BlitSurface(pixels, &rects[count], shown, &rects[count]))
                return;
            count++;
        }
        if (count > 0)
            SDL_UpdateWindowSurfaceRects(window, rects, count);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
