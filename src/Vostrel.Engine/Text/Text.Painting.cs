using SkiaSharp;

namespace Vostrel.Engine;

public partial class Text
{
    // A blob's bounds are asked of Skia once, not at every frame.
    private List<(SKTextBlob Blob, SKRect Bounds, Color? Color)>? runs;

    public TextShadow? Shadow { get; set; }

    /// <summary>How many visible characters are drawn. The others keep their room, so a text can appear without moving.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            if (field != value)
                (field, runs) = (value, null);
        }
    } = int.MaxValue;

    /// <summary>How far the lines are pushed to the left, for a field that is too narrow for its text.</summary>
    internal float Scroll { get; set; }

    /// <summary>The paragraph's top left corner in the node's space.</summary>
    private Vector2 Origin => new(Node.Rect.Area.Left - Scroll, Node.Rect.Area.Top);

    protected internal override void Paint(Painter painter)
    {
        if (Content.Length == 0)
            return;
        runs ??= BuildRuns();
        if (Shadow is var (shade, offset, blur))
        {
            foreach (var (blob, bounds, color) in runs)
                painter.Text(blob, bounds, Origin + offset, shade.WithAlpha(shade.A * Tint(color).A), blur: blur);
        }
        foreach (var (blob, bounds, color) in runs)
            painter.Text(blob, bounds, Origin, Tint(color));
    }

    private Color Tint(Color? span) => span is { } color ? color.WithAlpha(color.A * Color.A) : Color;

    private List<(SKTextBlob, SKRect, Color?)> BuildRuns()
    {
        var built = new List<(SKTextBlob, SKRect, Color?)>();
        foreach (var ofColor in PlaceGlyphs().GroupBy(placed => Shaped.Marks[placed.Glyph.Character].Color))
        {
            using var builder = new SKTextBlobBuilder();
            foreach (var ofFace in ofColor.GroupBy(placed => placed.Glyph.Face))
            {
                builder.AddPositionedRun(
                    [.. ofFace.Select(placed => placed.Glyph.Id)],
                    ofFace.Key.AtSize(Paragraph.FontSize),
                    [.. ofFace.Select(placed => placed.Point)]);
            }
            if (builder.Build() is { } blob)
                built.Add((blob, blob.Bounds, ofColor.Key));
        }
        return built;
    }

    private IEnumerable<(Glyph Glyph, SKPoint Point)> PlaceGlyphs()
    {
        var glyphs = Paragraph.Text.Glyphs;
        float size = Paragraph.FontSize, pen = 0;
        int next = 0;
        foreach (var line in Paragraph.Lines)
        {
            float baseline = line.Origin.Y + ShapedText.BaselineDrop * size;
            for (; next < glyphs.Count && glyphs[next].Character < Math.Min(line.End, VisibleCharacters); next++)
            {
                var glyph = glyphs[next];
                if (next == 0 || glyphs[next - 1].Character != glyph.Character)
                    pen = Paragraph.Left(line, glyph.Character);
                yield return (glyph, new SKPoint(pen + glyph.Offset.X * size, baseline - glyph.Offset.Y * size));
                pen += glyph.Advance * size;
            }
        }
    }
}
