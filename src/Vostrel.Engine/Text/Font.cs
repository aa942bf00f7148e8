namespace Vostrel.Engine;

/// <summary>A font family, with the family that stands in for it in Chinese and Japanese.</summary>
/// <param name="Family">The family's name as installed.</param>
/// <param name="CjkFamily">The fallback's name without its region, which the language supplies.</param>
public sealed record Font(string Family, string CjkFamily)
{
    /// <summary>The face of controls, captions and counts.</summary>
    public static Font Sans { get; } = new("Andika", "Noto Sans CJK");

    /// <summary>The face of titles and stories.</summary>
    public static Font Serif { get; } = new("Averia Serif GWF", "Noto Serif CJK");
}

/// <summary>The weight and slant of a font.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = Bold | Italic,
}
