/*
 * Runs ShotsCommand with one set that fails and one that works, and checks the exit code, the
 * saved pictures and the report.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public class ShotsTests
{
    [Theory]
    [InlineData("", 1, "First Second")]
    [InlineData("working", 0, "First Second")]
    [InlineData("second", 1, "Second")]
    public void AFailingSetIsReportedAndTheOthersGoOn(string only, int exitCode, string pictures)
    {
        using var folder = new TempFolder();
        var output = new StringWriter();
        // Broken comes first, so the pictures prove that its failure stops nothing. The filter
        // "working" leaves it out and gives 0; "second" names a picture, not a set, so Broken
        // still runs and gives 1.
        Assert.Equal(exitCode, ShotsCommand.Run(folder.Path, Language.ENU, only, [new Broken(), new Working()], output));
        Assert.Equal(pictures.Split(), Directory.GetFiles(folder.Path, "*.png").Select(Path.GetFileNameWithoutExtension).Order());
        Assert.Equal(exitCode == 1, output.ToString().Contains("Broken FAILED"));
    }

    private sealed class Broken : IShotSet
    {
        public void Take(Studio studio) => studio.SaveScene("Never", () => new Node { new Image("UI/no-such-picture") });
    }

    private sealed class Working : IShotSet
    {
        public void Take(Studio studio)
        {
            studio.SaveScene("First", () => new Node());
            studio.SaveScene("Second", () => new Node());
        }
    }
}
