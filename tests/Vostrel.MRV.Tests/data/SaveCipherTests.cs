/*
 * Checks the encrypted save format from outside with the openssl tool, and checks how
 * VerifyGameDoc treats old, damaged and newer saves at startup. Most tests take a SaveFixture from
 * Checked, alter its files on disk, call StartTask on the node that Check finds, and then compare
 * the files or the open message box. StartTask has to come after the files are altered, since it
 * is what reads them.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Vostrel.MRV.Tests;

public class SaveCipherTests
{
    [Fact]
    public void A_save_deciphers_with_openssl_from_the_settings_alone()
    {
        using var save = new SaveFixture();
        var settings = JObject.Parse(File.ReadAllText($"{save.Host.ContentFolder}/settings.json"));
        // PBKDF2 with SHA-1 and 1000 rounds; the size setting is passed as a length in bytes.
        // openssl prints the result as hex pairs split by colons, which are removed because -K and
        // hexkey take plain hex.
        string Derive(string password, string salt, string size) => OpenSsl("kdf", "-keylen", $"{settings[size]}",
            "-kdfopt", "digest:SHA1", "-kdfopt", "iter:1000", "-kdfopt", $"pass:{settings[password]}",
            "-kdfopt", $"salt:{settings[salt]}", "PBKDF2").Replace(":", "");
        var key = Derive("password", "passwordSalt", "keySize");
        var iv = Derive("ivPassword", "ivSalt", "ivSize");
        var file = File.ReadAllBytes(save["Player.json"]);
        // The last 20 bytes are the HMAC-SHA1 tag, which covers the encrypted bytes before it, not
        // the JSON.
        File.WriteAllBytes(save["data"], file[..^20]);

        var tag = OpenSsl("mac", "-digest", "SHA1", "-macopt", $"hexkey:{key}", "-in", save["data"], "HMAC");
        // A hex digit is 4 bits, so a key of 64 digits selects aes-256-cbc.
        var json = OpenSsl("enc", "-d", $"-aes-{key.Length * 4}-cbc", "-K", key, "-iv", iv, "-in", save["data"]);

        Assert.Equal(Convert.ToHexString(file[^20..]), tag);
        Assert.StartsWith("""{"LastLogin":"0001-01-01T00:00:00","TutorialState":0,""", json);
        Assert.Contains("""
            "Diamond":200,"ActivityValue":0,"SelectedCharacter":"Avater_Lumowright_1","RateGameFlag":"None",
            """, json);
        Assert.DoesNotContain(nameof(IMarkable.DirtyFlags), json);
    }

    [Fact]
    public void Saves_of_the_old_cipher_are_migrated_even_when_the_first_attempt_is_cut_short()
    {
        using var save = Checked();
        var current = save.Snapshot();
        using var legacy = save.Cipher.CreateLegacyCodec(Device.UniqueID);
        foreach (var (name, bytes) in current)
        {
            // Each file becomes old ciphertext with a valid tag over it, so the tag check alone
            // cannot tell it from a current file.
            var data = EncryptionService.EncryptString(save.Cipher.DecodeString(bytes.AsSpan()[..^20]), legacy);
            File.WriteAllBytes(save[name], [.. data, .. save.Cipher.GetHmac(data)]);
        }
        save.Host.AllowError("Version.json");

        // A directory where the temporary file should go makes that write throw, which cuts the
        // migration short. The second StartTask must then finish from whatever state the first
        // left.
        var obstacle = Directory.CreateDirectory(save["State.json.tmp"]);
        Assert.Throws<UnauthorizedAccessException>(Check().StartTask);
        obstacle.Delete();
        Check().StartTask();

        Assert.True(Check().IsDone);
        // Byte equality is possible because the same text under the same key and IV encrypts to
        // the same bytes.
        Assert.Equal(current, save.Snapshot());
        var settings = GameSettings.Current;
        string[] secrets = [settings.Password, settings.PasswordSalt, settings.IvPassword, settings.UidSalt, Device.UniqueID];
        Assert.DoesNotContain(save.Host.Entries, entry => secrets.Any(entry.ToString().Contains));
    }

    [Fact]
    public void With_an_unreadable_version_only_what_cannot_be_read_is_set_aside()
    {
        using var save = Checked();
        var version = save.Damage("Version.json");
        var state = save.Damage("_State.json");

        Check().StartTask();

        Assert.True(Check().IsDone);
        Assert.Equal([version], save.SetAside("Version.json"));
        Assert.Equal([state], save.SetAside("_State.json"));
        // Four documents with a backup each make 8 files; the two damaged ones are gone from their
        // places.
        Assert.Equal(6, save.Snapshot().Count);
        Assert.False(save.Reopen());
        Assert.Equal(200, save.Diamonds);
    }

    /// <summary>
    /// A missing or lower version passes, and so does 1.0.0 itself, but a suffix as in 1.0.0a
    /// counts as newer. The last case leaves no main file, so the backup's version has to decide.
    /// </summary>
    [Theory]
    [InlineData("Version.json", null, false)]
    [InlineData("Version.json", "0.9.0", false)]
    [InlineData("Version.json", "1.0.0", false)]
    [InlineData("Version.json", "1.0.0a", true)]
    [InlineData("_Version.json", "2.0.0", true)]
    public void A_save_of_a_newer_build_stops_the_game_until_the_player_quits(string file, string? version, bool isNewer)
    {
        using var save = Checked();
        File.Delete(save["Version.json"]);
        save.Write(file, new Version { saveVersion = version });

        Check().StartTask();
        save.Host.Step();

        var boxes = SceneInstance<MessageBoxManager>.Require();
        Assert.Equal(!isNewer, Check().IsDone);
        Assert.Equal(isNewer ? ScreenStates.GeneralMessageBox : null, boxes.CurrentOpenMSG);
        // Yes is pressed whether or not a box was opened, so an older save also shows that the
        // button does not quit by itself.
        boxes.GetMessageBoxItem(ScreenStates.GeneralMessageBox)?.viewModel.YesCommand.Execute();
        save.Host.Run(1);
        Assert.Equal(isNewer, save.Host.App.QuitRequested);
    }

    private static VerifyGameDoc Check() => SceneInstance<VerifyGameDoc>.Require();

    private static SaveFixture Checked() => new(() => new Node("Start")
    {
        new EncryptionService(),
        new VerifyGameDoc(ScreenStates.GeneralMessageBox),
        CommonBoxes.Question(ScreenStates.GeneralMessageBox).As(out var box),
        new MessageBoxManager { MessageBoxList = [box] },
    });

    private static string OpenSsl(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true });
        Assert.NotNull(process);
        // Output is read to its end before waiting; the other way round, a full pipe would block
        // openssl and this process forever.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.Trim();
    }
}
