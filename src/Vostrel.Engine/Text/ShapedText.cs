using System.Text;

namespace Vostrel.Engine;

/// <summary>A string turned into glyphs. It is measured in ems, so one shaping serves every size that best fit tries.</summary>
internal sealed class ShapedText
{
    /// <summary>The height of a line in ems. It is the same for all fonts, so a layout holds in every language.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>How far the baseline lies below the middle of a line, which centres capitals and ideographs alike.</summary>
    public const float BaselineDrop = 0.355f;

    public ShapedText(Markup markup, FontChain fonts)
    {
        (Characters, Marks) = markup;
        Starts = new float[Characters.Length + 1];

        FontFace? runFace = null;
        int runStart = 0;
        for (int i = 0; i < Characters.Length;)
        {
            Rune.DecodeFromUtf16(Characters.AsSpan(i), out var character, out int length);
            var face = Rune.IsControl(character) || Marks[i].QuadSize > 0 ? null : FaceFor(character, fonts);
            if (face != runFace)
            {
                runFace?.Shape(Characters, runStart, i - runStart, fonts.Language, Glyphs);
                (runFace, runStart) = (face, i);
            }
            i += length;
        }
        runFace?.Shape(Characters, runStart, Characters.Length - runStart, fonts.Language, Glyphs);

        foreach (var glyph in Glyphs)
            Starts[glyph.Character + 1] += glyph.Advance;
        for (int i = 0; i < Characters.Length; i++)
            Starts[i + 1] += Starts[i] + Marks[i].QuadSize * LineHeight;
    }

    /// <summary>The visible characters.</summary>
    public string Characters { get; }

    public Mark[] Marks { get; }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>Where each character would start on one endless line, and after them where that line would end.</summary>
    public float[] Starts { get; }

    /// <summary>The characters that no font has.</summary>
    public string Missing { get; private set; } = "";

    public float Width(int start, int end) => Starts[end] - Starts[start];

    private FontFace FaceFor(Rune character, FontChain fonts)
    {
        if (fonts.FaceFor(character) is { } face)
            return face;
        if (!Missing.Contains(character.ToString()))
            Missing += character;
        return fonts.Primary;
    }
}
