using SkiaSharp;

namespace Vostrel.Engine;

public partial class Text
{
    /// <summary>
    /// Where the drawn characters of each line leave ink, in the node's space: the union of their glyphs' outlines, so
    /// that the air above and below a line is not counted. Lines with no ink give no rectangle; a shadow is left out.
    /// </summary>
    internal List<Rect> InkLines()
    {
        var lines = new List<Rect>();
        if (Content.Length == 0)
            return lines;
        float size = Paragraph.FontSize;
        Span<ushort> id = stackalloc ushort[1];
        Span<float> advance = stackalloc float[1];
        Span<SKRect> outline = stackalloc SKRect[1];
        float? lastBaseline = null;
        foreach (var (glyph, point) in PlaceGlyphs())
        {
            id[0] = glyph.Id;
            glyph.Face.AtSize(size).GetGlyphWidths(id, advance, outline, null);
            if (outline[0].IsEmpty)
                continue;
            var (o, baseline) = (outline[0], point.Y + glyph.Offset.Y * size);
            var ink = new Rect(Origin.X + point.X + o.Left, Origin.Y - point.Y - o.Bottom, o.Width, o.Height);
            if (baseline == lastBaseline)
                lines[^1] = lines[^1].Union(ink);
            else
                lines.Add(ink);
            lastBaseline = baseline;
        }
        return lines;
    }
}
