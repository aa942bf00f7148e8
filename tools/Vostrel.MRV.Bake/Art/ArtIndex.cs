using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vostrel.MRV.Bake;

/// <summary>What the game needs to know of a picture, in canvas pixels, and the hash of what it was baked from.</summary>
internal sealed record ArtEntry(float Width, float Height, float[]? Border, float[]? Pivot, string Hash);

/// <summary>The index of one art folder. It has one line a picture, so that it diffs and merges well.</summary>
internal static class ArtIndex
{
    public const string FileName = "index.json";

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>A missing or mangled index counts as empty: everything in its folder is then baked again.</summary>
    public static Dictionary<string, ArtEntry> Read(string folder)
    {
        var file = Path.Combine(folder, FileName);
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, ArtEntry>>(File.ReadAllText(file), Options) ?? [];
        }
        catch (Exception fault) when (fault is JsonException or FileNotFoundException)
        {
            return [];
        }
    }

    public static void Write(string folder, IReadOnlyDictionary<string, ArtEntry> entries)
    {
        var file = Path.Combine(folder, FileName);
        var lines = entries.OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => $"  {JsonSerializer.Serialize(entry.Key)}: {JsonSerializer.Serialize(entry.Value, Options)}");
        if (entries.Count == 0)
            File.Delete(file);
        else
            File.WriteAllText(file, $"{{\n{string.Join(",\n", lines)}\n}}\n");
    }
}
