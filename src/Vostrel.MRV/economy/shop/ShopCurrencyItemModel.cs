/*
 * Presents a currency record as a shop row, reading amounts and texts from it on each access, so a
 * language change needs only an announcement.
 */
namespace Vostrel.MRV;

/// <summary>A pack of diamonds on offer.</summary>
public class ShopCurrencyItemModel(int shopItemID, ShopItemData shopItemData, CurrencyItemData currencyItemData)
    : ShopItemModel(shopItemID, shopItemData)
{
    public CurrencyItemData NestedCurrencyItemData => currencyItemData;
    public int SellAmount => currencyItemData.Amount;
    public int ExtraAmount => currencyItemData.ExtraAmount();
    /// <summary>
    /// A pack of 100 whose Extra names a record of 20 gives 120; without an extra it stays 100.
    /// </summary>
    public int AllAmount => SellAmount + ExtraAmount;
    public bool IsExtra => currencyItemData.Extra != null;
    public override string IconName => currencyItemData.IconName;
    public override string Name => Localization.Instance.Format(currencyItemData.Name, SellAmount);
    public override string? Description => Localization.Instance.Get(currencyItemData.Description);

    public override string Owner =>
        currencyItemData.CurrencyType == CurrencyType.Diamond ? OwnerText(PlayerCharacter.Instance.Diamond) : "";
}
