using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>The rewards for inviting a friend and for sharing.</summary>
public sealed class FacebookFriendData
{
    public string ItemID { get; init; } = "";
    public TimeSpan InviteTimeSpan { get; init; }
    public Reward RewardItem { get; init; } = new();
    public string ShareTitle { get; init; } = "";
    public string ShareDesc { get; init; } = "";
    public string ShareImageUrl { get; init; } = "";
    public Reward ShareRewardItem { get; init; } = new();
}

/// <summary>The reward for binding a social account.</summary>
public sealed class FacebookReward
{
    public string itemID { get; init; } = "";
    public Reward RewardItem { get; init; } = new();
}

/// <summary>The file "Common/FacebookData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class FacebookContainer
{
    public List<FacebookReward> FacebookRewards { get; init; } = [];
    public List<FacebookFriendData> FacebookFriends { get; init; } = [];
}
