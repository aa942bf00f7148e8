namespace Vostrel.MRV;

/// <summary>The progress of a mission that is climbed in levels.</summary>
public sealed class LevelMissionMessage : TrackedRecord, IMissionMessage
{
    public int MissionID { get; set => Set(ref field, value); }
    public int Level { get; set => Set(ref field, value); }
    public int CurrentValue { get; set => Set(ref field, value); }
    public MissionState State { get; set => Set(ref field, value); }
}
