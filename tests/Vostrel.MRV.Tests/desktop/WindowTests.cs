using System.Threading;
using Vostrel.MRV.Desktop;
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>On this display OpenGL is drawn on the processor: the game draws there itself, unless told to take it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PointerKeysResizingAndClosingReachTheGame(bool takesSoftwareOpenGl)
    {
        using var display = new VirtualDisplay();
        using var window = new RealWindow(display, GameProcess.Tools, ["probe", data.Path], SoftwareOpenGl(takesSoftwareOpenGl));
        window.WaitForOutput("height 1280");

        // A screen that has just come takes no press for a quarter of a second.
        Thread.Sleep(500);
        window.Click(new(100, 200));
        window.WaitForOutput("click 100,200");
        window.Drag(new(300, 100), new(500, 400));
        window.WaitForOutput("drag 300,100 to 500,400");
        window.PressKey("Escape");
        window.WaitForOutput("back");

        window.Click(new(360, 1200));
        window.WaitUntil(() => TypesIntoField(window), "typed text");

        window.Resize(1000, 800);
        window.WaitForOutput("height 800");
        window.Click(new(600, 300));
        window.WaitForOutput("click 600,300");

        // Below that the smallest words no longer read.
        window.AskForSize(100, 100);
        window.WaitUntil(() => window.Size == "405x720", "the window to grow back to its least size");

        Assert.Equal(0, window.Close());
        Assert.EndsWith("quit", window.Output);
        Assert.DoesNotContain("OpenGL", window.Output);
        Assert.DoesNotContain("click 500,400", window.Output);
    }

    /// <summary>
    /// Where OpenGL is drawn on the processor, as on this virtual display, the game leaves it and draws on the processor
    /// itself. Told to take such a driver all the same, it draws with OpenGL: the pixels lie as the game's own do, top up
    /// and in their colours, at rest and while the hand is at work.
    /// </summary>
    [Fact]
    public void WhereTheDriverDrawsOnTheProcessorTheGameDrawsItselfAndTheDriversFramesLookTheSame()
    {
        using var display = new VirtualDisplay();
        var seen = new List<uint>[2];
        foreach (var takes in (bool[])[false, true])
        {
            // Each start adds to the same log.
            var logged = File.Exists(data["Mirvane.log"]) ? File.ReadAllText(data["Mirvane.log"]).Length : 0;
            using var window = new RealWindow(display, GameProcess.Tools, ["probe", data.Path], SoftwareOpenGl(takes));
            window.WaitForOutput("height 1280");
            var log = File.ReadAllText(data["Mirvane.log"])[logged..];
            Assert.Equal(!takes, log.Contains("so the game draws on the processor itself"));
            Assert.DoesNotContain("OpenGL is not to be had", log);

            AssertProbeShownAtRest(window);
            window.Press(new(360, 300));
            seen[takes ? 1 : 0] = LanternColours(window);
            window.Release();
            window.Click(new(360, 1200));
            window.Type("Lamp");
            window.PressKey("Return");
            window.WaitForOutput("typed Lamp");
            AssertProbeShownAtRest(window);
            Assert.Equal(0, window.Close());
        }
        var (byGame, byDriver) = (seen[0], seen[1]);
        Assert.Equal(ProbeCommand.LanternPictures.Length, byDriver.Count);
        Assert.Equal(byDriver.Count, byGame.Count);
        Assert.All(byGame, colour => Assert.Contains(byDriver, other => IsNear(colour, other)));
    }

    /// <summary>
    /// On a display of sixteen-bit colours the window's pixels are of a layout that the game does not draw into: it draws
    /// into pixels of its own and copies what changed into the window's, which show it as they do elsewhere.
    /// </summary>
    [Fact]
    public void OnADisplayOfFewerColoursTheGameDrawsIntoPixelsOfItsOwnAndTheWindowShowsThem()
    {
        using var display = new VirtualDisplay(depth: 16);
        using var window = new RealWindow(display, GameProcess.Tools, ["probe", data.Path]);
        window.WaitForOutput("height 1280");
        AssertProbeShownAtRest(window, FewerColoursStep);
        window.Click(new(360, 1200));
        window.WaitUntil(() => TypesIntoField(window), "typed text");
        AssertProbeShownAtRest(window, FewerColoursStep);
        Assert.Equal(0, window.Close());
    }

    // Five bits of red and blue, six of green: a channel lands up to a step of 255 / 31 from its colour.
    private const int FewerColoursStep = 9;

    private static (string, string)[] SoftwareOpenGl(bool take) => take ? [(GameWindow.TakeSoftwareOpenGl, "1")] : [];

    [Fact]
    public void WithoutOpenGLOrSoundItStillRunsAloneOnItsFolderAndEndsCleanlyWhenTold()
    {
        using var display = new VirtualDisplay();
        using var window = new RealWindow(
            display, GameProcess.Tools, ["probe", data.Path], ("SDL_OPENGL_LIBRARY", "no-such-library"),
            ("SDL_AUDIO_DRIVER", "no-such-driver"));
        window.WaitForOutput("the game is silent");
        Thread.Sleep(500);
        window.Click(new(100, 200));
        window.WaitForOutput("click 100,200");
        Assert.Contains("the processor draws", File.ReadAllText(data["Mirvane.log"]));

        AssertRefused("already running", display, "--data-dir", data.Path);

        window.Signal("TERM");
        Assert.Equal(0, window.WaitForExit());
        Assert.EndsWith("quit", window.Output);
    }

    [Fact]
    public void WithoutASoundCardOrARuntimeFolderTheTerminalHearsOneLine()
    {
        // Null takes the name out of the game's environment, and SDL then chooses its video driver itself.
        using var display = new VirtualDisplay();
        using var game = new GameProcess(
            GameProcess.Game, display.Name, ["--data-dir", data.Path], ("SDL_VIDEO_DRIVER", null!), ("XDG_RUNTIME_DIR", null!),
            ("SDL_AUDIO_DRIVER", "no-such-driver"));
        game.WaitForOutput("the game is silent");
        game.WaitUntil(() => File.ReadAllText(data["Mirvane.log"]).Contains("Start next task"), "the start-up");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("Warning: There is no sound device, so the game is silent.", game.Output);
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData("wayland-0", null, false)]
    [InlineData("wayland-0", "/no/such/folder", false)]
    [InlineData("wayland-0", "relative/folder", false)]
    [InlineData("/run/user/1000/wayland-0", null, true)]
    [InlineData("wayland-0", "/tmp", true)]
    public void WaylandIsTriedOnlyWhereItCanBeReached(string? display, string? runtimeFolder, bool isTried) =>
        Assert.Equal(isTried, GameWindow.CanReachWayland(display, runtimeFolder));

    [Fact]
    public void WhatKeepsTheGameFromStartingIsSaidPlainly()
    {
        File.WriteAllText(data["file"], "");
        using (var display = new VirtualDisplay())
        {
            var said = $"cannot keep its saves in \"{data["file/beneath"]}\": the file \"{data["file"]}\" is in the way.";
            AssertRefused(said, display, "--data-dir", data["file/beneath"]);
        }
        AssertRefused("is in the way. Name another folder with --data-dir.", null, "--data-dir", data["file/beneath"]);
        AssertRefused("needs a desktop", null, "--data-dir", data.Path);
        AssertRefused("'--fly'", null, "--fly");
    }

    [Theory]
    [InlineData(30, "Read-only file system : '/saves/Mirvane.lock'", ": that folder is on a disk that can only be read.")]
    [InlineData(28, "No space left on device : '/saves/Mirvane.lock'", ": the disk that holds it is full.")]
    [InlineData(5, "Input/output error : '/saves'", ". The system says: Input/output error : '/saves'.")]
    [InlineData(0, null, ": this user may not write there.")]
    public void AFolderThatCannotHoldTheSavesIsExplainedInSentences(int code, string? message, string expected)
    {
        Exception fault = message is null
            ? new UnauthorizedAccessException("Access to the path '/saves' is denied.")
            : new IOException(message, code);
        Assert.Equal(
            $"Mirvane cannot keep its saves in \"/saves\"{expected} Name another folder with --data-dir.",
            DataFolder.CannotKeep("/saves", fault));
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void HelpAndVersionNeedNoDisplay(string option, string expected)
    {
        using var game = new GameProcess(GameProcess.Game, null, [option]);
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(expected, game.Output);
    }

    [Fact]
    public void TheLogFileStaysWithinItsCap()
    {
        var log = new LogFile(data.Path, cap: 1000);
        for (var i = 0; i < 200; i++)
            log.Append(new LogEntry(DateTimeOffset.UnixEpoch, Severity.Info, $"entry {i}"));

        Assert.InRange(Directory.GetFiles(data.Path).Sum(file => new FileInfo(file).Length), 1000, 2100);
        Assert.EndsWith("entry 199\n", File.ReadAllText(data["Mirvane.log"]));
    }

    // The probe's text field is a bar at the top, over black, and the pad for the pointer takes the lower half. Half a
    // second at rest, and the game draws: the beacon below the field, which turns colour every half second, shows it.
    private static void AssertProbeShownAtRest(RealWindow window, int step = 0)
    {
        Thread.Sleep(1000);
        var beacon = new List<uint>();
        for (var look = 0; look < 15; look++, Thread.Sleep(100))
        {
            var colour = window.PixelAt(new(60, 1020));
            if (!beacon.Exists(other => IsNear(colour, other, step)))
                beacon.Add(colour);
        }
        Assert.Equal(ProbeCommand.BeaconColours.Length, beacon.Count);
        Assert.All(ProbeCommand.BeaconColours, colour => Assert.Contains(beacon, seen => IsNear(colour, seen, step)));
        Assert.True(IsNear(0x2F6660u, window.PixelAt(new(30, 1270)), step));
        Assert.True(IsNear(0x000000u, window.PixelAt(new(360, 900)), step));
        Assert.True(IsNear(0xFFFFFFu, window.PixelAt(new(360, 100)), step));
    }

    // The lantern's colours over a second and more, in which it shows each of its pictures. The driver's sums and the
    // game's may round a channel to a step apart.
    private static List<uint> LanternColours(RealWindow window)
    {
        var seen = new List<uint>();
        for (var look = 0; look < 15; look++, Thread.Sleep(100))
        {
            var colour = window.PixelAt(new(200, 1020));
            if (!seen.Exists(other => IsNear(colour, other)))
                seen.Add(colour);
        }
        return seen;
    }

    private static bool IsNear(uint a, uint b, int step = 2) =>
        Enumerable.Range(0, 3).All(channel => Math.Abs((int)(a >> (8 * channel) & 0xFF) - (int)(b >> (8 * channel) & 0xFF)) <= step);

    // Keys that come before the game has seen the click are lost, as they would be for a player: so try again.
    private static bool TypesIntoField(RealWindow window)
    {
        window.Type("Lamp 7x");
        window.PressKey("BackSpace");
        window.PressKey("Return");
        window.Click(new(360, 1200));
        return window.Output.Contains("Lamp 7");
    }

    // On a desktop the same words stand in a box of the system's, which waits for its button.
    private const uint Rust = 0xC4502E, Ink = 0x46302A;

    private static void AssertRefused(string reason, VirtualDisplay? display, params string[] arguments)
    {
        using var game = new GameProcess(GameProcess.Game, display?.Name, arguments);
        if (display is not null)
        {
            // What the game printed before it showed the box may still be on its way through the pipe.
            game.WaitForOutput(reason);
            var box = (X: 0, Y: 0, Width: 0, Height: 0);
            game.WaitUntil(
                () => (box = display.WindowsNamed(GameProcess.Game).FirstOrDefault(window => window.Height < 400)).Width > 0,
                "the box");

            // On this display, with no window manager, the box shows its words and its button, and a click on that ends it.
            // Beside its label, which is drawn in the paper's colour.
            var button = (X: box.X + box.Width / 2 - 55, Y: box.Y + box.Height - (int)RefusalWindow.ButtonMiddle);
            game.WaitUntil(() => display.PixelAt(button.X, button.Y) == Rust, "the button");
            var firstLine = box.Y + (int)(RefusalWindow.Margin + RefusalWindow.TextSize * 0.7f);
            Assert.Contains(
                Enumerable.Range(box.X + (int)RefusalWindow.Margin, 120), x => IsNear(Ink, display.PixelAt(x, firstLine), 40));
            display.Xdotool(
                "mousemove", $"{button.X}", $"{button.Y}", "sleep", "0.2", "mousedown", "1", "sleep", "0.1", "mouseup", "1");
            Assert.True(game.Ends(TimeSpan.FromSeconds(10)), "The box stayed after its button was clicked.");
        }
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, game.Output);
        Assert.DoesNotContain("   at ", game.Output);
    }
}
