using System.Diagnostics;
using System.Threading;

namespace Vostrel.MRV.Desktop;

/// <summary>Sleeps until the next frame is due, 60 times a second, or 10 while the game is paused; it never spins.</summary>
public sealed class FramePacer
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly TimeSpan PausedTime = TimeSpan.FromMilliseconds(100);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan last, due, woke;

    /// <summary>Waits for the next frame, and gives the time since the last one that ran.</summary>
    public TimeSpan Wait(bool isPaused)
    {
        // A late frame is not made up for by hurrying the next ones.
        due = new TimeSpan(Math.Max((due + (isPaused ? PausedTime : FrameTime)).Ticks, clock.Elapsed.Ticks));
        Thread.Sleep(new TimeSpan(Math.Max(0, (due - clock.Elapsed).Ticks)));
        woke = clock.Elapsed;
        return woke - last;
    }

    /// <summary>Says that a frame ran, so that the next one counts its time from when this one woke.</summary>
    public void Ran() => last = woke;
}
