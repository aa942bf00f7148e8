/*
 * Checks that the save store keeps the player's data through failing disks, damaged files, lost
 * documents and upgrades. Each test typically starts from a SaveFixture (200 diamonds in the main
 * file, 100 in the backup), harms the files or reopens the store on a FaultyDisk, reopens it and
 * looks at what was loaded, written or set aside. The store writes on its own thread, so tests
 * shut it down, or wait on FaultyDisk's events, before they read files that it may still be
 * writing. Reopen returns false when the existing save was kept and true when a new one was made.
 */
using System.Threading;

namespace Vostrel.MRV.Tests;

public class SaveStoreTests
{
    [Fact]
    public void A_change_made_just_before_quitting_is_there_on_restart()
    {
        using var game = new RulesGame();
        game.Rules.SetTriggerTutorialState(5); // The one request that leaves its saving to the end of the game.
        game.Restart();

        Assert.Equal(5u, DatabaseService.Instance.FindPlayer().TriggerTutorialState);
        Assert.False(Directory.Exists($"{game.Host.DataFolder}/{SaveFolder.SetAsideFolder}"));
    }

    [Fact]
    public void What_is_written_is_the_document_as_it_was_when_marked()
    {
        using var save = new SaveFixture();
        var disk = new FaultyDisk(save.Host.DataFolder);
        save.Reopen(disk);

        // The gate is closed only after Reopen, so loading is not held up by it.
        disk.Open.Reset();
        save.SetDiamonds(300);
        // Once this returns, the write of 300 is under way. Without the wait, 400 could take its
        // place before it was written, and the backup would not hold 300.
        disk.Reached.Wait(TestContext.Current.CancellationToken);
        save.SetDiamonds(400);
        // Changed without an Update, so it must reach neither file. A writer that read the live
        // object only when writing would save -1.
        save.Store.FindPlayer().Diamond = -1;
        disk.Open.Set();

        save.Reopen();
        Assert.Equal(400, save.Diamonds);
        Assert.Equal(300, save.Read<Player>("_Player.json")?.Diamond);
    }

    /// <summary>
    /// A write takes three counted operations, so a disk that dies at step 1, 2 or 3 leaves 200 to
    /// be loaded, while at step 4 the write is already complete. The comparison is &gt;=, so the
    /// disk stays dead and repeated attempts fail too.
    /// </summary>
    [Theory]
    [InlineData(1, 200)]
    [InlineData(2, 200)]
    [InlineData(3, 200)]
    [InlineData(4, 300)]
    public void A_disk_that_dies_at_any_step_of_a_write_leaves_the_old_or_the_new_document(int step, int diamonds)
    {
        using var save = new SaveFixture();
        save.Host.AllowError(FaultyDisk.Fault);
        save.Reopen(new FaultyDisk(save.Host.DataFolder) { Fails = operation => operation >= step });
        save.SetDiamonds(300);

        Assert.False(save.Reopen());
        Assert.Equal(diamonds, save.Diamonds);
        // The store that loaded it writes the documents again on its own thread: only once it has ended is no write under way.
        save.Store.Shutdown();
        Assert.Empty(Directory.GetFiles(save.Host.DataFolder, "*.tmp"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_write_that_fails_once_is_tried_again_unasked(int step)
    {
        using var save = new SaveFixture();
        save.Host.AllowError(FaultyDisk.Fault);
        // With == a single operation fails, and the repeated attempt gets higher numbers and
        // succeeds.
        var disk = new FaultyDisk(save.Host.DataFolder) { Fails = operation => operation == step };
        save.Reopen(disk);
        save.SetDiamonds(300);

        Assert.True(disk.Replaced.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        Assert.Equal(300, save.Read<Player>("Player.json")?.Diamond);
        // The backup must hold the previous 200: repeating a half-finished write must not lose it
        // or put 300 in both files.
        Assert.Equal(200, save.Read<Player>("_Player.json")?.Diamond);
    }

    [Theory]
    [InlineData("flip", "verification failed")]
    [InlineData("flip tag", "verification failed")]
    [InlineData("truncate", "verification failed")]
    [InlineData("empty", "corrupted")]
    public void A_damaged_file_gives_way_to_its_backup_and_never_replaces_it(string how, string logged)
    {
        using var save = new SaveFixture();
        var damaged = save.Damage("Player.json", how);

        Assert.False(save.Reopen());
        save.Store.Shutdown();

        Assert.True(save.Host.Logged(Severity.Error, $"Player.json {logged}"));
        Assert.Equal(100, save.Diamonds);
        // The main file is written again from the backup, and the backup itself keeps its 100.
        Assert.Equal(100, save.Read<Player>("Player.json")?.Diamond);
        Assert.Equal(100, save.Read<Player>("_Player.json")?.Diamond);
        Assert.Equal([damaged], save.SetAside("Player.json"));
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("missing")]
    public void A_document_that_cannot_be_read_starts_afresh_alone(string inventory)
    {
        using var save = new SaveFixture();
        var damaged = (string[])["Inventory.json", "_Inventory.json"];
        foreach (var name in damaged)
        {
            if (inventory == "damaged")
                save.Damage(name);
            else
                File.Delete(save[name]);
        }
        // Taken after the damage, so it holds the damaged bytes that must turn up among the files
        // set aside; deleted files are absent from it.
        var before = save.Snapshot();

        Assert.False(save.Reopen());
        save.Store.Shutdown();

        var after = save.Snapshot();
        Assert.All(before.Keys.Except(damaged), name => Assert.Equal(before[name], after[name]));
        Assert.Equal(200, save.Diamonds);
        var newSave = (NewUserData?)DataManager.Instance.LoadFromResources(NewUserData.TablePath, typeof(NewUserData));
        // The lost inventory is replaced by the one from the new-user table, not by an empty one.
        Assert.Equal(newSave?.inventory.ToJson(), save.Read<Inventory>("Inventory.json")?.ToJson());
        Assert.Equal(["Damage_Inventory"], DamageReport.Current.LostDocuments);
        if (inventory == "damaged")
            Assert.All(damaged, name => Assert.Equal([before[name]], save.SetAside(name)));
    }

    [Fact]
    public void Before_a_new_save_every_file_is_set_aside()
    {
        using var save = new SaveFixture();
        save.Write("Version.json", new Version { saveVersion = "0.9.0" });
        var before = save.Snapshot();

        // No formats are passed, so nothing can bring 0.9.0 up to date and a new save is made.
        Assert.True(save.Reopen());
        save.Store.Shutdown();

        Assert.All(before, file => Assert.Equal([file.Value], save.SetAside(file.Key)));
        Assert.Equal(["Player.json", "Inventory.json", "State.json", "Version.json"], save.Snapshot().Keys);
        Assert.False(save.Reopen());
    }

    [Fact]
    public void Files_set_aside_in_the_same_second_do_not_overwrite_each_other()
    {
        using var save = new SaveFixture();
        List<byte[]> damaged = [];
        foreach (var how in (string[])["flip", "truncate"])
        {
            damaged.Add(save.Damage("State.json", how));
            save.Reopen();
            // Ends the store before the next pass, so that State.json has been restored from its
            // backup before it is damaged again.
            save.Store.Shutdown();
        }
        Assert.Equal(damaged, save.SetAside("State.json"));
    }

    [Fact]
    public void A_save_that_cannot_be_set_aside_is_left_as_it_is()
    {
        using var save = new SaveFixture();
        save.Damage("State.json");
        save.Damage("_State.json");
        var before = save.Snapshot();

        // The first operation succeeds and the second fails, so whatever the first one moved must
        // be put back. Reopen assigns the store before loading it, which is why Store can still be
        // shut down after the exception.
        Assert.Throws<IOException>(
            () => save.Reopen(new FaultyDisk(save.Host.DataFolder) { Fails = operation => operation == 2 }));
        save.Store.Shutdown();
        Assert.Equal(before, save.Snapshot());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_only_the_version_loses_nothing(bool isMissing)
    {
        using var save = new SaveFixture();
        foreach (var name in (string[])["Version.json", "_Version.json"])
        {
            if (isMissing)
                File.Delete(save[name]);
            else
                save.Damage(name);
        }

        Assert.False(save.Reopen());
        save.Store.Shutdown();
        Assert.Equal(200, save.Diamonds);
        // With no readable version the documents are taken as they are, and the current version is
        // written anew.
        Assert.Equal(Version.CurrentVersion, save.Read<Version>("Version.json")?.saveVersion);
    }

    [Fact]
    public void An_upgrade_runs_the_later_formats_and_keeps_the_documents()
    {
        using var save = new SaveFixture();
        save.Write("Version.json", new Version { saveVersion = "0.8" });
        List<string> calls = [];

        Assert.False(save.Reopen(null, new Format("0.7", calls), new Format("0.8", calls), new Format("1.0.0", calls)));
        save.Store.Shutdown();

        // The save is at 0.8, so 0.7 is passed over, 0.8 loads, and 1.0.0 takes over from it and
        // is then set up.
        Assert.Equal(["load 0.8", "0.8 to 1.0.0", "set up 1.0.0"], calls);
        Assert.Equal(200, save.Read<Player>("Player.json")?.Diamond);
        Assert.Equal("1.0.0", save.Read<Version>("Version.json")?.saveVersion);
    }

    [Fact]
    public void Without_a_cipher_the_store_refuses_to_start()
    {
        using var host = HeadlessHost.Start();
        // The host was started without a scene, so there is no EncryptionService for the store to
        // find.
        Assert.Throws<InvalidOperationException>(() => DatabaseService.Instance);
    }

    /// <summary>
    /// Records its calls in a list shared by the formats of a test, so the list shows the order
    /// across them.
    /// </summary>
    private sealed class Format(string version, List<string> calls) : IGameSave
    {
        public string VersionString => version;

        public void Load() => calls.Add($"load {version}");

        public bool Update(IGameSave last)
        {
            calls.Add($"{last.VersionString} to {version}");
            return true;
        }

        public void Setup() => calls.Add($"set up {version}");
    }

    /// <summary>Counts file operations from 1 and fails the chosen ones; a failed write leaves half its bytes behind.</summary>
    private sealed class FaultyDisk(string folder) : SaveFolder(folder)
    {
        public const string Fault = "The disk failed";

        /// <summary>
        /// Writes and renames share this count, and each new disk starts again from 0.
        /// </summary>
        private int operations;

        public Func<int, bool> Fails { get; init; } = _ => false;
        public ManualResetEventSlim Open { get; } = new(true);
        public ManualResetEventSlim Reached { get; } = new();
        public ManualResetEventSlim Replaced { get; } = new();

        protected override void WriteThrough(string path, byte[] contents)
        {
            // Signalled before the gate: a test that holds the gate closed waits for this first,
            // and the reverse order would leave both waiting.
            Reached.Set();
            Open.Wait();
            var fails = Fails(++operations);
            base.WriteThrough(path, fails ? contents[..(contents.Length / 2)] : contents);
            if (fails)
                throw new IOException(Fault);
        }

        protected override void Rename(string from, string to)
        {
            // Throws before the real rename, so a failed one leaves both paths untouched.
            if (Fails(++operations))
                throw new IOException(Fault);
            base.Rename(from, to);
            // Set after the rename, so a test that was waiting finds the new Player.json in place.
            if (to == PlayerDocPath)
                Replaced.Set();
        }
    }
}
