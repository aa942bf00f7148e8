/*
 * Converts the engine's colours and rectangles to Skia's, channel by channel and edge by edge.
 */
using SkiaSharp;

namespace Vostrel.Engine;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>
    /// Bottom becomes Skia's top, y not negated: Bottom 2 and Top 5 give height 3, not -3.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);
}
