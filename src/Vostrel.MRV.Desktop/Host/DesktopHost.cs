using System.Globalization;
using System.Runtime.InteropServices;
using System.Threading;

namespace Vostrel.MRV.Desktop;

/// <summary>Runs a game in a native window.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    private readonly DataFolder folder;
    private readonly LogFile logFile;
    private readonly GameWindow window;
    private readonly EventPump events;
    private Speaker? speaker;
    private int signalled;

    /// <exception cref="StartupException">The game cannot run here.</exception>
    public DesktopHost(IGame game, string? dataFolder)
    {
        ContentFolder = Content.Locate()
            ?? throw new StartupException("Mirvane cannot find its \"content\" folder beside the program.");
        folder = new DataFolder(dataFolder);
        logFile = new LogFile(folder.Path);
        window = new GameWindow();
        App = new App(this, game);
        events = new EventPump(window, App);
        foreach (var line in window.StartupChatter)
            Log.Info($"The graphics libraries said: {line}");
        if (window.GlFailure is { } failure)
            Log.Warning($"OpenGL is not to be had, so the processor draws: {failure}");
        if (window.SoftwareDriver is { } driver)
            Log.Info($"OpenGL is drawn on the processor by {driver} here, so the game draws on the processor itself, sooner.");
    }

    public static string GameVersion => typeof(DesktopHost).Assembly.GetName().Version?.ToString(3) ?? "";

    public App App { get; }

    public TimeProvider Clock => TimeProvider.System;

    public int Seed { get; } = Random.Shared.Next();

    public string ContentFolder { get; }

    public string DataFolder => folder.Path;

    public string SystemLanguage => GameWindow.PreferredLanguage() ?? CultureInfo.CurrentUICulture.Name;

    public string Version => GameVersion;

#if DEBUG
    public bool IsDebugBuild => true;
#else
    public bool IsDebugBuild => false;
#endif

    public float PixelScale => window.Box.Scale;

    public string Clipboard { get => GameWindow.Clipboard; set => GameWindow.Clipboard = value; }

    public bool WantsText { get => window.WantsText; set => window.WantsText = value; }

    /// <summary>Runs a game to its end, or says why it cannot, and gives the exit code.</summary>
    public static int Play(IGame game, string? dataFolder)
    {
        try
        {
            using var host = new DesktopHost(game, dataFolder);
            host.Run();
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            GameWindow.ShowRefusal(refusal.Message);
            return 1;
        }
    }

    /// <summary>Plays until the window is closed, the game quits or the process is told to end.</summary>
    public void Run()
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);

        // The first picture comes before all that it can do without.
        Frame(FrameTime);
        window.SetIcon(App.Content.Find("Art/Window/icon.webp"));
        speaker = new Speaker(App);

        var pacer = new FramePacer();
        while (!App.QuitRequested)
        {
            if (Frame(pacer.Wait(App.IsPaused)))
                pacer.Ran();
        }
    }

    /// <summary>Takes the window's events and, unless it is minimised, runs one frame and shows its picture.</summary>
    public bool Frame(TimeSpan passed)
    {
        events.Run();
        if (App.IsPaused)
            return false;
        App.Step(passed.TotalSeconds);
        window.Show(App);
        return true;
    }

    public void Record(LogEntry entry)
    {
        logFile.Append(entry);
        if (entry.Severity > Severity.Info)
            Console.Error.WriteLine($"{entry.Severity}: {entry.Message}");
    }

    public void OpenLink(Uri link)
    {
        if (link.Scheme is "http" or "https")
            GameWindow.OpenLink(link);
        else
            Log.Warning($"Only web links are opened, not {link}");
    }

    public void PickFile(FileQuestion question, Action<FilePick> answer) =>
        FileDialog.Show(window, question, pick => App.Post(() => answer(pick)));

    public void Dispose()
    {
        speaker?.Dispose();
        App.Dispose();
        window.Dispose();
        folder.Dispose();
    }

    // The game is asked on its own thread, and may keep running to say that the save failed; a second signal, or one while
    // the window is minimised and the game stands still, ends it all the same.
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        if (Interlocked.Exchange(ref signalled, 1) == 1 || App.IsPaused)
            App.QuitNow();
        else
            App.Post(App.Quit);
    });
}
