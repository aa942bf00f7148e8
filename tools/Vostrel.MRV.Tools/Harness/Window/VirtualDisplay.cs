using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Vostrel.MRV.Tools;

/// <summary>An X server with no monitor, for as long as this object lives.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="depth">The bits of each pixel's colour: 24, as on most desktops, or 16, as on some older ones.</param>
    public VirtualDisplay(int depth = 24)
    {
        // Tall enough for the window to open at one pixel to the screen unit. The server picks a free number and prints it.
        server = new Process
        {
            StartInfo = new("Xvfb", ["-displayfd", "1", "-screen", "0", $"1400x1400x{depth}", "-nolisten", "tcp", "-noreset"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        server.Start();
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Where the top-level windows of that name are, in the display's pixels.</summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> WindowsNamed(string name) =>
    [
        .. Regex.Matches(Run("xwininfo", "-root", "-children"), $"\"{Regex.Escape(name)}\":.*?(\\d+)x(\\d+)\\+(-?\\d+)\\+(-?\\d+)")
            .Select(match => match.Groups.Values.Skip(1).Select(group => int.Parse(group.Value)).ToArray())
            .Select(numbers => (numbers[2], numbers[3], numbers[0], numbers[1])),
    ];

    /// <summary>The colour of a pixel of the screen as the display holds it, red, green and blue from the high byte down.</summary>
    public uint PixelAt(int x, int y)
    {
        var display = XOpenDisplay(Name);
        if (display == 0)
            throw new InvalidOperationException($"The display {Name} could not be reached.");
        try
        {
            var image = XGetImage(display, XDefaultRootWindow(display), x, y, 1, 1, nuint.MaxValue, ZPixmap);
            if (image == 0)
                throw new InvalidOperationException($"The display {Name} gave no pixel at {x},{y}.");
            var pixel = XGetPixel(image, 0, 0);
            var colour = ToRgb(pixel, Marshal.PtrToStructure<XImageMasks>(image + XImageMasks.Offset));
            XDestroyImage(image);
            return colour;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private const int ZPixmap = 2;

    // Each channel's bits, wherever the display keeps them, stretched to eight.
    private static uint ToRgb(nuint pixel, XImageMasks masks) =>
        Channel(pixel, masks.Red) << 16 | Channel(pixel, masks.Green) << 8 | Channel(pixel, masks.Blue);

    private static uint Channel(nuint pixel, nuint mask)
    {
        var bits = BitOperations.PopCount(mask);
        var value = (pixel & mask) >> BitOperations.TrailingZeroCount(mask);
        return bits == 0 ? 0 : (uint)(value * 255 / ((1u << bits) - 1));
    }

    /// <summary>Where an XImage says which bits of a pixel hold red, green and blue.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XImageMasks
    {
        // After eleven ints and the pointer to the data among them, padded to the next long.
        public static readonly int Offset = 11 * sizeof(int) + IntPtr.Size + (IntPtr.Size == 8 ? 4 : 0);

        public readonly nuint Red, Green, Blue;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(nint image);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    private string Run(string program, params string[] arguments)
    {
        using var tool = new Process { StartInfo = new(program, arguments) { RedirectStandardOutput = true } };
        tool.StartInfo.Environment["DISPLAY"] = Name;
        tool.Start();
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return printed.Trim();
    }

    public void Dispose()
    {
        // Asked and not killed, so that it takes its socket with it.
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
