using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// Lays a picture on the canvas pixel for pixel, source-over, as a layer or a stroke kept by itself is laid on: eight
/// pixels at a time, where Skia's processor takes four, with Skia's very sums, so that the pixels are the same.
/// </summary>
internal static class LayerBlit
{
    /// <summary>Whether it is worth laying pictures on with here (<see cref="Lanes.AreFast"/>); elsewhere callers let Skia.</summary>
    public static bool IsSupported => Lanes.AreFast;

    /// <summary>
    /// Lays <paramref name="source"/>, its top left at (<paramref name="left"/>, <paramref name="top"/>), over the pixels
    /// of <paramref name="target"/> inside <paramref name="clip"/>. Returns false, drawing nothing, when it cannot.
    /// </summary>
    public static unsafe bool TryDraw(SKPixmap target, SKRectI clip, SKPixmap source, int left, int top)
    {
        // Each of a pixmap's properties asks Skia for all of them: ask once.
        SKImageInfo targetInfo = target.Info, sourceInfo = source.Info;
        nint targetPixels = target.GetPixels(), sourcePixels = source.GetPixels();
        nint targetRowBytes = target.RowBytes, sourceRowBytes = source.RowBytes;
        if (!AffineBlit.IsPremultipliedBgra(targetInfo, targetPixels, targetRowBytes, orOpaque: false)
            || !AffineBlit.IsPremultipliedBgra(sourceInfo, sourcePixels, sourceRowBytes, orOpaque: true))
        {
            return false;
        }
        var area = SKRectI.Intersect(clip, SKRectI.Create(left, top, sourceInfo.Width, sourceInfo.Height));
        area.Intersect(SKRectI.Create(targetInfo.Width, targetInfo.Height));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var to = (uint*)((byte*)targetPixels + y * (long)targetRowBytes) + area.Left;
            var from = (uint*)((byte*)sourcePixels + (y - top) * (long)sourceRowBytes) + (area.Left - left);
            // A layer is laid on a few rows at a time between other strokes, and is seldom in the cache: ask for the
            // rows to come while this one is blended.
            if (y + Ahead < area.Bottom)
                Prefetch((byte*)to + Ahead * targetRowBytes, (byte*)from + Ahead * sourceRowBytes, area.Width * 4);
            Over(to, from, area.Width);
        }
        return true;
    }

    // How many rows ahead the pixels are asked for.
    private const int Ahead = 2;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void Prefetch(byte* target, byte* source, int bytes)
    {
        for (var offset = 0; offset < bytes; offset += 64)
        {
            Lanes.Prefetch(target + offset);
            Lanes.Prefetch(source + offset);
        }
    }

    /// <summary>Skia's source-over of premultiplied pixels: each channel plus the target's times (256 - alpha) / 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void Over(uint* to, uint* from, int count)
    {
        var x = 0;
        for (; x + Vector<uint>.Count <= count; x += Vector<uint>.Count)
        {
            var over = Vector.Load(from + x);
            var alpha = over >>> 24;
            if (alpha == Vector<uint>.Zero)
                continue;
            if (alpha == new Vector<uint>(255u))
            {
                over.Store(to + x);
                continue;
            }
            var under = Vector.Load(to + x);
            // 256 - alpha in each 16-bit channel of a pixel: the shuffle copies a pixel's alpha into its four channels.
            var low = Lanes.WidenLow(under.AsInt32()).AsUInt16();
            var high = Lanes.WidenHigh(under.AsInt32()).AsUInt16();
            var (first, last) = (
                Lanes.Shuffle(over.AsByte(), Vector128.Create((byte)3, 0x80, 3, 0x80, 3, 0x80, 3, 0x80, 7, 0x80, 7, 0x80, 7, 0x80, 7, 0x80)),
                Lanes.Shuffle(over.AsByte(), Vector128.Create((byte)11, 0x80, 11, 0x80, 11, 0x80, 11, 0x80, 15, 0x80, 15, 0x80, 15, 0x80, 15, 0x80)));
            low = (low * (new Vector<ushort>(256) - first.AsUInt16())) >>> 8;
            high = (high * (new Vector<ushort>(256) - last.AsUInt16())) >>> 8;
            Vector.AddSaturate(Lanes.Pack(low.AsInt16(), high.AsInt16()), over.AsByte()).AsUInt32().Store(to + x);
        }
        for (; x < count; x++)
        {
            var (over, under) = (from[x], to[x]);
            var keep = 256 - (over >> 24);
            var kept = ((under & 0xFF00FF) * keep >> 8 & 0xFF00FF) | ((under >> 8 & 0xFF00FF) * keep & 0xFF00FF00);
            to[x] = over + kept;
        }
    }
}
