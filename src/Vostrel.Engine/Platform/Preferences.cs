/*
 * Loads a JSON object of strings once, answers from memory, and rewrites the whole file when Save
 * finds that something changed. Numbers pass through the string methods in the invariant culture,
 * so they read back the same whatever the system's language. A missing file gives an empty set,
 * while one that cannot be read is first moved aside, out of the way of the next Save.
 */
using System.Globalization;
using System.Text.Json;

namespace Vostrel.Engine;

/// <summary>Small settings by key, kept in the data folder. Changes are written at the end of their frame.</summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path;
    private readonly Dictionary<string, string?> values;
    private bool changed;

    internal Preferences(string path)
    {
        this.path = path;
        values = Read(path) ?? [];
    }

    /// <summary>Where the file went that could not be read, when the preferences started afresh because of it.</summary>
    public string? SetAsideAs { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// A key stored with null gives the fallback too, although Has reports it as present.
    /// </summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        // Setting the value that is already there leaves the flag alone, so it causes no write.
        // The flag is only ever added to here, so an earlier change is not forgotten.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Remove(string key) => changed |= values.Remove(key);

    /// <summary>Writes the changes now.</summary>
    public void Save()
    {
        if (!changed)
            return;
        // Cleared before the attempt, so a failed write is not repeated until another change. The
        // values stay in memory, and the next successful write includes them.
        changed = false;
        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(values, Indented));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.WarningOnce(nameof(Preferences), $"The preferences could not be saved: {exception.Message}");
        }
    }

    private Dictionary<string, string?>? Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) : null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Warning($"{path} could not be read, so the preferences start afresh: {exception.Message}");
            // The move can fail as well. SetAsideAs is then still null, and the preferences start
            // empty all the same.
            Log.Guard(() =>
            {
                File.Move(path, path + ".damaged", overwrite: true);
                SetAsideAs = path + ".damaged";
            });
            return null;
        }
    }
}
