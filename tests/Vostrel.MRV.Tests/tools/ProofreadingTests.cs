using System.Text.RegularExpressions;
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

/// <summary>Reads every screen that has a shot, in every language. A missing picture fails as a logged error.</summary>
public partial class ProofreadingTests
{
    // The galleries show the engine's parts, overflow and markup among them, and no screen of the game.
    private static IEnumerable<IShotSet> Sets => ShotsCommand.AllSets().Where(set => !set.GetType().Name.Contains("Gallery"));

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_reads_well(Language language)
    {
        var faults = new List<string>();
        var studio = new Studio((host, name) => faults.AddRange(Faults(host).Select(fault => $"{name}: {fault}")), language);
        foreach (var set in Sets)
            set.Take(studio);

        Assert.NotEmpty(studio.Saved);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("Shop_Title")]
    [InlineData("Win {0} stars")]
    [InlineData("<hue=1>A")]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitänsmützenabzeichen Donaudampfschifffahrtsgesellschaft")]
    public void A_faulty_label_is_noticed(string text)
    {
        using var game = GameDriver.AtMenu();
        Assert.Empty(Faults(game.Host));
        game.Find<Text>("MainMenuPanel/Shop").Content = text;
        game.Step();
        Assert.Single(Faults(game.Host));
    }

    [Theory]
    [InlineData(1, 1, true)] // on the next label
    [InlineData(0.4, 1, false)] // beside it, where the letters do not meet
    [InlineData(1, 0, false)] // on it, but not to be seen
    public void Labels_that_overlap_are_noticed(float steps, float alpha, bool noticed)
    {
        using var game = GameDriver.AtMenu();
        var label = game.Find<Text>("MainMenuPanel/Shop");
        label.Node.LocalPosition += new Vector3(136 * steps, 0, 0);
        label.Alpha = alpha;
        game.Step();
        var faults = Faults(game.Host).ToList();
        Assert.Equal(noticed ? 1 : 0, faults.Count);
        Assert.All(faults, fault => Assert.Contains("\"Shop\" and MainMenu", fault));
        Assert.All(faults, fault => Assert.Contains("\"Missions\" overlap", fault));
    }

    private static IEnumerable<string> Faults(HeadlessHost host)
    {
        var reader = new Driver(host);
        var untranslated = host.Entries.Select(entry => entry.Message).Where(message => message.StartsWith("Invalid key"));
        var raw = reader.VisibleTexts().Where(text => KeyTagOrPlaceholder().IsMatch(text)).Select(text => $"\"{text}\" is raw");
        return [.. reader.TextProblems(), .. reader.TextOverlaps(), .. untranslated.Distinct(), .. raw];
    }

    // The editor shows the names of level files, which look like keys.
    [GeneratedRegex(@"\b(?!Level_\d)[A-Z][A-Za-z]+_[A-Za-z0-9]+|</?[a-z]+(=[^>]*)?>|\{\d[^}]*\}")]
    private static partial Regex KeyTagOrPlaceholder();
}
