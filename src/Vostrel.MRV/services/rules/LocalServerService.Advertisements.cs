/*
 * Decides whether an advertisement may be shown, picks its type and keeps the count-down state of
 * each placement. BeginInitAd gives every placement in the game data a saved state; ViewAd then
 * checks the placement, draws a type by weight and hands the outcome to HandleRewarded.
 * GetViewAdCountDown moves waiting placements on when the client asks, as no timer here does so.
 * Missions and daily levels use ShowRewardedVideo instead, which skips those checks.
 */
namespace Vostrel.MRV;

// Whether a placement may show an advertisement now.
public sealed partial class LocalServerService
{
    private string cachedCreditsItemID = "";

    public void ViewAd(AdCategory category)
    {
        // The three tests run in order: the placement must exist, must be allowed, and the draw
        // must give something other than None, which also sets adsType. A refusal replies here;
        // after Show the outcome goes to HandleRewarded.
        if (gameData.GetAdvertisementItemData(category) is not { } placement
            || !MayView(placement)
            || RandomAdsType(placement) is not (not AdsType.None and var adsType))
        {
            ReplyViewAd(ViewAdResult.Failed, category);
            return;
        }

        AnalyticsManager.Instance?.SendEvent(EventNameID.PlayerViewAds);
        AnalyticsManager.Instance?.SendEvent($"{EventNameID.PlayerViewAds}_{category}");
        AdvertisementManager.Instance.Show(placement.AdGroupItemID, adsType, result => HandleRewarded(result, category));
    }

    /// <summary>Each item of the credits screen is rewarded once.</summary>
    public void ViewCreditsAd(string itemID)
    {
        if (inventory.AdsPowerUpItems.ContainsKey(itemID))
        {
            clientService.RaiseReplyViewAdEvent(
                ViewAdResult.Failed, new ViewAdReplyMessage { Category = AdCategory.CreditsReward, creditsItemID = itemID });
            return;
        }

        // ViewAd takes only a category, so the item's id is put in this field before the call.
        cachedCreditsItemID = itemID;
        ViewAd(AdCategory.CreditsReward);
    }

    public void GetViewAdCountDown()
    {
        var changed = false;
        foreach (var (saved, placement) in GetWaitingPlacements())
        {
            // A used-up allowance wins over the clock: with PlayAdCount 3 and ViewCount 3 the
            // placement goes to Finish even if its count-down has run out.
            if (saved.ViewCount >= placement.PlayAdCount)
                saved.ItemState = AdsItemSate.Finish;
            else if (HasElapsed(placement.CountDown, saved.StartTime))
                saved.ItemState = AdsItemSate.CountDownComplete;
            // Only placements in CountDown are listed, so any other state now means that this pass
            // moved one and the state must be committed.
            changed |= saved.ItemState != AdsItemSate.CountDown;
        }

        if (changed)
            Commit(state);
        clientService.RaiseReplyGetViewAdCountDownEvent();
    }

    private static bool HasElapsed(TimeSpan wait, DateTime since) => TimeUtility.Now() - since >= wait;

    private static MissionResult ToMissionResult(AdsResult result) => result switch
    {
        AdsResult.Finished => MissionResult.Success,
        AdsResult.NotReady => MissionResult.AdsFailed,
        _ => MissionResult.UncompletedMission,
    };

    private void BeginInitAd()
    {
        // Created now, so that advertisements are fetched before the first one is asked for.
        _ = AdvertisementManager.Instance;
        foreach (var placement in gameData.advertisementItemDictionary.Values)
            GetAdState(placement);
        foreach (var (saved, placement) in GetWaitingPlacements())
        {
            if (HasElapsed(placement.CountDown, saved.StartTime))
                saved.ItemState = AdsItemSate.CountDownComplete;
        }
    }

    private AdvertisementItemState GetAdState(AdvertisementItem placement)
    {
        var id = placement.ItemID;
        if (!state.AdItemStates.TryGetValue(id, out var saved))
            state.AdItemStates.Add(
                id, saved = new AdvertisementItemState { ItemID = id, ItemState = AdsItemSate.CountDownComplete });
        return saved;
    }

    private IEnumerable<(AdvertisementItemState Saved, AdvertisementItem Placement)> GetWaitingPlacements()
    {
        foreach (var saved in state.AdItemStates.Values.Where(saved => saved.ItemState == AdsItemSate.CountDown))
        {
            if (gameData.GetAdvertisementItemData(saved.ItemID) is { EnableCountDown: true } placement)
                yield return (saved, placement);
        }
    }

    private bool MayView(AdvertisementItem placement)
    {
        var saved = GetAdState(placement);
        var isBarred = placement.Category switch
        {
            AdCategory.EnterMainMenu or AdCategory.ClearLevelFailed or AdCategory.NativeAd or AdCategory.BannerAd =>
                CheckPackageFlag(PackageCategoryFlag.ExemptAD),
            AdCategory.FreeDiamond => player.FreeRewardState.IsViewAd,
            _ => false,
        };
        // With PlayAdCount 3, a ViewCount of 2 still passes and 3 does not.
        return !isBarred && saved.ItemState == AdsItemSate.CountDownComplete && saved.ViewCount < placement.PlayAdCount;
    }

    /// <summary>
    /// Next gives 0 to TotalWeight - 1; a draw that finds no item becomes None, which ViewAd
    /// refuses.
    /// </summary>
    private AdsType RandomAdsType(AdvertisementItem placement) =>
        placement.AdItemsRandom.DrawItem(random.Next(placement.AdItemsRandom.TotalWeight))?.Type ?? AdsType.None;

    /// <summary>For the rules that have a reply of their own, and no allowance or count-down.</summary>
    private void ShowRewardedVideo(AdCategory category, Action<AdsResult> closed)
    {
        // Without a placement the callback still runs, with NotReady, so that the caller can send
        // its reply.
        if (gameData.GetAdvertisementItemData(category) is { } placement)
            AdvertisementManager.Instance.Show(placement.AdGroupItemID, AdsType.RewardedVideo, closed);
        else
            closed(AdsResult.NotReady);
    }
}
