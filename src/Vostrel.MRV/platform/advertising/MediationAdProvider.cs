/*
 * Reduces the mediation client's display states to one CloseEvent for a full-screen advertisement.
 * Show records the tag and kind and hands them to the client; the listeners set in the constructor
 * then track adsState until the hide state, when Close reports the result and fetches the tag
 * again. The pending fields and adsState describe only the latest request, so the code relies on
 * one full-screen advertisement at a time.
 */
using static Vostrel.MRV.DesktopAdClient;

namespace Vostrel.MRV;

/// <summary>The adapter over the mediation client: it turns the client's display states into one result.</summary>
public sealed class MediationAdProvider : IAdProvider
{
    private readonly DesktopAdClient client = DesktopAdClient.Instance;
    /// <summary>
    /// Show resets this to Failed, so an advertisement that hides without having reported anything
    /// else counts as failed.
    /// </summary>
    private AdsState adsState;
    private string pendingAdsTag = "";
    private AdsType pendingAdsType;

    public MediationAdProvider()
    {
        client.Start(GameSettings.Current.PublisherID);
        // Videos and interstitials finish by having been shown, while a rewarded video must also
        // report completion.
        client.SetDisplayListener(AdsType.VideoAds, (state, _) => OnDisplay(state, finishedBy: AdsState.Show));
        client.SetDisplayListener(AdsType.InterstitialAds, (state, _) => OnDisplay(state, finishedBy: AdsState.Show));
        client.SetDisplayListener(AdsType.RewardedVideo, (state, _) => OnDisplay(state, finishedBy: AdsState.Complete));
        InitFetchAds();
    }

    public event Action<AdsResult>? CloseEvent;

    private enum AdsState
    {
        Failed,
        Show,
        Complete,
        Incomplete,
    }

    public bool IsReady => Reachability.IsReachable;

    /// <summary>
    /// A banner raises no event, and any other kind that is not full-screen fails at once. An
    /// unavailable tag goes through Close, which also fetches it for a later attempt.
    /// </summary>
    public void Show(string adGroupID, AdsType adsType)
    {
        adsState = AdsState.Failed;
        pendingAdsTag = GetTag(adGroupID, adsType);
        pendingAdsType = adsType;
        if (adsType == AdsType.BannerAds)
            ShowBannerAd();
        else if (!IsFullScreen(adsType))
            CloseEvent?.Invoke(AdsResult.Failed);
        else if (client.IsAvailable(pendingAdsTag))
            client.Show(adsType, pendingAdsTag);
        else
            Close(AdsResult.NotReady);
    }

    public bool IsRewardVideoAvailable(string adGroupID) => client.IsAvailable(GetTag(adGroupID, AdsType.RewardedVideo));

    public void ShowBannerAd() => client.SetBannerVisible(true);

    public void HideBannerAd() => client.SetBannerVisible(false);

    public void DestroyBannerAd() => client.SetBannerVisible(false);

    /// <summary>
    /// Fetching, checking and showing must agree on this text; group "Test" with RewardedVideo
    /// gives "Test_RewardedVideo".
    /// </summary>
    private static string GetTag(string adGroupID, AdsType adsType) => $"{adGroupID}_{adsType}";

    private static bool IsFullScreen(AdsType type) =>
        type is AdsType.VideoAds or AdsType.InterstitialAds or AdsType.RewardedVideo;

    /// <summary>
    /// Does nothing when offline at construction; a tag is then first fetched by the Close that
    /// follows a request for it.
    /// </summary>
    private void InitFetchAds()
    {
        if (!IsReady)
            return;

        var table = DataManager.Instance.Load<AdvertisementContainer>("Common/AdvertisementData");
        foreach (var placement in table?.AdvertisementItems ?? [])
        {
            foreach (var kind in placement.AdItems.Where(kind => IsFullScreen(kind.Type)))
                client.Fetch(GetTag(placement.AdGroupItemID, kind.Type));
        }
    }

    /// <summary>
    /// Runs after CloseEvent, so if a handler has already called Show again, the pending tag is
    /// that of the newer request.
    /// </summary>
    private void FetchAds()
    {
        if (IsReady && IsFullScreen(pendingAdsType) && !client.IsAvailable(pendingAdsTag))
            client.Fetch(pendingAdsTag);
    }

    /// <param name="finishedBy">The state that an advertisement of this kind must be in, when it hides, to count.</param>
    private void OnDisplay(string state, AdsState finishedBy)
    {
        var isRewarded = finishedBy == AdsState.Complete;
        // States without an arm, hide among them, keep the earlier value. For a rewarded video,
        // show, complete, hide gives Finished, while show, incomplete, hide gives Failed.
        adsState = state switch
        {
            DisplayState.Show => AdsState.Show,
            DisplayState.Failed => AdsState.Failed,
            DisplayState.Complete when isRewarded => AdsState.Complete,
            DisplayState.Incomplete when isRewarded => AdsState.Incomplete,
            _ => adsState,
        };
        if (state == DisplayState.Hide)
            Close(adsState == finishedBy ? AdsResult.Finished : AdsResult.Failed);
    }

    private void Close(AdsResult result)
    {
        CloseEvent?.Invoke(result);
        FetchAds();
    }
}
