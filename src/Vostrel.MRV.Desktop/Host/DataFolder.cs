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
            throw new StartupException(CannotKeep(path ?? Default, exception));
        }
    }

    /// <summary>Why the saves cannot be kept in that folder, in sentences, and what to do.</summary>
    internal static string CannotKeep(string path, Exception exception)
    {
        var reason = exception switch
        {
            IOException when ErrorCode(exception) is 30 => ": that folder is on a disk that can only be read.",
            _ when exception.IsDiskFull() => ": the disk that holds it is full.",
            UnauthorizedAccessException => ": this user may not write there.",
            ArgumentException => ": that is no folder's name.",
            IOException when FileInTheWay(path) is { } file => $": the file \"{file}\" is in the way.",
            _ => $". The system says: {exception.Message.Trim().TrimEnd('.')}.",
        };
        return $"Mirvane cannot keep its saves in \"{path}\"{reason} Name another folder with --data-dir.";
    }

    /// <summary>Beneath $XDG_DATA_HOME on Linux, the local application data on Windows, Application Support on macOS.</summary>
    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Mirvane");

    public string Path { get; }

    public void Dispose() => held.Dispose();

    // The code for "in use" on Linux, macOS and Windows.
    private static bool IsSharingViolation(IOException exception) => ErrorCode(exception) is 11 or 35 or 32;

    // The nearest of the folder and those above it that exists, where that is a file.
    private static string? FileInTheWay(string path)
    {
        for (var at = System.IO.Path.GetFullPath(path); !string.IsNullOrEmpty(at); at = System.IO.Path.GetDirectoryName(at))
        {
            if (Directory.Exists(at))
                return null;
            if (File.Exists(at))
                return at;
        }
        return null;
    }

    private static int ErrorCode(Exception exception) => exception.HResult & 0xFFFF;
}
