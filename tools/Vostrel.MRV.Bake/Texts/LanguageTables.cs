using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vostrel.MRV.Bake;

/// <summary>Composes the key table and the eight value tables that the game reads.</summary>
public static class LanguageTables
{
    private const int FirstFreeId = 100_000;
    private const int FreeIdCount = 900_000;

    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The text of each table, by its path below the content folder.</summary>
    public static Dictionary<string, string> Compose(IReadOnlyList<SourceText> texts)
    {
        var rows = Number(texts);
        var tables = TextSources.Languages.ToDictionary(PathOf,
            language => Table("Values", rows.Select(row => new { id = row.Id, value = row.Text.Values[language] })));
        tables[PathOf("Key")] = Table("Keys", rows.Select(row => new { id = row.Id, key = row.Text.Key }));
        return tables;
    }

    // A free id follows from the key alone, so that a new text does not renumber the others.
    private static List<(int Id, SourceText Text)> Number(IReadOnlyList<SourceText> texts)
    {
        var taken = texts.Select(text => text.Id).OfType<int>().ToHashSet();
        return [.. texts.OrderBy(text => text.Key, StringComparer.Ordinal).Select(text => (text.Id ?? FreeId(text.Key), text))];

        int FreeId(string key)
        {
            var hash = key.Aggregate(2166136261, (sum, letter) => (sum ^ letter) * 16777619);
            var id = FirstFreeId + (int)(hash % FreeIdCount);
            while (!taken.Add(id))
                id++;
            return id;
        }
    }

    private static string PathOf(string suffix) => $"Data/Client/Languages_{suffix}.json";

    private static string Table(string member, IEnumerable<object> rows)
    {
        var lines = rows.Select(row => "    " + JsonSerializer.Serialize(row, Options));
        return $"{{\n  \"{member}\": [\n{string.Join(",\n", lines)}\n  ]\n}}\n";
    }
}
