using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Vostrel.Engine;

/// <summary>
/// The few steps of the game's pixel code that .NET's vectors do not offer for every processor. That code is written on
/// <see cref="Vector{T}"/>, as wide as the processor's vectors: 256 bits with AVX2, eight pixels at a time, and 128 with
/// SSE or NEON, four. Each step here is the one instruction that AVX2 or SSE has for it or, elsewhere, a few of .NET's
/// own; like those instructions, each works within each 128 bits by itself, so the pixels come out the same at either
/// width.
/// </summary>
public static unsafe class Lanes
{
    /// <summary>
    /// Whether the game's own pixel code is worth running here: on hardware vectors of 128 or 256 bits. Without any, every
    /// vector is worked out a lane at a time, a hundred times slower, and Skia's own code is far quicker.
    /// </summary>
    public static bool AreFast => Vector.IsHardwareAccelerated && Vector<byte>.Count is 16 or 32;

    // Whether the vectors are AVX2's; otherwise they are 128 bits, in hardware or not.
    private static bool IsWide
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Vector<byte>.Count == 32 && Avx2.IsSupported;
    }

    /// <summary>Whether the lanes can be rearranged across their halves in one step, as picking pixels out of a row needs.</summary>
    public static bool CanPermute => IsWide;

    /// <summary>0, 1, 2 … for each lane, plus a half: the middles of so many pixels in a row.</summary>
    public static Vector<float> Middles => Vector.ConvertToSingle(Vector<int>.Indices) + new Vector<float>(0.5f);

    /// <summary>(a × b + 2¹⁴) / 2¹⁵ for each signed 16-bit lane, neither of them -32768.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<short> MultiplyRounded(Vector<short> a, Vector<short> b)
    {
        if (IsWide)
            return Avx2.MultiplyHighRoundScale(a.AsVector256(), b.AsVector256()).AsVector();
        if (Ssse3.IsSupported)
            return Ssse3.MultiplyHighRoundScale(a.AsVector128(), b.AsVector128()).AsVector();
        var (lowA, highA) = Vector128.Widen(a.AsVector128());
        var (lowB, highB) = Vector128.Widen(b.AsVector128());
        var round = Vector128.Create(1 << 14);
        return Vector128.Narrow((lowA * lowB + round) >> 15, (highA * highB + round) >> 15).AsVector();
    }

    /// <summary>The first two of each four lanes of <paramref name="a"/> and <paramref name="b"/>, interleaved: a0 b0 a1 b1, a4 b4 a5 b5.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> InterleaveLow(Vector<int> a, Vector<int> b)
    {
        if (IsWide)
            return Avx2.UnpackLow(a.AsVector256(), b.AsVector256()).AsVector();
        return Interleave(a.AsVector128(), b.AsVector128(), 0).AsVector();
    }

    /// <summary>The last two of each four lanes, interleaved: a2 b2 a3 b3, a6 b6 a7 b7.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> InterleaveHigh(Vector<int> a, Vector<int> b)
    {
        if (IsWide)
            return Avx2.UnpackHigh(a.AsVector256(), b.AsVector256()).AsVector();
        return Interleave(a.AsVector128(), b.AsVector128(), 2).AsVector();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> Interleave(Vector128<int> a, Vector128<int> b, int from)
    {
        if (Sse2.IsSupported)
            return from == 0 ? Sse2.UnpackLow(a, b) : Sse2.UnpackHigh(a, b);
        var pairs = Vector128.Create(from, from, from + 1, from + 1);
        return Vector128.ConditionalSelect(Vector128.Create(0, -1, 0, -1), Vector128.Shuffle(b, pairs), Vector128.Shuffle(a, pairs));
    }

    /// <summary>The bytes of the first two of each four pixels as 16-bit lanes: pixels 0, 1, 4 and 5.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<short> WidenLow(Vector<int> pixels)
    {
        if (IsWide)
            return Avx2.UnpackLow(pixels.AsVector256().AsByte(), Vector256<byte>.Zero).AsInt16().AsVector();
        return Vector128.WidenLower(pixels.AsVector128().AsByte()).AsInt16().AsVector();
    }

    /// <summary>The bytes of the last two of each four pixels as 16-bit lanes: pixels 2, 3, 6 and 7.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<short> WidenHigh(Vector<int> pixels)
    {
        if (IsWide)
            return Avx2.UnpackHigh(pixels.AsVector256().AsByte(), Vector256<byte>.Zero).AsInt16().AsVector();
        return Vector128.WidenUpper(pixels.AsVector128().AsByte()).AsInt16().AsVector();
    }

    /// <summary>
    /// The 16-bit lanes held to 0-255 as bytes, each 128 bits of <paramref name="low"/> and <paramref name="high"/> to 128
    /// bits: what <see cref="WidenLow"/> and <see cref="WidenHigh"/> took apart, put back in order.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<byte> Pack(Vector<short> low, Vector<short> high)
    {
        if (IsWide)
            return Avx2.PackUnsignedSaturate(low.AsVector256(), high.AsVector256()).AsVector();
        if (Sse2.IsSupported)
            return Sse2.PackUnsignedSaturate(low.AsVector128(), high.AsVector128()).AsVector();
        return Vector128.NarrowWithSaturation(Vector128.Max(low.AsVector128(), Vector128<short>.Zero).AsUInt16(),
            Vector128.Max(high.AsVector128(), Vector128<short>.Zero).AsUInt16()).AsVector();
    }

    /// <summary>Each 128 bits' bytes picked by the same sixteen indices, 0-15; an index of 128 or more gives naught.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<byte> Shuffle(Vector<byte> bytes, Vector128<byte> indices)
    {
        if (IsWide)
            return Avx2.Shuffle(bytes.AsVector256(), Vector256.Create(indices, indices)).AsVector();
        return Vector128.Shuffle(bytes.AsVector128(), indices).AsVector();
    }

    /// <summary>The lanes of <paramref name="values"/> picked by the low three bits of each index; only where <see cref="CanPermute"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Permute(Vector<int> values, Vector<int> indices) =>
        Avx2.PermuteVar8x32(values.AsVector256(), indices.AsVector256()).AsVector();

    /// <summary>
    /// Pairs of pixels side by side, read at these places, into the left ones and the right ones; with AVX2 four pairs to a
    /// load, elsewhere one by one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (Vector<int> Left, Vector<int> Right) Pairs(int* pixels, Vector<int> at)
    {
        if (IsWide)
        {
            int* p0 = pixels + at[0], p1 = pixels + at[1], p2 = pixels + at[2], p3 = pixels + at[3];
            int* p4 = pixels + at[4], p5 = pixels + at[5], p6 = pixels + at[6], p7 = pixels + at[7];
            var first = Vector256.Create(*(long*)p0, *(long*)p1, *(long*)p2, *(long*)p3).AsSingle();
            var second = Vector256.Create(*(long*)p4, *(long*)p5, *(long*)p6, *(long*)p7).AsSingle();
            // The shuffles leave lanes 0, 1, 4, 5, 2, 3, 6, 7: putting the middle halves back in place restores the order.
            var left = Avx2.Permute4x64(Avx.Shuffle(first, second, 0b10_00_10_00).AsDouble(), 0b11_01_10_00).AsInt32();
            var right = Avx2.Permute4x64(Avx.Shuffle(first, second, 0b11_01_11_01).AsDouble(), 0b11_01_10_00).AsInt32();
            return (left.AsVector(), right.AsVector());
        }
        int* q0 = pixels + at[0], q1 = pixels + at[1], q2 = pixels + at[2], q3 = pixels + at[3];
        return (Vector128.Create(q0[0], q1[0], q2[0], q3[0]).AsVector(), Vector128.Create(q0[1], q1[1], q2[1], q3[1]).AsVector());
    }

    /// <summary>To the nearest whole number, halves to even.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Round(Vector<float> values)
    {
        if (IsWide)
            return Avx.ConvertToVector256Int32(values.AsVector256()).AsVector();
        if (Sse2.IsSupported)
            return Sse2.ConvertToVector128Int32(values.AsVector128()).AsVector();
        return Vector.ConvertToInt32Native(Vector.Round(values));
    }

    /// <summary>The whole part, of values well within the range of whole numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Truncate(Vector<float> values) => Vector.ConvertToInt32Native(values);

    /// <summary>a × b + c, fused where the processor fuses it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> MultiplyAdd(Vector<float> a, Vector<float> b, Vector<float> c) => Vector.MultiplyAddEstimate(a, b, c);

    /// <summary>Held between the bounds, as the processor's own minimum and maximum hold it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Clamp(Vector<float> value, Vector<float> low, Vector<float> high) =>
        Vector.MinNative(Vector.MaxNative(value, low), high);

    /// <summary>The lanes at <paramref name="at"/> where <paramref name="mask"/> is set, naught elsewhere; the others are not read.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Load(int* at, Vector<int> mask)
    {
        if (IsWide)
            return Avx2.MaskLoad(at, mask.AsVector256()).AsVector();
        if (Avx2.IsSupported)
            return Avx2.MaskLoad(at, mask.AsVector128()).AsVector();
        if (Vector.EqualsAll(mask, new Vector<int>(-1)))
            return Vector.Load(at);
        var lanes = stackalloc int[Vector<int>.Count];
        for (var lane = 0; lane < Vector<int>.Count; lane++)
            lanes[lane] = mask[lane] != 0 ? at[lane] : 0;
        return Vector.Load(lanes);
    }

    /// <summary>Writes the lanes where <paramref name="mask"/> is set; the others are not touched.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Store(int* at, Vector<int> mask, Vector<int> values)
    {
        if (IsWide)
            Avx2.MaskStore(at, mask.AsVector256(), values.AsVector256());
        else if (Avx2.IsSupported)
            Avx2.MaskStore(at, mask.AsVector128(), values.AsVector128());
        else if (Vector.EqualsAll(mask, new Vector<int>(-1)))
            values.Store(at);
        else
        {
            for (var lane = 0; lane < Vector<int>.Count; lane++)
            {
                if (mask[lane] != 0)
                    at[lane] = values[lane];
            }
        }
    }

    /// <summary>The values at these indices from <paramref name="at"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Gather(float* at, Vector<int> indices) => Vector.AsVectorSingle(Gather((int*)at, indices));

    /// <summary>The values at these indices from <paramref name="at"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Gather(int* at, Vector<int> indices)
    {
        if (IsWide)
            return Avx2.GatherVector256(at, indices.AsVector256(), 4).AsVector();
        return Vector128.Create(at[indices[0]], at[indices[1]], at[indices[2]], at[indices[3]]).AsVector();
    }

    /// <summary>Asks for the cache line at <paramref name="at"/> to come, where the processor can be asked.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Prefetch(void* at)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(at);
    }

    /// <summary>The same bits, read as other lanes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> AsInt32<T>(this Vector<T> vector) => Vector.AsVectorInt32(vector);

    /// <inheritdoc cref="AsInt32"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<uint> AsUInt32<T>(this Vector<T> vector) => Vector.AsVectorUInt32(vector);

    /// <inheritdoc cref="AsInt32"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<short> AsInt16<T>(this Vector<T> vector) => Vector.AsVectorInt16(vector);

    /// <inheritdoc cref="AsInt32"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<ushort> AsUInt16<T>(this Vector<T> vector) => Vector.AsVectorUInt16(vector);

    /// <inheritdoc cref="AsInt32"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<byte> AsByte<T>(this Vector<T> vector) => Vector.AsVectorByte(vector);

    /// <inheritdoc cref="AsInt32"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> AsSingle<T>(this Vector<T> vector) => Vector.AsVectorSingle(vector);
}
