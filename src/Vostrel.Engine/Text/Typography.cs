namespace Vostrel.Engine;

/// <summary>How the running game sets its texts.</summary>
public sealed class Typography
{
    private readonly Dictionary<(Font, FontStyle, string), FontChain> chains = [];
    private readonly HashSet<string> missingFamilies = [];

    public static Typography Current => PerGame.Get<Typography>();

    /// <summary>A language tag. "zh-CN", "zh-TW" and "ja" each have their own forms of the characters that they share.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var text in Scene.FindAll<Text>())
                text.Invalidate();
        }
    } = "en";

    internal FontChain Fonts(Font font, FontStyle style, string? language)
    {
        language ??= Language;
        if (!chains.TryGetValue((font, style, language), out var chain))
            chains[(font, style, language)] = chain = new FontChain(font, style, language, ReportMissing);
        return chain;
    }

    private void ReportMissing(string family)
    {
        if (missingFamilies.Add(family))
            Log.Warning($"The font \"{family}\" is not installed; another stands in for it.");
    }
}
