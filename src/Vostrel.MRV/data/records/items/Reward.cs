namespace Vostrel.MRV;

/// <summary>An amount of one item. A currency or power-up reward is multiplied by its record's own amount.</summary>
public sealed class Reward
{
    public Reward()
    {
    }

    public Reward(ItemType itemType, string itemID, int amount) => (ItemType, ItemID, Amount) = (itemType, itemID, amount);

    public Reward(ItemReferenceData item, int amount) : this(item.ItemType, item.ItemID, amount)
    {
    }

    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public int Amount { get; init; }

    public ItemReferenceData GetItemRef() => new(ItemType, ItemID);
}
