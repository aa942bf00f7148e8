namespace Vostrel.MRV;

/// <summary>One wait for an answer, in real time. Starting it again replaces the running wait.</summary>
internal sealed class NetworkTimeout
{
    private static readonly ConsoleLogger Logger = new(typeof(NetworkTimeout));

    private IEnumerable<Wait>? task;

    public void Start(float seconds, Action expired)
    {
        Stop();
        Logger.Info("StartTimeout");
        task = TimeService.Instance?.Schedule(expired, TimeSpan.FromSeconds(seconds));
    }

    public void Stop()
    {
        if (task is null)
            return;

        Logger.Info("StopTimeout");
        SceneInstance<TimeService>.Find()?.StopTask(task);
        task = null;
    }
}
