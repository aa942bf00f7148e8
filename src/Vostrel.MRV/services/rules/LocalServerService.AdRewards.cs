/*
 * Handles the outcome of an advertisement, from counting the view to granting the reward and
 * replying. HandleRewarded sorts the outcomes; for a finished one with a known placement,
 * CountView updates the saved allowance and RewardView acts on whether it is now used up. Shop
 * offers branch off to BuyAdsPowerUpItem, which needs adCacheShopID to have been set before the
 * advertisement ends.
 */
namespace Vostrel.MRV;

// What a watched advertisement gives.
public sealed partial class LocalServerService
{
    /// <summary>The shop offer that waits for its advertisement.</summary>
    private int? adCacheShopID;

    /// <summary>
    /// The range compares the enum's numbers, so a category numbered between its two ends counts
    /// too; the last one is tested on its own.
    /// </summary>
    private static bool IsAvatarPlacement(AdCategory category) =>
        category is (>= AdCategory.Avater_Lumowright_3 and <= AdCategory.Avater_Lumowright_13) or AdCategory.Avater_Lumowright_14;

    /// <summary>
    /// Without granted rewards the reply carries an empty list, not null.
    /// </summary>
    private void ReplyViewAd(ViewAdResult result, AdCategory category, IEnumerable<Reward>? granted = null) =>
        clientService.RaiseReplyViewAdEvent(
            result, new ViewAdReplyMessage { Category = category, EntryList = [.. granted ?? []] });

    private void HandleRewarded(AdsResult result, AdCategory category)
    {
        // The advertisement was not shown, so no view is counted. A free challenge gets two
        // replies, because the start of its endless level is waiting as well.
        if (result is AdsResult.NotReady or AdsResult.NetworkNotReachable)
        {
            ReplyViewAd(result == AdsResult.NotReady ? ViewAdResult.NotReady : ViewAdResult.NetworkNotReachable, category);
            if (category == AdCategory.FreeChallenge)
                clientService.RaiseReplyStartEndlessLevelEvent(LevelResult.PlayAdNotReady);
        }
        else if (result == AdsResult.Finished && gameData.GetAdvertisementItemData(category) is { } placement)
        {
            RewardView(placement, isLastView: CountView(placement));
        }
        else
        {
            // Reached by other results, and also by a finished advertisement whose category has no
            // placement data.
            ReplyViewAd(ViewAdResult.Failed, category);
        }
    }

    /// <summary>True when this view has used up the placement's allowance.</summary>
    private bool CountView(AdvertisementItem placement)
    {
        var saved = GetAdState(placement);
        // Counts first and compares afterwards: with a PlayAdCount of 3, the first two views
        // return false and the third returns true.
        if (++saved.ViewCount >= placement.PlayAdCount)
        {
            saved.ItemState = AdsItemSate.Finish;
            return true;
        }

        // While views remain, a placement either starts its countdown from now or is ready again
        // at once.
        saved.ItemState = placement.EnableCountDown ? AdsItemSate.CountDown : AdsItemSate.CountDownComplete;
        if (placement.EnableCountDown)
            saved.StartTime = TimeUtility.Now();
        return false;
    }

    private void RewardView(AdvertisementItem placement, bool isLastView)
    {
        switch (placement.Category)
        {
            case AdCategory.RewardShopItem:
                BuyAdsPowerUpItem();
                return;
            case AdCategory.FreeChallenge:
                clientService.RaiseReplyStartEndlessLevelEvent(LevelResult.Success);
                return;
            // Earlier avatar views save only the progress and grant nothing. The last view does
            // not match this case, so it leaves the switch and gets the reward below.
            case var category when IsAvatarPlacement(category) && !isLastView:
                ReplyViewAd(ViewAdResult.ViewAdOnce, category);
                Commit(state);
                return;
            case AdCategory.FreeDiamond when !isLastView:
                player.FreeRewardState.IsViewAd = true;
                break;
            case AdCategory.CreditsReward when !isLastView && cachedCreditsItemID.Length > 0:
                // TryAdd leaves an existing entry and its count untouched.
                inventory.AdsPowerUpItems.TryAdd(
                    cachedCreditsItemID, new AdsPowerUpItem { ItemID = cachedCreditsItemID, AdViewCount = 1 });
                break;
        }

        // Rewards are added and committed before the reply, so its handlers find them in place.
        AddItems(placement.RewardItems);
        Commit(player, state, inventory);
        ReplyViewAd(ViewAdResult.Finished, placement.Category, placement.RewardItems);
    }

    private void BuyAdsPowerUpItem()
    {
        // All three lookups must succeed before anything changes; otherwise the waiting offer
        // stays as it is.
        if (adCacheShopID is not { } shopID
            || gameData.GetShopItemData(shopID) is not { AdsPowerUpID: { } powerUpID } offer
            || gameData.GetAdsPowerUpData(powerUpID) is not { } limit)
            return;

        // Cleared at once, so one advertisement pays for one offer only.
        adCacheShopID = null;
        inventory.AdsPowerUpItems.TryAdd(powerUpID, new AdsPowerUpItem { ItemID = powerUpID });
        // The count includes this view. With a viewAdCount of 3, views one to three pass and the
        // fourth is refused.
        if (++inventory.AdsPowerUpItems[powerUpID].AdViewCount > limit.viewAdCount)
        {
            clientService.RaiseReplyBuyShopItemEvent(InventoryResult.PurchaseFailed, shopID, "");
            return;
        }

        var item = offer.ItemRef;
        AddItem(item);
        AnalyticsManager.Instance?.Buy($"{item.ItemID}_AD", 1, (double)offer.Price);
        if (item.ItemType == ItemType.Hint && gameData.GetHintItemData(item.ItemID) is { } pack)
        {
            PostPowerUpBought(pack.PropType, 1);
            Post(KPIType.BuySomeItem);
        }

        Commit(inventory, player, state);
        clientService.RaiseReplyBuyShopItemEvent(InventoryResult.Success, shopID, "");
    }
}
