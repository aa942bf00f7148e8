using System.Collections.Concurrent;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>Finds fonts in the "fonts" folder beside the program, then among those installed.</summary>
internal static class FontLibrary
{
    private static readonly ConcurrentDictionary<(string Family, FontStyle Style), Lazy<FontFace?>> Faces = new();
    private static readonly Lazy<List<SKTypeface>> Bundled = new(() => Scan(Path.Combine(AppContext.BaseDirectory, "fonts")));
    private static readonly Lazy<FontFace> SystemFace = new(() => new FontFace(SKTypeface.Default));

    /// <summary>The font that stands in for one that is missing.</summary>
    public static FontFace Substitute => SystemFace.Value;

    public static FontFace? Find(string family, FontStyle style) =>
        Faces.GetOrAdd((family, style), static key => new Lazy<FontFace?>(() => Load(key.Family, key.Style))).Value;

    /// <summary>Any installed font that has the character.</summary>
    public static FontFace? FindFor(int character, FontStyle style) =>
        SKFontManager.Default.MatchCharacter(character) is { } match ? Find(match.FamilyName, style) : null;

    /// <summary>Opens every face of every font file in a folder.</summary>
    internal static List<SKTypeface> Scan(string folder)
    {
        var found = new List<SKTypeface>();
        if (!Directory.Exists(folder))
            return found;
        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string kind = Path.GetExtension(path).ToLowerInvariant();
            int limit = kind switch { ".ttc" => 32, ".ttf" or ".otf" => 1, _ => 0 };
            for (int index = 0; index < limit && SKTypeface.FromFile(path, index) is { } face; index++)
                found.Add(face);
        }
        return found;
    }

    internal static SKTypeface? Closest(List<SKTypeface> faces, string family, SKFontStyle wanted) => faces
        .Where(face => face.FamilyName == family)
        .MinBy(face => Math.Abs(face.FontWeight - wanted.Weight) + (face.FontSlant == wanted.Slant ? 0 : 1000));

    private static FontFace? Load(string family, FontStyle style)
    {
        var wanted = style switch
        {
            FontStyle.Bold => SKFontStyle.Bold,
            FontStyle.Italic => SKFontStyle.Italic,
            FontStyle.BoldItalic => SKFontStyle.BoldItalic,
            _ => SKFontStyle.Normal,
        };
        var typeface = Closest(Bundled.Value, family, wanted) ?? SKTypeface.FromFamilyName(family, wanted);

        // Asked for a family that it lacks, the system answers with some other font.
        return typeface?.FamilyName == family ? new FontFace(typeface) : null;
    }
}
