using System.Text;

namespace Vostrel.Engine;

/// <summary>A font in one style and language, with the faces that supply the characters it lacks.</summary>
internal sealed class FontChain(Font font, FontStyle style, string language, Action<string> reportMissing)
{
    private readonly FontFace primary = Require(font.Family, style, reportMissing) ?? FontLibrary.Substitute;
    private readonly string? region = RegionOf(language);
    private readonly Dictionary<Rune, FontFace?> chosen = [];

    public string Language => language;

    public FontFace Primary => primary;

    /// <summary>The face to set a character in, or null when no font has it.</summary>
    public FontFace? FaceFor(Rune character)
    {
        if (!chosen.TryGetValue(character, out var face))
            chosen[character] = face = Choose(character);
        return face;
    }

    private FontFace? Choose(Rune character)
    {
        // Latin fonts have these marks too, but Chinese and Japanese set them full width.
        bool wide = region is not null && character.Value is '“' or '”' or '…' or '—' or '·';
        if (!wide && primary.Covers(character))
            return primary;

        var cjk = Require($"{font.CjkFamily} {region ?? "SC"}", style & FontStyle.Bold, reportMissing);
        if (cjk?.Covers(character) == true)
            return cjk;
        if (primary.Covers(character))
            return primary;
        if (FontLibrary.Find(Font.Sans.Family, style) is { } sans && sans.Covers(character))
            return sans;
        return FontLibrary.FindFor(character.Value, style) is { } other && other.Covers(character) ? other : null;
    }

    private static FontFace? Require(string family, FontStyle style, Action<string> reportMissing)
    {
        var face = FontLibrary.Find(family, style);
        if (face is null)
            reportMissing(family);
        return face;
    }

    private static string? RegionOf(string language) => language switch
    {
        "zh-CN" => "SC",
        "zh-TW" => "TC",
        "ja" or "ja-JP" => "JP",
        _ => null,
    };
}
