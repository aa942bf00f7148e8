/*
 * Without an option, starts this same tool again once per trial on a virtual display and reads the
 * figures from its output. RunAll gathers them by name, derives the results and compares them with
 * their budgets. With --trial, the process is such a child, or one started by hand: it runs the
 * one entry of Trials.All and prints its figures. The lines that Print writes are thus what Run
 * parses, so the two must agree.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Vostrel.MRV.Tools;

/// <summary>Measures the game in a real window on software OpenGL, and holds each figure against its budget.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// Kept odd, so that the median is a real middle value.
    /// </summary>
    private const int Launches = 9;

    public static Command Create()
    {
        var trial = new Option<string>("--trial")
        {
            Description = "Run one measurement in this process, on this display: for a profiler.",
        };
        // Unknown names are refused while parsing, so the lookup in the action finds its entry.
        trial.AcceptOnlyFromAmong([.. Trials.All.Keys]);
        var command = new Command("bench", "Measures speed and memory against the budgets.") { trial };
        command.SetAction(options =>
        {
            if (options.GetValue(trial) is not { } name)
                return RunAll();
            foreach (var (figure, value) in Trials.All[name]())
                Print(figure, value);
            return 0;
        });
        return command;
    }

    private static int RunAll()
    {
        using var display = new VirtualDisplay();
        // Empty and game launches alternate, so that a slow spell of the machine weighs on both
        // sides of the ratio.
        var launches = Enumerable.Range(0, Launches)
            .Select(_ => (Empty: Launch(display, "empty"), Game: Launch(display, "game"))).ToList();
        var seen = new OrderedDictionary<string, double>
        {
            ["empty_launch_ms"] = Median(launches.Select(pair => pair.Empty)),
            ["game_launch_ms"] = Median(launches.Select(pair => pair.Game)),
        };
        // A figure yielded twice keeps its last value: "play" visits the level twice, and only the
        // second visit counts.
        foreach (var (name, value) in ((string[])["floor", "tour", "play", "leak"]).SelectMany(trial => Run(display, trial)))
            seen[name] = value;
        foreach (var (name, value) in Idle.Run((trial, environment) => Run(display, trial, environment)))
            seen[name] = value;
        foreach (var (name, value) in seen)
            Print($"  {name}", value);

        // Found by the prefix that the tour gives its figures, so a new screen joins in by itself.
        var heaviest = seen.Where(figure => figure.Key.StartsWith("screen_ms", StringComparison.Ordinal))
            .Max(figure => figure.Value);
        (string Name, double Value, double Budget)[] results =
        [
            ("first_frame_ratio", seen["game_launch_ms"] / seen["empty_launch_ms"], 1.5),
            ("frame_ratio", heaviest / seen["floor_frame_ms"], 2),
            ("frame_p99_ms", Math.Max(seen["level_p99_ms"], seen["page_turn_p99_ms"]), 16.7),
            ("alloc_bytes_per_frame", Math.Max(seen["menu_bytes"], seen["level_bytes"]), 1024),
            ("scene_load_ms", seen["to_level_ms"] + seen["to_menu_ms"], 150),
            ("memory_ratio", seen["tour_mb"] / seen["floor_mb"], 2),
            ("tour_mb", seen["tour_mb"], Math.Round(1.5 * seen["floor_mb"])),
            ("leak_percent", (seen["heap_kb_after_200"] / seen["heap_kb_after_20"] - 1) * 100, 5),
            .. Idle.Budgets(seen),
        ];
        foreach (var (name, value, budget) in results)
            Print(name, value, FormattableString.Invariant($" ({(value <= budget ? "within" : "OVER")} the budget of {budget})"));
        // A figure equal to its budget passes. For the leak, 10000 kB growing to 10400 gives 4
        // percent, within 5.
        return results.All(result => result.Value <= result.Budget) ? 0 : 1;
    }

    // The stopwatch is the system's monotonic clock, which reads the same in both processes.
    private static double Launch(VirtualDisplay display, string what)
    {
        // Taken before the child starts, so the time includes starting the process and its
        // runtime.
        var started = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(started, (long)Run(display, $"{what}-launch").Single().Value).TotalMilliseconds;
    }

    private static List<(string Name, double Value)> Run(
        VirtualDisplay display, string trial, params (string Name, string Value)[] environment)
    {
        using var process = new GameProcess(GameProcess.Tools, display.Name, ["bench", "--trial", trial], environment);
        if (process.WaitForExit() != 0)
            throw new InvalidOperationException($"The trial \"{trial}\" failed:\n{process.Output}");
        // Each line must be a name, a colon with a space, and a number: "screen_ms shop: 4.25".
        // Any other output from the child breaks the parsing.
        var lines = process.Output.Split('\n').Select(line => line.Split(": "));
        return [.. lines.Select(line => (line[0], double.Parse(line[1], CultureInfo.InvariantCulture)))];
    }

    /// <summary>
    /// Expects exactly Launches values; with nine it takes index 4, the fifth smallest.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Launches / 2);

    /// <summary>
    /// A trial's figures reach the parent through this format, so they arrive rounded to two
    /// decimals.
    /// </summary>
    private static void Print(string name, double value, string remark = "") =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}{remark}"));
}
