using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Shaping = HarfBuzzSharp;

namespace Vostrel.Engine;

/// <summary>One loaded font file, which turns characters into glyphs. All games of a process share it.</summary>
internal sealed class FontFace
{
    private const int ShapingScale = 2048;

    // Without ligatures each character keeps a place of its own, which the caret and the mesh view rely on.
    private static readonly Shaping.Feature[] Features = [Shaping.Feature.Parse("-liga"), Shaping.Feature.Parse("-clig")];

    private readonly SKTypeface typeface;
    private readonly Shaping.Font shaper;
    private readonly ConcurrentDictionary<float, SKFont> sizes = new();

    public FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        var file = typeface.OpenStream(out int index);
        using var blob = file is null ? Shaping.Blob.Empty : file.ToHarfBuzzBlob();
        using var face = new Shaping.Face(blob, index);
        shaper = new Shaping.Font(face);
        shaper.SetScale(ShapingScale, ShapingScale);
        shaper.SetFunctionsOpenType();
    }

    public bool Covers(Rune character) => shaper.TryGetNominalGlyph((uint)character.Value, out _);

    /// <summary>The face at a size, unhinted so that it measures the same at every zoom.</summary>
    public SKFont AtSize(float size) => sizes.GetOrAdd(size, static (size, typeface) => new SKFont(typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    }, typeface);

    /// <summary>Appends the glyphs of a stretch of text, measured in ems.</summary>
    public void Shape(string text, int start, int length, string language, List<Glyph> glyphs)
    {
        using var buffer = new Shaping.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = Shaping.Direction.LeftToRight;
        buffer.Language = new Shaping.Language(language);
        shaper.Shape(buffer, Features);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / ShapingScale;
            float advance = places[i].XAdvance / (float)ShapingScale;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }
}

/// <summary>A shaped glyph, in ems, and the index of the visible character that it stands for.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Character, float Advance, Vector2 Offset);
