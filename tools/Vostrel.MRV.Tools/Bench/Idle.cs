using System.Diagnostics;
using System.Runtime;
using Vostrel.MRV.Desktop;

namespace Vostrel.MRV.Tools;

/// <summary>What the game costs while the player only looks: screens at rest, paced as the window paces them.</summary>
internal static class Idle
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestSettling = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    // Mesa's software OpenGL offers too old a version when asked to, and the window then draws on the processor. Offered
    // it as it stands, the window finds that it draws on the processor itself, lets it go and draws on the processor too.
    private static readonly (string Name, (string, string)[] Environment)[] Paths =
    [
        ("gl", []), ("cpu", [("MESA_GL_VERSION_OVERRIDE", "2.1")]),
    ];

    // The first level's hand, which slides a block over and over, and the halo about the second level's help button.
    private static readonly string[] Screens = ["title", "menu", "offer", "page", "level", "hand", "halo"];

    /// <summary>Runs the trials of both drawing paths, each in a process of its own, and names their figures by path.</summary>
    public static IEnumerable<(string, double)> Run(Func<string, (string, string)[], List<(string Name, double Value)>> trial) =>
        from path in Paths
        from name in (string[])["idle-empty", "idle"]
        from figure in trial(name, path.Environment)
        select ($"{figure.Name} {path.Name}", figure.Value);

    /// <summary>At rest a screen costs a tenth of a core at most, and the title and the menu hold little memory.</summary>
    public static IEnumerable<(string, double, double)> Budgets(IDictionary<string, double> seen)
    {
        foreach (var (path, _) in Paths)
        {
            if (seen[$"idle_had_opengl {path}"] != (path == "cpu" ? 0 : 1))
                throw new InvalidOperationException($"The trials meant for the {path} path drew on the other one.");
            yield return ($"idle_cpu_percent {path}", Screens.Max(screen => seen[$"idle_cpu_percent {screen} {path}"]), 10);
            var memory = ((string[])["title", "menu"]).Max(screen => seen[$"idle_rss_mb {screen} {path}"]);
            yield return ($"idle_rss_mb {path}", memory, path == "cpu" ? 150 : 180);
        }
    }

    /// <summary>The same window with nothing in it, for comparison.</summary>
    public static IEnumerable<(string, double)> EmptyWindow()
    {
        using var window = new TimedWindow();
        using var host = HeadlessHost.Start(Floor.Empty, window.Options);
        return [.. Rest("empty", host), ("idle_had_opengl", window.HadOpenGl ? 1 : 0)];
    }

    public static IEnumerable<(string, double)> AllScreens()
    {
        using var window = new TimedWindow { IsOn = false };
        using var game = GameDriver.Launch(options: window.Options);
        game.GoToTitle();
        foreach (var figure in Watch("title"))
            yield return figure;

        Tour.Prepare(game);
        game.GoToMenu();
        foreach (var figure in Watch("menu"))
            yield return figure;

        MessageBoxManager.Instance?.Open(ScreenStates.ChildGiftMessageBox, new());
        game.Run(1);
        foreach (var figure in Watch("offer"))
            yield return figure;
        game.Tap($"{ScreenStates.ChildGiftMessageBox}/Close");

        game.OpenBook();
        foreach (var figure in Watch("page"))
            yield return figure;

        game.OpenLevel(60);
        foreach (var figure in Watch("level"))
            yield return figure;

        game.SkipTutorials(except: TutorialFlag.DragTile);
        game.OpenLevel(1);
        game.WaitFor("DraggingHand");
        foreach (var figure in Watch("hand"))
            yield return figure;

        game.OpenLevel(2);
        game.WaitFor("Help/Guide");
        foreach (var figure in Watch("halo"))
            yield return figure;

        List<(string, double)> Watch(string screen)
        {
            window.IsOn = true;
            var figures = Rest(screen, game.Host);
            window.IsOn = false;
            return figures;
        }
    }

    /// <summary>
    /// Runs the host in real time until it has settled, and then for ten seconds more, which it measures. In the first
    /// seconds that a screen shows, the runtime compiles the code that it runs often anew, optimised, on a thread of its own:
    /// a cost paid once in a run (on the title, half a second of a core), not one of the screen at rest. So the screen has
    /// settled once two seconds went by and the compiler has been quiet for one, or twenty seconds at most.
    /// </summary>
    private static List<(string, double)> Rest(string screen, HeadlessHost host)
    {
        var pacer = new FramePacer();
        var process = Process.GetCurrentProcess();
        var (started, cpu) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime);
        var (compiling, compiled) = (JitInfo.GetCompilationTime(), Stopwatch.GetTimestamp());
        var settledAfter = TimeSpan.Zero;
        while (settledAfter == TimeSpan.Zero || Stopwatch.GetElapsedTime(started) < Watching)
        {
            host.StepBy(pacer.Wait(isPaused: false).TotalSeconds);
            pacer.Ran();
            if (settledAfter != TimeSpan.Zero)
                continue;
            if (JitInfo.GetCompilationTime() is var now && now != compiling)
                (compiling, compiled) = (now, Stopwatch.GetTimestamp());
            var waited = Stopwatch.GetElapsedTime(started);
            if (waited >= Settling && Stopwatch.GetElapsedTime(compiled) >= Quiet || waited >= LongestSettling)
                (settledAfter, started, cpu) = (waited, Stopwatch.GetTimestamp(), process.TotalProcessorTime);
        }
        var wall = Stopwatch.GetElapsedTime(started);
        process.Refresh();
        return
        [
            ($"idle_cpu_percent {screen}", (process.TotalProcessorTime - cpu) / wall * 100),
            ($"idle_rss_mb {screen}", process.WorkingSet64 / 1048576.0),
            ($"idle_settled_s {screen}", settledAfter.TotalSeconds),
        ];
    }
}
