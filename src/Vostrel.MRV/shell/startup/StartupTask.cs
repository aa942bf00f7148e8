namespace Vostrel.MRV;

/// <summary>The usual shape of a start-up task: a component that is done when it says so.</summary>
public abstract class StartupTask : Component, ITask
{
    public float Progress { get; protected set; }
    public bool IsDone { get; protected set; }
    public bool EnableDebug { get; init; }

    public abstract void StartTask();

    protected void Finish() => (Progress, IsDone) = (1, true);

    protected void Trace(string message)
    {
        if (EnableDebug)
            Log.Info(message);
    }
}
