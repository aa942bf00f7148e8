using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vostrel.MRV.Desktop;

/// <summary>The native window, and the clipboard and links that come with it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Mirvane";

    // Trimming the C heap takes up to a millisecond or two, so it waits for a frame that draws nothing, unless none comes.
    // While only slow things move, every other frame draws nothing and little is freed: the wait then doubles at each
    // trim, up to some ten seconds, until a few frames in a row draw again for the player's hand or for what allocates,
    // such as a new screen. A figure that waves now and then on the title does neither, and finding the resident pages
    // anew after each wave cost that screen more than drawing the wave did.
    private const int DrawsBeforeIdleTrim = 10;
    private const int MostDrawsBeforeIdleTrim = 320;
    private const int DrawsInRowOfWork = 4;
    private const int DrawsBeforeTrim = 60;

    // Once the game has allocated this much more, as a new screen does, a frame that draws nothing also has the managed
    // heap compacted and its free memory given back: that takes several milliseconds, which such a frame can spare.
    private const long AllocatedBeforeCollecting = 4 << 20;
    private const long AllocatedByWork = 1 << 20;

    // A driver that draws OpenGL on the processor drew a tour of every screen no sooner than the game's own drawing, far
    // later on fewer cores or in a larger window, and held copies of the pictures and the programs that it compiled, some
    // sixty megabytes: the game draws on the processor there. Set to 1, this has it draw with such a driver all the same,
    // so that its OpenGL drawing can be seen at work on a machine without a graphics card.
    internal const string TakeSoftwareOpenGl = "MIRVANE_SOFTWARE_OPENGL";

    // At 405 by 720, the smallest captions of the game are eleven pixels high.
    private const int MinimumWidth = 405;

    private readonly IPresenter presenter;
    private readonly ReadOnlyFiles files = new();
    private Endpaper? endpaper;
    private SKCanvas? shownOn;
    private bool isStale;
    private int drawsSinceTrim;
    private int drawsInRow;
    private int drawsBeforeIdleTrim = DrawsBeforeIdleTrim;

    // Whether the frame before showed only slow ambient motion, with the player's hand away.
    private bool wasAtRest;
    private long allocatedAtCollection, allocatedAtTrim;

    public GameWindow()
    {
        NativeHeap.ReturnLargeBlocks();
        Introduce();
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL falls back to a driver that shows nothing, and the game would seem to hang.
        var isDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (!isDriverChosen)
            LeaveOutUnreachableWayland();
        var started = false;
        List<string> chatter = [.. NativeChatter.Capture(() => started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))];
        if (!started || (IsInvisible && !isDriverChosen))
            throw new StartupException("Mirvane needs a desktop to open its window on, and found none. Is DISPLAY set?");

        GlPresenter.AskForContext();
        Handle = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        GlPresenter? gl = null;
        string? software = null;
        var takeSoftware = Environment.GetEnvironmentVariable(TakeSoftwareOpenGl) == "1";
        chatter.AddRange(NativeChatter.Capture(() => gl = Handle is null ? null : GlPresenter.TryCreate(Handle, takeSoftware, out software)));
        SoftwareDriver = software;
        if (gl is not null)
        {
            presenter = gl;
        }
        else
        {
            GlFailure = software is null ? SDL_GetError() : null;
            if (Handle is not null)
                SDL_DestroyWindow(Handle);

            // The driver keeps what it set up for the display, threads and all, until the connection to it closes.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            var restarted = false;
            chatter.AddRange(NativeChatter.Capture(() => restarted = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)));
            Handle = restarted ? Open(0) : null;
            if (Handle is null)
                throw new StartupException($"Mirvane could not open its window: {SDL_GetError()}");
            presenter = new CpuPresenter(Handle);
        }
        StartupChatter = chatter;

        // What ran only to start the runtime and open the window, the driver's compiler among it, need not stay resident.
        files.Release();
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        MinimumSize = (Math.Min(width, MinimumWidth), Math.Min(height, MinimumWidth * 16 / 9));
        SDL_SetWindowMinimumSize(Handle, MinimumSize.Width, MinimumSize.Height);
        Invalidate();
    }

    internal SDL_Window* Handle { get; }

    /// <summary>What the graphics libraries printed while they started, for the log.</summary>
    public IReadOnlyList<string> StartupChatter { get; }

    /// <summary>The smallest window in which the smallest words still read, unless the desktop opened it smaller.</summary>
    public (int Width, int Height) MinimumSize { get; }

    /// <summary>
    /// The name of the driver, where it draws OpenGL on the processor itself, which the game then leaves for its own drawing;
    /// otherwise null.
    /// </summary>
    public string? SoftwareDriver { get; }

    /// <summary>Why OpenGL could not be had, and the processor draws; null when it could, whether taken or left.</summary>
    public string? GlFailure { get; }

    public Letterbox Box { get; private set; }

    public static string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool WantsText
    {
        get => SDL_TextInputActive(Handle);
        set => _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    /// <summary>Gives the desktop the game's name, by which it knows the game's windows.</summary>
    internal static void Introduce() => SDL_SetAppMetadata(Title, DesktopHost.GameVersion, "com.qantorix.mirvane");

    /// <summary>
    /// Leaves Wayland out of the drivers that SDL tries where it cannot be reached: through a socket in the runtime folder,
    /// or at the path that WAYLAND_DISPLAY names. Without either, its library says so on the terminal at every start, on
    /// an X desktop as well. The drivers that show nothing stay out, as SDL leaves them when it chooses.
    /// </summary>
    internal static void LeaveOutUnreachableWayland()
    {
        if (!OperatingSystem.IsLinux() || CanReachWayland(
            Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"), Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            return;

        var drivers = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver)
            .Where(driver => driver is not (null or "wayland" or "offscreen" or "dummy" or "evdev"));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers));
    }

    internal static bool CanReachWayland(string? display, string? runtimeFolder) =>
        (!string.IsNullOrEmpty(display) && Path.IsPathRooted(display))
        || (!string.IsNullOrEmpty(runtimeFolder) && Path.IsPathRooted(runtimeFolder) && Directory.Exists(runtimeFolder));

    private static bool IsInvisible => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev";

    /// <summary>The language that the player prefers, as a culture's name; null when the system names none.</summary>
    public static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var name = count == 0 ? null : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
        SDL_free(locales);
        return name?.TrimEnd('-');
    }

    /// <summary>
    /// Says why the game cannot start in a window of the game's own, for a player who started it from a launcher and sees no
    /// terminal, or else in a box of the system's. Without a display there is nothing to show it on, and nothing is tried.
    /// </summary>
    public static void ShowRefusal(string message)
    {
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) || !OperatingSystem.IsLinux();
        if (!hasDisplay || RefusalWindow.TryShow(Title, message))
            return;
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(message), null))
            Console.Error.WriteLine($"(No message box could be shown: {SDL_GetError()})");
    }

    // Some systems' boxes set the message on one line, however long.
    private static string Wrapped(string message, int width = 64)
    {
        var lines = new List<string> { "" };
        foreach (var word in message.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > width)
                lines.Add("");
            lines[^1] += (lines[^1].Length > 0 ? " " : "") + word;
        }
        return string.Join('\n', lines);
    }

    public static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The link {link} could not be opened: {SDL_GetError()}");
    }

    public void SetIcon(string? path)
    {
        using var icon = path is null ? null : SKBitmap.Decode(path)?.Copy(SKColorType.Bgra8888);
        if (icon is null)
            return;
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Says that the window was resized or lost its contents, so that even an unchanged picture must be drawn.</summary>
    public void Invalidate()
    {
        isStale = true;
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Box = new Letterbox(width, height);
    }

    public Vector2 ToScreen(float x, float y) => Box.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>
    /// Grows the window back to its minimum when it was made smaller: a desktop without a window manager lets any program
    /// resize it at will.
    /// </summary>
    public void KeepMinimum(int width, int height)
    {
        if (width < MinimumSize.Width || height < MinimumSize.Height)
            SDL_SetWindowSize(Handle, Math.Max(width, MinimumSize.Width), Math.Max(height, MinimumSize.Height));
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Shows the game's picture, unless the window shows it already; then it prepares what is to come.</summary>
    public void Show(App app)
    {
        app.Record();
        var changed = app.PictureChanged() | isStale;
        if (presenter.Begin(Box.Width, Box.Height) is not { } canvas)
            return;
        // Another canvas, as after a resize, holds some older picture, or none.
        var isOther = canvas != shownOn && presenter.KeepsPicture && !isStale;
        var isAtRest = app.IsAtRest;
        if (!changed && !isOther)
        {
            var wasBusy = app.DrawAhead(canvas);
            drawsInRow = 0;
            // A pause in a page turn or a walk, which goes on in the next frame, has no time for a collection to spare.
            if (!wasBusy && isAtRest && wasAtRest && drawsSinceTrim >= drawsBeforeIdleTrim)
                TrimHeap(isIdle: true);
            wasAtRest = isAtRest;
            return;
        }
        wasAtRest = isAtRest;
        drawsSinceTrim++;
        if (++drawsInRow >= DrawsInRowOfWork
            && (app.IsHandDown || GC.GetTotalAllocatedBytes() - allocatedAtTrim > AllocatedByWork))
        {
            drawsBeforeIdleTrim = DrawsBeforeIdleTrim;
        }
        if (drawsInRow >= DrawsBeforeTrim && drawsSinceTrim >= DrawsBeforeTrim)
            TrimHeap(isIdle: false);
        if (isStale || !presenter.KeepsPicture || isOther)
        {
            // A canvas that the game did not draw on last is drawn whole too, and kept from here on.
            (endpaper ??= new Endpaper(app.Content)).Draw(canvas, Box);
            Draw(app, canvas, keep: isOther);
            presenter.Present([new SKRectI(0, 0, Box.Width, Box.Height)]);
            isStale = false;
        }
        else if (Draw(app, canvas, keep: true) is { Count: > 0 } changes)
        {
            presenter.Present(changes);
        }
        shownOn = canvas;
    }

    /// <summary>Draws the game within its letterbox, all of it or only what changed; then it gives where it drew.</summary>
    private IReadOnlyList<SKRectI> Draw(App app, SKCanvas canvas, bool keep)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Box.Picture.Left, Box.Picture.Top);
        if (keep)
            return app.DrawChanges(canvas);
        app.Draw(canvas);
        return [];
    }

    private void TrimHeap(bool isIdle)
    {
        if (isIdle && GC.GetTotalAllocatedBytes() - allocatedAtCollection > AllocatedBeforeCollecting)
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            allocatedAtCollection = GC.GetTotalAllocatedBytes();
        }
        NativeHeap.Trim();
        (drawsSinceTrim, allocatedAtTrim) = (0, GC.GetTotalAllocatedBytes());
        if (isIdle)
        {
            // Finding which pages are resident takes some five milliseconds, which only a frame that draws nothing can spare.
            files.Release();
            drawsBeforeIdleTrim = Math.Min(2 * drawsBeforeIdleTrim, MostDrawsBeforeIdleTrim);
        }
        else
        {
            files.ReleaseCompiler();
        }
    }

    public void Dispose()
    {
        endpaper?.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        // As tall as the desktop allows, with room for a title bar, and no larger than the display's own scale asks.
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(0.92f * room.h / Screen.Height, (float)room.w / Screen.Width));

        var ninths = (int)(Screen.Width * scale / 9);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, ninths * 9, ninths * 16, flags);
    }
}
