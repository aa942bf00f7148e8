using Vostrel.MRV.Desktop;

namespace Vostrel.MRV.Tools;

/// <summary>A program's native window on a virtual display, worked with the X server's own pointer and keyboard.</summary>
public sealed class RealWindow : GameProcess
{
    private readonly VirtualDisplay display;
    private string id = "";
    private Letterbox box = new(Screen.Width, Screen.Height);

    public RealWindow(
        VirtualDisplay display, string program, IEnumerable<string> arguments, params (string, string)[] environment)
        : base(program, display.Name, arguments, environment) => this.display = display;

    private string Id
    {
        get
        {
            if (id.Length == 0)
            {
                WaitUntil(
                    () => (id = display.Xdotool("search", "--onlyvisible", "--name", "^Mirvane$")).Length > 0, "the window");
                display.Xdotool("windowfocus", id);
            }
            return id;
        }
    }

    /// <summary>
    /// Clicks a point given in screen units, with y up, and rests the hand: a click that followed within half a second
    /// would go on with the same run of clicks, which a screen that came in between does not take.
    /// </summary>
    public void Click(Vector2 point) =>
        display.Xdotool([.. MoveTo(point), "mousedown", "1", "sleep", "0.05", "mouseup", "1", "sleep", "0.6"]);

    /// <summary>Holds the button down at a point given in screen units, with y up, until <see cref="Release"/>.</summary>
    public void Press(Vector2 point) => display.Xdotool([.. MoveTo(point), "mousedown", "1"]);

    public void Release() => display.Xdotool("mouseup", "1");

    public void Drag(Vector2 from, Vector2 to) => display.Xdotool(
    [
        .. MoveTo(from), "mousedown", "1", .. Enumerable.Range(1, 4).SelectMany(i => MoveTo(Vector2.Lerp(from, to, i / 4f))),
        "mouseup", "1",
    ]);

    public void Type(string text) => display.Xdotool("windowfocus", Id, "type", text);

    /// <summary>Presses and releases a key, by its X name.</summary>
    public void PressKey(string key) => display.Xdotool("windowfocus", Id, "key", key);

    public void Resize(int width, int height)
    {
        display.Xdotool("windowmove", Id, "0", "0", "windowsize", "--sync", Id, $"{width}", $"{height}");
        box = new Letterbox(width, height);
    }

    /// <summary>Asks for a size without waiting for it, since the program may refuse it.</summary>
    public void AskForSize(int width, int height) => display.Xdotool("windowsize", Id, $"{width}", $"{height}");

    /// <summary>The window's size as "width" x "height".</summary>
    public string Size => display.Xdotool("getwindowgeometry", Id).Split("Geometry: ").Last();

    /// <summary>The colour that the display shows at a point given in screen units, with y up, as 0xRRGGBB.</summary>
    public uint PixelAt(Vector2 point)
    {
        var corner = display.Xdotool("getwindowgeometry", Id).Split("Position: ")[1].Split(' ')[0].Split(',').Select(int.Parse).ToArray();
        var (x, y) = InWindow(point);
        return display.PixelAt(corner[0] + x, corner[1] + y);
    }

    /// <summary>Closes the window as its title bar's button would, and gives the exit code.</summary>
    public int Close()
    {
        WindowManager.AskToClose(display.Name, nint.Parse(Id));
        return WaitForExit();
    }

    private string[] MoveTo(Vector2 point)
    {
        var (x, y) = InWindow(point);
        return ["mousemove", "--window", Id, $"{x}", $"{y}", "sleep", "0.03"];
    }

    /// <summary>The window's pixel at a point given in screen units, with y up, counted from the window's top left.</summary>
    private (int X, int Y) InWindow(Vector2 point) =>
        ((int)(box.Picture.Left + point.X * box.Scale), (int)(box.Picture.Bottom - point.Y * box.Scale));
}
