/*
 * Keeps a choice of Chinese or English under its own preference key and pushes it into
 * Localization, which loads the texts and tells the listeners. OnStart applies the stored choice
 * without saving it here again, while SetLanguage and NextLanguage go through SetLocalization,
 * which does save it. The static setters leave the instance's properties as they are.
 */
namespace Vostrel.MRV;

/// <summary>
/// A switch between Chinese and English only. A scene that holds it overrides the player's choice as it starts.
/// </summary>
public sealed class GameLanguageManager : Component
{
    public const string LanguageKey = "Language";

    public static GameLanguageManager? Instance => SceneInstance<GameLanguageManager>.Find();

    public string? CurrentName { get; private set; }
    public Language CurrentType { get; private set; }

    public static Language GetLanguagePrefs() => (Language)App.Current.Preferences.GetInt(LanguageKey, (int)Language.CHS);

    /// <summary>
    /// Skips only this class's key; Localization still stores the language under its own.
    /// </summary>
    public static void SetLocalizationIgnoreSave(Language type) => Localization.Instance.Language = type;

    public static void SetLocalization(Language type)
    {
        if (!IsOffered(type))
            return;
        SetLocalizationIgnoreSave(type);
        App.Current.Preferences.SetInt(LanguageKey, (int)type);
        App.Current.Preferences.Save();
    }

    public void SetLanguage(Language type)
    {
        if (!IsOffered(type))
            return;
        SetLocalization(type);
        // Looked up after the switch, so the name comes from the new language's table.
        CurrentName = NameOf(type);
    }

    public void NextLanguage(Language type)
    {
        CurrentType = type switch
        {
            Language.ENU => Language.CHS,
            Language.CHS => Language.ENU,
            _ => type,
        };
        SetLanguage(CurrentType);
    }

    /// <summary>
    /// With two languages, one step back is the same as one step on.
    /// </summary>
    public void LastLanguage(Language type) => NextLanguage(type);

    protected override void OnStart()
    {
        CurrentType = GetLanguagePrefs();
        SetLocalizationIgnoreSave(CurrentType);
        CurrentName = NameOf(CurrentType);
    }

    private static bool IsOffered(Language type) => type is Language.ENU or Language.CHS;

    private static string? NameOf(Language type) =>
        Localization.Instance.Get(type == Language.CHS ? "Language_Name_CHS" : "Language_Name_ENU");
}
