namespace Vostrel.MRV;

/// <summary>One step of the start-up. The steps run one after another.</summary>
public interface ITask
{
    /// <summary>How far the task is, from 0 to 1.</summary>
    float Progress { get; }

    bool IsDone { get; }

    /// <summary>Begins the task; called once.</summary>
    void StartTask();
}
