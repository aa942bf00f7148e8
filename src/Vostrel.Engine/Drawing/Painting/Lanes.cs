using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Vostrel.Engine;

/// <summary>
/// The few steps of the game's pixel code that .NET's vectors do not offer for every processor: each in the one
/// instruction that AVX2 has for it and, elsewhere, on the two halves of eight lanes, as SSE, NEON or plain code does it.
/// Like AVX2's, each works within each half of eight lanes by itself, so the pixels come out the same either way.
/// The rest of that code is written on <see cref="Vector256{T}"/>, which the runtime works out as two
/// <see cref="Vector128{T}"/> where the processor has no wider vectors.
/// </summary>
public static unsafe class Lanes
{
    /// <summary>
    /// Whether the game's own pixel code is worth running here: on hardware vectors of any width. Without any, every
    /// vector is worked out a lane at a time, a hundred times slower, and Skia's own code is far quicker.
    /// </summary>
    public static bool AreFast => Vector128.IsHardwareAccelerated;

    /// <summary>Whether eight lanes can be rearranged across their halves in one step, as picking pixels out of a row needs.</summary>
    public static bool CanPermute => Avx2.IsSupported;

    /// <summary>(a × b + 2¹⁴) / 2¹⁵ for each of sixteen signed 16-bit lanes, neither of them -32768.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<short> MultiplyRounded(Vector256<short> a, Vector256<short> b) => Avx2.IsSupported
        ? Avx2.MultiplyHighRoundScale(a, b)
        : Vector256.Create(MultiplyRounded(a.GetLower(), b.GetLower()), MultiplyRounded(a.GetUpper(), b.GetUpper()));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<short> MultiplyRounded(Vector128<short> a, Vector128<short> b)
    {
        if (Ssse3.IsSupported)
            return Ssse3.MultiplyHighRoundScale(a, b);
        var (lowA, highA) = Vector128.Widen(a);
        var (lowB, highB) = Vector128.Widen(b);
        var round = Vector128.Create(1 << 14);
        return Vector128.Narrow((lowA * lowB + round) >> 15, (highA * highB + round) >> 15);
    }

    /// <summary>The first two of each half's four lanes of <paramref name="a"/> and <paramref name="b"/>, interleaved: a0 b0 a1 b1, a4 b4 a5 b5.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<int> InterleaveLow(Vector256<int> a, Vector256<int> b) => Avx2.IsSupported
        ? Avx2.UnpackLow(a, b)
        : Vector256.Create(Interleave(a.GetLower(), b.GetLower(), 0), Interleave(a.GetUpper(), b.GetUpper(), 0));

    /// <summary>The last two of each half's four lanes, interleaved: a2 b2 a3 b3, a6 b6 a7 b7.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<int> InterleaveHigh(Vector256<int> a, Vector256<int> b) => Avx2.IsSupported
        ? Avx2.UnpackHigh(a, b)
        : Vector256.Create(Interleave(a.GetLower(), b.GetLower(), 2), Interleave(a.GetUpper(), b.GetUpper(), 2));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> Interleave(Vector128<int> a, Vector128<int> b, int from)
    {
        if (Sse2.IsSupported)
            return from == 0 ? Sse2.UnpackLow(a, b) : Sse2.UnpackHigh(a, b);
        var pairs = Vector128.Create(from, from, from + 1, from + 1);
        return Vector128.ConditionalSelect(Vector128.Create(0, -1, 0, -1), Vector128.Shuffle(b, pairs), Vector128.Shuffle(a, pairs));
    }

    /// <summary>The bytes of the first two pixels of each half as 16-bit lanes: pixels 0, 1, 4 and 5.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<short> WidenLow(Vector256<int> pixels) => Avx2.IsSupported
        ? Avx2.UnpackLow(pixels.AsByte(), Vector256<byte>.Zero).AsInt16()
        : Vector256.Create(Vector128.WidenLower(pixels.GetLower().AsByte()), Vector128.WidenLower(pixels.GetUpper().AsByte())).AsInt16();

    /// <summary>The bytes of the last two pixels of each half as 16-bit lanes: pixels 2, 3, 6 and 7.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<short> WidenHigh(Vector256<int> pixels) => Avx2.IsSupported
        ? Avx2.UnpackHigh(pixels.AsByte(), Vector256<byte>.Zero).AsInt16()
        : Vector256.Create(Vector128.WidenUpper(pixels.GetLower().AsByte()), Vector128.WidenUpper(pixels.GetUpper().AsByte())).AsInt16();

    /// <summary>
    /// The 16-bit lanes held to 0-255 as bytes, each half of <paramref name="low"/> and <paramref name="high"/> to a
    /// half: what <see cref="WidenLow"/> and <see cref="WidenHigh"/> took apart, put back in order.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<byte> Pack(Vector256<short> low, Vector256<short> high) => Avx2.IsSupported
        ? Avx2.PackUnsignedSaturate(low, high)
        : Vector256.Create(Pack(low.GetLower(), high.GetLower()), Pack(low.GetUpper(), high.GetUpper()));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<byte> Pack(Vector128<short> low, Vector128<short> high)
    {
        if (Sse2.IsSupported)
            return Sse2.PackUnsignedSaturate(low, high);
        return Vector128.NarrowWithSaturation(Vector128.Max(low, Vector128<short>.Zero).AsUInt16(), Vector128.Max(high, Vector128<short>.Zero).AsUInt16());
    }

    /// <summary>Each half's bytes picked by the indices in the same half, 0-15; an index of 128 or more gives naught.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<byte> Shuffle(Vector256<byte> bytes, Vector256<byte> indices) => Avx2.IsSupported
        ? Avx2.Shuffle(bytes, indices)
        : Vector256.Create(Vector128.Shuffle(bytes.GetLower(), indices.GetLower()), Vector128.Shuffle(bytes.GetUpper(), indices.GetUpper()));

    /// <summary>The eight lanes of <paramref name="values"/> picked by the low three bits of each index.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<int> Permute(Vector256<int> values, Vector256<int> indices) => Avx2.IsSupported
        ? Avx2.PermuteVar8x32(values, indices)
        : Vector256.Shuffle(values, indices & Vector256.Create(7));

    /// <summary>Pairs of pixels side by side, four pairs to each vector, into the left ones and the right ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (Vector256<int> Left, Vector256<int> Right) Deinterleave(Vector256<long> firstPairs, Vector256<long> secondPairs)
    {
        if (!Avx2.IsSupported)
        {
            var (a, b) = (firstPairs.AsInt32(), secondPairs.AsInt32());
            return (Vector256.Create(a[0], a[2], a[4], a[6], b[0], b[2], b[4], b[6]), Vector256.Create(a[1], a[3], a[5], a[7], b[1], b[3], b[5], b[7]));
        }
        var first = firstPairs.AsSingle();
        var second = secondPairs.AsSingle();
        // The shuffles leave lanes 0, 1, 4, 5, 2, 3, 6, 7: putting the middle halves back in place restores the order.
        var left = Avx2.Permute4x64(Avx.Shuffle(first, second, 0b10_00_10_00).AsDouble(), 0b11_01_10_00).AsInt32();
        var right = Avx2.Permute4x64(Avx.Shuffle(first, second, 0b11_01_11_01).AsDouble(), 0b11_01_10_00).AsInt32();
        return (left, right);
    }

    /// <summary>To the nearest whole number, halves to even.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<int> Round(Vector256<float> values) => Avx2.IsSupported
        ? Avx.ConvertToVector256Int32(values)
        : Vector256.ConvertToInt32Native(Vector256.Round(values));

    /// <summary>The whole part, of values well within the range of whole numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<int> Truncate(Vector256<float> values) => Vector256.ConvertToInt32Native(values);

    /// <summary>a × b + c, fused where the processor fuses it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<float> MultiplyAdd(Vector256<float> a, Vector256<float> b, Vector256<float> c) => Vector256.MultiplyAddEstimate(a, b, c);

    /// <summary>The lanes at <paramref name="at"/> where <paramref name="mask"/> is set, naught elsewhere; the others are not read.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<int> Load(int* at, Vector256<int> mask)
    {
        if (Avx2.IsSupported)
            return Avx2.MaskLoad(at, mask);
        if (mask == Vector256<int>.AllBitsSet)
            return Vector256.Load(at);
        var lanes = stackalloc int[8];
        for (var lane = 0; lane < 8; lane++)
            lanes[lane] = mask.GetElement(lane) != 0 ? at[lane] : 0;
        return Vector256.Load(lanes);
    }

    /// <summary>Writes the lanes where <paramref name="mask"/> is set; the others are not touched.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Store(int* at, Vector256<int> mask, Vector256<int> values)
    {
        if (Avx2.IsSupported)
        {
            Avx2.MaskStore(at, mask, values);
            return;
        }
        if (mask == Vector256<int>.AllBitsSet)
        {
            values.Store(at);
            return;
        }
        for (var lane = 0; lane < 8; lane++)
        {
            if (mask.GetElement(lane) != 0)
                at[lane] = values.GetElement(lane);
        }
    }

    /// <summary>The values at these indices from <paramref name="at"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<float> Gather(float* at, Vector256<int> indices) => Gather((int*)at, indices).AsSingle();

    /// <summary>The values at these indices from <paramref name="at"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<int> Gather(int* at, Vector256<int> indices) => Avx2.IsSupported
        ? Avx2.GatherVector256(at, indices, 4)
        : Vector256.Create(at[indices.GetElement(0)], at[indices.GetElement(1)], at[indices.GetElement(2)], at[indices.GetElement(3)],
            at[indices.GetElement(4)], at[indices.GetElement(5)], at[indices.GetElement(6)], at[indices.GetElement(7)]);

    /// <summary>Asks for the cache line at <paramref name="at"/> to come, where the processor can be asked.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Prefetch(void* at)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(at);
    }
}
