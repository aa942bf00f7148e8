namespace Vostrel.MRV.Desktop;

/// <summary>The log on disk. When it has grown to its cap it becomes "Mirvane.old.log" and a new one begins.</summary>
public sealed class LogFile(string folder, long cap = 512 * 1024)
{
    private readonly string path = Path.Combine(folder, "Mirvane.log");

    public void Append(LogEntry entry)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= cap)
                File.Move(path, Path.ChangeExtension(path, "old.log"), overwrite: true);
            File.AppendAllText(path, FormattableString.Invariant($"{entry.Time:yyyy-MM-dd HH:mm:ss.fff} {entry}\n"));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // A full disk must not stop the game, and there is nowhere left to say so.
        }
    }
}
