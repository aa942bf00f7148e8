using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// Plans which pixels are drawn again: those in which two frames may differ, wherever a command of one is not the same
/// command, in the same place in the order, in the other, less what a stroke that stays hides. A few rectangles hold
/// them. They follow from the commands alone, before any is drawn, so they are the same whatever draws them: the
/// rasterizer draws within them and nowhere else.
/// </summary>
internal sealed class DamagePlan
{
    // Beyond that many, neighbours are joined: each rectangle costs a pass over the commands.
    private const int MostRects = 32;

    // The share of the screen beyond which it is drawn whole.
    private const float MostShare = 0.6f;

    // Smooth edges, resampling and snapping to the pixel reach a little beyond a stroke's own bounds.
    private const int Bleed = 2;

    // Two rectangles are drawn as one when that draws few pixels more.
    private const int Slack = 32 * 32;

    // A change is cut about a cover in its middle only when that spares a good many pixels, and an eighth of it at
    // least: each rectangle costs a pass.
    private const int LeastSplit = 64 * 64;

    private readonly List<SKRectI> rects = [];

    // The changes found so far, before a stroke above them that hides them is looked for.
    private readonly List<SKRectI> changes = [];
    private SKRectI area;

    public IReadOnlyList<SKRectI> Rects => rects;

    /// <summary>Whether any of the game's pixels is to be drawn again.</summary>
    public bool IsEmpty => rects.Count == 0;

    /// <summary>Says that every pixel of an area may have changed.</summary>
    public void All(SKRectI whole)
    {
        area = whole;
        rects.Clear();
        rects.Add(whole);
    }

    /// <summary>Finds what differs between the commands shown and those to show, on pixels of an area.</summary>
    public void Compare(ReadOnlySpan<DrawCommand> shown, ReadOnlySpan<DrawCommand> next, in Homography toPixels, SKRectI whole)
    {
        area = whole;
        rects.Clear();
        changes.Clear();
        int before = 0, after = 0;
        while (before < shown.Length || after < next.Length)
        {
            if (before < shown.Length && after < next.Length && shown[before] == next[after])
            {
                // A stroke that stays as it was and hides what lies beneath it hides the changes there too.
                if (changes.Count > 0)
                    Hide(Hidden(next[after], toPixels));
                (before, after) = (before + 1, after + 1);
                continue;
            }

            // What came or went is found by looking a little ahead for the next stroke that both still share.
            var (gone, come) = StrokeDiff.Gap(shown[before..], next[after..], default(EqualStrokes));
            for (var i = 0; i < gone; i++)
                Changed(shown[before + i], toPixels);
            for (var i = 0; i < come; i++)
                Changed(next[after + i], toPixels);
            (before, after) = (before + gone, after + come);
        }
        foreach (var rect in changes)
            Add(rect);

        // Each rectangle is a pass over the commands: when they cover much of the screen, one pass over all is quicker.
        long damaged = 0;
        foreach (var rect in rects)
            damaged += Area(rect);
        if (damaged > Area(whole) * MostShare)
            All(whole);
    }

    /// <summary>Whether a frame passes its picture through a shader, which reads what lies around each pixel.</summary>
    public static bool ReadsPicture(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
        {
            if (command.Kind == DrawKind.Filter)
                return true;
        }
        return false;
    }

    /// <summary>The pixels that a command may touch, or all of them for one that reads the picture.</summary>
    public SKRectI Bounds(in DrawCommand command, in Homography toPixels) =>
        command.Kind == DrawKind.Filter ? area : SKRectI.Intersect(Reach(command, toPixels), area);

    /// <summary>The pixels that a stroke may touch, wherever they lie; not those that a filter reads.</summary>
    public static SKRectI Reach(in DrawCommand command, in Homography toPixels)
    {
        var clip = toPixels.Map(command.Clip);
        var transform = command.Transform.Then(toPixels);
        var reach = transform.IsFlat ? transform.Map(command.Target).Intersect(clip) : clip;
        // A round picture turned reaches no further than its round middle, well inside the corners of its square.
        if (command.TryShowing(transform, out var middle, out var across, out var up))
        {
            var half = new Vector2(new Vector2(across.X, up.X).Length(), new Vector2(across.Y, up.Y).Length());
            reach = reach.Intersect(Rect.Around(middle, 2 * half));
        }
        return reach.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Ceiling(reach.ToSkia(), outwards: true), Bleed, Bleed);
    }

    /// <summary>Notes the pixels of a stroke that came or went: those of each band of its picture that shows something.</summary>
    private void Changed(in DrawCommand command, in Homography toPixels)
    {
        var bounds = Bounds(command, toPixels);
        var transform = command.Transform.Then(toPixels);
        if (bounds.IsEmpty || command.Kind != DrawKind.Quad || command.Texture?.Bands is not { } bands || !transform.IsFlat)
        {
            Changed(bounds);
            return;
        }
        foreach (var band in bands)
        {
            if (command.Landing(band) is not { IsEmpty: false } target)
                continue;
            var pixels = SKRectI.Inflate(SKRectI.Ceiling(transform.Map(target).ToSkia(), outwards: true), Bleed, Bleed);
            Changed(SKRectI.Intersect(pixels, bounds));
        }
    }

    private void Changed(SKRectI rect)
    {
        if (!rect.IsEmpty)
            changes.Add(rect);
    }

    /// <summary>
    /// The whole pixels where a command hides all drawn before it (<see cref="DrawCommand.Hidden"/>), two pixels in from
    /// its edges: a smooth stroke blends the one at its edge, and a coarser size of its picture, halved when it is first
    /// drawn smaller, may let a little more through than the size it was measured on.
    /// </summary>
    public static SKRectI Hidden(in DrawCommand command, in Homography toPixels)
    {
        var units = command.Hidden;
        if (units.IsEmpty)
            return SKRectI.Empty;
        var pixels = toPixels.Map(units);
        return new SKRectI(
            (int)MathF.Ceiling(pixels.Left) + 2, (int)MathF.Ceiling(pixels.Bottom) + 2,
            (int)MathF.Floor(pixels.Right) - 2, (int)MathF.Floor(pixels.Top) - 2);
    }

    /// <summary>
    /// Lets go of the changes that a stroke above them hides, and of the part that it hides of those it crosses. What is
    /// left of a change about a cover within it, as of a picture turning behind a medallion, is kept in up to four
    /// rectangles, when the cover hides enough of it to pay for drawing them apart.
    /// </summary>
    private void Hide(SKRectI cover)
    {
        if (cover.Width <= 0 || cover.Height <= 0)
            return;
        Span<SKRectI> around = stackalloc SKRectI[4];
        for (var i = changes.Count - 1; i >= 0; i--)
        {
            var rect = changes[i];
            if (!rect.IntersectsWith(cover))
                continue;
            var hidden = SKRectI.Intersect(rect, cover);
            var pieces = 0;
            foreach (var piece in (ReadOnlySpan<SKRectI>)
            [
                new(rect.Left, rect.Top, rect.Right, hidden.Top), new(rect.Left, hidden.Bottom, rect.Right, rect.Bottom),
                new(rect.Left, hidden.Top, hidden.Left, hidden.Bottom), new(hidden.Right, hidden.Top, rect.Right, hidden.Bottom),
            ])
            {
                if (piece.Width > 0 && piece.Height > 0)
                    around[pieces++] = piece;
            }
            if (pieces > 1 && Area(hidden) < Math.Max(LeastSplit, Area(rect) / 8))
                continue;
            changes.RemoveAt(i);
            // Those added lie outside the cover: it need not look at them again.
            changes.AddRange(around[..pieces]);
        }
    }

    private void Add(SKRectI rect)
    {
        if (rect.IsEmpty)
            return;
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (Area(SKRectI.Union(rects[i], rect)) > Area(rects[i]) + Area(rect) + Slack)
                continue;
            rect = SKRectI.Union(rect, rects[i]);
            rects.RemoveAt(i);
            i = rects.Count;
        }
        if (rects.Count < MostRects)
        {
            rects.Add(rect);
            return;
        }
        var closest = 0;
        for (var i = 1; i < rects.Count; i++)
        {
            if (Growth(rects[i], rect) < Growth(rects[closest], rect))
                closest = i;
        }
        rect = SKRectI.Union(rect, rects[closest]);
        rects.RemoveAt(closest);
        Add(rect);
    }

    private static long Growth(SKRectI rect, SKRectI joined) => Area(SKRectI.Union(rect, joined)) - Area(rect);

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
