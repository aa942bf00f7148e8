using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// A rasterizer for each backend that a canvas may draw through, the processor and a graphics card, each with its own
/// layers and developed frames, so that a window that moves from one to the other loses nothing of either.
/// </summary>
internal sealed class Rasterizers : IDisposable
{
    private Rasterizer? onProcessor, onCard;

    /// <summary>The rasterizer that draws on the canvas, made at its first draw.</summary>
    public Rasterizer For(SKCanvas canvas) => Of(canvas) ??= new();

    /// <summary>The rasterizer that has drawn on such a canvas before; null before its first draw.</summary>
    public Rasterizer? Drawn(SKCanvas canvas) => Of(canvas);

    /// <summary>Lets go of every rasterizer's layers and kept strokes, as when the pictures that they hold got sharper.</summary>
    public void ForgetLayers()
    {
        onProcessor?.ForgetLayers();
        onCard?.ForgetLayers();
    }

    public void Dispose()
    {
        onProcessor?.Dispose();
        onCard?.Dispose();
    }

    private ref Rasterizer? Of(SKCanvas canvas) => ref canvas.Context is null ? ref onProcessor : ref onCard;
}
