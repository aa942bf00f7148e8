using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vostrel.MRV.Desktop;

/// <summary>
/// Draws on the processor, for machines where OpenGL fails or is itself drawn on the processor, into pixels that it keeps
/// from frame to frame: the window's own where their layout is one that Skia draws into, so that presenting a frame copies
/// nothing, and otherwise pixels of its own that the changed rectangles are copied from.
/// </summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* own;
    private SKSurface? surface;

    // What the canvas draws into: the window's pixels, unless they are of another layout and own pixels stand in for them.
    private (nint Pixels, int Width, int Height, int Pitch) target;

    // The same canvas each frame, which the game knows as the one that holds its last picture.
    private SKCanvas? canvas;

    public bool KeepsPicture => true;

    public SKCanvas? Begin(int width, int height)
    {
        // The window's pixels are made anew when it changes size, and then they hold no picture.
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return null;
        var drawnOn = IsDrawable(shown) && shown->w == width && shown->h == height ? shown : Own(width, height);
        if (drawnOn is null)
            return null;
        if (surface is null || target != (drawnOn->pixels, drawnOn->w, drawnOn->h, drawnOn->pitch))
        {
            surface?.Dispose();
            target = (drawnOn->pixels, drawnOn->w, drawnOn->h, drawnOn->pitch);
            surface = SKSurface.Create(
                new SKImageInfo(target.Width, target.Height, SKColorType.Bgra8888), target.Pixels, target.Pitch);
            canvas = surface?.Canvas;
        }
        if (drawnOn == shown)
            DropOwn();
        return canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changes)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        // Only the pixels that changed are sent to the display, within what both sides hold just now: the window's own
        // pixels follow a resize a little late.
        var rects = stackalloc SDL_Rect[changes.Count];
        var count = 0;
        var room = new SKRectI(0, 0, Math.Min(target.Width, shown->w), Math.Min(target.Height, shown->h));
        for (var i = 0; i < changes.Count; i++)
        {
            var change = SKRectI.Intersect(changes[i], room);
            if (change.IsEmpty)
                continue;
            rects[count] = new SDL_Rect { x = change.Left, y = change.Top, w = change.Width, h = change.Height };
            if (own is not null && !SDL_BlitSurface(own, &rects[count], shown, &rects[count]))
                return;
            count++;
        }
        if (count > 0)
            SDL_UpdateWindowSurfaceRects(window, rects, count);
    }

    public void Dispose()
    {
        surface?.Dispose();
        (surface, canvas, target) = (null, null, default);
        DropOwn();
    }

    // Blue first in memory, one byte each and one unused, the layout of most desktops: Skia's other byte order is four
    // times slower on the processor.
    private static bool IsDrawable(SDL_Surface* pixels) =>
        pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private SDL_Surface* Own(int width, int height)
    {
        if (own is null || own->w != width || own->h != height)
        {
            DropOwn();
            own = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        return own;
    }

    private void DropOwn()
    {
        SDL_DestroySurface(own);
        own = null;
    }
}
