/*
 * Turns a folder of JSON files into SourceText rows plus a list of faults, all within the
 * constructor. Read handles one entry, Claim catches keys and ids used twice across files, and
 * Placeholders compares the languages. Faults are collected rather than thrown, so one run reports
 * many. A faulty text still lands in Texts, so look at Faults before using them.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vostrel.MRV.Bake;

/// <summary>One text in every language. Only a text that the code names by number has a fixed id.</summary>
public sealed record SourceText(string Key, int? Id, IReadOnlyDictionary<string, string> Values);

/// <summary>
/// Reads and checks the files in content/Text, where each feature keeps its texts with the languages side by side.
/// </summary>
public sealed partial class TextSources
{
    /// <summary>
    /// Each code is a property name in the sources and also the suffix of a table's file name.
    /// </summary>
    public static readonly IReadOnlyList<string> Languages = ["CHS", "CHT", "JPN", "ENU", "FRA", "DEU", "SPA", "POR"];

    private readonly List<SourceText> texts = [];
    private readonly List<string> faults = [];
    private readonly Dictionary<string, string> claimedBy = [];

    public TextSources(string contentFolder)
    {
        // The ordinal order settles which of two clashing files is reported as the second.
        foreach (var file in Directory.GetFiles(Path.Combine(contentFolder, "Text"), "*.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(file));
                foreach (var entry in document.RootElement.EnumerateObject())
                    Read(entry, $"{name}, {entry.Name}");
            }
            catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
            {
                // Such a fault ends the reading of this file, but the entries before it stay and
                // the next file is still read.
                faults.Add($"{name}: {fault.Message}");
            }
        }
    }

    public IReadOnlyList<SourceText> Texts => texts;

    /// <summary>Missing languages, placeholders that differ between languages, and keys or ids used twice.</summary>
    public IReadOnlyList<string> Faults => faults;

    private void Read(JsonProperty entry, string place)
    {
        int? id = entry.Value.TryGetProperty("id", out var number) ? number.GetInt32() : null;
        // An absent language and a JSON null both become an empty string, so the table holds every
        // language.
        var values = Languages.ToDictionary(language => language,
            language => entry.Value.TryGetProperty(language, out var value) ? value.GetString() ?? "" : "");

        Claim($"the key {entry.Name}", place);
        if (id != null)
            Claim($"the id {id}", place);
        foreach (var (language, value) in values)
        {
            if (value.Length == 0)
                faults.Add($"{place}: {language} is missing.");
            else if (!Placeholders(value).SetEquals(Placeholders(values["ENU"])))
                faults.Add($"{place}: the placeholders in {language} differ from those in ENU.");
        }
        texts.Add(new SourceText(entry.Name, id, values));
    }

    private void Claim(string what, string place)
    {
        // Keys and ids share this dictionary; the wording of "what" keeps them apart.
        if (!claimedBy.TryAdd(what, place))
            faults.Add($"{place}: {what} is already used ({claimedBy[what]}).");
    }

    /// <summary>
    /// A set ignores order and repetition: "{1} of {0:N0}" gives 1 and 0.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(m => m.Groups[1].Value)];

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();
}
