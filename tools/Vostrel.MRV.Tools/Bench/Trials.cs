/*
 * Maps the trial names that BenchCommand accepts to functions that yield named figures. Trials
 * that time frames put a TimedWindow behind the game, run frames inside its Watch and reduce the
 * costs with Percentile or an average. They are lazy iterators, so the work happens while the
 * caller enumerates, and the window and game are disposed when that ends. BenchCommand looks
 * figures up by name, so renaming one here means renaming it there.
 */
using System.Diagnostics;
using Vostrel.MRV.Desktop;

namespace Vostrel.MRV.Tools;

/// <summary>The measurements. Each runs in a process of its own, and yields its figures by name.</summary>
internal static class Trials
{
    private const int LargestLevel = 120;

    public static readonly Dictionary<string, Func<IEnumerable<(string, double)>>> All = new()
    {
        ["empty-launch"] = () => Launch(new SceneCatalog { ["Floor"] = Floor.Empty }),
        ["game-launch"] = () => Launch(new MirvaneGame()),
        ["floor"] = BusyFloor,
        ["tour"] = EveryScreen,
        ["play"] = Play,
        ["leak"] = Leak,
        ["idle-empty"] = Idle.EmptyWindow,
        ["idle"] = Idle.AllScreens,
    };

    /// <summary>
    /// The peak covers the whole life of the process and never falls, so it is read last, after the
    /// work it should include.
    /// </summary>
    private static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    private static IEnumerable<(string, double)> Launch(IGame game)
    {
        using var folder = new TempFolder();
        using var host = new DesktopHost(game, folder.Path);
        host.Frame(TimeSpan.Zero);
        // A raw clock reading, not a duration: BenchCommand subtracts its own start from it. It is
        // taken before the host is disposed, so closing does not count.
        yield return ("shown_at", Stopwatch.GetTimestamp());
    }

    private static IEnumerable<(string, double)> BusyFloor()
    {
        using var window = new TimedWindow();
        using var host = HeadlessHost.Start(Floor.Busy, window.Options);
        // Frames to warm up, left out of the measurement.
        host.Step(300);
        yield return ("floor_frame_ms", Percentile(window.Watch(() => host.Step(600)), 50));
        yield return ("floor_mb", PeakMegabytes);
    }

    private static IEnumerable<(string, double)> EveryScreen()
    {
        using var window = new TimedWindow { IsOn = false };
        using var game = GameDriver.AtMenu(prepare: Tour.Prepare, options: window.Options);
        // Preparing ran without drawing, to save time; from here on frames are drawn, as their
        // cost is what counts.
        window.IsOn = true;
        foreach (var screen in Tour.Visit(game))
        {
            // Gives the screen time to open and settle before the 30 frames that are measured.
            game.Step(40);
            yield return ($"screen_ms {screen}", Percentile(window.Watch(() => game.Step(30)), 50));
        }
        yield return ("tour_mb", PeakMegabytes);
    }

    private static IEnumerable<(string, double)> Play()
    {
        using var window = new TimedWindow { IsOn = false };
        using var game = GameDriver.AtMenu(prepare: Tour.Prepare, options: window.Options);
        window.IsOn = true;
        // Must come before the page turns, which leave the menu for the endless book.
        yield return ("menu_bytes", BytesAtRest());
        yield return ("page_turn_p99_ms", Percentile(Tour.TurnPages(game, window), 99));

        // The first visit pays for compiling and decoding, once in a run.
        for (var visit = 0; visit < 2; visit++)
        {
            var there = window.Watch(() => game.OpenLevel(LargestLevel));
            yield return ("level_bytes", BytesAtRest());
            yield return ("level_p99_ms", Percentile(window.Watch(() => game.Solve(LargestLevel)), 99));
            var back = window.Watch(() => Tour.ReturnToMenu(game));
            // The hundredth percentile is the longest single frame of the change, not the sum of
            // its frames.
            yield return ("to_level_ms", Percentile(there, 100));
            yield return ("to_menu_ms", Percentile(back, 100));
        }

        // Averages what the game's thread allocates per frame over 240 frames, after 180 that let
        // the screen settle.
        double BytesAtRest()
        {
            game.Step(180);
            return window.Watch(() => game.Step(240)).Average(frame => frame.Bytes);
        }
    }

    private static IEnumerable<(string, double)> Leak()
    {
        using var game = GameDriver.AtMenu(prepare: Tour.Prepare);
        for (var load = 1; load <= 200; load++)
        {
            // Cycles through twenty levels: load 1 opens level 7, load 19 level 115, load 20 level
            // 1. Both readings, at 20 and at 200, thus follow level 1 and a return to the menu, so
            // they compare like with like, with all twenty levels already seen once.
            game.OpenLevel(load % 20 * 6 + 1);
            if (load % 4 == 0)
                Tour.ReturnToMenu(game);
            if (load is 20 or 200)
                yield return ($"heap_kb_after_{load}", GC.GetTotalMemory(forceFullCollection: true) / 1024.0);
        }
    }

    /// <summary>
    /// The index is rounded down: for 600 frames, 50 gives 599 * 50 / 100 = 299. An empty list
    /// makes ElementAt throw.
    /// </summary>
    private static double Percentile(List<FrameCost> frames, int percent) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt((frames.Count - 1) * percent / 100);
}
