namespace Vostrel.MRV;

/// <summary>A provider for builds without a mediation client: every advertisement counts as watched at once.</summary>
public sealed class DummyProvider : IAdProvider
{
    public event Action<AdsResult>? CloseEvent;

    public bool IsReady => true;

    public void Show(string adGroupID, AdsType adsType) => CloseEvent?.Invoke(AdsResult.Finished);

    public bool IsRewardVideoAvailable(string adGroupID) => true;

    public void ShowBannerAd() { }

    public void HideBannerAd() { }

    public void DestroyBannerAd() { }
}
