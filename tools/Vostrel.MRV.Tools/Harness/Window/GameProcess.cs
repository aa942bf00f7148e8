/*
 * Starts a .NET program from this one's own folder and gathers its standard output and error, line
 * by line, in one queue. The reading callbacks fill that queue on other threads while the caller
 * polls it, which is why it is a concurrent one. Waiting for text and waiting for the exit both go
 * through WaitUntil, which gives up when the program ends or patience runs out. Disposing kills
 * the program.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;

namespace Vostrel.MRV.Tools;

/// <summary>One of our programs in a process of its own, with all that it prints collected.</summary>
public class GameProcess : IDisposable
{
    /// <summary>The game itself.</summary>
    public const string Game = "Mirvane";

    /// <summary>What ./dev runs.</summary>
    public const string Tools = "Vostrel.MRV.Tools";

    // Only a guard against hanging: generous, so that a busy machine fails nothing.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly ConcurrentQueue<string> printed = new();
    private readonly Process process;

    public GameProcess(
        string program, string? display, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        process = new Process
        {
            StartInfo = new("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["LANG"] = "en_US.UTF-8",
                    ["SDL_VIDEO_DRIVER"] = display is null ? null : "x11", ["SDL_AUDIO_DRIVER"] = "dummy",
                },
            },
        };
        // These come after the defaults above, so a caller's value replaces one of the same name,
        // such as LANG.
        foreach (var (name, value) in environment)
            process.StartInfo.Environment[name] = value;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output => string.Join('\n', printed);

    public static void Signal(Process target, string signal) =>
        Process.Start("bash", ["-c", $"kill -{signal} {target.Id}"]).WaitForExit();

    public void Signal(string signal) => Signal(process, signal);

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            // The exit can be seen before the last lines have been read. WaitForExit without a
            // limit also waits for both redirected streams to end, so the condition is next judged
            // on the full output.
            if (process.HasExited)
                process.WaitForExit();
            // Asked again because the last lines, or the exit itself, may have fulfilled the
            // condition since the loop's check.
            if ((process.HasExited || waited.Elapsed > Patience) && !condition())
                throw new TimeoutException($"Waited in vain for {what}. The program printed:\n{Output}");
        }
    }

    public void WaitForOutput(string text) => WaitUntil(() => Output.Contains(text), $"\"{text}\"");

    /// <summary>Whether the program has ended, or does within so long.</summary>
    public bool Ends(TimeSpan within) => process.WaitForExit(within);

    /// <summary>Waits for the end, and gives the exit code.</summary>
    public int WaitForExit()
    {
        WaitUntil(() => process.HasExited, "the program to end");
        // WaitUntil returns at once if the program has already ended, without draining its
        // streams; this makes Output complete.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        // A null marks the end of a stream, not a line.
        if (line.Data is not null)
            printed.Enqueue(line.Data);
    }
}
