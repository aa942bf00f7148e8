namespace Vostrel.MRV;

// What travels with a reply. On the wire each record is one document keyed by its field names, so these must stay.

public sealed class LevelEndReplyMessage
{
    /// <summary>Drawn for display only; 0 when nothing was drawn.</summary>
    public int RewardFactor;
}

public sealed class ViewAdReplyMessage
{
    public AdCategory Category;

    /// <summary>Set only when a credits advertisement is refused because its item has been rewarded before.</summary>
    public string? creditsItemID;

    public List<Reward> EntryList = [];
}

/// <summary>What came out of a gift box.</summary>
public sealed class GachaboxReplyMessage
{
    public ItemType ItemType;
    public string ItemID = "";
    public int Amount;

    public ItemReferenceData GetItemRef() => new(ItemType, ItemID);
}
