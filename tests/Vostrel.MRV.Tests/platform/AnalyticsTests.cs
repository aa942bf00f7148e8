/*
 * Checks which events reach the desktop analytics file and in what form. The file holds one JSON
 * object per line, which Recorded turns into a name followed by its parameters, in file order.
 * Events sent directly are written one by one, while posted ones wait for SendAll.
 */
using Newtonsoft.Json.Linq;

namespace Vostrel.MRV.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void AWonLevelIsRecordedWithItsPage()
    {
        using var game = new RulesGame();
        game.Play(1, stars: 2);
        Assert.Equal(
            [
                """LevelStartEvent {"levelName":"Level1"}""",
                """LevelSuccessEvent {"levelName":"Level1","levelStar":2}""",
                """StoryPage_1 {"LevelStar":2}""",
            ],
            Recorded(game.Host));
    }

    [Fact]
    public void PostedEventsAreSentOnlyWhenTheyChanged()
    {
        using var host = HeadlessHost.Start(ServiceNodes.Build);
        var analytics = AnalyticsManager.Instance!;
        // An unsupported type is reported as an error and leaves nothing in the file.
        host.ExpectError("Invalid event type Int32", () => analytics.SendEvent(5));
        foreach (var level in new[] { "A", "A", "B" })
        {
            // A later post of the same type replaces this one before it is sent. Over the three
            // rounds A, A, B the repeated A is not sent again, which leaves two lines.
            analytics.PostEvent(new LevelStartEvent { levelName = "replaced" });
            analytics.PostEvent(new LevelStartEvent { levelName = level });
            analytics.SendAll();
        }

        Assert.Equal(["""LevelStartEvent {"levelName":"A"}""", """LevelStartEvent {"levelName":"B"}"""], Recorded(host));
    }

    [Fact]
    public void TheFileKeepsTheNewestEventsWithinItsCap()
    {
        using var host = HeadlessHost.Start(ServiceNodes.Build);
        // Writes over 700,000 characters in all; the file must stay within its cap and still end
        // with the last event, number 699.
        for (var i = 0; i < 700; i++)
            AnalyticsManager.Instance!.SendEvent($"{i}{new string('x', 1000)}");

        Assert.InRange(new FileInfo(FileOf(host)).Length, 1, DesktopAnalyticsClient.MaxBytes);
        Assert.StartsWith("699x", Recorded(host)[^1]);
    }

    private static string FileOf(HeadlessHost host) => Path.Combine(host.DataFolder, DesktopAnalyticsClient.FileName);

    private static string[] Recorded(HeadlessHost host) =>
        [.. File.ReadLines(FileOf(host)).Select(JObject.Parse).Select(line => $"{line["name"]} {line["parameters"].ToJson()}")];
}
