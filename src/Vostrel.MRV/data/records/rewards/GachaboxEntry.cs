namespace Vostrel.MRV;

/// <summary>Something that a gift box may hold.</summary>
public sealed class GachaboxEntry
{
    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public int Amount { get; init; }
    public int Weight { get; init; }

    /// <summary>The running total of the weights, kept by the draw.</summary>
    internal int TotalWeight { get; set; }
}

/// <summary>One of the surprises of the random gift box.</summary>
public sealed class RandomGachaboxEntry
{
    public string EntryItemID { get; init; } = "";
    public Reward RewardItem { get; init; } = new();
}
