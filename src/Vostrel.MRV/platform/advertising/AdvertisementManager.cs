namespace Vostrel.MRV;

/// <summary>Shows advertisements, taking its providers in turn, and tells the caller how each one ended.</summary>
public sealed class AdvertisementManager
{
    private readonly IAdProvider[] providerList;
    private int currentProviderIndex;
    private Action<AdsResult>? pendingCallback;
    private bool isFullScreenUp;

    public AdvertisementManager(params IAdProvider[] providers)
    {
        providerList = providers;
        foreach (var provider in providers)
            provider.CloseEvent += OnCloseEvent;
    }

    public enum AdProviderType
    {
        Mediation = 0,
    }

    public static AdvertisementManager Instance => PerGame.Get(static () => new AdvertisementManager(new MediationAdProvider()));

    public bool IsReady => CurrentProvider.IsReady;

    public AdProviderType CurrentProviderType => (AdProviderType)currentProviderIndex;

    private IAdProvider CurrentProvider => providerList[currentProviderIndex];

    public bool IsRewardVideoAvailable(string adGroupID) => CurrentProvider.IsRewardVideoAvailable(adGroupID);

    public void DestroyBannerAD() => CurrentProvider.DestroyBannerAd();

    /// <summary>The callback may come within this call. A banner never closes, so it has no outcome.</summary>
    public void Show(string adGroupID, AdsType adType, Action<AdsResult>? callback)
    {
        if (callback is null)
        {
            Log.Error("callback is null");
        }
        else if (!Reachability.IsReachable)
        {
            callback(AdsResult.NetworkNotReachable);
        }
        else if (isFullScreenUp || !IsReady)
        {
            callback(AdsResult.NotReady);
        }
        else
        {
            pendingCallback = callback;
            isFullScreenUp = adType != AdsType.BannerAds;
            CurrentProvider.Show(adGroupID, adType);
        }
    }

    private void OnCloseEvent(AdsResult result)
    {
        // Settled before the callback, which may well ask for the next advertisement.
        var callback = pendingCallback;
        pendingCallback = null;
        isFullScreenUp = false;
        currentProviderIndex = (currentProviderIndex + 1) % providerList.Length;
        callback?.Invoke(result);
    }
}
