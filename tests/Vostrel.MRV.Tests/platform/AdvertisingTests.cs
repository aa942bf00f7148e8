/*
 * Checks that a request for an advertisement is answered with the right single result, whether it
 * is watched, skipped, fails, is unavailable or never answers. Requests go through
 * AdvertisementManager on a headless host, and the test decides the outcome by scripting the
 * desktop client or replacing the card's callbacks. Answers are gathered in one list, whose exact
 * content is compared so that a doubled result fails.
 */
namespace Vostrel.MRV.Tests;

public sealed class AdvertisingTests
{
    /// <summary>
    /// The test framework creates a new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<AdsResult> results = [];

    /// <summary>
    /// Skipping costs a rewarded video its success but not an interstitial. A null ending scripts
    /// nothing, and the request must still end as failed within the time run.
    /// </summary>
    [Theory]
    [InlineData(AdsType.RewardedVideo, AdEnding.Watched, AdsResult.Finished)]
    [InlineData(AdsType.RewardedVideo, AdEnding.Skipped, AdsResult.Failed)]
    [InlineData(AdsType.RewardedVideo, AdEnding.Failed, AdsResult.Failed)]
    [InlineData(AdsType.InterstitialAds, AdEnding.Skipped, AdsResult.Finished)]
    [InlineData(AdsType.VideoAds, AdEnding.Failed, AdsResult.Failed)]
    [InlineData(AdsType.NativeAd, AdEnding.Watched, AdsResult.Failed)]
    [InlineData(AdsType.RewardedVideo, null, AdsResult.Failed)]
    [InlineData(AdsType.InterstitialAds, null, AdsResult.Failed)]
    public void TheEndingOfAnAdvertisementBecomesOneResult(AdsType type, AdEnding? ending, AdsResult expected)
    {
        using var host = HeadlessHost.Start(ServiceNodes.Build);
        if (ending is { } scripted)
            DesktopAdClient.Instance.Script.Enqueue(scripted);
        Show(type);
        host.Run(10);
        Assert.Equal([expected], results);
    }

    [Fact]
    public void WithoutFillOrConnectionTheAnswerComesAtOnce()
    {
        using var host = HeadlessHost.Start(ServiceNodes.Build);
        DesktopAdClient.Instance.HasFill = false;
        Show(AdsType.RewardedVideo);
        Assert.Contains("G7_RewardedVideo", DesktopAdClient.Instance.Fetched);
        // Fill is still missing here, yet the answer names the network, so the connection takes
        // precedence.
        Reachability.IsReachable = false;
        Show(AdsType.RewardedVideo);
        Assert.Equal([AdsResult.NotReady, AdsResult.NetworkNotReachable], results);
    }

    [Fact]
    public void ASecondAdvertisementNeverTakesTheFirstOnesResult()
    {
        using var host = HeadlessHost.Start(ServiceNodes.Build);
        Action<bool>? closeCard = null;
        // Keeping the close callback leaves the card open until the test closes it.
        StandInFaces.Instance.ShowAdvertisement = (_, close) => closeCard = close;
        Show(AdsType.BannerAds);
        Show(AdsType.RewardedVideo);
        host.Step();

        List<AdsResult> second = [];
        // Asked for while a card is still open, this request is refused with NotReady in its own
        // list, and closing the card answers only the earlier one.
        AdvertisementManager.Instance.Show("Other", AdsType.VideoAds, second.Add);
        closeCard!(true);
        Assert.Equal([AdsResult.Finished], results);
        Assert.Equal([AdsResult.NotReady], second);
    }

    [Fact]
    public void ACardThatNeverAnswersIsTakenAwayBeforeTheMaskLifts()
    {
        using var host = HeadlessHost.Start(ServiceNodes.Build);
        var isUp = false;
        // This card never calls its callback, so only the time limit can end it: it is still up
        // after 5 seconds and gone by 9.5, with one failure reported.
        StandInFaces.Instance.ShowAdvertisement = (_, _) => isUp = true;
        StandInFaces.Instance.HideAdvertisement = () => isUp = false;
        Show(AdsType.RewardedVideo);
        host.Run(5);
        Assert.True(isUp);
        host.Run(4.5);
        Assert.False(isUp);
        Assert.Equal([AdsResult.Failed], results);
    }

    private void Show(AdsType type) => AdvertisementManager.Instance.Show("G7", type, results.Add);
}
