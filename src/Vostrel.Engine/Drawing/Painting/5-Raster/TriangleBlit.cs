using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// Draws textured triangles on the processor, such as a page as it turns, in some third of the time that Skia takes
/// there: each picture sampled as <see cref="AffineBlit"/> samples it, times the colours of the corners, source-over. A
/// pixel is drawn when its centre is inside, and one on an edge that two triangles share goes to one of them, so that a
/// mesh shows no seams. Each pixel is worked out by itself, so that drawing in pieces gives the pixels of drawing whole.
/// </summary>
internal static class TriangleBlit
{
    // Sampled sparser than one tap a pixel, a picture that has smaller versions of itself would look grainier than Skia
    // draws it from those: such a mesh is left to Skia.
    private const float MostTexelsPerPixel = 1.05f;

    /// <summary>
    /// Draws the triangles, their corners given in target pixels and their picture coordinates in fractions of the
    /// picture (y down), onto <paramref name="target"/> within <paramref name="clip"/>. Each corner's colour, times
    /// <paramref name="tint"/> (red, green, blue, alpha), multiplies the picture. Returns false, drawing nothing, when it
    /// cannot draw these. <paramref name="mayShare"/> lets a large mesh's rows be shared among the cores, which is sooner
    /// done but costs more of them all told.
    /// </summary>
    public static unsafe bool TryDraw(SKPixmap target, SKRectI clip, SKPixmap source, bool hasSmallerVersions,
        ReadOnlySpan<Vector2> points, ReadOnlySpan<SKPoint> uvs, ReadOnlySpan<SKColor> colors, ReadOnlySpan<ushort> indices,
        Vector4 tint, bool mayShare = false)
    {
        if (points.Length != uvs.Length || points.Length != colors.Length)
            return false;
        SKImageInfo targetInfo = target.Info, sourceInfo = source.Info;
        nint targetPixels = target.GetPixels(), sourcePixels = source.GetPixels();
        nint targetRowBytes = target.RowBytes, sourceRowBytes = source.RowBytes;
        if (!AffineBlit.IsPremultipliedBgra(targetInfo, targetPixels, targetRowBytes, orOpaque: false)
            || !AffineBlit.IsPremultipliedBgra(sourceInfo, sourcePixels, sourceRowBytes, orOpaque: true)
            || !AffineBlit.Row.CanRead(sourceInfo))
            return false;
        var size = new Vector2(sourceInfo.Width, sourceInfo.Height);
        var count = indices.IsEmpty ? Math.Max(0, points.Length - 2) : indices.Length / 3;
        Span<int> corners = stackalloc int[3];
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        // All or nothing: the whole mesh is looked over before anything is drawn. A triangle is made only to draw it,
        // rather than held, since a page has hundreds, unless its picture's density must be known first.
        for (var i = 0; i < count; i++)
        {
            if (!Corners(i, indices, corners, points.Length) || !IsFinite(corners, points, uvs))
                return false;
            if (hasSmallerVersions && Triangle.Of(corners, points, uvs, colors, size, tint).TexelsPerPixel > MostTexelsPerPixel)
                return false;
            foreach (var corner in corners)
                (low, high) = (Vector2.Min(low, points[corner]), Vector2.Max(high, points[corner]));
        }
        clip.Intersect(new SKRectI(0, 0, targetInfo.Width, targetInfo.Height));
        if (clip.IsEmpty || count == 0)
            return true;

        var top = Math.Max(clip.Top, (int)MathF.Floor(low.Y));
        var bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(high.Y));
        var width = Math.Min(clip.Right, high.X) - Math.Max(clip.Left, low.X);
        if (top >= bottom || !(width > 0))
            return true;
        fixed (Vector2* pointsAt = points)
        fixed (SKPoint* uvsAt = uvs)
        fixed (SKColor* colorsAt = colors)
        fixed (ushort* indicesAt = indices)
        {
            var mesh = new Mesh
            {
                Points = pointsAt,
                Uvs = uvsAt,
                Colors = colorsAt,
                Indices = indicesAt,
                PointCount = points.Length,
                IndexCount = indices.Length,
                Count = count,
                Size = size,
                Tint = tint,
                Clip = clip,
                Row = AffineBlit.Row.Over(sourceInfo, (uint*)sourcePixels, (int)(sourceRowBytes / 4)),
                TargetPixels = targetPixels,
                TargetRowBytes = targetRowBytes,
            };
            SharedRows.Draw(ref mesh, top, bottom, mayShare ? (long)(bottom - top) * (long)MathF.Ceiling(width) : 0);
        }
        return true;
    }

    /// <summary>A mesh being drawn, its rows shared out among the cores.</summary>
    private unsafe struct Mesh : IRowDrawing
    {
        public Vector2* Points;
        public SKPoint* Uvs;
        public SKColor* Colors;
        public ushort* Indices;
        public int PointCount, IndexCount, Count;
        public Vector2 Size;
        public Vector4 Tint;
        public SKRectI Clip;
        public AffineBlit.Row Row;
        public nint TargetPixels, TargetRowBytes;

        public readonly void Draw(int top, int bottom)
        {
            ReadOnlySpan<Vector2> points = new(Points, PointCount);
            ReadOnlySpan<SKPoint> uvs = new(Uvs, PointCount);
            ReadOnlySpan<SKColor> colors = new(Colors, PointCount);
            ReadOnlySpan<ushort> indices = new(Indices, IndexCount);
            var clip = new SKRectI(Clip.Left, top, Clip.Right, bottom);
            Span<int> corners = stackalloc int[3];
            Span<int> next = stackalloc int[3];
            for (var i = 0; i < Count; i++)
            {
                Corners(i, indices, corners, points.Length);
                // Two triangles side by side, as a mesh's cells are made of, are drawn together, eight pixels at a time
                // across both: each alone would leave most of those eight empty.
                var isPair = i + 1 < Count && Corners(i + 1, indices, next, points.Length) && Shared(corners, next) >= 2;
                // Only those that reach the clip are made: drawn in pieces, most of a mesh lies outside each.
                if (!Reaches(corners, points, clip) && !(isPair && Reaches(next, points, clip)))
                {
                    i += isPair ? 1 : 0;
                    continue;
                }
                var one = Triangle.Of(corners, points, uvs, colors, Size, Tint);
                var other = one;
                if (isPair)
                    (other, i) = (Triangle.Of(next, points, uvs, colors, Size, Tint), i + 1);
                if (one.IsEmpty || other.IsEmpty)
                    (one, other, isPair) = one.IsEmpty ? (other, other, false) : (one, one, false);
                if (one.IsEmpty)
                    continue;
                var from = Math.Max(clip.Top, (int)MathF.Floor(MathF.Min(one.Top, other.Top)));
                var to = Math.Min(clip.Bottom, (int)MathF.Ceiling(MathF.Max(one.Bottom, other.Bottom)));
                for (var y = from; y < to; y++)
                    DrawRow(one, other, isPair, clip, y);
            }
        }

        private readonly void DrawRow(in Triangle one, in Triangle other, bool isPair, SKRectI clip, int y)
        {
            var (from, to) = one.Span(y + 0.5f);
            if (isPair && other.Span(y + 0.5f) is var (otherFrom, otherTo) && otherFrom < otherTo)
                (from, to) = from >= to ? (otherFrom, otherTo) : (Math.Min(from, otherFrom), Math.Max(to, otherTo));
            from = Math.Max(from, clip.Left);
            to = Math.Min(to, clip.Right);
            if (from < to)
                Triangle.Draw(one, other, isPair, Row, (uint*)((byte*)TargetPixels + y * (long)TargetRowBytes), y, from, to);
        }
    }

    private static bool IsFinite(ReadOnlySpan<int> corners, ReadOnlySpan<Vector2> points, ReadOnlySpan<SKPoint> uvs)
    {
        var sum = 0f;
        foreach (var corner in corners)
            sum += points[corner].X + points[corner].Y + uvs[corner].X + uvs[corner].Y;
        return float.IsFinite(sum);
    }

    /// <summary>Whether a triangle's pixels, a row's spare ones included, may lie within the clip.</summary>
    private static bool Reaches(ReadOnlySpan<int> corners, ReadOnlySpan<Vector2> points, SKRectI clip)
    {
        Vector2 a = points[corners[0]], b = points[corners[1]], c = points[corners[2]];
        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        return high.X + 3 > clip.Left && low.X - 3 < clip.Right && high.Y + 1 > clip.Top && low.Y - 1 < clip.Bottom;
    }

    private static int Shared(ReadOnlySpan<int> corners, ReadOnlySpan<int> others)
    {
        var shared = 0;
        foreach (var corner in corners)
            shared += others.Contains(corner) ? 1 : 0;
        return shared;
    }

    /// <summary>The corners of a triangle of a list or of a strip; false when one is not there.</summary>
    private static bool Corners(int triangle, ReadOnlySpan<ushort> indices, Span<int> corners, int points)
    {
        if (indices.IsEmpty)
            (corners[0], corners[1], corners[2]) = (triangle, triangle + 1, triangle + 2);
        else
        {
            var first = 3 * triangle;
            (corners[0], corners[1], corners[2]) = (indices[first], indices[first + 1], indices[first + 2]);
        }
        return corners[0] < points && corners[1] < points && corners[2] < points;
    }

    /// <summary>An edge as both triangles that share it work it out: from its lower end, by rows, then columns.</summary>
    private readonly struct Edge
    {
        private readonly Vector2 start, along;

        // Whether a point on the edge itself belongs to this triangle, and which side of the edge is inside.
        private readonly bool takesPointsOn;
        private readonly float inward;

        // Where the edge crosses a row, and whether the inside lies to its left there.
        private readonly float slope;
        private readonly bool isRightBound;

        public Edge(Vector2 from, Vector2 to, float winding)
        {
            var isForward = from.Y < to.Y || from.Y == to.Y && from.X < to.X;
            (start, along) = isForward ? (from, to - from) : (to, from - to);
            inward = isForward ? winding : -winding;
            takesPointsOn = inward > 0;
            slope = along.Y == 0 ? 0 : along.X / along.Y;
            isRightBound = inward * along.Y > 0;
        }

        /// <summary>
        /// Narrows the columns of a row whose centres may lie on the inner side, to within a pixel: the lanes decide.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Narrow(float y, ref float from, ref float to)
        {
            // Inside where inward * (along.X * (y - start.Y) - along.Y * (x - start.X)) > 0.
            if (along.Y == 0)
            {
                if (inward * along.X * (y - start.Y) < 0)
                    (from, to) = (1, 0);
                return;
            }
            var crossing = start.X + slope * (y - start.Y);
            if (isRightBound)
                to = MathF.Min(to, crossing);
            else
                from = MathF.Max(from, crossing);
        }

        /// <summary>Which of eight pixel centres on a row lie on the inner side of the edge.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector<float> Inside(Vector<float> x, float y)
        {
            // The same sums in the same order for either triangle, so that one of them always has the point.
            var side = new Vector<float>(along.X * (y - start.Y)) - new Vector<float>(along.Y) * (x - new Vector<float>(start.X));
            var signed = side * new Vector<float>(inward);
            return (takesPointsOn
                ? Vector.GreaterThanOrEqual(signed, Vector<float>.Zero)
                : Vector.GreaterThan(signed, Vector<float>.Zero)).AsSingle();
        }
    }

    /// <summary>A value that a triangle's corners give and its inside takes on linearly.</summary>
    private readonly record struct Plane(float AtOrigin, float PerX, float PerY)
    {
        public static Plane Through(Vector2 a, Vector2 b, Vector2 c, float atA, float atB, float atC, float area)
        {
            var perX = ((atB - atA) * (c.Y - a.Y) - (atC - atA) * (b.Y - a.Y)) / area;
            var perY = ((atC - atA) * (b.X - a.X) - (atB - atA) * (c.X - a.X)) / area;
            return new(atA - perX * a.X - perY * a.Y, perX, perY);
        }

        public bool IsFinite => float.IsFinite(AtOrigin) && float.IsFinite(PerX) && float.IsFinite(PerY);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector<float> At(Vector<float> x, float y) =>
            Lanes.MultiplyAdd(new Vector<float>(PerX), x, new Vector<float>(AtOrigin + PerY * y));
    }

    private readonly struct Triangle
    {
        private readonly Vector2 a, b, c;
        private readonly Edge first, second, third;
        private readonly Plane u, v, red, green, blue, alpha;

        private Triangle(Vector2 a, Vector2 b, Vector2 c, ReadOnlySpan<Vector2> texels, ReadOnlySpan<Vector4> shades)
        {
            (this.a, this.b, this.c) = (a, b, c);
            var area = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
            IsEmpty = area == 0;
            var winding = area < 0 ? -1f : 1f;
            (first, second, third) = (new Edge(a, b, winding), new Edge(b, c, winding), new Edge(c, a, winding));
            if (IsEmpty)
                return;
            u = Plane.Through(a, b, c, texels[0].X, texels[1].X, texels[2].X, area);
            v = Plane.Through(a, b, c, texels[0].Y, texels[1].Y, texels[2].Y, area);
            red = Plane.Through(a, b, c, shades[0].X, shades[1].X, shades[2].X, area);
            green = Plane.Through(a, b, c, shades[0].Y, shades[1].Y, shades[2].Y, area);
            blue = Plane.Through(a, b, c, shades[0].Z, shades[1].Z, shades[2].Z, area);
            alpha = Plane.Through(a, b, c, shades[0].W, shades[1].W, shades[2].W, area);
            // A sliver so thin that its values run off to infinity across it covers no pixel that shows.
            IsEmpty = !(u.IsFinite && v.IsFinite && red.IsFinite && green.IsFinite && blue.IsFinite && alpha.IsFinite);
            IsUntinted = shades[0] == shades[1] && shades[1] == shades[2] && shades[0] == new Vector4(AffineBlit.Scale15);
        }

        public bool IsEmpty { get; }

        private bool IsUntinted { get; }

        public float Top => MathF.Min(a.Y, MathF.Min(b.Y, c.Y));

        /// <summary>The columns of a row whose centres may lie inside, a pixel to spare at either end.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (int From, int To) Span(float centreY)
        {
            var (from, to) = (MathF.Min(a.X, MathF.Min(b.X, c.X)), MathF.Max(a.X, MathF.Max(b.X, c.X)));
            first.Narrow(centreY, ref from, ref to);
            second.Narrow(centreY, ref from, ref to);
            third.Narrow(centreY, ref from, ref to);
            return from > to ? (0, 0) : ((int)MathF.Floor(from - 0.5f) - 1, (int)MathF.Ceiling(to - 0.5f) + 2);
        }

        public float Bottom => MathF.Max(a.Y, MathF.Max(b.Y, c.Y));

        /// <summary>How many of the picture's pixels a step of one pixel crosses at most.</summary>
        public float TexelsPerPixel => IsEmpty ? 0
            : MathF.Max(new Vector2(u.PerX, v.PerX).Length(), new Vector2(u.PerY, v.PerY).Length());

        public static Triangle Of(ReadOnlySpan<int> corners, ReadOnlySpan<Vector2> points, ReadOnlySpan<SKPoint> uvs,
            ReadOnlySpan<SKColor> colors, Vector2 size, Vector4 tint)
        {
            Span<Vector2> texels = stackalloc Vector2[3];
            Span<Vector4> shades = stackalloc Vector4[3];
            for (var i = 0; i < 3; i++)
            {
                texels[i] = new Vector2(uvs[corners[i]].X, uvs[corners[i]].Y) * size;
                var color = colors[corners[i]];
                var shade = new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255 * tint;
                shades[i] = new Vector4(shade.X * shade.W, shade.Y * shade.W, shade.Z * shade.W, shade.W) * AffineBlit.Scale15;
            }
            return new Triangle(points[corners[0]], points[corners[1]], points[corners[2]], texels, shades);
        }

        /// <summary>Draws a row of two triangles, or of one given twice.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static unsafe void Draw(in Triangle one, in Triangle other, bool isPair, in AffineBlit.Row row, uint* pixels, int y,
            int from, int to)
        {
            var centreY = y + 0.5f;
            var lanes = Lanes.Middles;
            var laneIndex = Vector<int>.Indices;
            for (var x = from; x < to; x += Vector<int>.Count)
            {
                var centreX = new Vector<float>(x) + lanes;
                var tail = Vector.LessThan(laneIndex, new Vector<int>(to - x)).AsSingle();
                var inOne = one.Inside(centreX, centreY) & tail;
                var inOther = isPair ? other.Inside(centreX, centreY) & tail : Vector<float>.Zero;
                var destination = (int*)(pixels + x);
                // Where the two overlap, as a strip that doubles back does, each is laid over the other.
                if ((inOne & inOther).AsInt32() != Vector<int>.Zero)
                {
                    Blend(one, one, inOne, inOne, centreX, centreY, row, destination);
                    Blend(other, other, inOther, inOther, centreX, centreY, row, destination);
                }
                else if ((inOne | inOther).AsInt32() != Vector<int>.Zero)
                    Blend(one, other, inOne, inOne | inOther, centreX, centreY, row, destination);
            }
        }

        /// <summary>
        /// Lays eight pixels over the target where <paramref name="inside"/>: from one triangle where
        /// <paramref name="inOne"/>, and from the other elsewhere.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static unsafe void Blend(in Triangle one, in Triangle other, Vector<float> inOne, Vector<float> inside,
            Vector<float> x, float y, in AffineBlit.Row row, int* destination)
        {
            var isUntinted = one.IsUntinted && other.IsUntinted;
            var (tintFirst, tintSecond) = isUntinted ? default : Tints(one, other, inOne, x, y);
            var mask = inside.AsInt32();
            var before = Lanes.Load(destination, mask);
            var u = Vector.ConditionalSelect(inOne, one.u.At(x, y), other.u.At(x, y));
            var v = Vector.ConditionalSelect(inOne, one.v.At(x, y), other.v.At(x, y));
            var after = row.Shade(u, v, inside & new Vector<float>(1f), before, tintFirst, tintSecond, isUntinted);
            Lanes.Store(destination, mask, after);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector<float> Inside(Vector<float> x, float y) =>
            first.Inside(x, y) & second.Inside(x, y) & third.Inside(x, y);

        /// <summary>The corners' colours where the pixels are, as the blend holds tints.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static (Vector<short> First, Vector<short> Second) Tints(in Triangle one, in Triangle other,
            Vector<float> inOne, Vector<float> x, float y)
        {
            var top = new Vector<float>(AffineBlit.Scale15);
            var (r, g, b, a) = (Channel(one.red, other.red), Channel(one.green, other.green), Channel(one.blue, other.blue),
                Channel(one.alpha, other.alpha));
            // Each pixel's channels as four shorts in the order blue, green, red, alpha.
            var blueGreen = b | (g << 16);
            var redAlpha = r | (a << 16);
            return (Lanes.InterleaveLow(blueGreen, redAlpha).AsInt16(), Lanes.InterleaveHigh(blueGreen, redAlpha).AsInt16());

            Vector<int> Channel(in Plane mine, in Plane theirs) => Lanes.Round(
                Lanes.Clamp(Vector.ConditionalSelect(inOne, mine.At(x, y), theirs.At(x, y)), Vector<float>.Zero, top));
        }
    }
}
