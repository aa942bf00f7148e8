using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>A subscription, which grants its rewards at each renewal.</summary>
public sealed class SubscriptionItemData
{
    public string ItemID { get; init; } = "";
    public int ProductItemRef { get; init; }
    public string ProductID { get; init; } = "";
    public List<Reward> RewardList { get; init; } = [];
}

/// <summary>The file "Common/SubscriptionData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class SubscriptionContainer
{
    public List<SubscriptionItemData> SubscriptionItems { get; init; } = [];
}
