using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>The levels that a day's level of one difficulty is drawn from.</summary>
public sealed class DailyLevelData
{
    public LevelDifficulty Difficulty { get; init; }
    public List<int> levelIds { get; init; } = [];
}

/// <summary>The difficulty of a daily level.</summary>
public enum LevelDifficulty
{
    Easy,
    Normal,
    Hard,
}

/// <summary>What winning all of a day's levels pays.</summary>
public sealed class DialyLevelRewardData
{
    public List<Reward> Rewards { get; init; } = [];
}

/// <summary>The name and description that a daily level shows.</summary>
public sealed class DailyLevelItem
{
    public int levelId { get; init; }
    public string LevelName { get; init; } = "";
    public string LevelDescription { get; init; } = "";
}

/// <summary>The file "Common/DailyLevelData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class DailyLevelContainer
{
    public List<DailyLevelData> DailyLevelItems { get; init; } = [];
    public List<DialyLevelRewardData> DailyLevelRewards { get; init; } = [];
    public List<DailyLevelItem> DailyLevelDescription { get; init; } = [];
}
