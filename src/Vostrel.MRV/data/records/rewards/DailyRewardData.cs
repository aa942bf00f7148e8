using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>The sign-in reward of one day.</summary>
public sealed class DailyRewardData
{
    public DailyRewardType type { get; init; }
    public int Day { get; init; }
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public List<Reward> Rewards { get; init; } = [];
}

/// <summary>The look of a day's slot.</summary>
public enum DailyRewardType
{
    Normal,
    Purple,
    Gold,
}

/// <summary>The file "Client/DailyRewardData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class DailyRewardContainer
{
    public List<DailyRewardData> DailyRewardItems { get; init; } = [];
    public List<MonthCardData> MonthCardItems { get; init; } = [];
}
