/*
 * Covers the clipboard, the version number and the opening of links on a headless host.
 */
namespace Vostrel.MRV.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void TheClipboardAnswersItsLatestCallerOnce()
    {
        using var host = HeadlessHost.Start();
        List<string> answers = [];
        SystemUtility.Instance.SetClipboard("a \"lamp\"");
        // The next request takes this one's place, so its callback must never run. The malformed
        // reply below must not disturb the waiting request either.
        SystemUtility.Instance.GetClipboard(_ => answers.Add("replaced"));
        SystemUtility.Instance.GetClipboard(answers.Add);
        AndroidUtility.Instance.NotifyCallback("{ not json");
        host.Step(3);
        Assert.Equal(["a \"lamp\""], answers);
    }

    /// <summary>
    /// Each part after the first takes two digits: 2.10.5 gives 2 * 10000 + 10 * 100 + 5 = 21005. A
    /// missing or non-numeric part gives 0.
    /// </summary>
    [Theory]
    [InlineData("2.10.5", 21005)]
    [InlineData("1.2", 0)]
    [InlineData("1.2.x", 0)]
    public void TheVersionCodeNeedsThreeNumbers(string version, int code)
    {
        using var host = HeadlessHost.Start(options: new HeadlessOptions { Version = version });
        Assert.Equal(code, SystemUtility.Instance.GetVersionCode());
    }

    [Fact]
    public void OnlyWebAddressesReachTheSystem()
    {
        using var host = HeadlessHost.Start();
        var notices = 0;
        StandInFaces.Instance.ShowMarketNotice = () => notices++;
        // The market link raises a notice instead of being opened, and of the others only the
        // https address gets through.
        foreach (var link in new[] { Links.Market, "file:///etc/passwd", "/bin/sh", "--help", "https://example.org/" })
            Links.Open(link);

        Assert.Equal([new Uri("https://example.org/")], host.OpenedLinks);
        Assert.Equal(1, notices);
    }
}
