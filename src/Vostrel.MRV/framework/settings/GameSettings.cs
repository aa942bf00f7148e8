using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vostrel.MRV;

/// <summary>
/// The members of content/settings.json. A file of the same name in the data folder overrides single members.
/// Each feature declares its own members, in a partial file in its folder.
/// </summary>
public sealed partial class GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>Far more than any settings need: a larger override is refused unread.</summary>
    public const long LargestOverride = 1 << 20;

    private static readonly JsonSerializerSettings Reading = new()
    {
        CheckAdditionalContent = true,
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    private readonly List<SettingProblem> problems = [];

    public static GameSettings Current => PerGame.Get(Load);

    /// <summary>Why the game cannot start with these settings; empty when it can.</summary>
    [JsonIgnore]
    public IReadOnlyList<SettingProblem> Problems => problems;

    /// <summary>The override in the data folder, when there is one.</summary>
    [JsonIgnore]
    public string? OverridePath { get; private set; }

    private static GameSettings Load()
    {
        var shipped = App.Current.Content.ReadText(FileName) ?? "{}";
        var overridePath = Path.Combine(App.Current.DataFolder, FileName);
        var settings = Read(shipped);
        if (File.Exists(overridePath))
            settings = WithOverride(shipped, overridePath);
        settings.Check();
        return settings;
    }

    // An override that cannot be used whole is not used at all, and the game refuses to start on it.
    private static GameSettings WithOverride(string shipped, string overridePath)
    {
        SettingProblem refusal;
        try
        {
            if (new FileInfo(overridePath).Length <= LargestOverride)
            {
                var text = File.ReadAllText(overridePath);
                var settings = Read(shipped, text);
                settings.OverridePath = overridePath;
                LogUnknownMembers(overridePath, text);
                return settings;
            }
            Log.Error($"{overridePath} is refused unread: it is larger than {LargestOverride >> 20} MB");
            refusal = new SettingProblem(FileName, "StartSettings_TooLarge", $"{LargestOverride >> 20}\u00a0MB");
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Error($"{overridePath} is refused, because it cannot be read as settings: {error.Message}");
            refusal = new SettingProblem(FileName, "StartSettings_Unreadable", error.Message);
        }

        var fallback = Read(shipped);
        fallback.OverridePath = overridePath;
        fallback.problems.Add(refusal);
        return fallback;
    }

    private static void LogUnknownMembers(string overridePath, string text)
    {
        var known = typeof(GameSettings).GetProperties().Where(property => property.SetMethod?.IsPublic == true).Select(property => property.Name);
        var unknown = JObject.Parse(text).Properties().Select(member => member.Name)
            .Where(name => !known.Contains(name, StringComparer.OrdinalIgnoreCase)).ToList();
        if (unknown.Count > 0)
            Log.Warning($"{overridePath} has members that the game does not know, which are ignored: {string.Join(", ", unknown)}");
    }

    private static GameSettings Read(params ReadOnlySpan<string> layers)
    {
        var settings = new GameSettings();
        foreach (var json in layers)
            JsonConvert.PopulateObject(json, settings, Reading);
        return settings;
    }

    private void Check() => CheckSaves(problems);

    /// <summary>The name of a member as settings.json writes it.</summary>
    private static string Member(string property) => char.ToLowerInvariant(property[0]) + property[1..];
}

/// <summary>A member that cannot work, with the text that says why and what the text is filled with.</summary>
public sealed record SettingProblem(string Member, string TextKey, params object[] Arguments);
