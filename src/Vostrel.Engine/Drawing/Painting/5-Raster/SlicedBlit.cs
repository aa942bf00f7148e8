using System.Diagnostics;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// Draws a panel stretched from its slices with the game's own resampler, laid out as Skia lays out a nine-patch: the
/// corners at their size and the edges and the middle stretched between them, or, where the panel is smaller than its
/// corners, the corners shrunk to share it and no middle. Each slice is sampled from its own pixels alone, as Skia samples
/// it, and each pixel is worked out by itself, so that drawing in pieces gives the pixels of drawing whole.
/// </summary>
internal static class SlicedBlit
{
    /// <summary>
    /// Draws <paramref name="source"/>, sliced around <paramref name="middle"/>, over <paramref name="area"/>, which
    /// <paramref name="placing"/> lays on <paramref name="target"/> upright, source-over within <paramref name="clip"/>.
    /// <paramref name="slice"/> is lent to show one slice at a time. Returns false, drawing nothing, when a slice is too
    /// narrow for the resampler, the middle does not lie within the picture, the placing cannot be turned back or the
    /// pixels are of another layout. Only pixels of the target inside the clip are touched. <paramref name="mayShare"/>
    /// lets a large slice's rows be shared among the cores.
    /// </summary>
    public static bool TryDraw(SKPixmap target, SKRectI clip, SKPixmap source, SKPixmap slice, SKRectI middle, SKRect area,
        SKMatrix placing, Vector4 tint, bool mayShare = false)
    {
        if (placing.SkewX != 0 || placing.SkewY != 0 || placing.Persp0 != 0 || placing.Persp1 != 0)
            return false;
        var (info, pixels, rowBytes) = (source.Info, source.GetPixels(), source.RowBytes);
        if (!AffineBlit.IsPremultipliedBgra(target.Info, target.GetPixels(), target.RowBytes, orOpaque: false)
            || !AffineBlit.IsPremultipliedBgra(info, pixels, rowBytes, orOpaque: true))
            return false;
        var (width, height) = (info.Width, info.Height);
        // A middle that reaches an edge of the picture leaves out the ends there, as a note stretched only down has none
        // at its sides: Skia slices it so too.
        if (!(0 <= middle.Left && middle.Left < middle.Right && middle.Right <= width)
            || !(0 <= middle.Top && middle.Top < middle.Bottom && middle.Bottom <= height))
            return false;
        Span<int> columns = [0, middle.Left, middle.Right, width], rows = [0, middle.Top, middle.Bottom, height];
        Span<float> lefts = stackalloc float[4], tops = stackalloc float[4];
        Lay(columns, area.Left, area.Right, lefts);
        Lay(rows, area.Top, area.Bottom, tops);

        // Every slice is looked over before any is drawn, so that a panel is drawn whole or not at all.
        Span<Piece> pieces = stackalloc Piece[9];
        var count = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (from, to) = (new SKRect(lefts[column], tops[row], lefts[column + 1], tops[row + 1]),
                    SKRectI.Create(columns[column], rows[row], columns[column + 1] - columns[column], rows[row + 1] - rows[row]));
                // An end that the picture leaves out may still be laid a hair wide, as the rest is rounded: it has no pixels.
                if (!(from.Width > 0 && from.Height > 0) || to.Width <= 0 || to.Height <= 0)
                    continue;
                var onTarget = SKMatrix.Concat(placing, SKMatrix.CreateScaleTranslation(
                    from.Width / to.Width, from.Height / to.Height, from.Left, from.Top));
                if (!onTarget.TryInvert(out var inverse))
                    continue;
                // The pixels are chosen by the slice's rectangle on the target, so its area in the slice need only hold them.
                var (growX, growY) = (Math.Abs(inverse.ScaleX) + 1, Math.Abs(inverse.ScaleY) + 1);
                var toSource = new Matrix3x2(inverse.ScaleX, 0, 0, inverse.ScaleY, inverse.TransX, inverse.TransY);
                var within = new SKRect(-growX, -growY, to.Width + growX, to.Height + growY);
                // Each slice that is drawn is a picture of its own to the resampler, which must be able to read it.
                if (!AffineBlit.CanMap(within, toSource, out _) || !AffineBlit.Row.CanRead(info.WithSize(to.Width, to.Height)))
                    return false;
                var reach = Covered(onTarget.MapRect(SKRect.Create(to.Width, to.Height)));
                reach.Intersect(clip);
                if (!reach.IsEmpty)
                    pieces[count++] = new Piece(to, reach, within, toSource);
            }
        }
        foreach (var piece in pieces[..count])
        {
            slice.Reset(info.WithSize(piece.Slice.Width, piece.Slice.Height), pixels + piece.Slice.Top * rowBytes + piece.Slice.Left * 4, rowBytes);
            var drawn = AffineBlit.TryDraw(target, piece.Reach, slice, piece.Within, piece.ToSource, tint, smoothEdges: false, mayShare);
            Debug.Assert(drawn, "A slice that was looked over is drawn.");
        }
        return true;
    }

    /// <summary>A slice to draw: its pixels in the picture, the target's pixels that it covers within the clip, and its mapping.</summary>
    private readonly record struct Piece(SKRectI Slice, SKRectI Reach, SKRect Within, Matrix3x2 ToSource);

    /// <summary>
    /// Where the slices of one axis begin and end on the target, in Skia's arithmetic: the ends keep their size and the
    /// middle takes the rest, or, where there is no rest, the ends share the room in proportion and the middle has none.
    /// </summary>
    private static void Lay(ReadOnlySpan<int> cuts, float start, float end, Span<float> at)
    {
        var length = end - start;
        var ends = cuts[1] - cuts[0] + (cuts[3] - cuts[2]);
        var stretched = cuts[2] - cuts[1];
        var hasRoom = ends <= length;
        var scale = hasRoom ? (length - ends) / stretched : length / ends;
        at[0] = start;
        for (var i = 0; i < 2; i++)
        {
            var pixels = cuts[i + 1] - cuts[i];
            var isStretched = i == 1;
            at[i + 1] = at[i] + (hasRoom ? isStretched ? scale * pixels : pixels : isStretched ? 0f : scale * pixels);
        }
        at[3] = end;
    }

    /// <summary>The pixels that Skia fills for a rectangle drawn without smoothing: those whose centres are inside.</summary>
    private static SKRectI Covered(SKRect rect)
    {
        rect = rect.Standardized;
        return new SKRectI((int)MathF.Floor(rect.Left + 0.5f), (int)MathF.Floor(rect.Top + 0.5f),
            (int)MathF.Floor(rect.Right + 0.5f), (int)MathF.Floor(rect.Bottom + 0.5f));
    }
}
