/*
 * Orders money products from the store and turns a completed purchase into items, a chapter or a
 * subscription. StartSubscriptionItem checks the saved subscription and then only places the order
 * through OrderProduct. The grant arrives separately through GrantProduct or RegrantProduct, and
 * both hand over to Grant, which picks the action by the product's category. Subscriptions depend
 * on the saved IsExpire flag, which BeginSubscriptionItems works out again when the game begins,
 * so that step has to come before a request reads the flag.
 */
using System.Globalization;

namespace Vostrel.MRV;

// What is bought with money: the rules order a product from the store, and the store calls back to have it granted.
public sealed partial class LocalServerService
{
    public void StartSubscriptionItem(string itemID)
    {
        void Reply(SubscriptionResult result) => clientService.RaiseReplyStartSubscriptionItemEvent(itemID, result);
        void Fail() => Reply(SubscriptionResult.Failed);

        if (gameData.GetSubscriptionItemData(itemID) is not { } data
            || !state.SubscriptionItems.TryGetValue(itemID, out var saved))
        {
            Reply(SubscriptionResult.InvalidID);
        }
        else if (!saved.IsExpire)
        {
            Reply(SubscriptionResult.AlreadySubscribe);
        }
        else
        {
            Commit(state);
            // Cancelling and failing both reply Failed, so the client cannot tell them apart. The
            // Success reply does not come from here but from Grant, once the store has delivered.
            OrderProduct(data.ProductID, canceled: Fail, failed: Fail);
        }
    }

    /// <summary>Grants a product that has just been bought, and replies.</summary>
    public void GrantProduct(string productID, string expireTime)
    {
        if (gameData.GetProductData(productID)?.itemRef is not { } item)
            return;

        var granted = Grant(item, expireTime);
        // A subscription has no branch here because Grant has already sent its reply; a second one
        // would report the same purchase twice.
        if (item.category == ProductDataRef.Category.ShopItem)
            clientService.RaiseReplyBuyShopItemEvent(
                granted ? InventoryResult.Success : InventoryResult.PurchaseFailed, item.itemID, "");
        else if (item.category == ProductDataRef.Category.LevelChapter)
            clientService.RaiseReplyUnlockChapterEvent(granted ? LevelResult.Success : LevelResult.PurchaseFailed, "");
    }

    /// <summary>Grants an earlier purchase again. No screen is waiting, so only a subscription replies.</summary>
    public void RegrantProduct(string productID, string expireTime)
    {
        if (gameData.GetProductData(productID)?.itemRef is { } item)
            Grant(item, expireTime);
    }

    private void OrderProduct(string? productID, Action canceled, Action failed)
    {
        // The store is asked only when the product is known. An unknown product and a refused
        // order both end in failed, while canceled is left with the store.
        if (gameData.GetProductData(productID ?? "") is not { } product || !DesktopStore.Instance.TryPurchase(product, canceled))
            failed();
    }

    private bool Grant(ProductDataRef item, string expireTime)
    {
        switch (item.category)
        {
            case ProductDataRef.Category.ShopItem:
                return LocalAddShopItem(item.itemID);
            case ProductDataRef.Category.LevelChapter:
                return LocalUnlockChapter(item.itemID, CurrencyType.CNY);
            case ProductDataRef.Category.Subscription:
                if (gameData.GetSubscriptionItemData(item.itemID) is not { } subscription)
                    return false;

                var result = UnlockSubscriptionItem(subscription, expireTime);
                clientService.RaiseReplyStartSubscriptionItemEvent(subscription.ItemID, result);
                return result == SubscriptionResult.Success;
            default:
                Logger.Error("Unhandled orderType {0}", item.category);
                return false;
        }
    }

    /// <summary>Pays the subscription's rewards once for each grant that moves its end into the future.</summary>
    private SubscriptionResult UnlockSubscriptionItem(SubscriptionItemData data, string expireTime)
    {
        if (!state.SubscriptionItems.TryGetValue(data.ItemID, out var saved))
            return SubscriptionResult.InvalidID;

        // A time that cannot be parsed becomes the earliest possible date instead of an exception,
        // so it can never count as a running subscription or pay rewards.
        var end = DateTime.TryParse(expireTime, CultureInfo.InvariantCulture, out var parsed) ? parsed : DateTime.MinValue;
        // Guards against paying twice for one period. If the save runs to day 30, a regrant up to
        // day 30 stops here, while a renewal up to day 60 passes and pays. An expired record
        // passes with any end and is judged below.
        if (saved.ExpireTime >= end && !saved.IsExpire)
            return SubscriptionResult.AlreadySubscribe;

        saved.ExpireTime = end;
        saved.IsExpire = TimeUtility.Now() > end;
        if (saved.IsExpire)
        {
            // The end and the flag are saved even though nothing is paid, so the client sees the
            // subscription as expired.
            Commit(state);
            return SubscriptionResult.ExpireSubscribe;
        }

        AddItems(data.RewardList);
        Commit(player, inventory, state);
        return SubscriptionResult.Success;
    }

    private void BeginSubscriptionItems()
    {
        // Records without a table entry go first, then new entries are added; TryAdd leaves
        // existing records and their end times alone.
        RemoveWhere(state.SubscriptionItems, (id, _) => !gameData.SubscriptionItemDic.ContainsKey(id));
        foreach (var id in gameData.SubscriptionItemDic.Keys)
            state.SubscriptionItems.TryAdd(id, new SubscriptionItemState { ItemID = id });
        // The stored flag is only as fresh as its last calculation, so time that passed between
        // sessions is accounted for here.
        foreach (var subscription in state.SubscriptionItems.Values)
            subscription.IsExpire = TimeUtility.Now() > subscription.ExpireTime;
    }
}
