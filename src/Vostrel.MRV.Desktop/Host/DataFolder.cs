namespace Vostrel.MRV.Desktop;

/// <summary>The folder of saves, preferences and the log, held by one running copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream held;

    public DataFolder(string? path)
    {
        var lockFile = "";
        try
        {
            Path = System.IO.Path.GetFullPath(path ?? Default);
            Directory.CreateDirectory(Path);
            lockFile = System.IO.Path.Combine(Path, "Mirvane.lock");

            // The system lets go of the file however the process ends, so a crash leaves no stale lock.
            held = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(lockFile) && IsSharingViolation(exception))
        {
            throw new StartupException($"Mirvane is already running with the saves in {Path}. Close that copy first.");
        }
        catch (Exception exception) when (exception.IsFileError() || exception is ArgumentException)
        {
            throw new StartupException(
                $"Mirvane cannot keep its saves in \"{path ?? Default}\": {exception.Message} "
                + "Name another folder with --data-dir.");
        }
    }

    /// <summary>Beneath $XDG_DATA_HOME on Linux, the local application data on Windows, Application Support on macOS.</summary>
    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Mirvane");

    public string Path { get; }

    public void Dispose() => held.Dispose();

    // The code for "in use" on Linux, macOS and Windows.
    private static bool IsSharingViolation(IOException exception) => (exception.HResult & 0xFFFF) is 11 or 35 or 32;
}
