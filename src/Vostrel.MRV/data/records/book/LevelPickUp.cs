namespace Vostrel.MRV;

/// <summary>An item that lies on a level.</summary>
public sealed class LevelPickUp
{
    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public int Amount { get; init; }
}
