/*
 * Joins a diamond row to an AdAllowance, which supplies the view counts and the buying check,
 * while texts and amounts come from the base class.
 */
namespace Vostrel.MRV;

/// <summary>Diamonds that are paid for by watching an advertisement.</summary>
public sealed class AdShopCurrencyItemModel : ShopCurrencyItemModel, IAdShopItemModel
{
    private readonly AdAllowance allowance;

    public AdShopCurrencyItemModel(int shopItemID, ShopItemData shopItemData, CurrencyItemData itemData)
        : base(shopItemID, shopItemData, itemData) => allowance = new AdAllowance(this);

    public string AdsPowerUpID => allowance.Data.AdsPowerUpID;
    public int AdViewCount => allowance.Viewed;
    public int RemainAdCount => allowance.Remaining;
    /// <summary>
    /// Reading this stores the answer for CanBuyItem, which is false until the first read.
    /// </summary>
    public bool EnableAdIcon => allowance.CheckViewsLeft();

    public void SetAdsMessage(AdsPowerUpItem msg) => allowance.Follow(msg);

    public bool CanBuyItem() => allowance.HadViewsLeft;
}
