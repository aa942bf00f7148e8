/*
 * Starts the game as a real process on a virtual display and wins the first level with mouse input
 * alone. The process narrates what is on screen as names with positions; Find reads them, and
 * Reach clicks its way forward until a goal appears.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class WindowLevelTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstLevelInTheRealWindow()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        using var window = new RealWindow(display, GameProcess.Tools, ["narrate", data.Path]);

        // Boxes that open by themselves are closed, and a click that comes too early is made again.
        Reach("Level1/Select", by: ["Begin", "Skip", "Claim", "Close", "Continue", "OpenBook"]);
        Reach("Continue", by: ["Level1/Select"]);
        var block = Reach("DragLeftRight", by: ["Continue"]);
        // The drag is repeated until Dash appears, since an early one may be lost. The wait itself
        // ends only when Next is there.
        window.WaitUntil(() =>
        {
            if (Find("Dash") is null)
                window.Drag(block, block - new Vector2(0, 80));
            return Find("Next") is not null;
        }, "the result");

        Assert.Equal(0, window.Close());
        Assert.DoesNotContain("Error", window.Output);

        Vector2? Find(string name)
        {
            // Only the text after the last line break is searched, so positions from older reports
            // are not used.
            var newest = window.Output.Split('\n')[^1];
            // A slash in the name may span deeper nodes but not another entry: "Level1/Select"
            // matches "/Level1", anything without a semicolon, then "/Select@x,y;".
            var groups = Regex.Match(newest, $"/{name.Replace("/", "[^;]*/")}@(\\d+),(\\d+);").Groups;
            float Number(int index) => float.Parse(groups[index].Value, CultureInfo.InvariantCulture);
            return groups[0].Success ? new Vector2(Number(1), Number(2)) : null;
        }

        Vector2 Reach(string goal, string[] by)
        {
            Vector2? found = null;
            window.WaitUntil(() =>
            {
                found = Find(goal);
                // The order of the names is their priority: the first one found is clicked, one
                // click per round.
                if (found is null && by.Select(Find).FirstOrDefault(point => point is not null) is { } step)
                    window.Click(step);
                return found is not null;
            }, goal);
            return found.GetValueOrDefault();
        }
    }
}
