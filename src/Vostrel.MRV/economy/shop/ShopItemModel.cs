namespace Vostrel.MRV;

/// <summary>
/// One offer as a row of the shop or of an offer box. Whoever lists the row gives it its <see cref="BuyCommand"/>.
/// </summary>
public abstract class ShopItemModel(int shopItemID, ShopItemData shopItemData) : BindableObject
{
    public int ShopItemID => shopItemID;
    public ShopItemData NestedShopItemData => shopItemData;
    public ShopType ItemShopType => shopItemData.Type;
    public bool IsHot => shopItemData.IsHot;
    public ICommand? BuyCommand { get; set => SetProperty(ref field, value); }

    public abstract string IconName { get; }
    public abstract string? Name { get; }
    public abstract string? Description { get; }

    /// <summary>The line that says how much of the item the player has already.</summary>
    public virtual string Owner => "";

    public string CostCurrencyName => PlayerCharacter.Instance.ConvertMoneyTypeToIconName(shopItemData.Currency);
    public virtual string CostCurrencyCount => shopItemData.PriceDesc;
    public virtual bool IsDiscount => false;
    public virtual float Discount => 1;

    public virtual string PaymentFormat => QuickPaymentViewModel.ShopItemPriceFormat(shopItemData);

    public virtual void LanguageChanged()
    {
        this.Announce(nameof(PaymentFormat), nameof(CostCurrencyCount), nameof(Name), nameof(Description));
        NotifyOwnerChanged();
    }

    public virtual void NotifyOwnerChanged() => NotifyPropertyChanged(nameof(Owner));

    protected static string OwnerText(long count) => Localization.Instance.Format(TranslationID.ShopOwner_Desc, count);
}
