namespace Vostrel.MRV;

/// <summary>One wait for an answer, in real time. Starting it again replaces the running wait.</summary>
internal sealed class NetworkTimeout
{
    private IEnumerable<Wait>? task;

    public void Start(float seconds, Action expired)
    {
        Stop();
        task = TimeService.Instance?.Schedule(expired, TimeSpan.FromSeconds(seconds));
    }

    public void Stop()
    {
        if (task is not null)
            SceneInstance<TimeService>.Find()?.StopTask(task);
        task = null;
    }
}
