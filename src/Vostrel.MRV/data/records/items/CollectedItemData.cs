namespace Vostrel.MRV;

/// <summary>What a story card and the keepsake that makes it share: a picture, a name and the words shown while locked.</summary>
public abstract class CollectedItemData : IItemData
{
    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public string IconName { get; init; } = "";
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public string UnlockDesc { get; init; } = "";
}
