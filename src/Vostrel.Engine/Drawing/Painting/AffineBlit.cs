using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// Draws a turned or stretched picture on the processor several times faster than Skia does, with nearly its pixels,
/// and every pixel worked out by itself, so that drawing it in pieces gives the pixels of drawing it whole.
/// </summary>
internal static class AffineBlit
{
    /// <summary>Whether this processor can run it (AVX2 and FMA); elsewhere callers draw with Skia.</summary>
    public static bool IsSupported => Avx2.IsSupported && Fma.IsSupported;

    /// <summary>
    /// Draws the part <paramref name="area"/> of <paramref name="source"/> onto <paramref name="target"/>, source-over,
    /// touching only pixels inside <paramref name="clip"/>. <paramref name="toSource"/> maps target pixel coordinates
    /// to source pixel coordinates; samples are bilinear, their taps kept to the picture's pixels as Skia keeps them
    /// when drawing a part of a picture, and multiplied by <paramref name="tint"/> (red, green, blue, alpha). With
    /// <paramref name="smoothEdges"/> the edges are anti-aliased, otherwise a pixel is drawn when its centre is inside.
    /// Returns false, drawing nothing, when it cannot draw this.
    /// </summary>
    public static unsafe bool TryDraw(SKPixmap target, SKRectI clip, SKPixmap source, SKRect area, Matrix3x2 toSource, Vector4 tint, bool smoothEdges)
    {
        if (!IsSupported || !IsPremultipliedBgra(target) || !IsPremultipliedBgra(source))
            return false;
        if (!IsFinite(toSource) || !Matrix3x2.Invert(toSource, out var toTarget) || !IsFinite(toTarget))
            return false;
        if (!(area.Width > 0 && area.Height > 0) || !float.IsFinite(area.Left + area.Top + area.Right + area.Bottom))
            return false;
        // Taps are read in pairs side by side, which needs two of each.
        if (source.Width < 2 || source.Height < 2)
            return false;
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

        var pixels = (uint*)source.GetPixels();
        var stride = source.RowBytes / 4;
        var state = new Row
        {
            Pixels = (int*)pixels,
            Stride = stride,
            LastColumn = source.Width - 1,
            LastRow = source.Height - 1,
            Tint = new Vector4(tint.X * tint.W, tint.Y * tint.W, tint.Z * tint.W, tint.W),
            Edges = edges,
            ToSource = toSource,
        };
        for (var y = top; y < bottom; y++)
        {
            var (from, to) = Span(corners, y);
            from = Math.Max(from, clip.Left);
            to = Math.Min(to, clip.Right);
            if (from < to)
                state.Draw((uint*)((byte*)target.GetPixels() + (long)y * target.RowBytes), y, from, to);
        }
        return true;
    }

    private static bool IsFinite(Matrix3x2 m) => float.IsFinite(m.M11 + m.M12 + m.M21 + m.M22 + m.M31 + m.M32) && m.GetDeterminant() != 0;

    private static bool IsPremultipliedBgra(SKPixmap pixmap) =>
        pixmap.ColorType == SKColorType.Bgra8888 && pixmap.AlphaType == SKAlphaType.Premul && pixmap.GetPixels() != 0 && pixmap.RowBytes >= pixmap.Width * 4;

    private static float Min(Span<Vector2> points, Func<Vector2, float> of)
    {
        var min = float.PositiveInfinity;
        foreach (var point in points)
            min = MathF.Min(min, of(point));
        return min;
    }

    private static float Max(Span<Vector2> points, Func<Vector2, float> of)
    {
        var max = float.NegativeInfinity;
        foreach (var point in points)
            max = MathF.Max(max, of(point));
        return max;
    }

    /// <summary>The columns of row <paramref name="y"/> that the shape, grown by a pixel, can reach.</summary>
    private static (int From, int To) Span(Span<Vector2> corners, int y)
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
    private struct Edges
    {
        public float Left, Right, Top, Bottom, PerU, PerV;
        public float UWide, UHalf, UTriangle, UInside, VWide, VHalf, VTriangle, VInside;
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
            (edges.UWide, edges.UHalf, edges.UTriangle) = Shape(MathF.Max(ux, uy) / uLength, MathF.Min(ux, uy) / uLength);
            (edges.VWide, edges.VHalf, edges.VTriangle) = Shape(MathF.Max(vx, vy) / vLength, MathF.Min(vx, vy) / vLength);
            // A little beyond the band, so that rounding cannot leave the linear part a hair under 1.
            edges.UInside = edges.UHalf * 1.001f + 1e-4f;
            edges.VInside = edges.VHalf * 1.001f + 1e-4f;
            return edges;
        }

        /// <summary>
        /// A unit square meets a line with normal (a, b), a ≥ b, over a band (a + b) wide, linearly within its middle
        /// (a - b) and in triangles of area t² / 2ab at the ends.
        /// </summary>
        private static (float Wide, float Half, float Triangle) Shape(float a, float b) => (a, (a + b) / 2, b > 1e-6f ? 1 / (2 * a * b) : 0);
    }

    private unsafe struct Row
    {
        public int* Pixels;
        public int Stride, LastColumn, LastRow;
        public Vector4 Tint;
        public Edges Edges;
        public Matrix3x2 ToSource;

        public void Draw(uint* row, int y, int from, int to)
        {
            var centreY = y + 0.5f;
            // Each pixel's coordinates come from its own column, so where a run starts changes nothing.
            var uRow = Vector256.Create(ToSource.M21 * centreY + ToSource.M31);
            var vRow = Vector256.Create(ToSource.M22 * centreY + ToSource.M32);
            var uStep = Vector256.Create(ToSource.M11);
            var vStep = Vector256.Create(ToSource.M12);
            var lanes = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);
            var laneIndex = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            for (var x = from; x < to; x += 8)
            {
                var centreX = Vector256.Create((float)x) + lanes;
                var u = Fma.MultiplyAdd(uStep, centreX, uRow);
                var v = Fma.MultiplyAdd(vStep, centreX, vRow);
                var left = to - x;
                var mask = Vector256.LessThan(laneIndex, Vector256.Create(left));
                var destination = (int*)(row + x);
                var before = left >= 8 ? Avx.LoadVector256(destination) : Avx2.MaskLoad(destination, mask);
                var after = Pixel(u, v, before);
                if (left >= 8)
                    Avx.Store(destination, after);
                else
                    Avx2.MaskStore(destination, mask, after);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector256<int> Pixel(Vector256<float> u, Vector256<float> v, Vector256<int> before)
        {
            var coverage = Coverage(u, v);
            // Pixels that nothing covers, or that only clear pixels of the picture reach, stay exactly as they were.
            if (coverage == Vector256<float>.Zero)
                return before;
            // Skia's taps: the pixels either side of u - 1/2, weighted by the fraction of u + 1/2. Like Skia drawing a
            // part of a picture, they stop only at the picture's edges, not at the part's. Each pair of taps
            // side by side is read at once, so by the picture's edges the pair stays inside and its weight goes to one end.
            var uHalf = u + Vector256.Create(0.5f);
            var vHalf = v + Vector256.Create(0.5f);
            var uFloor = Avx.RoundToNegativeInfinity(uHalf) - Vector256.Create(1f);
            var vFloor = Avx.RoundToNegativeInfinity(vHalf) - Vector256.Create(1f);
            var column = Vector256.Min(Vector256.Max(uFloor, Vector256<float>.Zero), Vector256.Create(LastColumn - 1f));
            var rowIndex = Vector256.Min(Vector256.Max(vFloor, Vector256<float>.Zero), Vector256.Create(LastRow - 1f));
            var fx = Vector256.Min(Vector256.Max(uHalf - Vector256.Create(1f) - column, Vector256<float>.Zero), Vector256.Create(1f));
            var fy = Vector256.Min(Vector256.Max(vHalf - Vector256.Create(1f) - rowIndex, Vector256<float>.Zero), Vector256.Create(1f));
            var upper = Avx.ConvertToVector256Int32WithTruncation(rowIndex) * Vector256.Create(Stride) + Avx.ConvertToVector256Int32WithTruncation(column);
            var lower = upper + Vector256.Create(Stride);
            var (p00, p01) = Pairs(upper);
            var (p10, p11) = Pairs(lower);
            if (((p00 | p01 | p10 | p11) & Vector256.Create(unchecked((int)0xFF000000))) == Vector256<int>.Zero)
                return before;

            var blue = Sample(p00, p01, p10, p11, 0, fx, fy) * (coverage * Vector256.Create(Tint.Z));
            var green = Sample(p00, p01, p10, p11, 1, fx, fy) * (coverage * Vector256.Create(Tint.Y));
            var red = Sample(p00, p01, p10, p11, 2, fx, fy) * (coverage * Vector256.Create(Tint.X));
            var alpha = Sample(p00, p01, p10, p11, 3, fx, fy) * (coverage * Vector256.Create(Tint.W));
            var keep = Vector256.Create(1f) - alpha * Vector256.Create(1 / 255f);
            // Packing with saturation keeps every channel within a byte.
            if (keep == Vector256<float>.Zero)
                return Packed(Round(blue), Round(green), Round(red), Round(alpha));
            var blueGreen = Avx2.PackSignedSaturate(Round(Fma.MultiplyAdd(Channel(before, 0), keep, blue)), Round(Fma.MultiplyAdd(Channel(before, 1), keep, green)));
            var redAlpha = Avx2.PackSignedSaturate(Round(Fma.MultiplyAdd(Channel(before, 2), keep, red)), Round(Fma.MultiplyAdd(Channel(before, 3), keep, alpha)));
            return Planar(Avx2.PackUnsignedSaturate(blueGreen, redAlpha));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<int> Packed(Vector256<int> blue, Vector256<int> green, Vector256<int> red, Vector256<int> alpha) =>
            Planar(Avx2.PackUnsignedSaturate(Avx2.PackSignedSaturate(blue, green), Avx2.PackSignedSaturate(red, alpha)));

        /// <summary>From each lane's channels, as packing leaves them, back to its pixels.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<int> Planar(Vector256<byte> planar)
        {
            return Avx2.Shuffle(planar, Vector256.Create((byte)0, 4, 8, 12, 1, 5, 9, 13, 2, 6, 10, 14, 3, 7, 11, 15, 0, 4, 8, 12, 1, 5, 9, 13, 2, 6, 10, 14, 3, 7, 11, 15)).AsInt32();
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector256<float> Coverage(Vector256<float> u, Vector256<float> v)
        {
            if (!Edges.Smooth)
            {
                var inside = Vector256.GreaterThanOrEqual(u, Vector256.Create(Edges.Left)) & Vector256.LessThan(u, Vector256.Create(Edges.Right))
                    & Vector256.GreaterThanOrEqual(v, Vector256.Create(Edges.Top)) & Vector256.LessThan(v, Vector256.Create(Edges.Bottom));
                return inside & Vector256.Create(1f);
            }
            var perU = Vector256.Create(Edges.PerU);
            var perV = Vector256.Create(Edges.PerV);
            var left = (u - Vector256.Create(Edges.Left)) * perU;
            var right = (Vector256.Create(Edges.Right) - u) * perU;
            var top = (v - Vector256.Create(Edges.Top)) * perV;
            var bottom = (Vector256.Create(Edges.Bottom) - v) * perV;
            // Well inside, every edge gives exactly 1, so the sums are skipped without changing a pixel.
            var interior = Vector256.GreaterThan(Vector256.Min(left, right), Vector256.Create(Edges.UInside))
                & Vector256.GreaterThan(Vector256.Min(top, bottom), Vector256.Create(Edges.VInside));
            if (interior == Vector256<float>.AllBitsSet)
                return Vector256.Create(1f);
            return HalfPlane(left, Edges.UWide, Edges.UHalf, Edges.UTriangle) * HalfPlane(right, Edges.UWide, Edges.UHalf, Edges.UTriangle)
                * HalfPlane(top, Edges.VWide, Edges.VHalf, Edges.VTriangle) * HalfPlane(bottom, Edges.VWide, Edges.VHalf, Edges.VTriangle);
        }

        /// <summary>How much of a pixel lies inside a half-plane whose edge is <paramref name="distance"/> from its centre.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<float> HalfPlane(Vector256<float> distance, float wide, float half, float triangle)
        {
            var linear = Fma.MultiplyAdd(distance, Vector256.Create(1 / wide), Vector256.Create(0.5f));
            var beyond = Vector256.Max(Vector256.Create(half) - Vector256.Abs(distance), Vector256<float>.Zero);
            var corner = beyond * beyond * Vector256.Create(triangle);
            // Outside the middle band the linear part overshoots the triangle that is really there.
            var cornered = Vector256.ConditionalSelect(Vector256.GreaterThan(distance, Vector256<float>.Zero), Vector256.Create(1f) - corner, corner);
            var inMiddle = Vector256.LessThanOrEqual(Vector256.Abs(distance), Vector256.Create(wide - half));
            return Vector256.Min(Vector256.Max(Vector256.ConditionalSelect(inMiddle, linear, cornered), Vector256<float>.Zero), Vector256.Create(1f));
        }

        /// <summary>The pixels at <paramref name="index"/> and beside it.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly (Vector256<int> Left, Vector256<int> Right) Pairs(Vector256<int> index)
        {
            var first = Avx2.GatherVector256((long*)Pixels, index.GetLower(), 4).AsSingle();
            var second = Avx2.GatherVector256((long*)Pixels, index.GetUpper(), 4).AsSingle();
            // The shuffles leave lanes 0, 1, 4, 5, 2, 3, 6, 7: putting the middle halves back in place restores the order.
            var left = Avx2.Permute4x64(Avx.Shuffle(first, second, 0b10_00_10_00).AsDouble(), 0b11_01_10_00).AsInt32();
            var right = Avx2.Permute4x64(Avx.Shuffle(first, second, 0b11_01_11_01).AsDouble(), 0b11_01_10_00).AsInt32();
            return (left, right);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<float> Sample(Vector256<int> p00, Vector256<int> p01, Vector256<int> p10, Vector256<int> p11, int shift, Vector256<float> fx, Vector256<float> fy)
        {
            var c00 = Channel(p00, shift);
            var c01 = Channel(p01, shift);
            var c10 = Channel(p10, shift);
            var c11 = Channel(p11, shift);
            var upper = Fma.MultiplyAdd(c01 - c00, fx, c00);
            var lower = Fma.MultiplyAdd(c11 - c10, fx, c10);
            return Fma.MultiplyAdd(lower - upper, fy, upper);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<float> Channel(Vector256<int> pixels, int channel) => Avx.ConvertToVector256Single(channel switch
        {
            0 => pixels & Vector256.Create(0xFF),
            3 => pixels >>> 24,
            // A byte shuffle spreads the middle channels over whole numbers.
            _ => Avx2.Shuffle(pixels.AsByte(), (Vector256.Create(0x80808000u, 0x80808004u, 0x80808008u, 0x8080800Cu, 0x80808000u, 0x80808004u, 0x80808008u, 0x8080800Cu) + Vector256.Create((uint)channel)).AsByte()).AsInt32(),
        });

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<int> Round(Vector256<float> value) => Avx.ConvertToVector256Int32(value);
    }
}
