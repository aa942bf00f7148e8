using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>The reward that can be claimed whenever its count-down has run out.</summary>
public sealed class FreeRewardItem
{
    public string ItemID { get; init; } = "";
    public TimeSpan CountDown { get; init; }
    public List<Reward> RewardList { get; init; } = [];
}

/// <summary>The file "Common/FreeRewardData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class FreeRewardContainer
{
    public List<FreeRewardItem> FreeRewardItems { get; init; } = [];
}
