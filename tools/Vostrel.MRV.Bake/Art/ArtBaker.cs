/*
 * Compares each SVG's hash with the one in its folder's index and bakes those that differ or lack
 * a WebP. FindStale only lists the work, while Bake does it folder by folder: it renders the
 * drawings in parallel, deletes WebPs without a source and then writes a new index. The hash
 * covers the library parts that a drawing borrows, so a change there also makes its users stale.
 */
using System.Collections.Concurrent;

namespace Vostrel.MRV.Bake;

/// <summary>Keeps the WebP pictures and the indexes under an art folder in step with their SVG sources.</summary>
public sealed class ArtBaker(string artFolder)
{
    private readonly ArtLibrary library = new(artFolder);

    private IEnumerable<string> Folders => Directory.GetDirectories(artFolder, "*", SearchOption.AllDirectories)
        .Where(folder => Path.GetFileName(folder) != ArtLibrary.FolderName);

    /// <summary>The pictures that <see cref="Bake"/> would write or remove. It needs no renderer.</summary>
    public IReadOnlyList<string> FindStale() => [.. Folders.SelectMany(folder =>
    {
        var index = ArtIndex.Read(folder);
        var sources = Names(folder, "svg");
        var changed = sources.Where(name => !IsCurrent(Load(folder, name), index));
        // With source a, pictures a and b, and index entries a and c, the orphans are b and c.
        var orphans = Names(folder, "webp").Union(index.Keys).Except(sources);
        return changed.Concat(orphans).Select(name => GameName(folder, name));
    })];

    /// <summary>Bakes what changed and removes what lost its source. Returns the faults; one does not stop the rest.</summary>
    public IReadOnlyList<string> Bake(Action<string> onBaked)
    {
        var faults = new ConcurrentQueue<string>();
        foreach (var folder in Folders)
        {
            var before = ArtIndex.Read(folder);
            var after = new ConcurrentDictionary<string, ArtEntry>();
            var sources = Names(folder, "svg");
            // Several threads may call onBaked at once, so it must bear that.
            sources.AsParallel().ForAll(name =>
            {
                try
                {
                    var drawing = Load(folder, name);
                    if (!IsCurrent(drawing, before))
                    {
                        drawing.Bake();
                        onBaked(GameName(folder, name));
                    }
                    // A faulty drawing never gets here, so it has no index entry and is tried
                    // again next time; its old WebP stays, as the source is still there.
                    after[name] = drawing.Entry;
                }
                catch (InvalidDataException fault)
                {
                    faults.Enqueue(fault.Message);
                }
            });

            foreach (var orphan in Names(folder, "webp").Except(sources))
                File.Delete(Path.Combine(folder, orphan + ".webp"));
            ArtIndex.Write(folder, after);
        }
        return [.. faults];
    }

    /// <summary>
    /// Without an entry the left side is null, which equals no hash.
    /// </summary>
    private static bool IsCurrent(Drawing drawing, Dictionary<string, ArtEntry> index) =>
        index.GetValueOrDefault(drawing.Name)?.Hash == drawing.Entry.Hash && File.Exists(drawing.BakedFile);

    private static string[] Names(string folder, string extension) =>
        [.. Directory.GetFiles(folder, "*." + extension).Select(file => Path.GetFileNameWithoutExtension(file))];

    private Drawing Load(string folder, string name) => new(Path.Combine(folder, name + ".svg"), library);

    private string GameName(string folder, string name) => $"{Path.GetRelativePath(artFolder, folder)}/{name}";
}
