namespace Vostrel.MRV.Tests;

public sealed class GameSettingsTests
{
    [Fact]
    public void AnOverrideChangesOnlyItsOwnMembers()
    {
        using var host = StartWith("""{ "logLevel": "Info", "typeFilter": "Network", "publicKey": null }""");
        new ConsoleLogger(typeof(NetworkCore)).Info("heard {0}", 1.5);
        new ConsoleLogger(typeof(NetworkCore)).Debug("too quiet");
        new ConsoleLogger(typeof(MessageCodec)).Error("filtered out");

        Assert.Equal("Zerlomb", GameSettings.Current.PublicKey);
        Assert.Equal("Info|Vostrel.NetworkCore|heard 1.5", Assert.Single(host.Entries.Skip(1)).Message);
    }

    [Theory]
    [InlineData("""{ "publicKey": "other", """)]
    [InlineData("""{ "publicKey": "other", "logLevel": "Loud" }""")]
    [InlineData("""{ "publicKey": "other" } more""")]
    [InlineData("[]")]
    public void ADamagedOverrideIsReportedAndIgnoredWhole(string json)
    {
        using var host = StartWith(json);
        host.ExpectError("settings.json is ignored", () => Assert.Equal("Zerlomb", GameSettings.Current.PublicKey));
    }

    private static HeadlessHost StartWith(string json)
    {
        var host = HeadlessHost.Start();
        File.WriteAllText(Path.Combine(host.DataFolder, GameSettings.FileName), json);
        return host;
    }
}
