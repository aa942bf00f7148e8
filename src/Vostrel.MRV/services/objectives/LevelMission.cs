namespace Vostrel.MRV;

/// <summary>A mission that is climbed in steps: each has a target of its own below the final one.</summary>
public sealed class LevelMission(
    IMissionMessage message, KPIType type, KPIValueOperation valueOperation, KPICompleteFunction completeFunction,
    long maxTargetValue, long currentTargetValue)
    : Mission(message, type, valueOperation, completeFunction, maxTargetValue), ILevelObjective
{
    public event Action? CurrentLevelMissionCompleted;

    public long CurrentTargetValue { get; set; } = currentTargetValue;

    public bool CurrentLevelCompleted => State != MissionState.Completed && Meets(CurrentTargetValue);

    public void OnCurrentComplete()
    {
        MarkCompleted();
        CurrentLevelMissionCompleted?.Invoke();
    }
}
