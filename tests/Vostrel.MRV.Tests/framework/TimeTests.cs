/*
 * Covers timers, day counting and scheduled actions under a headless host that moves time by hand.
 * Step advances frames and Skip jumps ahead by a span, so an hour passes without waiting. The
 * tests set Time.Scale to zero to tell game time from real time.
 */
namespace Vostrel.MRV.Tests;

public sealed class TimeTests
{
    [Fact]
    public void OnlyAnUnscaledTimerRunsDuringAPause()
    {
        using var host = HeadlessHost.Start();
        var (scaled, unscaled) = (new Timer(0.01f), new Timer(0.01f, ignoreScale: true));
        Time.Scale = 0;
        host.Step();
        scaled.Update();
        unscaled.Update();

        Assert.Equal((false, 0f), (scaled.IsEnd, scaled.NormalizedTime));
        Assert.Equal((true, 1f), (unscaled.IsEnd, unscaled.NormalizedTime));
        // The step is longer than the timer, so the remaining time runs below zero while the
        // normalised time stops at 1.
        Assert.True(unscaled.RemainTime < 0);
    }

    /// <summary>
    /// Only the date matters: one second from 86399 to 86400 crosses midnight and counts as a day,
    /// while 86399 seconds within a day count as none. Going backwards gives a negative count.
    /// </summary>
    [Theory]
    [InlineData(0, 86399, 0)]
    [InlineData(86399, 86400, 1)]
    [InlineData(0, -1, -1)]
    public void DaysAreCountedByMidnights(int firstSecond, int lastSecond, int days)
    {
        using var host = HeadlessHost.Start();
        var (first, last) = (Time.Now.Date.AddSeconds(firstSecond), Time.Now.Date.AddSeconds(lastSecond));

        Assert.Equal(days, TimeUtility.DaysSpan(first, last));
        Assert.Equal(days == 0, TimeUtility.IsSameDay(first, last));
    }

    [Fact]
    public void AScheduledActionOutlivesPausesAndSceneLoadsUnlessStopped()
    {
        using var host = HeadlessHost.Start();
        Scene.Add(new Node("Time") { new TimeService() });
        List<string> ran = [];
        var service = SceneInstance<TimeService>.Require();
        service.Schedule(() => ran.Add("kept"), TimeSpan.FromHours(1));
        service.StopTask(service.Schedule(() => ran.Add("stopped"), TimeSpan.FromHours(1)));
        Time.Scale = 0;
        // Loading the same scene again must leave the service and its pending actions alive, even
        // though time is paused.
        Scene.Load(Scene.Name);

        host.Skip(TimeSpan.FromMinutes(59));
        Assert.Empty(ran);
        host.Skip(TimeSpan.FromMinutes(1));
        host.Step(2);
        Assert.Equal(["kept"], ran);

        service.Node.Active = false;
        Assert.Null(TimeService.Instance);
        Assert.True(host.Logged(Severity.Info, "Can not find TimeService instance"));
    }
}
