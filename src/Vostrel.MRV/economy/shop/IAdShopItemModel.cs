namespace Vostrel.MRV;

/// <summary>A shop row that is paid for by watching an advertisement, a few times a day.</summary>
public interface IAdShopItemModel
{
    /// <summary>Hands the row the player's count of today's views.</summary>
    void SetAdsMessage(AdsPowerUpItem msg);

    /// <summary>What <c>EnableAdIcon</c> gave when it was last read, so a row's view must bind that property.</summary>
    bool CanBuyItem();
}
