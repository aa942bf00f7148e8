using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vostrel.MRV.Desktop;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // Pictures are the engine's to keep. This is room for glyphs and for the effects' copies of the screen.
    private const long LeastScratchBytes = 16 << 20;
    private const int ScratchScreens = 4;

    // Skia keeps the textures of freed pictures as scratch while there is room; those that no draw has reused since go.
    private const long UnusedMilliseconds = 1000;

    // The names by which Mesa, Windows and macOS call the drivers that draw on the processor.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer", "GDI Generic", "Apple Software Renderer"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private readonly SubBufferCopy? copy;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    // The same canvas each frame, which the game knows as the one that holds its last picture.
    private SKCanvas? canvas;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        copy = SubBufferCopy.TryCreate(window);
    }

    /// <summary>Whether the window's back buffer keeps its picture, which is then shown a rectangle at a time.</summary>
    public bool KeepsPicture => copy is not null;

    /// <summary>Must come before the window is made.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>
    /// A presenter on the window's OpenGL; null when there is none to be had, or when the driver draws on the processor
    /// itself (its name is then <paramref name="software"/>) and <paramref name="takeSoftware"/> does not ask for it anyway.
    /// </summary>
    public static GlPresenter? TryCreate(SDL_Window* window, bool takeSoftware, out string? software)
    {
        software = null;
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        var renderer = RendererName();
        if (!takeSoftware && SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            software = renderer;
            SDL_GL_DestroyContext(gl);
            return null;
        }
        // GLX hands out an address for any name at all, and Skia crashes calling the EGL functions it then believes in.
        var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlPresenter(window, gl, context);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    /// <summary>The driver's name for itself, as the current context gives it.</summary>
    private static string RendererName()
    {
        const uint Renderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8(getString(Renderer)) ?? "";
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            // Only a swap makes the driver fit its buffers to the window's new size; copying parts of them never does.
            if (target is not null && copy is not null)
                SDL_GL_SwapWindow(window);
            DropSurface();
            context.SetResourceCacheLimit(Math.Max(LeastScratchBytes, 4L * width * height * ScratchScreens));
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
        }
        return canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changes)
    {
        if (copy is not null && target is not null)
        {
            // The back buffer is never swapped away, so it still holds the picture when the next frame changes a part of it.
            context.Flush(submit: true);

            // The window may already be smaller than the buffer after a resize, and the display refuses pixels beyond it.
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            var room = new SKRectI(0, 0, Math.Min(width, target.Width), Math.Min(height, target.Height));
            for (var i = 0; i < changes.Count; i++)
            {
                if (SKRectI.Intersect(changes[i], room) is { IsEmpty: false } change)
                    copy.Show(change, target.Height);
            }
        }
        else
        {
            context.Flush();
            SDL_GL_SwapWindow(window);
        }
        context.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        DropSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
