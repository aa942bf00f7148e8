/*
 * Checks how preferences, files, content and sounds behave when the disk holds something broken or
 * in the way. Each test works in a temporary folder of its own and prepares the trouble there
 * before the code under test meets it. Hosts are declared after the folder, so they are disposed
 * before it.
 */
namespace Vostrel.Engine.Tests;

public class StorageTests
{
    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileIsSetAside()
    {
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        // Nothing calls Save here, so the value has to reach the disk by the time the host is
        // disposed.
        using (var host = HeadlessHost.Start(options: options))
            host.App.Preferences.SetInt("Volume", 7);
        using (var host = HeadlessHost.Start(options: options))
            Assert.Equal(7, host.App.Preferences.GetInt("Volume"));

        File.WriteAllText(folder["Preferences.json"], "{\"Volume\": ");
        using var damaged = HeadlessHost.Start(options: options);
        // The default of 3 differs from the stored 7, so the answer shows that nothing of the old
        // value was kept.
        Assert.Equal(3, damaged.App.Preferences.GetInt("Volume", 3));
        Assert.True(damaged.Logged(Severity.Warning, "start afresh"));
        Assert.True(File.Exists(folder["Preferences.json.damaged"]));
    }

    [Fact]
    public void AFileThatCannotBeWrittenLeavesNoTemporaryFile()
    {
        using var folder = new TempFolder();
        // A folder that already bears the file's name makes the write fail.
        Directory.CreateDirectory(folder["taken.json"]);

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(folder["taken.json"], "new"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    [Fact]
    public void PreferencesThatCannotBeSavedAreSaidOnceOnTheTerminal()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["Preferences.json"]);
        using var host = HeadlessHost.Start(options: new HeadlessOptions { DataFolder = folder.Path });
        for (var volume = 1; volume <= 3; volume++)
        {
            host.App.Preferences.SetInt("Volume", volume);
            host.App.Preferences.Save();
        }

        var said = host.Entries.Where(entry => entry.Message.StartsWith("The preferences could not be saved")).ToList();
        // Each round sets a new value and saves it, so there are three failures. Only the first is
        // a warning, and the later ones drop to Info.
        Assert.Equal([Severity.Warning, Severity.Info, Severity.Info], said.Select(entry => entry.Severity));
    }

    [Fact]
    public void AContentPathCannotLeaveItsFolder()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["content"]);
        File.WriteAllText(folder["content/inside.txt"], "in");
        // The name begins with the folder's own name, content, so a check that merely compared the
        // start of the path would let it through.
        File.WriteAllText(folder["content-outside.txt"], "out");
        var content = new Content(folder["content"]);

        Assert.Equal("in", content.ReadText("inside.txt"));
        Assert.Null(content.ReadText("../content-outside.txt"));
        Assert.Null(content.ReadText(folder["content-outside.txt"]));
    }

    [Fact]
    public void ADamagedSoundIsReportedAndStaysSilent()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["Audio"]);
        File.WriteAllText(folder["Audio/Torn.ogg"], "not a sound");
        using var host = HeadlessHost.Start(options: new() { ContentFolder = folder.Path });
        Scene.Add(new Node { new AudioSource(AudioClip.Load("Torn")) { Loop = true }.As(out var source) });

        // Loading the clip raises nothing that the test expects; the error is awaited from Play.
        // Loop is on, so a sound that did start would not simply run out.
        host.ExpectError("\"Torn\" cannot be read", source.Play);
        Assert.All(host.Listen(0.05), sample => Assert.Equal(0, sample));
    }
}
