/*
 * Joins a power-up row to an AdAllowance: SetAdsMessage hands it the view record, whose changes it
 * then announces through this row.
 */
namespace Vostrel.MRV;

/// <summary>Power-ups that are paid for by watching an advertisement.</summary>
public sealed class AdShopHintItemModel : ShopHintItemModel, IAdShopItemModel
{
    private readonly AdAllowance allowance;

    public AdShopHintItemModel(int shopItemID, ShopItemData shopItemData, HintItemData itemData)
        : base(shopItemID, shopItemData, itemData) => allowance = new AdAllowance(this);

    public string AdsPowerUpID => allowance.Data.AdsPowerUpID;
    public int AdViewCount => allowance.Viewed;
    public int RemainAdCount => allowance.Remaining;
    public bool EnableAdIcon => allowance.CheckViewsLeft();

    public void SetAdsMessage(AdsPowerUpItem msg) => allowance.Follow(msg);

    /// <summary>
    /// Repeats the answer stored by the last read of EnableAdIcon and does not recount.
    /// </summary>
    public bool CanBuyItem() => allowance.HadViewsLeft;
}
