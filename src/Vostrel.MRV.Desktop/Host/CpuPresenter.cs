using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vostrel.MRV.Desktop;

/// <summary>Draws on the processor, for machines where OpenGL fails.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels is null || pixels->w != width || pixels->h != height)
        {
            Dispose();

            // Blue first in memory: Skia's other byte order is four times slower on the processor.
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (pixels is not null)
                surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is not null && SDL_BlitSurface(pixels, null, shown, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
