namespace Vostrel.MRV;

public sealed partial class DatabaseService
{
    /// <summary>
    /// Reads the save, or makes a new one and returns true. No file that the game cannot use is ever destroyed.
    /// </summary>
    /// <exception cref="IOException">Such a file could not be set aside; the save is left as it was.</exception>
    public bool Load()
    {
        Trace($"Save path: {App.Current.DataFolder}");
        List<string> damaged = [];
        if (!VerifyFile() || !LoadData(damaged))
        {
            CreateSave();
            return true;
        }

        // Left in place, a damaged main file would become the backup at the next write, over the good one.
        files.SetAside(damaged);
        if (versionDoc?.saveVersion != Version.CurrentVersion || files.MainPaths.Any(path => !File.Exists(path)))
        {
            versionDoc = new Version { saveVersion = Version.CurrentVersion };
            MarkAll();
        }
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

    // The version is not asked for: it holds nothing of the player's, and the other three are kept without it.
    private bool VerifyFile()
    {
        var missing = files.MainPaths.FirstOrDefault(path => path != files.VersionDocPath && !SaveFolder.CopiesOf(path).Any());
        if (missing != null)
            Trace($"File {missing} not exist");
        return missing is null;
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
                if (playerDoc != null && inventoryDoc != null && stateDoc != null)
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

    private bool UpgradeSave(Version saved)
    {
        Trace("UpgradeSave");
        return gameSaveManager.UpdateSave(saved.saveVersion);
    }

    private void CreateSave()
    {
        Trace("Create new save files.");
        var newUserData = DataManager.Instance.Load<NewUserData>(NewUserData.TablePath)
            ?? throw new TableException(NewUserData.TablePath, "the file is missing");
        files.SetAside([.. files.MainPaths.SelectMany(SaveFolder.CopiesOf)]);

        playerDoc = newUserData.player;
        inventoryDoc = newUserData.inventory;
        stateDoc = newUserData.state;
        versionDoc = newUserData.version;
        MarkAll();
    }

    private void MarkAll()
    {
        Update(FindPlayer());
        Update(FindInventory());
        Update(FindState());
        Update(Loaded(versionDoc));
    }
}
