/*
 * Keeps separate id lists for iOS and for other platforms, and picks one by advertisement kind and
 * the running system.
 */
namespace Vostrel.MRV;

/// <summary>An advertising network's unit ids for one group of placements.</summary>
public sealed class AdSceneGroupItem
{
    public string ItemID { get; init; } = "";
    public string Description { get; init; } = "";
    public List<string> StaticInterstitialIdList { get; init; } = [];
    public List<string> InterstitialVideoIdList { get; init; } = [];
    public List<string> RewardedVideoIdList { get; init; } = [];
    public List<string> IOSStaticInterstitialIdList { get; init; } = [];
    public List<string> IOSInterstitialVideoIdList { get; init; } = [];
    public List<string> IOSRewardedVideoIdList { get; init; } = [];

    /// <summary>
    /// InterstitialAds maps to the static lists and VideoAds to the interstitial video lists. Kinds
    /// without a list, such as BannerAds, get a new empty list, not null; the others return the
    /// stored list itself, so edits to it persist.
    /// </summary>
    public List<string> GetAdSceneIdList(AdsType type) => type switch
    {
        AdsType.RewardedVideo => OperatingSystem.IsIOS() ? IOSRewardedVideoIdList : RewardedVideoIdList,
        AdsType.InterstitialAds => OperatingSystem.IsIOS() ? IOSStaticInterstitialIdList : StaticInterstitialIdList,
        AdsType.VideoAds => OperatingSystem.IsIOS() ? IOSInterstitialVideoIdList : InterstitialVideoIdList,
        _ => [],
    };
}
