using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>A picture to draw with: baked art, pixels made at run time, or a captured frame.</summary>
public abstract class Texture
{
    private protected Texture(Vector2 size) => Size = size;

    /// <summary>The size at which it is meant to be shown, in canvas pixels.</summary>
    public Vector2 Size { get; }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>What it shows now, in a form that never changes; null when that is nothing.</summary>
    internal virtual Texture? Still => this;

    /// <summary>Whether it is known to let nothing show through.</summary>
    internal bool IsOpaque { get; private protected set; }

    /// <summary>
    /// How far from its middle what shows of it reaches, as a share of its half width and half height: every pixel that is
    /// not clear, and as far as sampling spreads it, lies within the ellipse that fits the picture grown so many times.
    /// A round picture that turns changes no pixel beyond that. Infinite while it is not known.
    /// </summary>
    internal float Reach { get; private protected set; } = float.PositiveInfinity;

    /// <summary>
    /// A rectangle of it, as fractions from its bottom left, in which it lets nothing show through however it is sampled:
    /// a stroke of it there hides all beneath. Empty while that is not known.
    /// </summary>
    internal Rect Opaque { get; private protected set; }

    /// <summary>
    /// For each of <see cref="BandCount"/> bands of its rows, top to bottom, the box that holds what shows of them, as far
    /// as sampling spreads it, as fractions from its bottom left (empty for a band that shows nothing): a stroke of it that
    /// moves changes no pixel beyond them. Null while that is not known.
    /// </summary>
    internal Rect[]? Bands { get; private protected set; }

    /// <summary>
    /// The most that a channel of its premultiplied pixels changes from one pixel to the next, or from a pixel at its edge
    /// to the clear beyond, as a share of the whole range, for each of its canvas pixels: a soft glow changes by a few
    /// hundredths, a sharp edge by up to one. Infinite while it is not known.
    /// </summary>
    internal float Steepness { get; private protected set; } = float.PositiveInfinity;

    /// <summary>How many bands <see cref="Bands"/> cuts a picture into: a lantern's string above its body is one.</summary>
    internal const int BandCount = 8;

    /// <summary>Says that it may be drawn soon.</summary>
    internal virtual void Expect() { }

    /// <summary>Whether a draw of it now would wait for nothing; when it would, its decoding starts at once.</summary>
    internal virtual bool Ready() => true;

    /// <summary>Starts the work that <see cref="Rasterize"/> would otherwise have to do by itself.</summary>
    internal virtual void Prepare(float magnification) { }

    /// <summary>Its pixels, fit to be drawn with so many window pixels for each of its own.</summary>
    internal abstract Raster Rasterize(Rasterizer rasterizer, float magnification);
}
