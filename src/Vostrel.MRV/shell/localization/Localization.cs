using System.Globalization;

namespace Vostrel.MRV;

/// <summary>Every text that the player reads, by id or by key, in the current language.</summary>
public sealed partial class Localization
{
    public const int LanguageNumber = 8;
    public const string LanguagePrefsKey = "Vostrel.MRV.Language";

    private readonly Dictionary<string, int> keyDictionary = [];
    private readonly Dictionary<int, string> valueDictionary = [];
    private Language language;

    private Localization()
    {
        var stored = (Language)App.Current.Preferences.GetInt(LanguagePrefsKey, -1);
        foreach (var row in LoadTable<TranslationKeyContainer>("Key").Keys)
            keyDictionary.TryAdd(row.key, row.id);
        Adopt(Enum.IsDefined(stored) ? stored : FromSystem(App.Current.Host.SystemLanguage));
    }

    public event Action? LanguageChanged;

    public static Localization Instance => PerGame.Get(static () => new Localization());

    public Language Language { get => language; set => SetLanguage(value); }

    /// <summary>The culture in which numbers and dates are shown.</summary>
    public CultureInfo CurrentCulture { get; private set; } = CultureInfo.InvariantCulture;

    /// <summary>The languages whose bits are set, in ascending order.</summary>
    public static List<Language> ConvertLanguageFlag(LanguageFlag flag) =>
        [.. Enum.GetValues<Language>().Where(language => flag.HasFlag((LanguageFlag)(1 << (int)language)))];

    /// <summary>The text, or null when there is none.</summary>
    public string? Get(int id) => valueDictionary.GetValueOrDefault(id);

    /// <inheritdoc cref="Get(int)"/>
    public string? Get(TranslationID id) => Get((int)id);

    /// <inheritdoc cref="Get(int)"/>
    public string? Get(string? key) => key is not null && keyDictionary.TryGetValue(key, out var id) ? Get(id) : null;

    /// <summary>The text with its placeholders filled; empty when there is none.</summary>
    public string Format(TranslationID id, params ReadOnlySpan<object?> args) =>
        string.Format(CurrentCulture, Get(id) ?? "", args);

    /// <inheritdoc cref="Format(TranslationID, ReadOnlySpan{object})"/>
    public string Format(string? key, params ReadOnlySpan<object?> args) => string.Format(CurrentCulture, Get(key) ?? "", args);

    /// <summary>A share of a hundred as the language writes it: 42% in English, 42 % in French and German.</summary>
    public string Percent(int share) => string.Format(CurrentCulture, "{0:P0}", share / 100m);

    /// <summary>An amount of money as the language writes it: $18.00 in English, 18,00 $ in German.</summary>
    public string Money(decimal amount, string symbol)
    {
        var numbers = (NumberFormatInfo)CurrentCulture.NumberFormat.Clone();
        numbers.CurrencySymbol = symbol;
        return amount.ToString("C2", numbers).Replace(' ', '\u00a0');
    }

    public void SetLanguage(Language value)
    {
        Adopt(value);
        LanguageChanged?.Invoke();
    }

    /// <summary>Calls back on every change of language for as long as the component lives.</summary>
    public void Follow(Component listener, Action refresh) =>
        listener.Listen(() => LanguageChanged += refresh, () => LanguageChanged -= refresh);

    private void Adopt(Language value)
    {
        CurrentCulture = Culture(value);
        language = value;
        App.Current.Preferences.SetInt(LanguagePrefsKey, (int)value);
        Typography.Current.Language = CurrentCulture.Name;
        spriteContainerLoaded = false;

        valueDictionary.Clear();
        foreach (var row in LoadTable<TranslationValueContainer>(value.ToString()).Values)
            valueDictionary.TryAdd(row.id, row.value);
    }

    // Without its texts the game must still be able to say that its data is damaged.
    private static T LoadTable<T>(string suffix) where T : class, new()
    {
        try
        {
            return DataManager.Instance.Load<T>($"Client/Languages_{suffix}") ?? new T();
        }
        catch (TableException fault)
        {
            Log.Error(fault.Message);
            return new T();
        }
    }

    private static Language FromSystem(string culture) => culture.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.CHT,
        ["zh", ..] => Language.CHS,
        ["fr", ..] => Language.FRA,
        ["de", ..] => Language.DEU,
        ["es", ..] => Language.SPA,
        ["pt", ..] => Language.POR,
        ["ja", ..] => Language.JPN,
        _ => Language.ENU,
    };

    // A culture that writes a space between a number and its percent sign writes an ordinary one, where a line may break
    // and leave the sign alone on the next; the sign takes a no-break space of its own instead.
    private static CultureInfo Culture(Language language)
    {
        var culture = (CultureInfo)CultureInfo.GetCultureInfo(CultureName(language)).Clone();
        var numbers = culture.NumberFormat;
        if (numbers.PercentPositivePattern == 0)
            (numbers.PercentPositivePattern, numbers.PercentNegativePattern, numbers.PercentSymbol) = (1, 1, "\u00a0" + numbers.PercentSymbol);
        return CultureInfo.ReadOnly(culture);
    }

    private static string CultureName(Language language) => language switch
    {
        Language.CHS => "zh-CN",
        Language.CHT => "zh-TW",
        Language.JPN => "ja-JP",
        Language.ENU => "en-US",
        Language.FRA => "fr-FR",
        Language.DEU => "de-DE",
        Language.SPA => "es-ES",
        Language.POR => "pt-PT",
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, "Unhandled language"),
    };
}
