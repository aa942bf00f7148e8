using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vostrel.MRV.Desktop;

/// <summary>
/// Pixels that the game draws on the processor, put straight into an X11 window a rectangle at a time, for drivers that
/// draw OpenGL on the processor themselves, which the game's own drawing outpaces several times over. The window's back
/// buffer is left as it was: it is given the whole picture when the driver draws again, and read back when the game does.
/// </summary>
internal sealed unsafe partial class ProcessorFrames : IDisposable
{
    private const uint Renderer = 0x1F01;
    private const uint Texture2D = 0x0DE1, Rgba8 = 0x8058, Bgra = 0x80E1, UnsignedIntReversed = 0x8367;
    private const uint UnpackRowLength = 0x0CF2, PackRowLength = 0x0D02, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const uint ColorAttachment0 = 0x8CE0, ColorBufferBit = 0x4000, ScissorTest = 0x0C11, Nearest = 0x2600;
    private const int ZPixmap = 2, LeastSignificantFirst = 0;

    // The names by which Mesa, Windows and macOS call the drivers that draw on the processor.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer", "GDI Generic", "Apple Software Renderer"];

    private readonly Gl gl;
    private readonly nint display;
    private readonly nuint window;
    private readonly nint visual;
    private readonly int depth;
    private readonly nint gc;
    private SKBitmap? pixels;
    private SKSurface? surface;
    private XImage* image;
    private SharedImage? shared;

    private ProcessorFrames(Gl gl, nint display, nuint window, nint visual, int depth)
    {
        (this.gl, this.display, this.window, this.visual, this.depth) = (gl, display, window, visual, depth);
        gc = XCreateGC(display, window, 0, 0);
    }

    /// <summary>The driver's name for itself, as the current context gives it.</summary>
    public static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL.SDL3.SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8(getString(Renderer)) ?? "";
    }

    /// <summary>Whether a driver of that name draws on the processor, its textures in the game's own memory.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// For a driver that draws on the processor, and a window whose pixels are laid out as Skia's blue-first ones are; null
    /// for any other. Made while the window's context is current, whose functions it keeps.
    /// </summary>
    public static ProcessorFrames? TryCreate(string renderer, nint display, nuint window)
    {
        if (!IsSoftware(renderer) || Gl.TryLoad() is not { } gl)
            return null;
        // Only the depth and the visual of the attributes are read; the room is that of the whole structure and more.
        var attributes = stackalloc byte[256];
        if (XGetWindowAttributes(display, window, attributes) == 0)
            return null;
        var depth = *(int*)(attributes + 20);
        var visual = *(nint*)(attributes + 24);
        return depth is 24 or 32 && visual != 0 ? new ProcessorFrames(gl, display, window, visual, depth) : null;
    }

    /// <summary>A canvas as large as the window, which keeps its picture from one frame to the next; null if none can be had.</summary>
    public SKCanvas? Begin(int width, int height)
    {
        if (pixels is null || pixels.Width != width || pixels.Height != height)
        {
            DropPixels();
            // Blue first in memory: Skia's other byte order is four times slower on the processor.
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            pixels = new SKBitmap();
            if ((shared = SharedImage.TryCreate(display, visual, depth, width, height)) is { } memory
                && pixels.InstallPixels(info, memory.Image->Data, memory.Image->BytesPerLine))
            {
                image = memory.Image;
            }
            else
            {
                shared?.Dispose();
                shared = null;
                pixels.Dispose();
                pixels = new SKBitmap(info);
                image = XCreateImage(display, visual, (uint)depth, ZPixmap, 0, pixels.GetPixels(), (uint)width, (uint)height, 32, pixels.RowBytes);
            }
            // The display must read the pixels as they lie: four bytes each, blue first.
            if (image is not null && image->BitsPerPixel == 32 && image->ByteOrder == LeastSignificantFirst
                && image->RedMask == 0xFF0000 && image->GreenMask == 0xFF00 && image->BlueMask == 0xFF)
                surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        }
        return surface?.Canvas;
    }

    /// <summary>
    /// Copies the whole picture into the back buffer of the context, which is current, so that the driver can go on
    /// drawing only what changes; Skia is then told that the driver's state is not as it left it.
    /// </summary>
    public bool CopyToBackBuffer(GRContext context)
    {
        if (pixels is null)
            return false;
        var (width, height) = (pixels.Width, pixels.Height);
        uint texture, framebuffer;
        gl.GenTextures(1, &texture);
        gl.BindTexture(Texture2D, texture);
        gl.PixelStore(UnpackRowLength, pixels.RowBytes / 4);
        gl.TexImage2D(Texture2D, 0, (int)Rgba8, width, height, 0, Bgra, UnsignedIntReversed, pixels.GetPixels());
        gl.PixelStore(UnpackRowLength, 0);
        gl.GenFramebuffers(1, &framebuffer);
        gl.BindFramebuffer(ReadFramebuffer, framebuffer);
        gl.FramebufferTexture2D(ReadFramebuffer, ColorAttachment0, Texture2D, texture, 0);
        gl.BindFramebuffer(DrawFramebuffer, 0);
        gl.Disable(ScissorTest);
        // The texture holds the rows as they lie in memory, top first; the copy turns them the buffer's way up.
        gl.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, ColorBufferBit, Nearest);
        gl.BindFramebuffer(ReadFramebuffer, 0);
        gl.DeleteFramebuffers(1, &framebuffer);
        gl.DeleteTextures(1, &texture);
        context.ResetContext();
        return true;
    }

    /// <summary>
    /// Reads the whole picture from the back buffer of the context, which is current and holds the picture shown, into
    /// the canvas that <see cref="Begin"/> gave; false when it cannot.
    /// </summary>
    public bool CopyFromBackBuffer(GRContext context)
    {
        if (pixels is null || surface is null)
            return false;
        var (width, height, rowBytes) = (pixels.Width, pixels.Height, pixels.RowBytes);
        var start = (byte*)pixels.GetPixels();
        gl.BindFramebuffer(ReadFramebuffer, 0);
        gl.PixelStore(PackRowLength, rowBytes / 4);
        gl.ReadPixels(0, 0, width, height, Bgra, UnsignedIntReversed, (nint)start);
        gl.PixelStore(PackRowLength, 0);
        context.ResetContext();
        // The buffer's rows come bottom first.
        var spare = stackalloc byte[rowBytes];
        for (var y = 0; y < height / 2; y++)
        {
            byte* top = start + y * (long)rowBytes, bottom = start + (height - 1 - y) * (long)rowBytes;
            Buffer.MemoryCopy(top, spare, rowBytes, rowBytes);
            Buffer.MemoryCopy(bottom, top, rowBytes, rowBytes);
            Buffer.MemoryCopy(spare, bottom, rowBytes, rowBytes);
        }
        pixels.NotifyPixelsChanged();
        return true;
    }

    /// <summary>Sends the rectangles of pixels to the window.</summary>
    public void Show(IReadOnlyList<SKRectI> changes)
    {
        if (pixels is null || image is null)
            return;
        var room = new SKRectI(0, 0, pixels.Width, pixels.Height);
        foreach (var rect in changes)
        {
            if (SKRectI.Intersect(rect, room) is not { IsEmpty: false } change)
                continue;
            if (shared is not null)
                shared.Put(window, gc, change.Left, change.Top, change.Width, change.Height);
            else
                XPutImage(display, window, gc, image, change.Left, change.Top, change.Left, change.Top, (uint)change.Width, (uint)change.Height);
        }
        // The display reads shared pixels as it gets to them, and the next frame is drawn on the same ones.
        if (shared is not null)
            shared.Finish();
        else
            XFlush(display);
    }

    public void Dispose()
    {
        DropPixels();
        XFreeGC(display, gc);
    }

    private void DropPixels()
    {
        // The pixels are the bitmap's or the shared memory's, so only the description of them goes, and the memory last.
        if (image is not null && shared is null)
            XFree(image);
        image = null;
        surface?.Dispose();
        pixels?.Dispose();
        shared?.Dispose();
        (surface, pixels, shared) = (null, null, null);
    }

    /// <summary>The few OpenGL functions that copying the pixels into the back buffer takes.</summary>
    private readonly struct Gl
    {
        public delegate* unmanaged<uint, uint, void> BindTexture { get; init; }
        public delegate* unmanaged<uint, int, void> PixelStore { get; init; }
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void> TexImage2D { get; init; }
        public delegate* unmanaged<int, uint*, void> GenTextures { get; init; }
        public delegate* unmanaged<int, uint*, void> DeleteTextures { get; init; }
        public delegate* unmanaged<int, uint*, void> GenFramebuffers { get; init; }
        public delegate* unmanaged<int, uint*, void> DeleteFramebuffers { get; init; }
        public delegate* unmanaged<uint, uint, void> BindFramebuffer { get; init; }
        public delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D { get; init; }
        public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer { get; init; }
        public delegate* unmanaged<uint, void> Disable { get; init; }
        public delegate* unmanaged<int, int, int, int, uint, uint, nint, void> ReadPixels { get; init; }

        public static Gl? TryLoad()
        {
            var gl = new Gl
            {
                BindTexture = (delegate* unmanaged<uint, uint, void>)Address("glBindTexture"),
                PixelStore = (delegate* unmanaged<uint, int, void>)Address("glPixelStorei"),
                TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Address("glTexImage2D"),
                GenTextures = (delegate* unmanaged<int, uint*, void>)Address("glGenTextures"),
                DeleteTextures = (delegate* unmanaged<int, uint*, void>)Address("glDeleteTextures"),
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Address("glGenFramebuffers"),
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Address("glDeleteFramebuffers"),
                BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Address("glBindFramebuffer"),
                FramebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)Address("glFramebufferTexture2D"),
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Address("glBlitFramebuffer"),
                Disable = (delegate* unmanaged<uint, void>)Address("glDisable"),
                ReadPixels = (delegate* unmanaged<int, int, int, int, uint, uint, nint, void>)Address("glReadPixels"),
            };
            return gl.BindTexture is null || gl.PixelStore is null || gl.TexImage2D is null || gl.GenTextures is null
                || gl.DeleteTextures is null || gl.GenFramebuffers is null || gl.DeleteFramebuffers is null
                || gl.BindFramebuffer is null || gl.FramebufferTexture2D is null || gl.BlitFramebuffer is null || gl.Disable is null
                || gl.ReadPixels is null
                ? null
                : gl;
        }

        private static nint Address(string name) => SDL.SDL3.SDL_GL_GetProcAddress(name);
    }

    /// <summary>The start of Xlib's description of an image, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct XImage
    {
        public int Width, Height, XOffset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial nint XCreateGC(nint display, nuint drawable, nuint mask, nint values);

    [LibraryImport("libX11.so.6")]
    private static partial int XFreeGC(nint display, nint gc);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XCreateImage(
        nint display, nint visual, uint depth, int format, int offset, nint data, uint width, uint height, int pad, int bytesPerLine);

    [LibraryImport("libX11.so.6")]
    private static partial int XPutImage(
        nint display, nuint drawable, nint gc, XImage* image, int fromX, int fromY, int toX, int toY, uint width, uint height);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    internal static partial int XFree(void* data);
}
