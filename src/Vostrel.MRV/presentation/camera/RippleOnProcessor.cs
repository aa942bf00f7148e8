using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Threading.Tasks;

namespace Vostrel.MRV;

/// <summary>
/// The ripple's program on the processor, where Skia's own takes some 400 ms for a window: the same sums in single
/// floats, eight pixels at a time, the rows shared among the cores.
/// </summary>
internal static unsafe class RippleOnProcessor
{
    private const float Still = 128f / 255;
    private const float Idle = 100;
    private const int RowsEach = 16;

    // The gradient's heights as fractions, read once from each texture the ripple is given.
    private static readonly ConditionalWeakTable<Texture, float[]> Heights = [];

    /// <summary>
    /// Fills the pixels as the ripple's program would; false, drawing nothing, where there is no gradient to read or where
    /// the processor has no hardware vectors (<see cref="Lanes.AreFast"/>), whereon this is no quicker than Skia's own.
    /// </summary>
    public static bool Shade(Material material, in ShadedPixels pixels) => Lanes.AreFast && Fill(material, pixels);

    /// <summary>Fills the pixels as the ripple's program would, on any processor; false where there is no gradient to read.</summary>
    internal static bool Fill(Material material, in ShadedPixels pixels)
    {
        if (material.GetTexture("_GradTex") is not PixelTexture gradient)
            return false;
        var job = new Job
        {
            Pixels = pixels,
            ImageStride = (int)(pixels.ImageRowBytes / 4),
            Params1 = material.GetVector("_Params1") ?? Vector4.Zero,
            Params2 = material.GetVector("_Params2") ?? Vector4.Zero,
            Reflection = material.GetVector("_Reflection") ?? Vector4.Zero,
        };
        foreach (var name in (string[])["_Drop1", "_Drop2", "_Drop3"])
        {
            if (material.GetVector(name) is { Z: <= Idle } drop)
                job.Drops[job.DropCount++] = drop;
        }
        var heights = Heights.GetValue(gradient, HeightsOf);
        fixed (float* first = heights)
        {
            job.Heights = first;
            job.HeightCount = heights.Length;
            var (top, bottom) = (pixels.Top, pixels.Bottom);
            var bands = (bottom - top + RowsEach - 1) / RowsEach;
            Parallel.For(0, bands, band => job.Draw(top + band * RowsEach, Math.Min(bottom, top + (band + 1) * RowsEach)));
        }
        return true;
    }

    private static float[] HeightsOf(Texture texture)
    {
        var gradient = (PixelTexture)texture;
        var width = (int)gradient.Size.X;
        var heights = new float[width];
        for (var x = 0; x < width; x++)
            heights[x] = gradient[x, 0].A;
        return heights;
    }

    [InlineArray(3)]
    private struct Drops
    {
        private Vector4 first;
    }

    private struct Job
    {
        public ShadedPixels Pixels;
        public int ImageStride;
        public Vector4 Params1, Params2, Reflection;
        public Drops Drops;
        public int DropCount;
        public float* Heights;
        public int HeightCount;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public readonly void Draw(int top, int bottom)
        {
            var lanes = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);
            var (perWidth, perHeight) = (1f / Pixels.Width, 1f / Pixels.Height);
            var pushX = Vector256.Create(Params2.Y * Params2.Z * 0.06f);
            var pushY = Vector256.Create(Params2.X * Params2.Z * 0.06f);
            for (var y = top; y < bottom; y++)
            {
                var v = Vector256.Create((y + 0.5f - Pixels.Y) * perHeight);
                var row = (int*)(Pixels.Target + y * Pixels.TargetRowBytes);
                for (var x = Pixels.Left; x < Pixels.Right; x += 8)
                {
                    var u = (Vector256.Create((float)(x - Pixels.X)) + lanes) * Vector256.Create(perWidth);
                    var (waterX, waterY, waterZ) = Water(u * Vector256.Create(Params1.X), v * Vector256.Create(Params1.Y));
                    var colour = Sample(u - waterX * pushX, v - waterY * pushY, waterZ * Vector256.Create(Params2.W));
                    var count = Math.Min(8, Pixels.Right - x);
                    if (count == 8)
                        colour.Store(row + x);
                    else
                    {
                        for (var lane = 0; lane < count; lane++)
                            row[x + lane] = colour.GetElement(lane);
                    }
                }
            }
        }

        /// <summary>The push of every ring at these points, and their height, summed.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly (Vector256<float> X, Vector256<float> Y, Vector256<float> Z) Water(Vector256<float> hereX, Vector256<float> hereY)
        {
            var (sumX, sumY, sumZ) = (Vector256<float>.Zero, Vector256<float>.Zero, Vector256<float>.Zero);
            for (var i = 0; i < DropCount; i++)
            {
                var drop = Drops[i];
                var awayX = hereX - Vector256.Create(drop.X);
                var awayY = hereY - Vector256.Create(drop.Y);
                var reach = Vector256.Sqrt(Lanes.MultiplyAdd(awayX, awayX, awayY * awayY));
                var at = Vector256.Create(drop.Z) - reach * Vector256.Create(Params1.Z);
                var height = (Gradient(at) - Vector256.Create(Still)) / (Vector256<float>.One + reach);
                var push = height / (reach + Vector256.Create(0.03f));
                sumX = Lanes.MultiplyAdd(awayX, push, sumX);
                sumY = Lanes.MultiplyAdd(awayY, push, sumY);
                sumZ += height;
            }
            return (sumX, sumY, sumZ);
        }

        /// <summary>The gradient's height at these fractions of its width, sampled as Skia samples a picture: linearly, clamped.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector256<float> Gradient(Vector256<float> at)
        {
            var position = at * Vector256.Create((float)HeightCount) - Vector256.Create(0.5f);
            var floor = Vector256.Floor(position);
            var fraction = position - floor;
            var last = Vector256.Create(HeightCount - 1);
            // Far beyond the picture the whole number would overflow: clamp it as a float first.
            var index = Lanes.Round(Clamp(floor, Vector256.Create(-1f), Vector256.Create((float)HeightCount)));
            var left = Vector256.Min(Vector256.Max(index, Vector256<int>.Zero), last);
            var right = Vector256.Min(Vector256.Max(index + Vector256<int>.One, Vector256<int>.Zero), last);
            var a = Lanes.Gather(Heights, left);
            var b = Lanes.Gather(Heights, right);
            return Lanes.MultiplyAdd(b - a, fraction, a);
        }

        /// <summary>The picture beneath at these points, darkened under a trough and lit under a crest, as pixels.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector256<int> Sample(Vector256<float> u, Vector256<float> v, Vector256<float> light)
        {
            var x = u * Vector256.Create((float)Pixels.Width) - Vector256.Create(0.5f);
            var y = v * Vector256.Create((float)Pixels.Height) - Vector256.Create(0.5f);
            var (x0, y0) = (Vector256.Floor(x), Vector256.Floor(y));
            var (fx, fy) = (x - x0, y - y0);
            var left = Column(x0);
            var right = Column(x0 + Vector256<float>.One);
            var upper = Row(y0);
            var lower = Row(y0 + Vector256<float>.One);
            var image = (int*)Pixels.Image;
            var p00 = Lanes.Gather(image, upper + left);
            var p01 = Lanes.Gather(image, upper + right);
            var p10 = Lanes.Gather(image, lower + left);
            var p11 = Lanes.Gather(image, lower + right);

            var darken = Vector256<float>.One + Vector256.Create(0.4f) * Vector256.MinNative(light, Vector256<float>.Zero);
            var lit = Vector256.MaxNative(light, Vector256<float>.Zero);
            var blue = Channel(p00, p01, p10, p11, 0, fx, fy, darken, lit, Reflection.Z);
            var green = Channel(p00, p01, p10, p11, 8, fx, fy, darken, lit, Reflection.Y);
            var red = Channel(p00, p01, p10, p11, 16, fx, fy, darken, lit, Reflection.X);
            return blue | green << 8 | red << 16 | Vector256.Create(unchecked((int)0xFF000000));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector256<int> Column(Vector256<float> x) =>
            Lanes.Round(Clamp(x, Vector256<float>.Zero, Vector256.Create(Pixels.Width - 1f)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector256<int> Row(Vector256<float> y) =>
            Lanes.Round(Clamp(y, Vector256<float>.Zero, Vector256.Create(Pixels.Height - 1f))) * Vector256.Create(ImageStride);

        /// <summary>One channel, blended between the four pixels, shaded and rounded to a byte.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<int> Channel(Vector256<int> p00, Vector256<int> p01, Vector256<int> p10, Vector256<int> p11, byte shift,
            Vector256<float> fx, Vector256<float> fy, Vector256<float> darken, Vector256<float> lit, float reflection)
        {
            var mask = Vector256.Create(0xFF);
            var c00 = Vector256.ConvertToSingle(p00 >> shift & mask);
            var c01 = Vector256.ConvertToSingle(p01 >> shift & mask);
            var c10 = Vector256.ConvertToSingle(p10 >> shift & mask);
            var c11 = Vector256.ConvertToSingle(p11 >> shift & mask);
            var upper = Lanes.MultiplyAdd(c01 - c00, fx, c00);
            var lower = Lanes.MultiplyAdd(c11 - c10, fx, c10);
            var blended = Lanes.MultiplyAdd(lower - upper, fy, upper);
            // In steps of 255 throughout: the reflection's fraction too.
            var shaded = Lanes.MultiplyAdd(Vector256.Create(reflection * 255), lit, blended * darken);
            return Lanes.Truncate(Clamp(shaded, Vector256<float>.Zero, Vector256.Create(255f)) + Vector256.Create(0.5f));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<float> Clamp(Vector256<float> value, Vector256<float> low, Vector256<float> high) =>
            Vector256.MinNative(Vector256.MaxNative(value, low), high);
    }
}
