using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>
/// The members of content/settings.json. A file of the same name in the data folder overrides single members.
/// Each feature declares its own members, in a partial file in its folder.
/// </summary>
public sealed partial class GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerSettings Reading = new()
    {
        CheckAdditionalContent = true,
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static GameSettings Current => PerGame.Get(Load);

    private static GameSettings Load()
    {
        var shipped = App.Current.Content.ReadText(FileName) ?? "{}";
        var overridePath = Path.Combine(App.Current.DataFolder, FileName);
        try
        {
            if (File.Exists(overridePath))
                return Read(shipped, File.ReadAllText(overridePath));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{overridePath} is ignored, because it cannot be read as settings: {error.Message}");
        }

        return Read(shipped);
    }

    private static GameSettings Read(params ReadOnlySpan<string> layers)
    {
        var settings = new GameSettings();
        foreach (var json in layers)
            JsonConvert.PopulateObject(json, settings, Reading);
        return settings;
    }
}
