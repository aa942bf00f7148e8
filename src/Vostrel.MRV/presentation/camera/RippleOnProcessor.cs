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
            var lanes = Lanes.Middles;
            var (perWidth, perHeight) = (1f / Pixels.Width, 1f / Pixels.Height);
            var pushX = new Vector<float>(Params2.Y * Params2.Z * 0.06f);
            var pushY = new Vector<float>(Params2.X * Params2.Z * 0.06f);
            for (var y = top; y < bottom; y++)
            {
                var v = new Vector<float>((y + 0.5f - Pixels.Y) * perHeight);
                var row = (int*)(Pixels.Target + y * Pixels.TargetRowBytes);
                for (var x = Pixels.Left; x < Pixels.Right; x += Vector<int>.Count)
                {
                    var u = (new Vector<float>((float)(x - Pixels.X)) + lanes) * new Vector<float>(perWidth);
                    var (waterX, waterY, waterZ) = Water(u * new Vector<float>(Params1.X), v * new Vector<float>(Params1.Y));
                    var colour = Sample(u - waterX * pushX, v - waterY * pushY, waterZ * new Vector<float>(Params2.W));
                    var count = Math.Min(Vector<int>.Count, Pixels.Right - x);
                    if (count == Vector<int>.Count)
                        colour.Store(row + x);
                    else
                    {
                        for (var lane = 0; lane < count; lane++)
                            row[x + lane] = colour[lane];
                    }
                }
            }
        }

        /// <summary>The push of every ring at these points, and their height, summed.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly (Vector<float> X, Vector<float> Y, Vector<float> Z) Water(Vector<float> hereX, Vector<float> hereY)
        {
            var (sumX, sumY, sumZ) = (Vector<float>.Zero, Vector<float>.Zero, Vector<float>.Zero);
            for (var i = 0; i < DropCount; i++)
            {
                var drop = Drops[i];
                var awayX = hereX - new Vector<float>(drop.X);
                var awayY = hereY - new Vector<float>(drop.Y);
                var reach = Vector.SquareRoot(Lanes.MultiplyAdd(awayX, awayX, awayY * awayY));
                var at = new Vector<float>(drop.Z) - reach * new Vector<float>(Params1.Z);
                var height = (Gradient(at) - new Vector<float>(Still)) / (Vector<float>.One + reach);
                var push = height / (reach + new Vector<float>(0.03f));
                sumX = Lanes.MultiplyAdd(awayX, push, sumX);
                sumY = Lanes.MultiplyAdd(awayY, push, sumY);
                sumZ += height;
            }
            return (sumX, sumY, sumZ);
        }

        /// <summary>The gradient's height at these fractions of its width, sampled as Skia samples a picture: linearly, clamped.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector<float> Gradient(Vector<float> at)
        {
            var position = at * new Vector<float>((float)HeightCount) - new Vector<float>(0.5f);
            var floor = Vector.Floor(position);
            var fraction = position - floor;
            var last = new Vector<int>(HeightCount - 1);
            // Far beyond the picture the whole number would overflow: clamp it as a float first.
            var index = Lanes.Round(Lanes.Clamp(floor, new Vector<float>(-1f), new Vector<float>((float)HeightCount)));
            var left = Vector.Min(Vector.Max(index, Vector<int>.Zero), last);
            var right = Vector.Min(Vector.Max(index + Vector<int>.One, Vector<int>.Zero), last);
            var a = Lanes.Gather(Heights, left);
            var b = Lanes.Gather(Heights, right);
            return Lanes.MultiplyAdd(b - a, fraction, a);
        }

        /// <summary>The picture beneath at these points, darkened under a trough and lit under a crest, as pixels.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector<int> Sample(Vector<float> u, Vector<float> v, Vector<float> light)
        {
            var x = u * new Vector<float>((float)Pixels.Width) - new Vector<float>(0.5f);
            var y = v * new Vector<float>((float)Pixels.Height) - new Vector<float>(0.5f);
            var (x0, y0) = (Vector.Floor(x), Vector.Floor(y));
            var (fx, fy) = (x - x0, y - y0);
            var left = Column(x0);
            var right = Column(x0 + Vector<float>.One);
            var upper = Row(y0);
            var lower = Row(y0 + Vector<float>.One);
            var image = (int*)Pixels.Image;
            var p00 = Lanes.Gather(image, upper + left);
            var p01 = Lanes.Gather(image, upper + right);
            var p10 = Lanes.Gather(image, lower + left);
            var p11 = Lanes.Gather(image, lower + right);

            var darken = Vector<float>.One + new Vector<float>(0.4f) * Vector.MinNative(light, Vector<float>.Zero);
            var lit = Vector.MaxNative(light, Vector<float>.Zero);
            var blue = Channel(p00, p01, p10, p11, 0, fx, fy, darken, lit, Reflection.Z);
            var green = Channel(p00, p01, p10, p11, 8, fx, fy, darken, lit, Reflection.Y);
            var red = Channel(p00, p01, p10, p11, 16, fx, fy, darken, lit, Reflection.X);
            return blue | green << 8 | red << 16 | new Vector<int>(unchecked((int)0xFF000000));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector<int> Column(Vector<float> x) =>
            Lanes.Round(Lanes.Clamp(x, Vector<float>.Zero, new Vector<float>(Pixels.Width - 1f)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly Vector<int> Row(Vector<float> y) =>
            Lanes.Round(Lanes.Clamp(y, Vector<float>.Zero, new Vector<float>(Pixels.Height - 1f))) * new Vector<int>(ImageStride);

        /// <summary>One channel, blended between the four pixels, shaded and rounded to a byte.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<int> Channel(Vector<int> p00, Vector<int> p01, Vector<int> p10, Vector<int> p11, byte shift,
            Vector<float> fx, Vector<float> fy, Vector<float> darken, Vector<float> lit, float reflection)
        {
            var mask = new Vector<int>(0xFF);
            var c00 = Vector.ConvertToSingle(p00 >> shift & mask);
            var c01 = Vector.ConvertToSingle(p01 >> shift & mask);
            var c10 = Vector.ConvertToSingle(p10 >> shift & mask);
            var c11 = Vector.ConvertToSingle(p11 >> shift & mask);
            var upper = Lanes.MultiplyAdd(c01 - c00, fx, c00);
            var lower = Lanes.MultiplyAdd(c11 - c10, fx, c10);
            var blended = Lanes.MultiplyAdd(lower - upper, fy, upper);
            // In steps of 255 throughout: the reflection's fraction too.
            var shaded = Lanes.MultiplyAdd(new Vector<float>(reflection * 255), lit, blended * darken);
            return Lanes.Truncate(Lanes.Clamp(shaded, Vector<float>.Zero, new Vector<float>(255f)) + new Vector<float>(0.5f));
        }
    }
}
