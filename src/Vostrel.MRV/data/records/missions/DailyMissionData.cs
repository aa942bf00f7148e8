using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>A mission that a day may draw.</summary>
public sealed class DailyMissionData
{
    public int MissionID { get; init; }
    public DailyMissionType MissionType { get; init; }
    public string IconName { get; init; } = "";
    public string Description { get; init; } = "";
    public KPIType Type { get; init; }
    public int TargetValue { get; init; }
    public int ActivityScore { get; init; }
    public List<Reward> Rewards { get; init; } = [];

    /// <summary>The screen or message box that the mission's go-to button opens.</summary>
    public string GotoWayItemID { get; init; } = "";
}

/// <summary>A day draws one mission of each type.</summary>
public enum DailyMissionType
{
    Collect,
    Shop,
    Level,
}

/// <summary>A reward for a day's activity points.</summary>
public sealed class ActivityMissionData
{
    public int MissionID { get; init; }
    public KPIType Type { get; init; }
    public int TargetValue { get; init; }
    public List<Reward> Rewards { get; init; } = [];
}

/// <summary>The file "Common/MissionData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class MissionContainer
{
    public List<DailyMissionData> DailyMissions { get; init; } = [];
    public List<ActivityMissionData> ActivityMissions { get; init; } = [];
}
