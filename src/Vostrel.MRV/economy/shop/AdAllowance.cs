namespace Vostrel.MRV;

/// <summary>The views left today for one row that is paid for by advertisements. It announces its changes as the row's.</summary>
internal sealed class AdAllowance(ShopItemModel row)
{
    private AdsPowerUpItem record = new() { ItemID = row.NestedShopItemData.AdsPowerUpID };

    public AdsPowerUpItemData Data { get; } = GameDataSet.Instance.GetAdsPowerUpData(row.NestedShopItemData.AdsPowerUpID)
        ?? throw new TableException("Common/ShopItemData", $"offer {row.ShopItemID} names no row of AdsItems");

    public int Viewed => record.AdViewCount;
    public int Remaining => Data.viewAdCount - Viewed;
    public bool HadViewsLeft { get; private set; }

    public bool CheckViewsLeft() => HadViewsLeft = Remaining > 0;

    public void Follow(AdsPowerUpItem item)
    {
        record = item;
        record.PropertyChanged += (_, _) => row.Announce(
            nameof(AdShopHintItemModel.AdViewCount),
            nameof(AdShopHintItemModel.RemainAdCount),
            nameof(AdShopHintItemModel.EnableAdIcon));
        row.NotifyAllPropertiesChanged();
    }
}
