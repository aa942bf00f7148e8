/*
 * Turns a sprite's name into a sprite, reading a folder's index.json when a name in that folder is
 * first asked for. A lookup goes from Find through Read to IndexOf, and succeeds only if the index
 * gives a size and the .webp is found too. Results, failures included, stay for the life of the
 * instance, so files added later go unnoticed. The dictionaries have no lock, so calls must not
 * overlap.
 */
using System.Text.Json;

namespace Vostrel.Engine;

/// <summary>The sprites of one game by name. Their measures come from each art folder's index, not from the pictures.</summary>
internal sealed class SpriteLibrary
{
    private readonly Dictionary<string, Dictionary<string, Entry>> indexes = [];
    /// <summary>
    /// A null value marks a name already looked for and not found, so it is not read again.
    /// </summary>
    private readonly Dictionary<string, Sprite?> sprites = [];
    private readonly Dictionary<string, Sprite> placeholders = [];

    public Sprite? Find(string name)
    {
        if (!sprites.TryGetValue(name, out var sprite))
            sprites[name] = sprite = Read(name);
        return sprite;
    }

    /// <summary>
    /// Kept apart from the found sprites, so that Find still gives null for the name; the error is
    /// logged once for each name.
    /// </summary>
    public Sprite PlaceholderFor(string name)
    {
        if (placeholders.TryGetValue(name, out var sprite))
            return sprite;
        Log.Error($"There is no picture named \"{name}\".");
        return placeholders[name] = new Sprite(Sprite.Placeholder, name);
    }

    public IEnumerable<string> NamesIn(string folder) =>
        IndexOf(folder).Keys.Order(StringComparer.Ordinal).Select(name => $"{folder}/{name}");

    private Sprite? Read(string name)
    {
        var slash = name.LastIndexOf('/');
        // "A/b/c" is entry "c" of folder "A/b". Sizes must be above zero, as the pivot is divided
        // by them.
        if (slash < 0
            || IndexOf(name[..slash]).GetValueOrDefault(name[(slash + 1)..]) is not { Width: > 0, Height: > 0 } entry
            || App.Current.Content.Find($"Art/{name}.webp") is not { } path)
        {
            return null;
        }

        return new Sprite(new BakedTexture(PictureCache.Current, name, path, new Vector2(entry.Width, entry.Height)), name)
        {
            // The index measures the pivot in pixels from the top: y 50 of height 200 becomes 0.75
            // from the bottom.
            Border = entry.Border is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
            Pivot = entry.Pivot is [var x, var y] ? new(x / entry.Width, 1 - y / entry.Height) : new(0.5f),
        };
    }

    private Dictionary<string, Entry> IndexOf(string folder)
    {
        if (indexes.TryGetValue(folder, out var index))
            return index;
        var path = $"Art/{folder}/index.json";
        try
        {
            index = Parse(App.Current.Content.ReadText(path) ?? "{}");
        }
        catch (Exception exception)
            when (exception is JsonException or IOException or InvalidOperationException or KeyNotFoundException)
        {
            Log.Error($"{path} is damaged: {exception.Message}");
        }
        // After a failed parse the index is null, so the whole folder counts as empty and is not
        // parsed again.
        return indexes[folder] = index ?? [];
    }

    // By hand, because the serialiser takes longer to warm up than the first frame may.
    private static Dictionary<string, Entry> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var index = new Dictionary<string, Entry>();
        foreach (var picture in document.RootElement.EnumerateObject())
        {
            var value = picture.Value;
            index[picture.Name] = new Entry(
                value.GetProperty("width").GetSingle(), value.GetProperty("height").GetSingle(),
                Numbers(value, "border"), Numbers(value, "pivot"));
        }
        return index;
    }

    private static float[] Numbers(JsonElement entry, string member) =>
        entry.TryGetProperty(member, out var list) && list.ValueKind == JsonValueKind.Array
            ? [.. list.EnumerateArray().Select(number => number.GetSingle())]
            : [];

    private sealed record Entry(float Width, float Height, float[] Border, float[] Pivot);
}
