/*
 * Keeps a subscription's end time beside a separately stored expiry flag; assigning ExpireTime
 * does not update IsExpire.
 */
namespace Vostrel.MRV;

/// <summary>When a subscription ends.</summary>
public sealed class SubscriptionItemState : TrackedRecord
{
    public string ItemID { get; set => Set(ref field, value); } = "";
    public DateTime ExpireTime { get; set => Set(ref field, value); }
    public bool IsExpire { get; set => Set(ref field, value); }
}
