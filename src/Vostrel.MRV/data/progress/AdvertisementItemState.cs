namespace Vostrel.MRV;

/// <summary>The views and the count-down of one advertisement placement.</summary>
public sealed class AdvertisementItemState : TrackedRecord
{
    public string ItemID { get; set => Set(ref field, value); } = "";
    public int ViewCount { get; set => Set(ref field, value); }
    public DateTime StartTime { get; set => Set(ref field, value); }
    public AdsItemSate ItemState { get; set => Set(ref field, value); }
}

/// <summary>A placement is waiting, ready, or used up.</summary>
public enum AdsItemSate
{
    CountDown,
    CountDownComplete,
    Finish,
}
