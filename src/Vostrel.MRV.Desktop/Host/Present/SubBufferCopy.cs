using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vostrel.MRV.Desktop;

/// <summary>
/// Copies rectangles of the back buffer to the window, on X11 drivers that offer it, so that a frame which changed a few
/// pixels sends only those. The back buffer then keeps its picture from one frame to the next.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;
    private readonly nint display;
    private readonly nuint drawable;

    private SubBufferCopy(delegate* unmanaged<nint, nuint, int, int, int, int, void> copy, nint display, nuint drawable)
    {
        this.copy = copy;
        this.display = display;
        this.drawable = drawable;
    }

    /// <summary>Made while the window's context is current; null where the driver cannot copy a part of the buffer.</summary>
    public static SubBufferCopy? TryCreate(SDL.SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (currentDisplay is null || currentDrawable is null || extensions is null)
            return null;
        var (display, drawable) = (currentDisplay(), currentDrawable());
        if (display == 0 || drawable == 0)
            return null;

        // The driver gives an address for any name, so only the list of its extensions says whether this one is there.
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var offered = Marshal.PtrToStringUTF8(extensions(display, screen)) ?? "";
        if (!offered.Split(' ').Contains(Extension))
            return null;
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copy is null ? null : new SubBufferCopy(copy, display, drawable);
    }

    /// <summary>The connection to the X server, and the window.</summary>
    public (nint Display, nuint Window) Target => (display, drawable);

    /// <summary>Shows a rectangle of pixels, counted from the top left, of a buffer so many pixels high.</summary>
    public void Show(SkiaSharp.SKRectI rect, int height) =>
        copy(display, drawable, rect.Left, height - rect.Bottom, rect.Width, rect.Height);
}
