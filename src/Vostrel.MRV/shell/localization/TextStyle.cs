namespace Vostrel.MRV;

/// <summary>How a kind of label is set in each language. Any number of labels can share one.</summary>
public sealed class TextStyle(params IEnumerable<TextStyle.Group> groups)
{
    public sealed record Style(Font Font, int FontSize)
    {
        public int ResizeMinSize { get; init; }
        public int ResizeMaxSize { get; init; }
        public FontStyle FontStyle { get; init; }
        public Color Color { get; init; } = Color.White;
    }

    /// <summary>A style and the languages that it serves. No language may be in two groups.</summary>
    public sealed record Group(LanguageFlag LanguageFlag, Style Style);

    private readonly Dictionary<Language, Style> styleDictionary = groups
        .SelectMany(group => Localization.ConvertLanguageFlag(group.LanguageFlag), (group, language) => (language, group.Style))
        .ToDictionary();

    public bool EnableColor { get; init; }
    public bool EnableFontStyle { get; init; }
    public bool EnableResize { get; init; }

    public void ApplyStyle(Text text)
    {
        var language = Localization.Instance.Language;
        if (!styleDictionary.TryGetValue(language, out var style))
        {
            Log.Warning($"Invalid language {language}");
            return;
        }
        (text.FontSize, text.Font) = (style.FontSize, style.Font);
        if (EnableResize)
            (text.BestFit, text.MinSize, text.MaxSize) = (true, style.ResizeMinSize, style.ResizeMaxSize);
        if (EnableColor)
            text.Color = style.Color;
        if (EnableFontStyle)
            text.FontStyle = style.FontStyle;
    }
}
