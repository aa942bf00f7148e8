namespace Vostrel.MRV;

/// <summary>The kinds of advertisement.</summary>
public enum AdsType
{
    None,
    VideoAds,
    InterstitialAds,
    RewardedVideo,
    BannerAds,
    NativeAd,
}
