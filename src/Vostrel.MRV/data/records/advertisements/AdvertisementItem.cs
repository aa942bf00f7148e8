using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>One advertisement placement and its reward.</summary>
public sealed class AdvertisementItem
{
    public string ItemID { get; init; } = "";
    public AdCategory Category { get; init; }

    /// <summary>How many may ever be watched here.</summary>
    public int PlayAdCount { get; init; }

    public bool EnableCountDown { get; init; }
    public TimeSpan CountDown { get; init; }
    public string AdGroupItemID { get; init; } = "";
    public List<AdsTypeItem> AdItems { get; init; } = [];
    public List<Reward> RewardItems { get; init; } = [];

    [JsonIgnore]
    public AdTypeRandom AdItemsRandom { get; internal set; } = new([]);
}

/// <summary>A kind of advertisement and its chance in percent.</summary>
public sealed class AdsTypeItem
{
    public AdsType Type { get; init; }
    public int FillRate { get; init; }

    /// <summary>The running total of the fill rates, kept by the draw.</summary>
    internal int Weight { get; set; }
}

/// <summary>The file "Common/AdvertisementData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class AdvertisementContainer
{
    public List<AdvertisementItem> AdvertisementItems { get; init; } = [];
    public List<AdSceneGroupItem> AdSceneItems { get; init; } = [];
}
