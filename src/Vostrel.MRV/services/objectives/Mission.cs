/*
 * Reads and writes a mission's value and state directly in its message record, so nothing has to
 * be copied back. OnComplete marks the record and then raises MissionCompleted, while LevelMission
 * uses MarkCompleted alone for its steps.
 */
namespace Vostrel.MRV;

/// <summary>The objective of a daily, activity or endless mission. Its progress lives in the mission's saved record.</summary>
public class Mission(
    IMissionMessage message, KPIType type, KPIValueOperation valueOperation, KPICompleteFunction completeFunction,
    long targetValue)
    : CountingObjective(message, type, valueOperation, completeFunction, targetValue)
{
    public event Action? MissionCompleted;

    public int MissionID => message.MissionID;

    public MissionState State
    {
        get => message.State;
        set => message.State = value;
    }

    public override int CurrentValue
    {
        get => message.CurrentValue;
        set => message.CurrentValue = value;
    }

    public override void OnComplete()
    {
        // The state changes first, so handlers of MissionCompleted already see a completed
        // mission.
        MarkCompleted();
        MissionCompleted?.Invoke();
        Logger.Info("Mission {0} completed", MissionID);
    }

    protected void MarkCompleted()
    {
        // An unexpected state is only logged; the mission is marked completed all the same.
        if (State != MissionState.Uncompleted)
            Logger.Warn("Invalid mission state {0}", State);
        State = MissionState.Completed;
    }
}
