namespace Vostrel.MRV;

/// <summary>A mission of an endless page.</summary>
public sealed class EndlessMissionData
{
    public int MissionID { get; init; }
    public string IconName { get; init; } = "";
    public string Description { get; init; } = "";
    public KPIType Type { get; init; }
    public int TargetValue { get; init; }
    public List<Reward> Rewards { get; init; } = [];
    public string EndlessLevelID { get; init; } = "";
    public string MissionConfigID { get; init; } = "";
}

/// <summary>A group of endless missions that earns a card when all are claimed.</summary>
public sealed class EndlessMissonConfigData
{
    public string ItemID { get; init; } = "";
    public List<int> Missions { get; init; } = [];
}
