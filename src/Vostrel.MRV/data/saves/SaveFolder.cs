using System.Globalization;

namespace Vostrel.MRV;

/// <summary>The save files of one folder, and the only ways in which they are replaced or removed.</summary>
internal class SaveFolder(string folder)
{
    public const string SetAsideFolder = "SetAside";

    public string PlayerDocPath { get; } = $"{folder}/Player.json";
    public string InventoryDocPath { get; } = $"{folder}/Inventory.json";
    public string StateDocPath { get; } = $"{folder}/State.json";
    public string VersionDocPath { get; } = $"{folder}/Version.json";

    /// <summary>In the order of writing. The version comes last, so that it never vouches for files not yet written.</summary>
    public IEnumerable<string> MainPaths => [PlayerDocPath, InventoryDocPath, StateDocPath, VersionDocPath];

    public static string GetBackupPath(string path) => $"{Path.GetDirectoryName(path)}/_{Path.GetFileName(path)}";

    /// <summary>Those of a main file and its backup that exist, in the order in which they are tried.</summary>
    public static IEnumerable<string> CopiesOf(string path) => new[] { path, GetBackupPath(path) }.Where(File.Exists);

    /// <summary>
    /// Makes the present main file the backup and these bytes the main file. Wherever this is cut short, the old or the new
    /// contents are whole under one of the two names.
    /// </summary>
    public void Replace(string path, byte[] contents)
    {
        var temporary = TemporaryOf(path);
        try
        {
            WriteThrough(temporary, contents);
            if (File.Exists(path))
                Rename(path, GetBackupPath(path));
            Rename(temporary, path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // A full disk leaves the file empty or cut short, and it would hold what little room is left.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Takes away what a write that the process did not live to finish left behind.</summary>
    public void RemoveLeftovers()
    {
        foreach (var path in MainPaths)
            TryDelete(TemporaryOf(path));
    }

    /// <summary>
    /// Takes files out of the game's way, into a new folder that it never touches again. The player is told of that folder as
    /// the game starts.
    /// </summary>
    public void SetAside(IReadOnlyCollection<string> paths)
    {
        if (paths.Count == 0)
            return;

        var name = $"{folder}/{SetAsideFolder}/{Time.Now.ToString("yyyy-MM-dd_HHmmss", CultureInfo.InvariantCulture)}";
        var target = name;
        for (var attempt = 2; Path.Exists(target); attempt++)
            target = $"{name}_{attempt}";
        Directory.CreateDirectory(target);

        // Nothing goes until all is copied: a save is never left half in one place and half in the other.
        foreach (var path in paths)
            WriteThrough($"{target}/{Path.GetFileName(path)}", File.ReadAllBytes(path));
        foreach (var path in paths)
            File.Delete(path);
        Log.Warning($"Save files set aside in {target}: {string.Join(", ", paths.Select(Path.GetFileName))}");
        DamageReport.Current.SaveFolders.Add(Path.GetFullPath(target));
    }

    private static string TemporaryOf(string path) => path + ".tmp";

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Info($"{path} could not be removed: {exception.Message}");
        }
    }

    protected virtual void WriteThrough(string path, byte[] contents)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
    }

    protected virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
