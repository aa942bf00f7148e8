namespace Vostrel.MRV;

public enum AdsResult
{
    Finished = 0,
    Skipped = 1,
    Failed = 2,
    NotReady = 3,
    NetworkNotReachable = 4,
}

/// <summary>A source of advertisements.</summary>
public interface IAdProvider
{
    bool IsReady { get; }

    /// <summary>Raised when an advertisement ends or cannot be shown; never for a banner.</summary>
    event Action<AdsResult>? CloseEvent;

    void Show(string adGroupID, AdsType adsType);

    bool IsRewardVideoAvailable(string adGroupID);

    void ShowBannerAd();

    void HideBannerAd();

    void DestroyBannerAd();
}
