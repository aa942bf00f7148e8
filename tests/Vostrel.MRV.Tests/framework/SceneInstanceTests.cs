/*
 * Checks how loudly a missing scene instance is reported: as an error for two managers, but only
 * as information for TextLogger, whose callers get null either way.
 */
namespace Vostrel.MRV.Tests;

public sealed class SceneInstanceTests
{
    [Fact]
    public void AMissingInstanceIsAnErrorUnlessCallersDoWithout()
    {
        using var host = HeadlessHost.Start();
        host.ExpectError("Can not find LevelStateMachine instance", () => Assert.Null(LevelStateMachine.Instance));
        host.ExpectError("Can not find PlatformManager instance", () => Assert.Null(ServiceProviderManager.Instance));
        Assert.Null(TextLogger.Instance);
        Assert.True(host.Logged(Severity.Info, "Can not find TextLogger instance"));
    }
}
