using System.Threading;

namespace Vostrel.MRV;

/// <summary>
/// Runs an action on a background thread whenever it is woken. Any number of wakes before a pass give one pass; a pass that
/// throws is run again after a while, and the action itself says why it failed.
/// </summary>
internal sealed class WorkerThread(Action action)
{
    private static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan SlowestRetry = TimeSpan.FromSeconds(30);

    private readonly ManualResetEvent quitEvent = new(false);
    private readonly AutoResetEvent runEvent = new(false);
    private Thread? workThread;

    public void Start()
    {
        workThread = new Thread(Proc) { Name = "Worker", IsBackground = true };
        workThread.Start();
    }

    public void DoWork() => runEvent.Set();

    /// <summary>Waits for a last pass and the end of the thread.</summary>
    public void Stop()
    {
        quitEvent.Set();
        workThread?.Join();
    }

    private void Proc()
    {
        WaitHandle[] events = [quitEvent, runEvent];
        TimeSpan? retry = null;
        while (WaitHandle.WaitAny(events, retry ?? Timeout.InfiniteTimeSpan) != 0)
            retry = TryPass() ? null : retry * 2 > SlowestRetry ? SlowestRetry : retry * 2 ?? FirstRetry;

        // There is no later wake to fall back on, so the last pass gets its second chance at once.
        if (!TryPass())
            TryPass();
    }

    private bool TryPass()
    {
        try
        {
            action();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
