using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// Draws a turned or stretched picture on the processor several times faster than Skia does, with nearly its pixels,
/// and every pixel worked out by itself, so that drawing it in pieces gives the pixels of drawing it whole.
/// </summary>
internal static class AffineBlit
{
    /// <summary>Whether it is worth drawing with here (<see cref="Lanes.AreFast"/>); elsewhere callers draw with Skia.</summary>
    public static bool IsSupported => Lanes.AreFast;

    /// <summary>
    /// Draws the part <paramref name="area"/> of <paramref name="source"/> onto <paramref name="target"/>, source-over,
    /// touching only pixels inside <paramref name="clip"/>. <paramref name="toSource"/> maps target pixel coordinates
    /// to source pixel coordinates; samples are bilinear, their taps kept to the picture's pixels as Skia keeps them
    /// when drawing a part of a picture, and multiplied by <paramref name="tint"/> (red, green, blue, alpha). With
    /// <paramref name="smoothEdges"/> the edges are anti-aliased, otherwise a pixel is drawn when its centre is inside.
    /// Returns false, drawing nothing, when it cannot draw this: pixels of another layout, a mapping that cannot be
    /// turned back, an empty or endless area. Only pixels of the target inside the clip are touched, however far the clip
    /// reaches, and only the source's pixels are read. <paramref name="mayShare"/> lets a large picture's rows be
    /// shared among the cores, which is sooner done but costs more of them all told. <paramref name="shows"/>, where given,
    /// are boxes of source pixels outside which the picture is clear, as far as its taps reach: pixels that land outside
    /// all of them are passed over, which changes none of them.
    /// </summary>
    public static unsafe bool TryDraw(SKPixmap target, SKRectI clip, SKPixmap source, SKRect area, Matrix3x2 toSource, Vector4 tint, bool smoothEdges,
        bool mayShare = false, ReadOnlySpan<SKRect> shows = default)
    {
        // Each of a pixmap's properties asks Skia for all of them: ask once.
        SKImageInfo targetInfo = target.Info, sourceInfo = source.Info;
        nint targetPixels = target.GetPixels(), sourcePixels = source.GetPixels();
        nint targetRowBytes = target.RowBytes, sourceRowBytes = source.RowBytes;
        // Opaque pixels are premultiplied as they stand; a target said to be opaque must stay so, which a blend need not.
        if (!IsPremultipliedBgra(targetInfo, targetPixels, targetRowBytes, orOpaque: false)
            || !IsPremultipliedBgra(sourceInfo, sourcePixels, sourceRowBytes, orOpaque: true))
            return false;
        if (!CanMap(area, toSource, out var toTarget) || !Row.CanRead(sourceInfo))
            return false;
        clip.Intersect(SKRectI.Create(targetInfo.Width, targetInfo.Height));
        if (clip.Width <= 0 || clip.Height <= 0)
            return true;

        var edges = Edges.Of(toSource, area, smoothEdges);
        Span<Vector2> corners =
        [
            Vector2.Transform(new(area.Left, area.Top), toTarget), Vector2.Transform(new(area.Right, area.Top), toTarget),
            Vector2.Transform(new(area.Right, area.Bottom), toTarget), Vector2.Transform(new(area.Left, area.Bottom), toTarget),
        ];
        var top = Math.Max(clip.Top, (int)MathF.Floor(Min(corners, c => c.Y)) - 1);
        var bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(Max(corners, c => c.Y)) + 1);

        var pixels = (uint*)sourcePixels;
        var stride = (int)(sourceRowBytes / 4);
        // Tint as fractions of 32768 for each channel of a pixel, in the order blue, green, red, alpha.
        var premultiplied = Vector4.Clamp(new Vector4(tint.X * tint.W, tint.Y * tint.W, tint.Z * tint.W, tint.W), Vector4.Zero, Vector4.One) * Scale15;
        Span<short> channels = stackalloc short[Vector<short>.Count];
        for (var at = 0; at < channels.Length; at += 4)
            (channels[at], channels[at + 1], channels[at + 2], channels[at + 3]) = ((short)MathF.Round(premultiplied.Z),
                (short)MathF.Round(premultiplied.Y), (short)MathF.Round(premultiplied.X), (short)MathF.Round(premultiplied.W));
        var state = Row.Over(sourceInfo, pixels, stride) with
        {
            Tint = new Vector<short>(channels),
            Untinted = premultiplied == new Vector4(Scale15),
            Edges = edges,
            ToSource = toSource,
        };
        if (top >= bottom)
            return true;
        var quad = new Quad
        {
            State = state,
            Clip = clip,
            TargetPixels = targetPixels,
            TargetRowBytes = targetRowBytes,
            A = corners[0],
            B = corners[1],
            C = corners[2],
            D = corners[3],
        };
        var width = Math.Min(clip.Right, Max(corners, c => c.X)) - Math.Max(clip.Left, Min(corners, c => c.X));
        var reached = (long)(bottom - top) * (long)Math.Clamp(MathF.Ceiling(width), 0, clip.Width);
        // A small picture's rows are found sooner than its boxes' would be.
        if (reached >= LeastBoxed && !quad.TakeBoxes(shows, area, toTarget))
            return true;
        SharedRows.Draw(ref quad, top, bottom, mayShare ? reached : 0);
        return true;
    }

    /// <summary>A picture being drawn, its rows shared out among the cores.</summary>
    private unsafe struct Quad : IRowDrawing
    {
        public Row State;
        public SKRectI Clip;
        public nint TargetPixels, TargetRowBytes;
        public Vector2 A, B, C, D;

        /// <summary>The corners, on the target, of the boxes outside which the picture is clear, and the rows they reach.</summary>
        public BoxCorners Boxes;
        public BoxRows Rows;
        public int BoxCount;

        /// <summary>
        /// Takes the boxes in which the picture shows, each grown by a pixel, so that a tap clamped to the picture's edge
        /// lies within one too, and those that the area's taps can reach. False when none can: nothing is to be drawn.
        /// </summary>
        public bool TakeBoxes(ReadOnlySpan<SKRect> shows, SKRect area, Matrix3x2 toTarget)
        {
            if (shows.IsEmpty || shows.Length > MostBoxes)
                return true;
            var reach = SKRect.Inflate(area, 2, 2);
            foreach (var box in shows)
            {
                var grown = SKRect.Intersect(SKRect.Inflate(box, 1, 1), reach);
                if (grown.IsEmpty)
                    continue;
                var at = 4 * BoxCount;
                Boxes[at] = Vector2.Transform(new(grown.Left, grown.Top), toTarget);
                Boxes[at + 1] = Vector2.Transform(new(grown.Right, grown.Top), toTarget);
                Boxes[at + 2] = Vector2.Transform(new(grown.Right, grown.Bottom), toTarget);
                Boxes[at + 3] = Vector2.Transform(new(grown.Left, grown.Bottom), toTarget);
                ReadOnlySpan<Vector2> corners = Boxes[at..(at + 4)];
                Rows[BoxCount++] = (Min(corners, c => c.Y) - 2, Max(corners, c => c.Y) + 2);
            }
            return BoxCount > 0;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public readonly void Draw(int top, int bottom)
        {
            Span<Vector2> corners = [A, B, C, D];
            ReadOnlySpan<Vector2> boxes = Boxes;
            var state = State;
            for (var y = top; y < bottom; y++)
            {
                var (from, to) = Span(corners, y);
                if (BoxCount > 0)
                {
                    // A picture clear about its middle, such as a lantern below its string, is drawn within its boxes.
                    var (first, last) = (int.MaxValue, int.MinValue);
                    for (var box = 0; box < BoxCount; box++)
                    {
                        if (y < Rows[box].Top || y > Rows[box].Bottom)
                            continue;
                        var (boxFrom, boxTo) = Span(boxes.Slice(4 * box, 4), y);
                        if (boxFrom < boxTo)
                            (first, last) = (Math.Min(first, boxFrom), Math.Max(last, boxTo));
                    }
                    (from, to) = (Math.Max(from, first), Math.Min(to, last));
                }
                from = Math.Max(from, Clip.Left);
                to = Math.Min(to, Clip.Right);
                if (from < to)
                    state.Draw((uint*)((byte*)TargetPixels + y * (long)TargetRowBytes), y, from, to);
            }
        }
    }

    /// <summary>How many boxes of a picture's pixels a draw takes at most.</summary>
    public const int MostBoxes = 8;

    private const long LeastBoxed = 96 * 96;

    [InlineArray(4 * MostBoxes)]
    private struct BoxCorners
    {
        private Vector2 first;
    }

    /// <summary>The rows that each box reaches, with a margin.</summary>
    [InlineArray(MostBoxes)]
    private struct BoxRows
    {
        private (float Top, float Bottom) first;
    }

    /// <summary>
    /// The boxes of pixels, in a picture of that size, outside which it is clear: the bands that a picture's pixels were
    /// measured in (<see cref="Texture.Bands"/>), as fractions from its bottom left; none where they are not known.
    /// </summary>
    public static Span<SKRect> Boxes(Rect[]? bands, int width, int height, Span<SKRect> boxes)
    {
        if (bands is not { Length: > 0 } || bands.Length > Math.Min(boxes.Length, MostBoxes))
            return [];
        var count = 0;
        foreach (var band in bands)
        {
            // A band that shows nothing is empty.
            if (!band.IsEmpty)
                boxes[count++] = new SKRect(band.Left * width, (1 - band.Top) * height, band.Right * width, (1 - band.Bottom) * height);
        }
        return boxes[..count];
    }

    /// <summary>The fixed-point one of weights and factors: a fraction of 32768, kept under it.</summary>
    internal const float Scale15 = 32767;

    /// <summary>Whether the area can be drawn so: a finite area that is not empty, a mapping that can be turned back.</summary>
    internal static bool CanMap(SKRect area, Matrix3x2 toSource, out Matrix3x2 toTarget)
    {
        toTarget = default;
        return IsFinite(toSource) && Matrix3x2.Invert(toSource, out toTarget) && IsFinite(toTarget)
            && area.Width > 0 && area.Height > 0 && float.IsFinite(area.Left + area.Top + area.Right + area.Bottom);
    }

    private static bool IsFinite(Matrix3x2 m) => float.IsFinite(m.M11 + m.M12 + m.M21 + m.M22 + m.M31 + m.M32) && m.GetDeterminant() != 0;

    internal static bool IsPremultipliedBgra(SKImageInfo info, nint pixels, nint rowBytes, bool orOpaque) =>
        info.ColorType == SKColorType.Bgra8888 && (info.AlphaType == SKAlphaType.Premul || orOpaque && info.AlphaType == SKAlphaType.Opaque)
        && pixels != 0 && rowBytes >= info.Width * 4L;

    private static float Min(ReadOnlySpan<Vector2> points, Func<Vector2, float> of)
    {
        var min = float.PositiveInfinity;
        foreach (var point in points)
            min = MathF.Min(min, of(point));
        return min;
    }

    private static float Max(ReadOnlySpan<Vector2> points, Func<Vector2, float> of)
    {
        var max = float.NegativeInfinity;
        foreach (var point in points)
            max = MathF.Max(max, of(point));
        return max;
    }

    /// <summary>The columns of row <paramref name="y"/> that the shape, grown by a pixel, can reach.</summary>
    private static (int From, int To) Span(ReadOnlySpan<Vector2> corners, int y)
    {
        float low = y - 1, high = y + 2, min = float.PositiveInfinity, max = float.NegativeInfinity;
        for (var i = 0; i < 4; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % 4];
            if (a.Y > b.Y)
                (a, b) = (b, a);
            if (b.Y < low || a.Y > high)
                continue;
            // The ends of the part of the edge within those rows.
            var rise = b.Y - a.Y;
            var start = rise > 0 ? a.X + (b.X - a.X) * ((Math.Max(a.Y, low) - a.Y) / rise) : a.X;
            var end = rise > 0 ? a.X + (b.X - a.X) * ((Math.Min(b.Y, high) - a.Y) / rise) : b.X;
            min = MathF.Min(min, MathF.Min(start, end));
            max = MathF.Max(max, MathF.Max(start, end));
        }
        if (!(min <= max))
            return (0, 0);
        return ((int)Math.Clamp(MathF.Floor(min) - 1, int.MinValue / 2, int.MaxValue / 2), (int)Math.Clamp(MathF.Ceiling(max) + 2, int.MinValue / 2, int.MaxValue / 2));
    }

    /// <summary>
    /// How far a point is inside each pair of opposite edges, in target pixels, read from its source coordinates, and
    /// how much of a pixel a half-plane covers at such a distance.
    /// </summary>
    internal struct Edges
    {
        public float Left, Right, Top, Bottom, PerU, PerV;
        public float UHalf, UTriangle, UInside, VHalf, VTriangle, VInside;
        public float UPerWide, UMiddle, VPerWide, VMiddle;
        public bool Smooth;

        public static Edges Of(Matrix3x2 toSource, SKRect area, bool smooth)
        {
            // A target pixel moves u by (M11, M21) and v by (M12, M22): the length of those turns source units into pixels.
            var ux = MathF.Abs(toSource.M11);
            var uy = MathF.Abs(toSource.M21);
            var vx = MathF.Abs(toSource.M12);
            var vy = MathF.Abs(toSource.M22);
            var uLength = MathF.Sqrt(ux * ux + uy * uy);
            var vLength = MathF.Sqrt(vx * vx + vy * vy);
            Edges edges = new() { Left = area.Left, Right = area.Right, Top = area.Top, Bottom = area.Bottom, Smooth = smooth, PerU = 1 / uLength, PerV = 1 / vLength };
            (var uWide, edges.UHalf, edges.UTriangle) = Shape(MathF.Max(ux, uy) / uLength, MathF.Min(ux, uy) / uLength);
            (var vWide, edges.VHalf, edges.VTriangle) = Shape(MathF.Max(vx, vy) / vLength, MathF.Min(vx, vy) / vLength);
            // A little beyond the band, so that rounding cannot leave the linear part a hair under 1.
            edges.UInside = edges.UHalf * 1.001f + 1e-4f;
            edges.VInside = edges.VHalf * 1.001f + 1e-4f;
            (edges.UPerWide, edges.UMiddle) = (1 / uWide, uWide - edges.UHalf);
            (edges.VPerWide, edges.VMiddle) = (1 / vWide, vWide - edges.VHalf);
            return edges;
        }

        /// <summary>
        /// A unit square meets a line with normal (a, b), a ≥ b, over a band (a + b) wide, linearly within its middle
        /// (a - b) and in triangles of area t² / 2ab at the ends.
        /// </summary>
        private static (float Wide, float Half, float Triangle) Shape(float a, float b) => (a, (a + b) / 2, b > 1e-6f ? 1 / (2 * a * b) : 0);
    }

    internal unsafe struct Row
    {
        public int* Pixels;
        public int Stride;
        /// <summary>The last column and row at which a pair of taps can start.</summary>
        public float LastPairColumn, LastPairRow;
        /// <summary>How many pixels a row has.</summary>
        public int Width;
        public Vector<short> Tint;
        public bool Untinted;
        public Edges Edges;
        public Matrix3x2 ToSource;

        /// <summary>
        /// Whether a picture of that size can be sampled: taps are read in pairs side by side, which needs two columns; a
        /// single row is read as its own row below.
        /// </summary>
        public static bool CanRead(SKImageInfo source) => source.Width >= 2 && source.Height >= 1;

        /// <summary>
        /// For sampling a picture of that size, whose rows lie so many pixels apart. A picture one pixel tall, such as a
        /// gradient, is read as if its row lay twice, as Skia's clamped taps read it.
        /// </summary>
        public static Row Over(SKImageInfo source, uint* pixels, int stride) => new()
        {
            Pixels = (int*)pixels,
            Stride = source.Height > 1 ? stride : 0,
            LastPairColumn = source.Width - 2,
            LastPairRow = Math.Max(source.Height - 2, 0),
            Width = source.Width,
        };

        // Compiled for speed from its first call, as are the other loops over pixels: the runtime's quick first code for
        // them, which the first frames of a screen or panel ran, took three times as long.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Draw(uint* row, int y, int from, int to)
        {
            var centreY = y + 0.5f;
            // Each pixel's coordinates come from its own column, so where a run starts changes nothing.
            var uRow = new Vector<float>(ToSource.M21 * centreY + ToSource.M31);
            var vRow = new Vector<float>(ToSource.M22 * centreY + ToSource.M32);
            var uStep = new Vector<float>(ToSource.M11);
            var vStep = new Vector<float>(ToSource.M12);
            var lanes = Lanes.Middles;
            var laneIndex = Vector<int>.Indices;
            for (var x = from; x < to; x += Vector<int>.Count)
            {
                var centreX = new Vector<float>((float)x) + lanes;
                var u = Lanes.MultiplyAdd(uStep, centreX, uRow);
                var v = Lanes.MultiplyAdd(vStep, centreX, vRow);
                var left = to - x;
                var mask = Vector.LessThan(laneIndex, new Vector<int>(left));
                var destination = (int*)(row + x);
                var before = left >= Vector<int>.Count ? Vector.Load(destination) : Lanes.Load(destination, mask);
                var after = Pixel(u, v, before);
                if (left >= Vector<int>.Count)
                    after.Store(destination);
                else
                    Lanes.Store(destination, mask, after);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector<int> Pixel(Vector<float> u, Vector<float> v, Vector<int> before)
        {
            var coverage = Coverage(u, v);
            // Pixels that nothing covers, or that only clear pixels of the picture reach, stay exactly as they were.
            if (coverage == Vector<float>.Zero)
                return before;
            return Shade(u, v, coverage, before, Tint, Tint, Untinted);
        }

        /// <summary>
        /// Samples the picture at <paramref name="u"/>, <paramref name="v"/>, times a tint for each channel of each pixel
        /// in 32768ths, laid out as the blend holds them (the first two of each four pixels first, then the last two), and
        /// lays the samples over <paramref name="before"/> as much as <paramref name="coverage"/> says.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly Vector<int> Shade(Vector<float> u, Vector<float> v, Vector<float> coverage, Vector<int> before,
            Vector<short> tintFirst, Vector<short> tintSecond, bool untinted)
        {
            // Skia's taps: the pixels either side of u - 1/2, weighted by the fraction of u + 1/2. Like Skia drawing a
            // part of a picture, they stop only at the picture's edges, not at the part's. Each pair of taps
            // side by side is read at once, so by the picture's edges the pair stays inside and its weight goes to one end.
            var uHalf = u + new Vector<float>(0.5f);
            var vHalf = v + new Vector<float>(0.5f);
            var uFloor = Vector.Floor(uHalf) - new Vector<float>(1f);
            var vFloor = Vector.Floor(vHalf) - new Vector<float>(1f);
            var column = Lanes.Clamp(uFloor, Vector<float>.Zero, new Vector<float>(LastPairColumn));
            var rowIndex = Lanes.Clamp(vFloor, Vector<float>.Zero, new Vector<float>(LastPairRow));
            var fx = Lanes.Clamp(uHalf - new Vector<float>(1f) - column, Vector<float>.Zero, new Vector<float>(1f));
            var fy = Lanes.Clamp(vHalf - new Vector<float>(1f) - rowIndex, Vector<float>.Zero, new Vector<float>(1f));
            var (p00, p01, p10, p11) = Taps(Lanes.Truncate(rowIndex), Lanes.Truncate(column));
            if (((p00 | p01 | p10 | p11) & new Vector<int>(unchecked((int)0xFF000000))) == Vector<int>.Zero)
                return before;

            // From here on in 16-bit fixed point, two pixels' channels to each half of a register: the channels in
            // 128ths, so that the blends keep seven bits below a step, and weights and factors in 32768ths.
            // The first holds the first two of each four pixels (0, 1, 4 and 5 of eight), the second the last two, which
            // packing puts back in order.
            var wx = Weights(fx);
            var wy = Weights(fy);
            var (wxFirst, wxSecond) = (Lanes.InterleaveLow(wx, wx).AsInt16(), Lanes.InterleaveHigh(wx, wx).AsInt16());
            var (wyFirst, wySecond) = (Lanes.InterleaveLow(wy, wy).AsInt16(), Lanes.InterleaveHigh(wy, wy).AsInt16());
            var first = Lerp(Lerp(Low(p00), Low(p01), wxFirst), Lerp(Low(p10), Low(p11), wxFirst), wyFirst);
            var second = Lerp(Lerp(High(p00), High(p01), wxSecond), Lerp(High(p10), High(p11), wxSecond), wySecond);
            if (!untinted)
            {
                first = Lanes.MultiplyRounded(first, tintFirst);
                second = Lanes.MultiplyRounded(second, tintSecond);
            }
            // A pixel wholly covered is left as it is, as it would be in a run of them, where none is scaled.
            var whole = Vector.Equals(coverage, new Vector<float>(1f));
            if (whole.AsInt32() != Vector<int>.AllBitsSet)
            {
                var share = Weights(coverage);
                var kept = whole.AsInt32();
                first = Vector.ConditionalSelect(Lanes.InterleaveLow(kept, kept).AsInt16(), first,
                    Lanes.MultiplyRounded(first, Lanes.InterleaveLow(share, share).AsInt16()));
                second = Vector.ConditionalSelect(Lanes.InterleaveHigh(kept, kept).AsInt16(), second,
                    Lanes.MultiplyRounded(second, Lanes.InterleaveHigh(share, share).AsInt16()));
            }
            var keepFirst = Keep(first);
            var keepSecond = Keep(second);
            // Where the picture hides the target, its pixels need not be read.
            if ((keepFirst | keepSecond) == Vector<short>.Zero)
                return Packed(first, second);
            first = Vector.AddSaturate(first, Lanes.MultiplyRounded(Low(before), keepFirst));
            second = Vector.AddSaturate(second, Lanes.MultiplyRounded(High(before), keepSecond));
            return Packed(first, second);
        }

        /// <summary>Fractions from 0 to 1 as 32768ths, each in both halves of its lane.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<int> Weights(Vector<float> fraction)
        {
            var weight = Lanes.Round(fraction * new Vector<float>(Scale15));
            return weight | (weight << 16);
        }

        /// <summary>The channels of pixels 0, 1, 4 and 5 in 128ths.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<short> Low(Vector<int> pixels) => Lanes.WidenLow(pixels) << 7;

        /// <summary>The channels of pixels 2, 3, 6 and 7 in 128ths.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<short> High(Vector<int> pixels) => Lanes.WidenHigh(pixels) << 7;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<short> Lerp(Vector<short> from, Vector<short> to, Vector<short> weight) =>
            from + Lanes.MultiplyRounded(to - from, weight);

        /// <summary>How much of the target shows through each pixel, in 32768ths, spread over its channels.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<short> Keep(Vector<short> channels)
        {
            var alpha = Lanes.Shuffle(channels.AsByte(), Vector128.Create((byte)6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15)).AsInt16();
            // 128ths of a step to 32768ths of 255 steps: times 256/255, which is 1 + 1/256 near enough, held below 32768.
            var hidden = Vector.AddSaturate(alpha, Lanes.MultiplyRounded(alpha, new Vector<short>((short)128)));
            return new Vector<short>((short)32767) - hidden;
        }

        /// <summary>Channels in 128ths rounded to bytes, back in pixel order.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<int> Packed(Vector<short> first, Vector<short> second)
        {
            var one = new Vector<short>((short)256);
            return Lanes.Pack(Lanes.MultiplyRounded(first, one), Lanes.MultiplyRounded(second, one)).AsInt32();
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector<float> Coverage(Vector<float> u, Vector<float> v)
        {
            if (!Edges.Smooth)
            {
                var inside = Vector.GreaterThanOrEqual(u, new Vector<float>(Edges.Left)) & Vector.LessThan(u, new Vector<float>(Edges.Right))
                    & Vector.GreaterThanOrEqual(v, new Vector<float>(Edges.Top)) & Vector.LessThan(v, new Vector<float>(Edges.Bottom));
                return inside.AsSingle() & new Vector<float>(1f);
            }
            var perU = new Vector<float>(Edges.PerU);
            var perV = new Vector<float>(Edges.PerV);
            var left = (u - new Vector<float>(Edges.Left)) * perU;
            var right = (new Vector<float>(Edges.Right) - u) * perU;
            var top = (v - new Vector<float>(Edges.Top)) * perV;
            var bottom = (new Vector<float>(Edges.Bottom) - v) * perV;
            // Well inside, every edge gives exactly 1, so the sums are skipped without changing a pixel.
            var interior = Vector.GreaterThan(Vector.MinNative(left, right), new Vector<float>(Edges.UInside))
                & Vector.GreaterThan(Vector.MinNative(top, bottom), new Vector<float>(Edges.VInside));
            // (Compared as whole numbers: all bits set is not a number, which equals nothing.)
            if (interior.AsInt32() == Vector<int>.AllBitsSet)
                return new Vector<float>(1f);
            return HalfPlane(left, Edges.UPerWide, Edges.UMiddle, Edges.UHalf, Edges.UTriangle) * HalfPlane(right, Edges.UPerWide, Edges.UMiddle, Edges.UHalf, Edges.UTriangle)
                * HalfPlane(top, Edges.VPerWide, Edges.VMiddle, Edges.VHalf, Edges.VTriangle) * HalfPlane(bottom, Edges.VPerWide, Edges.VMiddle, Edges.VHalf, Edges.VTriangle);
        }

        /// <summary>How much of a pixel lies inside a half-plane whose edge is <paramref name="distance"/> from its centre.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<float> HalfPlane(Vector<float> distance, float perWide, float middle, float half, float triangle)
        {
            var linear = Lanes.MultiplyAdd(distance, new Vector<float>(perWide), new Vector<float>(0.5f));
            var beyond = Vector.MaxNative(new Vector<float>(half) - Vector.Abs(distance), Vector<float>.Zero);
            var corner = beyond * beyond * new Vector<float>(triangle);
            // Outside the middle band the linear part overshoots the triangle that is really there.
            var cornered = Vector.ConditionalSelect(Vector.GreaterThan(distance, Vector<float>.Zero), new Vector<float>(1f) - corner, corner);
            var inMiddle = Vector.LessThanOrEqual(Vector.Abs(distance), new Vector<float>(middle));
            return Lanes.Clamp(Vector.ConditionalSelect(inMiddle, linear, cornered), Vector<float>.Zero, new Vector<float>(1f));
        }

        /// <summary>The pixels at <paramref name="rows"/> and <paramref name="columns"/>, beside them, below them and below and beside them.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly (Vector<int> P00, Vector<int> P01, Vector<int> P10, Vector<int> P11) Taps(Vector<int> rows, Vector<int> columns)
        {
            // When the taps lie in two rows at most and within 24 columns, as they do upright and but slightly turned,
            // up to a third of the size, they are picked out of whole rows of pixels, read in a few loads. The pixels
            // are the same either way.
            var row = Math.Min(rows[0], rows[Vector<int>.Count - 1]);
            var start = Math.Min(columns[0], columns[Vector<int>.Count - 1]);
            var offsets = columns - new Vector<int>(start);
            var lower = rows - new Vector<int>(row);
            var reach = Vector.LessThanOrEqualAll(offsets.AsUInt32(), new Vector<uint>(7u)) ? 1
                : Vector.LessThanOrEqualAll(offsets.AsUInt32(), new Vector<uint>(15u)) ? 2
                : Vector.LessThanOrEqualAll(offsets.AsUInt32(), new Vector<uint>(23u)) ? 3 : 0;
            // Each load reads eight pixels and the tap beside the last one more.
            if (reach > 0 && Lanes.CanPermute && Vector.LessThanOrEqualAll(lower.AsUInt32(), Vector<uint>.One) && start + 8 * reach < Width)
            {
                var at = Pixels + (nint)row * Stride + start;
                var (top, topNext, middle, middleNext) =
                    (Pick(at, offsets, reach), Pick(at + 1, offsets, reach), Pick(at + Stride, offsets, reach), Pick(at + Stride + 1, offsets, reach));
                if (lower == Vector<int>.Zero)
                    return (top, topNext, middle, middleNext);
                // Slightly turned, the taps span two rows and the row below them: each lane takes its pair of rows.
                // A lane one row down lies above the last pair's row, so the row below it is in the picture.
                var below = Vector.Equals(lower, Vector<int>.One);
                var (bottom, bottomNext) = (Pick(at + 2 * Stride, offsets, reach), Pick(at + 2 * Stride + 1, offsets, reach));
                return (Vector.ConditionalSelect(below, middle, top), Vector.ConditionalSelect(below, middleNext, topNext),
                    Vector.ConditionalSelect(below, bottom, middle), Vector.ConditionalSelect(below, bottomNext, middleNext));
            }

            // Elsewhere loads one by one beat gathering.
            var index = rows * new Vector<int>(Stride) + columns;
            var (p00, p01) = Lanes.Pairs(Pixels, index);
            var (p10, p11) = Lanes.Pairs(Pixels + Stride, index);
            return (p00, p01, p10, p11);
        }

        /// <summary>The pixels so many columns from <paramref name="at"/>, read eight at a time in so many loads.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<int> Pick(int* at, Vector<int> offsets, int reach)
        {
            // A permute takes the lowest three bits of each offset: the load it picks from settles the rest.
            var picked = Lanes.Permute(Vector.Load(at), offsets);
            if (reach > 1)
                picked = Vector.ConditionalSelect(Vector.GreaterThan(offsets, new Vector<int>(7)), Lanes.Permute(Vector.Load(at + 8), offsets), picked);
            if (reach > 2)
                picked = Vector.ConditionalSelect(Vector.GreaterThan(offsets, new Vector<int>(15)), Lanes.Permute(Vector.Load(at + 16), offsets), picked);
            return picked;
        }
    }
}
