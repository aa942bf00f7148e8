namespace Vostrel.MRV;

/// <summary>The languages that the settings offer, in their order.</summary>
public sealed class LanguageController(params Language[] languages) : Component
{
    private readonly Dictionary<Language, int> positions =
        languages.Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    public static LanguageController? Instance => SceneInstance<LanguageController>.FindOrLog();

    public IReadOnlyList<Language> Languages => languages;

    /// <summary>The language that many places on from the current one, going round at the ends.</summary>
    public Language GetNextLanguage(int indexOffset)
    {
        var position = positions.GetValueOrDefault(Localization.Instance.Language) + indexOffset;
        return languages[(position % languages.Length + languages.Length) % languages.Length];
    }
}
