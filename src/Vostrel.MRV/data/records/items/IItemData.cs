namespace Vostrel.MRV;

/// <summary>Anything that names one item.</summary>
public interface IItemData
{
    ItemType ItemType { get; }
    string ItemID { get; }
}
