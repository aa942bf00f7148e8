using System.Runtime.InteropServices;

namespace Vostrel.MRV.Desktop;

/// <summary>
/// Pixels in memory that the display shares with the game (X11's shared memory extension), so that the rectangles shown
/// are read from there rather than copied through the display's socket, which at rest cost the game some tenth
/// of what it spent drawing them. Where the display is another machine's, or refuses, there is none.
/// </summary>
internal sealed unsafe partial class SharedImage : IDisposable
{
    private const int Private = 0, Create = 0x200, OwnerOnly = 0x180, Remove = 0, ZPixmap = 2;

    private static readonly Extension? Functions = Extension.TryLoad();

    [ThreadStatic]
    private static bool wasRefused;

    private readonly nint display;
    private readonly Segment* segment;

    private SharedImage(nint display, Segment* segment, ProcessorFrames.XImage* image)
    {
        this.display = display;
        this.segment = segment;
        Image = image;
    }

    /// <summary>Xlib's description of the pixels, which lie at its data.</summary>
    public ProcessorFrames.XImage* Image { get; }

    /// <summary>An image of that size in memory shared with the display; null where none can be had.</summary>
    public static SharedImage? TryCreate(nint display, nint visual, int depth, int width, int height)
    {
        if (Functions is not { } x || x.QueryExtension(display) == 0)
            return null;
        var segment = (Segment*)NativeMemory.AllocZeroed((nuint)sizeof(Segment));
        var image = (ProcessorFrames.XImage*)x.CreateImage(display, visual, (uint)depth, ZPixmap, 0, segment, (uint)width, (uint)height);
        segment->Id = image is null ? -1 : SharedMemoryGet(Private, (nuint)(image->BytesPerLine * (long)height), Create | OwnerOnly);
        segment->Address = segment->Id < 0 ? -1 : SharedMemoryAttach(segment->Id, 0, 0);
        var isAttached = false;
        if (segment->Address != -1)
        {
            image->Data = segment->Address;
            // The display says only by an error, sent later, that it cannot reach the memory, and Xlib's own answer to
            // an error is to end the program: the game hears it instead, and asks at once.
            wasRefused = false;
            var before = XSetErrorHandler(&Refused);
            x.Attach(display, segment);
            XSync(display, 0);
            XSetErrorHandler(before);
            isAttached = !wasRefused;
        }
        // Marked to go once neither holds it, which the system then sees to even if the game ends abruptly.
        if (segment->Id >= 0)
            SharedMemoryControl(segment->Id, Remove, 0);
        if (isAttached)
            return new SharedImage(display, segment, image);
        Release(image, segment);
        return null;
    }

    /// <summary>Shows a rectangle of the pixels in the window, at the same place.</summary>
    public void Put(nuint window, nint gc, int left, int top, int width, int height) =>
        Functions!.Value.PutImage(display, window, gc, Image, left, top, left, top, (uint)width, (uint)height, 0);

    /// <summary>Waits until the display has read what it was given, so that the pixels may be drawn on again.</summary>
    public void Finish() => XSync(display, 0);

    public void Dispose()
    {
        Functions!.Value.Detach(display, segment);
        XSync(display, 0);
        Release(Image, segment);
    }

    private static void Release(void* image, Segment* segment)
    {
        if (segment->Address is not 0 and not -1)
            SharedMemoryDetach(segment->Address);
        // The pixels are the segment's, so only the description of them goes.
        if (image is not null)
            ProcessorFrames.XFree(image);
        NativeMemory.Free(segment);
    }

    [UnmanagedCallersOnly]
    private static int Refused(nint display, nint error)
    {
        wasRefused = true;
        return 0;
    }

    /// <summary>Xlib's description of a shared segment.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Segment
    {
        public nuint Name;
        public int Id;
        public nint Address;
        public int IsReadOnly;
    }

    /// <summary>The extension's functions, from its own library, which a system with X11 may lack.</summary>
    private readonly struct Extension
    {
        public delegate* unmanaged<nint, int> QueryExtension { get; init; }
        public delegate* unmanaged<nint, nint, uint, int, nint, Segment*, uint, uint, void*> CreateImage { get; init; }
        public delegate* unmanaged<nint, Segment*, int> Attach { get; init; }
        public delegate* unmanaged<nint, Segment*, int> Detach { get; init; }
        public delegate* unmanaged<nint, nuint, nint, ProcessorFrames.XImage*, int, int, int, int, uint, uint, int, int> PutImage { get; init; }

        public static Extension? TryLoad()
        {
            if (!NativeLibrary.TryLoad("libXext.so.6", out var extension))
                return null;
            var functions = new Extension
            {
                QueryExtension = (delegate* unmanaged<nint, int>)Export(extension, "XShmQueryExtension"),
                CreateImage = (delegate* unmanaged<nint, nint, uint, int, nint, Segment*, uint, uint, void*>)Export(extension, "XShmCreateImage"),
                Attach = (delegate* unmanaged<nint, Segment*, int>)Export(extension, "XShmAttach"),
                Detach = (delegate* unmanaged<nint, Segment*, int>)Export(extension, "XShmDetach"),
                PutImage = (delegate* unmanaged<nint, nuint, nint, ProcessorFrames.XImage*, int, int, int, int, uint, uint, int, int>)Export(extension, "XShmPutImage"),
            };
            return functions.QueryExtension is null || functions.CreateImage is null || functions.Attach is null
                || functions.Detach is null || functions.PutImage is null
                ? null
                : functions;
        }

        private static nint Export(nint library, string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport("libc.so.6", EntryPoint = "shmget")]
    private static partial int SharedMemoryGet(int key, nuint size, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "shmat")]
    private static partial nint SharedMemoryAttach(int id, nint address, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "shmdt")]
    private static partial int SharedMemoryDetach(nint address);

    [LibraryImport("libc.so.6", EntryPoint = "shmctl")]
    private static partial int SharedMemoryControl(int id, int command, nint buffer);
}
