using System.Diagnostics;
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

    private const int SoftwareGlyphBytes = 1 << 20;

    // Skia keeps the textures of freed pictures as scratch while there is room; those that no draw has reused since go.
    private const long UnusedMilliseconds = 1000;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private readonly SubBufferCopy? copy;
    private ProcessorFrames? processor;
    private readonly DrawerChoice choice = new();
    private GRBackendRenderTarget? target;
    private long begunAt;
    private SKSurface? surface;

    // The same canvas each frame, which the game knows as the one that holds its last picture.
    private SKCanvas? canvas;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context, string renderer)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        copy = SubBufferCopy.TryCreate(window);
        Renderer = renderer;
        // Where the driver shows a part of its buffer, the display takes a part of the game's pixels as well.
        processor = copy is null ? null : ProcessorFrames.TryCreate(Renderer, copy.Target.Display, copy.Target.Window);
    }

    /// <summary>The driver's name for itself.</summary>
    public string Renderer { get; }

    /// <summary>Whether the driver draws on the processor, and the game draws the frames at rest itself.</summary>
    public bool DrawsAtRest => processor is not null;

    /// <summary>Whether the canvas begun last, though not the one drawn on before, was given the picture shown.</summary>
    public bool HoldsShownPicture { get; private set; }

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

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX hands out an address for any name at all, and Skia crashes calling the EGL functions it then believes in.
        var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var renderer = ProcessorFrames.RendererName();
        if (functions is not null && GRContext.CreateGl(functions, Options(renderer)) is { } context)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlPresenter(window, gl, context, renderer);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    /// <summary>
    /// Skia's settings for a driver. One that draws on the processor keeps the glyphs' atlas in the game's memory: an
    /// eighth of Skia's usual room takes a tour of the screens 11-27 MB lower at its peak, and drew none of them slower. A
    /// screen whose lettering outgrew it would be drawn in more passes, to the same pixels.
    /// </summary>
    private static GRContextOptions Options(string renderer) =>
        ProcessorFrames.IsSoftware(renderer) ? new GRContextOptions { GlyphCacheTextureMaximumBytes = SoftwareGlyphBytes } : new();

    public SKCanvas? Begin(int width, int height, bool isHandAtWork)
    {
        HoldsShownPicture = false;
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
        if (processor is not null && canvas is not null)
        {
            var wasGameDrawing = choice.IsGameDrawing;
            if (!choice.Choose(isHandAtWork))
            {
                // Each goes on from the picture that the other drew last.
                if (wasGameDrawing)
                    HoldsShownPicture = processor.CopyToBackBuffer(context);
            }
            else if (processor.Begin(width, height) is { } own)
            {
                if (!wasGameDrawing)
                    HoldsShownPicture = processor.CopyFromBackBuffer(context);
                begunAt = Stopwatch.GetTimestamp();
                return own;
            }
            else
            {
                // The display lays out its pixels otherwise: the driver draws every frame.
                processor.Dispose();
                processor = null;
            }
        }
        return canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changes)
    {
        if (processor is not null && choice.IsGameDrawing)
        {
            choice.NoteGameDrew(Stopwatch.GetElapsedTime(begunAt), Share(changes));
            processor.Show(changes);
        }
        else if (copy is not null && target is not null)
        {
            choice.NoteDriverDrew(Share(changes));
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
        processor?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    /// <summary>The share of the window that the rectangles cover, counted as if they did not overlap.</summary>
    private double Share(IReadOnlyList<SKRectI> changes)
    {
        var pixels = 0.0;
        for (var i = 0; i < changes.Count; i++)
            pixels += (double)changes[i].Width * changes[i].Height;
        return target is null ? 1 : pixels / ((double)target.Width * target.Height);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
