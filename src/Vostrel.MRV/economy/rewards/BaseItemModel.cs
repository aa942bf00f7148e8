namespace Vostrel.MRV;

/// <summary>The four properties through which a screen can show any item.</summary>
public class BaseItemModel : BindableObject
{
    public virtual ItemType ItemType { get => ItemType.None; set { } }
    public virtual string ItemID { get => ""; set { } }
    public virtual string IconName { get => ""; set { } }
    public virtual string Name { get => ""; set { } }

    /// <summary>How many of an item the player owns. Only diamonds are counted; anything else gives 0.</summary>
    public static int GetItemCount(ItemType itemType, string itemID) =>
        itemType == ItemType.Currency && GameDataSet.Instance.GetCurrencyItemData(itemID)?.CurrencyType == CurrencyType.Diamond
            ? (int)PlayerCharacter.Instance.Diamond
            : 0;

    /// <inheritdoc cref="GetItemCount"/>
    public int ItemCount() => GetItemCount(ItemType, ItemID);
}
