/*
 * Offers three commands that each request one kind of advertisement from AdvertisementManager
 * under a shared ad group. The result comes back to a handler, which words it as a message in
 * Info, and the setter of Info also writes it to the log.
 */
namespace Vostrel.MRV;

/// <summary>Shows test advertisements of each kind, and tells how they ended.</summary>
public sealed class AdvertisementTest : ViewModel
{
    private const string AdGroup = "Test";
    private const string RewardText = "+20 Diamond";

    public string Info
    {
        get;
        set
        {
            // Logged before the comparison in SetProperty, so a repeated result with the same text
            // still appears in the log.
            Log.Info(value);
            SetProperty(ref field, value);
        }
    } = "";

    public bool IsReady { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// Created on first read and then kept, so later reads return the same command.
    /// </summary>
    public ICommand ShowStaticInterstitialCommand => field ??= Show(AdsType.InterstitialAds, HandleSimple);

    public ICommand ShowInterstitialVideoCommand => field ??= Show(AdsType.VideoAds, HandleSimple);

    public ICommand ShowRewardedVideoCommand => field ??= Show(AdsType.RewardedVideo, HandleRewarded);

    private static RelayCommand Show(AdsType type, Action<AdsResult> closed) =>
        new(() => AdvertisementManager.Instance.Show(AdGroup, type, closed));

    private void HandleSimple(AdsResult result) => Info = result == AdsResult.Finished
        ? "Thank you for watching AD."
        : $"<color=red>HandleSimple failed: result={result}</color>";

    /// <summary>
    /// The reward is only mentioned in the text; no diamonds are credited here.
    /// </summary>
    private void HandleRewarded(AdsResult result) => Info = result == AdsResult.Finished
        ? $"<color=yellow>You got {RewardText}</color>"
        : $"<color=red>HandleRewarded failed: result={result}</color>";
}
