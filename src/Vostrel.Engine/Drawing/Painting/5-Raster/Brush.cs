using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>The one paint that all strokes share, with the colour and blur filters that it has needed lately.</summary>
internal sealed class Brush : IDisposable
{
    private const int MostFilters = 1024;

    private readonly SKPaint paint = new();
    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> tints = [];
    private readonly Dictionary<float, SKMaskFilter> blurs = [];

    /// <summary>For a shape in a plain colour.</summary>
    public SKPaint Solid(in DrawCommand command, bool smoothEdges)
    {
        Reset(command, smoothEdges);
        var color = command.Color;
        var lightness = Vector3.Dot(Luminance, new Vector3(color.R, color.G, color.B));
        paint.Color = (command.Grey ? new Color(lightness, lightness, lightness, color.A) : color).ToSkia();
        return paint;
    }

    /// <summary>For a picture, which the command's colour multiplies.</summary>
    public SKPaint Tinted(in DrawCommand command, bool smoothEdges, SKShader? shader = null)
    {
        Reset(command, smoothEdges);
        var color = command.Color.ToSkia();
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        paint.Shader = shader;
        var key = (Tint: (uint)color.WithAlpha(255), command.Grey);
        if (key != (uint.MaxValue, false))
            paint.ColorFilter = tints.GetValueOrDefault(key) ?? Remember(tints, key, Tint(command.Color, command.Grey));
        return paint;
    }

    /// <summary>For a draw that leaves the pixels as they are, but has Skia know that they are drawn on.</summary>
    public SKPaint Untouching { get; } = new() { Color = SKColors.White, BlendMode = SKBlendMode.DstIn };

    /// <summary>For pixels that hide all beneath them: copied, since blending would change nothing.</summary>
    public SKPaint Copying { get; } = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Adds the pixels of light drawn apart to those beneath.</summary>
    public SKPaint Adding { get; } = new() { BlendMode = SKBlendMode.Plus };

    public SKPaint Lettering(in DrawCommand command)
    {
        Solid(command, smoothEdges: true);
        var (stroke, blur) = (command.Details.X, command.Details.Y);
        if (stroke > 0)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, stroke, SKStrokeJoin.Round);
        if (blur > 0)
            paint.MaskFilter = blurs.GetValueOrDefault(blur) ?? Remember(blurs, blur, Blur(blur));
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        Untouching.Dispose();
        Copying.Dispose();
        Adding.Dispose();
        Forget(tints);
        Forget(blurs);
    }

    private static Vector3 Luminance => new(0.299f, 0.587f, 0.114f);

    private static SKMaskFilter Blur(float sigma) => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);

    private static SKColorFilter Tint(Color color, bool grey)
    {
        if (!grey)
            return SKColorFilter.CreateBlendMode(color.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        var (red, green, blue) = (Luminance * color.R, Luminance * color.G, Luminance * color.B);
        return SKColorFilter.CreateColorMatrix((ReadOnlySpan<float>)
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    private static T Remember<TKey, T>(Dictionary<TKey, T> filters, TKey key, T filter) where TKey : notnull where T : IDisposable
    {
        if (filters.Count >= MostFilters)
            Forget(filters);
        return filters[key] = filter;
    }

    private static void Forget<TKey, T>(Dictionary<TKey, T> filters) where TKey : notnull where T : IDisposable
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private void Reset(in DrawCommand command, bool smoothEdges)
    {
        paint.Reset();
        paint.IsAntialias = smoothEdges;
        if (command.Blend == Blend.Additive)
            paint.BlendMode = SKBlendMode.Plus;
    }
}
