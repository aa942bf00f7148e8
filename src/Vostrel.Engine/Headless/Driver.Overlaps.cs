namespace Vostrel.Engine;

public partial class Driver
{
    // Ink that touches by less than this, in units of the screen, is taken as kerning between neighbours, not as a fault.
    private const float Touch = 1;

    // A picture at least this opaque hides what lies behind it.
    private const float Opaque = 0.9f;

    /// <summary>
    /// One line for each two texts on the screen whose ink overlaps, after layout, scale, masks and clipping. A text
    /// and its shadow are one; a text that an opaque picture covers where the other lies over it does not count.
    /// </summary>
    public IReadOnlyList<string> TextOverlaps()
    {
        Host.App.MakeCurrent();
        var items = DrawOrder.Items().ToArray();
        var inked = new List<(int Place, Text Text, List<Rect> Lines)>();
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i] is { Drawable: Text text } item && item.Alpha * text.Alpha > 0.01f
                && inked.All(other => other.Text != text))
                inked.Add((i, text, [.. InkOnScreen(item, text)]));
        }

        var problems = new List<string>();
        for (int a = 0; a < inked.Count; a++)
        {
            for (int b = a + 1; b < inked.Count; b++)
            {
                var (back, front) = (inked[a], inked[b]);
                var meeting = back.Lines.SelectMany(_ => front.Lines, (one, other) => one.Intersect(other))
                    .FirstOrDefault(common => common.Width > Touch && common.Height > Touch && !Covered(common));
                if (!meeting.IsEmpty)
                {
                    problems.Add($"{back.Text.Node.Path}: \"{back.Text.PlainText}\" and {front.Text.Node.Path}: "
                        + $"\"{front.Text.PlainText}\" overlap at {meeting}");
                }

                bool Covered(Rect common)
                {
                    for (int i = back.Place + 1; i < front.Place; i++)
                    {
                        if (items[i] is { Drawable: Image image } cover && cover.Alpha * image.Alpha >= Opaque
                            && cover.View.LocalToScreen(image.Node, image.PaintedArea).Intersect(cover.Clip) is var area
                            && area.Intersect(common) == common)
                            return true;
                    }
                    return false;
                }
            }
        }
        return problems;
    }

    private static IEnumerable<Rect> InkOnScreen(DrawItem item, Text text) =>
        text.InkLines().Select(line => item.View.LocalToScreen(text.Node, line).Intersect(item.Clip))
            .Where(line => !line.IsEmpty);
}
