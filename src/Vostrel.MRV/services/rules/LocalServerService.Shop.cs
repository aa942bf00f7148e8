/*
 * Sells shop offers, for game currency at once and for money through the store. BuyShopItem checks
 * the request and either places an order or calls LocalAddShopItem. A paid order comes back
 * through Grant, which calls LocalAddShopItem as well, so the package conditions are tested again
 * there. That method first settles what is special about the kind of offer, then charges, adds the
 * items and commits.
 */
namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    public void BuyShopItem(int id)
    {
        void Reply(InventoryResult result) => clientService.RaiseReplyBuyShopItemEvent(result, id, "");

        // The first test that fails decides the reply, so a package that is already owned still
        // reports a lack of money if the price is out of reach. An advertisement offer gets no
        // Success here, because at this point the advertisement has only been started.
        if (gameData.GetShopItemData(id) is not { } offer)
            Reply(InventoryResult.InvalidItemID);
        else if (!CanAfford(offer.Currency, offer.IntPrice))
            Reply(GetInventoryOutOfMoneyError(offer.Currency, offer.IntPrice));
        else if (FindPackage(offer) is { } package && (CheckPackageFlag(package.ItemCategory) || !IsOnOffer(package)))
            Reply(InventoryResult.AlreadyBought);
        else if (offer.Currency == CurrencyType.CNY)
            OrderProduct(
                offer.ProductID, () => Reply(InventoryResult.PurchaseCanceled), () => Reply(InventoryResult.PurchaseFailed));
        else if (!LocalAddShopItem(id))
            Reply(InventoryResult.PurchaseFailed);
        else if (offer.Category != ItemType.AdHint)
            Reply(InventoryResult.Success);
    }

    private static bool IsOnOffer(PackageItemData package)
    {
        var (now, period) = (TimeUtility.Now(), package.Period);
        // Both ends of the period count as on offer. With the period enabled, a start equal to or
        // after the end means the package is never on offer.
        return !package.EnablePeriod || (period.StartDate < period.EndDate && period.StartDate <= now && now <= period.EndDate);
    }

    private PackageItemData? FindPackage(ShopItemData offer) =>
        offer.Category == ItemType.Package ? gameData.GetPackageItemData(offer.ItemRef.ItemID) : null;

    /// <summary>Charges for an offer and grants it, or starts its advertisement. False when it cannot be had.</summary>
    private bool LocalAddShopItem(int shopID)
    {
        if (gameData.GetShopItemData(shopID) is not { } offer)
            return false;

        var item = offer.ItemRef;
        GachaboxEntry? drawn = null;
        switch (offer.Category)
        {
            case ItemType.AdHint:
                // The offer is remembered for the advertisement, and the early return skips the
                // charge and the grant below. True means only that the advertisement was
                // requested.
                adCacheShopID = shopID;
                ViewAd(AdCategory.RewardShopItem);
                return true;
            case ItemType.Hint when gameData.GetHintItemData(item.ItemID) is { } pack:
                PostPowerUpBought(pack.PropType, pack.Amount);
                break;
            case ItemType.Package:
                // TryTakePackage already sets flags and month card data, so it must stay the last
                // check that can refuse; a refusal after it would leave a package marked as owned.
                if (FindPackage(offer) is not { } package || !TryTakePackage(package))
                    return false;
                break;
            // A box whose draw gives nothing is refused before anything is paid.
            case var _ when IsPaidGiftBox(item):
                // The draw is made before payment but handed out after it, so the result has to be
                // kept until then.
                if ((drawn = DrawGachabox(GachaboxType.NormalB)) is null)
                    return false;
                break;
        }

        Spend(offer.Currency, offer.IntPrice);
        AddItem(item);
        Post(KPIType.BuySomeItem);
        // The drawn content comes on top of the box itself, which was added as the offer's own
        // item.
        if (drawn is not null)
            AddItem(drawn.ItemType, drawn.ItemID, drawn.Amount);
        // Committing before the reply lets the client receive the new inventory before it is told
        // what was drawn.
        Commit(inventory, player, state);
        if (drawn is not null)
            ReplyGachaboxItem(drawn);
        AnalyticsManager.Instance?.Buy(item.ItemID, 1, (double)offer.Price);
        return true;
    }

    private bool IsPaidGiftBox(ItemReferenceData item) =>
        item.ItemType == ItemType.SpecialItem
        && gameData.GetSpecialItemData(item.ItemID)?.ItemCategory == SpecialItemData.Category.GachaboxB;

    /// <summary>Gives what owning a package means, apart from its contents.</summary>
    private bool TryTakePackage(PackageItemData package)
    {
        // Ownership is kept per ItemCategory and not per package, so one purchase also blocks
        // other single-purchase packages of that category. Packages that can be bought repeatedly
        // never set the flag here.
        if (!IsOnOffer(package) || (!package.IsRepeatBuy && CheckPackageFlag(package.ItemCategory)))
            return false;

        if (!package.IsRepeatBuy)
            SetPackageFlag(package.ItemCategory);

        if (package.ItemCategory == PackageCategoryFlag.MonthlyCard)
        {
            AddMonthCard();
            AddMonthCardInitReward();
        }
        else if (package.ItemCategory == PackageCategoryFlag.ExemptAD)
        {
            AdvertisementManager.Instance.DestroyBannerAD();
        }

        return true;
    }
}
