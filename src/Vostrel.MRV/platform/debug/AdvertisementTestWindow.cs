/*
 * Draws a button for each command of AdvertisementTest and executes the command in the same pass
 * that reports the press; the outcome goes to the test's handlers, not back to this window.
 */
namespace Vostrel.MRV;

/// <summary>The buttons of <see cref="AdvertisementTest"/>, whose reports appear in the log.</summary>
public sealed class AdvertisementTestWindow(AdvertisementTest test)
    : DebugWindow("Advertisement Test", new Rect(10, 710, 600, 100))
{
    protected override void Draw(DebugPanel panel)
    {
        panel.Row("Show");
        if (panel.Button("Interstitial"))
            test.ShowStaticInterstitialCommand.Execute();
        if (panel.Button("Video"))
            test.ShowInterstitialVideoCommand.Execute();
        if (panel.Button("Rewarded"))
            test.ShowRewardedVideoCommand.Execute();
    }
}
