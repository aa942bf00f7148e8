namespace Vostrel.MRV;

/// <summary>The progress of a daily, activity or endless mission, or of a daily level.</summary>
public sealed class MissionMessage : TrackedRecord, IMissionMessage
{
    public int MissionID { get; set => Set(ref field, value); }
    public int CurrentValue { get; set => Set(ref field, value); }
    public MissionState State { get; set => Set(ref field, value); }
}

/// <summary>The part of a mission's record that its objective changes.</summary>
public interface IMissionMessage
{
    int MissionID { get; set; }
    int CurrentValue { get; set; }
    MissionState State { get; set; }
}

/// <summary>How far a mission has come.</summary>
public enum MissionState
{
    Uncompleted,
    Completed,
    Claimed,
}
