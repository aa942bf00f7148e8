namespace Vostrel.Engine;

/// <summary>The files that ship with the game, by their paths beneath the content folder, with forward slashes.</summary>
public sealed class Content(string folder)
{
    public string Folder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    /// <summary>The content folder beside the program or, in a checkout, above it; null when there is none.</summary>
    public static string? Locate()
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            var candidate = Path.Combine(above.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "settings.json")))
                return candidate;
        }
        return null;
    }

    /// <summary>The full path of a file; null when it does not exist or the path leads out of the content folder.</summary>
    public string? Find(string path)
    {
        if (path.Contains('\0'))
            return null;
        var full = Path.GetFullPath(path, Folder);
        return full.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(full) ? full : null;
    }

    /// <summary>A file's text, or null when there is no such file.</summary>
    public string? ReadText(string path) => Find(path) is { } full ? File.ReadAllText(full) : null;
}
