/*
 * Builds a temporary content folder from the shipped one, partly of real copies and partly of
 * symbolic links. Replace and AddPicture then edit it for a test, and Dispose disposes of the
 * folder.
 */
namespace Vostrel.MRV.Tests;

/// <summary>The shipped content with tables, maps and manifest of its own, for a test to damage.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly TempFolder folder = new();

    public ContentCopy()
    {
        var shipped = Content.Locate()!;
        foreach (var entry in new DirectoryInfo(shipped).GetFileSystemInfos())
        {
            // Loose files, tables, bundles and maps are real copies, since writing through a link
            // would change the shipped file. Art is a real folder of links, so new picture folders
            // can be added beside the shipped ones.
            if (entry is FileInfo file)
                file.CopyTo(folder[entry.Name]);
            else if (entry.Name is "Data" or "AssetBundles" or MapFile.Folder)
                CopyTree((DirectoryInfo)entry, folder[entry.Name]);
            else if (entry.Name is "Art")
                LinkEach((DirectoryInfo)entry, folder[entry.Name]);
            else
                Directory.CreateSymbolicLink(folder[entry.Name], entry.FullName);
        }
    }

    public string Path => folder.Path;

    /// <summary>Null deletes the file.</summary>
    public void Replace(string file, string? text)
    {
        File.Delete(folder[file]);
        if (text is not null)
            File.WriteAllText(folder[file], text);
    }

    /// <summary>Adds a picture of a shipped one's pixels, as "Folder/name" below the art.</summary>
    public void AddPicture(string name, string pixels = "UI/badge")
    {
        // The name needs a slash: "Test/lamp" gives the index Art/Test/index.json and the entry
        // "lamp".
        var (art, slash) = (folder["Art"], name.LastIndexOf('/'));
        var index = $"{art}/{name[..slash]}/index.json";
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(index)!);
        // Peels the outer braces off an existing index to add an entry to its text. TrimEnd takes
        // a whole run of braces, so blank space must part the last two.
        var entries = File.Exists(index) ? File.ReadAllText(index).Trim().TrimStart('{').TrimEnd('}') + "," : "";
        File.WriteAllText(index, $$"""{ {{entries}} "{{name[(slash + 1)..]}}": { "width": 44, "height": 44 } }""");
        File.Copy($"{art}/{pixels}.webp", $"{art}/{name}.webp");
    }

    public void Dispose() => folder.Dispose();

    private static void LinkEach(DirectoryInfo from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var child in from.GetFileSystemInfos())
            Directory.CreateSymbolicLink($"{to}/{child.Name}", child.FullName);
    }

    private static void CopyTree(DirectoryInfo from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in from.GetFiles())
            file.CopyTo($"{to}/{file.Name}");
        foreach (var child in from.GetDirectories())
            CopyTree(child, $"{to}/{child.Name}");
    }
}
