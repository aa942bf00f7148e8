/*
 * Checks how a settings file in the data folder changes the built-in settings, and when it is
 * refused. StartWith writes the file after the host has started but before a test first touches a
 * logger or GameSettings.Current, which is when it must be in place.
 */
namespace Vostrel.MRV.Tests;

public sealed class GameSettingsTests
{
    [Fact]
    public void AnOverrideChangesOnlyItsOwnMembers()
    {
        using var host = StartWith("""{ "logLevel": "Info", "typeFilter": "Network", "publicKey": null, "paswordSalt": "" }""");
        // Of these three messages the first passes: Debug is below the level Info, and the name of
        // MessageCodec does not contain Network.
        new ConsoleLogger(typeof(NetworkCore)).Info("heard {0}", 1.5);
        new ConsoleLogger(typeof(NetworkCore)).Debug("too quiet");
        new ConsoleLogger(typeof(MessageCodec)).Error("filtered out");

        // A null in the file leaves the built-in value alone, and the misspelt member causes a
        // warning but no entry in Problems.
        Assert.Equal("Zerlomb", GameSettings.Current.PublicKey);
        Assert.Empty(GameSettings.Current.Problems);
        Assert.Equal("Info|Vostrel.NetworkCore|heard 1.5", Assert.Single(host.Entries.Skip(1), entry => entry.Severity == Severity.Info).Message);
        Assert.True(host.Logged(Severity.Warning, "does not know, which are ignored: paswordSalt"));
    }

    [Theory]
    [InlineData("""{ "publicKey": "other", """, "StartSettings_Unreadable")]
    [InlineData("""{ "publicKey": "other", "logLevel": "Loud" }""", "StartSettings_Unreadable")]
    [InlineData("""{ "publicKey": "other" } more""", "StartSettings_Unreadable")]
    [InlineData("[]", "StartSettings_Unreadable")]
    [InlineData("""{ "publicKey": "other" }""", "StartSettings_TooLarge")]
    public void ADamagedOrOversizedOverrideIsRefusedWhole(string json, string reason)
    {
        // The file is valid JSON even with 1,048,576 spaces after it, so in this case the size
        // alone is the reason for refusing it.
        using var host = StartWith(reason == "StartSettings_TooLarge" ? json + new string(' ', 1 << 20) : json);
        // Reading Current is what loads the file and logs the error, so it has to happen inside
        // ExpectError. Had one member been taken over, the key would be other.
        host.ExpectError("settings.json is refused", () => Assert.Equal("Zerlomb", GameSettings.Current.PublicKey));
        Assert.Equal((GameSettings.FileName, reason), GameSettings.Current.Problems.Select(p => (p.Member, p.TextKey)).Single());
    }

    private static HeadlessHost StartWith(string json)
    {
        var host = HeadlessHost.Start();
        File.WriteAllText(Path.Combine(host.DataFolder, GameSettings.FileName), json);
        return host;
    }
}
