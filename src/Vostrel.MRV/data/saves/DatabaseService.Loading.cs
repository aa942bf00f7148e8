namespace Vostrel.MRV;

public sealed partial class DatabaseService
{
    /// <summary>
    /// Reads the save, or makes a new one and returns true. A document that cannot be read starts afresh alone, as on a first
    /// start, and no file that the game cannot use is ever destroyed.
    /// </summary>
    /// <exception cref="IOException">Such a file could not be set aside; the save is left as it was.</exception>
    public bool Load()
    {
        Trace($"Save path: {App.Current.DataFolder}");
        files.RemoveLeftovers();
        List<string> damaged = [];
        if (!VerifyFile() || !LoadData(damaged))
        {
            CreateSave();
            return true;
        }

        // Left in place, a damaged main file would become the backup at the next write, over the good one.
        files.SetAside(damaged);
        RebuildUnreadable();
        if (versionDoc is { saveVersion: not Version.CurrentVersion })
        {
            // Upgraded: every document is written in today's format.
            versionDoc.saveVersion = Version.CurrentVersion;
            MarkAll();
            return false;
        }

        // Otherwise only what has no main file is written, so that every other file, and its backup, stays as it was.
        versionDoc ??= new Version { saveVersion = Version.CurrentVersion };
        if (!File.Exists(files.PlayerDocPath))
            Update(FindPlayer());
        if (!File.Exists(files.InventoryDocPath))
            Update(FindInventory());
        if (!File.Exists(files.StateDocPath))
            Update(FindState());
        if (!File.Exists(files.VersionDocPath))
            Update(versionDoc);
        return false;
    }

    /// <summary>The main file's document or, failing that, the backup's.</summary>
    public T? LoadFromJson<T>(string path) where T : class => LoadFromJson<T>(path, damaged: []);

    private T? LoadFromJson<T>(string path, List<string> damaged) where T : class
    {
        foreach (var copy in SaveFolder.CopiesOf(path))
        {
            if (SaveHelper.Load<T>(copy, encryptionService) is { } document)
                return document;
            damaged.Add(copy);
        }
        return null;
    }

    // With none of the player's documents there is nothing to keep: a first start. The version holds nothing of the player's.
    private bool VerifyFile()
    {
        var documents = files.MainPaths.Where(path => path != files.VersionDocPath).ToList();
        var missing = documents.Where(path => !SaveFolder.CopiesOf(path).Any()).ToList();
        foreach (var path in missing)
            Trace($"File {path} not exist");
        return missing.Count < documents.Count;
    }

    private bool LoadData(List<string> damaged)
    {
        try
        {
            versionDoc = LoadFromJson<Version>(files.VersionDocPath, damaged);
            if (versionDoc is null or { saveVersion: Version.CurrentVersion } || UpgradeSave(versionDoc))
            {
                playerDoc = LoadFromJson<Player>(files.PlayerDocPath, damaged);
                inventoryDoc = LoadFromJson<Inventory>(files.InventoryDocPath, damaged);
                stateDoc = LoadFromJson<State>(files.StateDocPath, damaged);
                return true;
            }
        }
        catch (Exception)
        {
            Log.Warning("Save file corrupted");
        }
        Trace("Load data failed");
        return false;
    }

    // Whatever reads is kept: losing the items is no reason to lose the book's progress too.
    private void RebuildUnreadable()
    {
        if (playerDoc != null && inventoryDoc != null && stateDoc != null)
            return;

        var newUserData = NewSave();
        var lost = DamageReport.Current.LostDocuments;
        if (playerDoc is null)
        {
            playerDoc = newUserData.player;
            lost.Add("Damage_Player");
        }
        if (inventoryDoc is null)
        {
            inventoryDoc = newUserData.inventory;
            lost.Add("Damage_Inventory");
        }
        if (stateDoc is null)
        {
            stateDoc = newUserData.state;
            lost.Add("Damage_State");
        }
    }

    private bool UpgradeSave(Version saved)
    {
        Trace("UpgradeSave");
        return gameSaveManager.UpdateSave(saved.saveVersion);
    }

    private void CreateSave()
    {
        Trace("Create new save files.");
        var newUserData = NewSave();
        var existing = files.MainPaths.SelectMany(SaveFolder.CopiesOf).ToList();
        files.SetAside(existing);
        if (existing.Count > 0)
            DamageReport.Current.LoseEveryDocument();

        playerDoc = newUserData.player;
        inventoryDoc = newUserData.inventory;
        stateDoc = newUserData.state;
        versionDoc = newUserData.version;
        MarkAll();
    }

    // Read afresh: the cached table's documents may already be another store's, changed since.
    private static NewUserData NewSave() =>
        DataManager.Instance.LoadFromResources(NewUserData.TablePath, typeof(NewUserData)) as NewUserData ?? throw new TableException(NewUserData.TablePath, "the file is missing");

    private void MarkAll()
    {
        Update(FindPlayer());
        Update(FindInventory());
        Update(FindState());
        Update(Loaded(versionDoc));
    }
}
