using System.Threading;
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

/// <summary>Games started on damaged saves, preferences, scores and settings: what the player is told, kept and spared.</summary>
public class DamagedStartTests
{
    private const string Quit = "Quit", Ok = "OK", NewGame = "New game";

    private static readonly string[] Documents = ["Player", "Inventory", "State", "Version"];
    private static readonly string[] Damages = ["cut", "flipped", "garbage", "empty", "missing"];
    private static readonly string[] Saves = [.. Documents.SelectMany(document => (string[])[$"{document}.json", $"_{document}.json"])];

    // What a start that reads everything leaves: each document that it begins with written once more, the version as it was.
    private static readonly string[] Untouched =
        ["Version.json", "_Version.json", "Player.json>_Player.json", "Inventory.json>_Inventory.json", "State.json>_State.json"];

    // A played save in which every file has its backup; each case starts on a copy.
    private static readonly Lazy<Dictionary<string, byte[]>> Played = new(() =>
    {
        using var folder = new TempFolder();
        using (var game = GameDriver.AtMenu(prepare: game => game.SetDiamonds(321), options: new() { DataFolder = folder.Path }))
        {
            game.Relaunch();
            game.GoToTitle();
        }
        File.Copy(folder["Version.json"], folder["_Version.json"]);
        return Directory.GetFiles(folder.Path).Where(path => path.EndsWith(".json"))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    });

    /// <param name="Damage">What is done to the played save's folder, or to the settings.</param>
    /// <param name="Told">Text keys, or plain words, that the box shows; none when the player is told nothing.</param>
    /// <param name="Answer">The button that the player clicks.</param>
    /// <param name="Spared">The files of the played save that must be as they were, byte for byte, while the box is up.</param>
    /// <param name="SetAside">The damaged files, whose bytes must be found set aside whole.</param>
    public sealed record Case(
        string Name, Action<TempFolder> Damage, string[] Told, string Answer, string[] Spared, string[] SetAside,
        string? Settings = null)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<string> Names => [.. Table.Keys];

    private static Dictionary<string, Case> Table { get; } = BuildTable();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_start_on_damaged_files_says_what_it_did_keeps_what_reads_and_plays_on_or_quits(string name)
    {
        var test = Table[name];
        using var data = new TempFolder();
        foreach (var (file, bytes) in Played.Value)
            File.WriteAllBytes(data[file], bytes);
        test.Damage(data);
        var damaged = Directory.GetFiles(data.Path).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

        using var game = GameDriver.Launch(options: new() { DataFolder = data.Path }, settings: test.Settings);
        game.Host.AllowError(".json");
        game.Host.AllowError("settings");
        game.Host.AllowError("save file");
        var texts = Localization.Instance;
        if (test.Told.Length > 0)
        {
            game.WaitUntil(() => game.Shows(Words(test.Told[0])), what: test.Told[0]);
            Assert.All(test.Told, told => Assert.True(game.Shows(Words(told)), $"{Words(told)} is not shown"));
            AssertSpared(data, test.Spared);
            game.Run(1);
            game.TapText(test.Answer == Ok ? texts.Get("Common_OK")! : Words(test.Answer));
        }

        if (test.Answer == Quit)
        {
            game.Run(1);
            Assert.True(game.Host.App.QuitRequested);
            Assert.All(Saves.Where(damaged.ContainsKey), file => Assert.Equal(damaged[file], File.ReadAllBytes(data[file])));
            Assert.Equal(Saves.Where(damaged.ContainsKey), Saves.Where(file => File.Exists(data[file])));
            Assert.False(Directory.Exists(data[SaveFolder.SetAsideFolder]));
            return;
        }
        if (test.Answer == NewGame)
        {
            game.WaitUntil(() => game.Shows(Words("Damage_SavesLost")), what: "the notice");
            game.TapText(texts.Get("Common_OK")!);
        }
        if (test.Told.Length == 0)
        {
            game.GoToTitle();
            AssertSpared(data, test.Spared);
        }

        game.GoToMenu();
        Assert.False(game.Shows(texts.Get("Damage_Title")!));
        var setAside = Directory.Exists(data[SaveFolder.SetAsideFolder])
            ? Directory.GetFiles(data[SaveFolder.SetAsideFolder], "*", SearchOption.AllDirectories)
            : [];
        var damagedAside = Directory.GetFiles(data.Path, "*.damaged").Concat(setAside);
        Assert.Equal(
            test.SetAside.Order().Select(file => damaged[file]),
            test.SetAside.Order().Select(file => File.ReadAllBytes(damagedAside.Single(path => Path.GetFileName(path).StartsWith(file)))));
        Assert.Equal(test.SetAside.Length, damagedAside.Count());
    }

    // Up to the first blank that the text is filled in at.
    private static string Words(string told) => (Localization.Instance.Get(told) ?? told).Split('{')[0];

    // The writer is a thread of its own: what the start wrote may take a moment to reach the disk.
    private static void AssertSpared(TempFolder data, string[] spared)
    {
        bool Same(string file) => File.Exists(data[file.Split('>')[^1]])
            && Played.Value[file.Split('>')[0]].AsSpan().SequenceEqual(File.ReadAllBytes(data[file.Split('>')[^1]]));
        SpinWait.SpinUntil(() => spared.All(Same), TimeSpan.FromSeconds(20));
        Assert.All(spared, file => Assert.True(Same(file), $"{file} was not kept"));
    }

    private static Dictionary<string, Case> BuildTable()
    {
        List<Case> cases = [];
        foreach (var document in Documents)
        {
            foreach (var damage in Damages)
            {
                cases.Add(SaveCase(document, damage, withBackup: false));
                cases.Add(SaveCase(document, damage, withBackup: true));
            }
        }

        foreach (var (member, value) in (List<(string, string)>)[("passwordSalt", "\"seven77\""), ("ivSalt", "\"\""),
            ("uidSalt", "\"盐盐\""), ("keySize", "20"), ("ivSize", "0")])
        {
            cases.Add(new($"settings {member}", _ => { }, ["StartSettings_Title", member], Quit, [], [],
                $$"""{ "{{member}}": {{value}} }"""));
        }
        cases.Add(new("settings oversized", data => File.WriteAllText(data["settings.json"], "{}" + new string(' ', 1 << 20)),
            ["StartSettings_Title", "settings.json"], Quit, [], []));
        cases.Add(new("settings other keys, quit", _ => { }, ["Saves_OtherKeysTitle"], Quit, Saves, [],
            """{ "password": "another lamplighter" }"""));
        cases.Add(new("settings other keys, new game", _ => { }, ["Saves_OtherKeysTitle"], NewGame, Saves, Saves,
            """{ "password": "another lamplighter" }"""));
        cases.Add(new("preferences garbage", data => Garbage(data["Preferences.json"]), ["Damage_Preferences"], Ok,
            Untouched, ["Preferences.json"]));
        cases.Add(new("scores garbage", data => Garbage(data[LocalProfile.FileName]), ["Damage_Scores"], Ok,
            Untouched, [LocalProfile.FileName]));
        return cases.ToDictionary(test => test.Name);
    }

    private static Case SaveCase(string document, string damage, bool withBackup)
    {
        string main = $"{document}.json", backup = $"_{document}.json";
        string[] damaged = withBackup ? [main, backup] : [main];
        var isVersion = document == "Version";
        var lost = withBackup && !isVersion;
        string[] told = (damage, withBackup, lost) switch
        {
            ("missing", false, _) or ("missing", true, false) => [],
            (_, _, true) => ["Damage_SavesLost", $"Damage_{document}"],
            _ => ["Damage_SavesKept", "Damage_KeptIn"],
        };

        // A document that reads is written again as the game begins, so its former main file becomes the backup.
        var spared = Documents.Where(other => other != document)
            .Select(other => other == "Version" ? "Version.json" : $"{other}.json>_{other}.json").ToList();
        if (!withBackup)
            spared.Add(isVersion ? "_Version.json>Version.json" : $"{backup}>{backup}");
        return new(
            $"{document} {damage}{(withBackup ? " with its backup" : "")}",
            data => Array.ForEach(damaged, file => Damage(data[file], damage)),
            told, Ok, [.. spared], damage == "missing" ? [] : damaged);
    }

    private static void Damage(string path, string how)
    {
        var bytes = File.ReadAllBytes(path);
        switch (how)
        {
            case "cut":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "flipped":
                bytes[bytes.Length / 2] ^= 0x5A;
                File.WriteAllBytes(path, bytes);
                break;
            case "garbage":
                Garbage(path);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            default:
                File.Delete(path);
                break;
        }
    }

    private static void Garbage(string path) => File.WriteAllBytes(path, [.. Enumerable.Range(0, 100).Select(i => (byte)(i * 37 + 11))]);
}
