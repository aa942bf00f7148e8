namespace Vostrel.MRV;

/// <summary>A reference to an item, compared by value.</summary>
public sealed record ItemReferenceData(ItemType ItemType, string ItemID) : IItemData
{
    public override int GetHashCode() => ItemType.GetHashCode() ^ ItemID.GetHashCode();

    public override string ToString() => $"[ItemReferenceData: ItemType={ItemType}, ItemID={ItemID}]";
}
