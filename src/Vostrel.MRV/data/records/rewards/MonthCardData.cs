namespace Vostrel.MRV;

/// <summary>The month card: <see cref="InitRewards"/> at once, and <see cref="Rewards"/> on each of its days.</summary>
public sealed class MonthCardData
{
    public string Description { get; init; } = "";
    public KPIType Type { get; init; }
    public int TargetValue { get; init; }
    public int Days { get; init; }
    public List<Reward> InitRewards { get; init; } = [];
    public List<Reward> Rewards { get; init; } = [];
}
