using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// What turns strokes into pixels beneath Skia: the processor, or a graphics card through the window's context. The
/// rasterizer asks it how to draw; nothing above the rasterizer knows which one draws.
/// </summary>
internal abstract class Backend
{
    /// <summary>The processor's, which needs no context.</summary>
    public static readonly Backend Processor = new OnProcessor();

    /// <summary>The backend of a canvas: the one given when it is that canvas's already, so that none is made each draw.</summary>
    public static Backend Of(SKCanvas canvas, Backend? known = null) =>
        canvas.Context is not { } context ? Processor : known is OnCard card && card.Context == context ? known : new OnCard(context);

    /// <summary>The graphics context drawn through; null on the processor.</summary>
    public abstract GRRecordingContext? Context { get; }

    /// <summary>The graphics card that holds pictures as its textures; null on the processor.</summary>
    public GRContext? Card => Context as GRContext;

    /// <summary>
    /// Whether the game's own code may read and write the pixels where they lie, as the processor's memory is: the
    /// blitters and the processor's shader programs, and frames developed in bands of rows on several cores.
    /// </summary>
    public abstract bool HasOwnPixels { get; }

    /// <summary>
    /// Whether each pixel of a resampled picture is worked out by itself, so that it comes out the same wherever a clip
    /// cuts it: a graphics card's are. On the processor Skia resamples in steps along a row, unless asked to dither.
    /// </summary>
    public abstract bool SamplesEachPixel { get; }

    /// <summary>
    /// Whether a stroke worth keeping is kept drawn by itself as soon as it is drawn. Through a graphics card, drawing it
    /// into pixels of its own makes the card turn to those pixels and back, which costs more than the stroke: one that
    /// changes at every draw is kept only once two draws in a row have had it as it is. The processor turns for free.
    /// </summary>
    public abstract bool KeepsAtOnce { get; }

    /// <summary>
    /// Whether resampling a picture costs enough that a large stretched picture, a panel or a book's cover, is worth
    /// keeping drawn by itself, and a run of nothing but plain fills and pictures laid pixel for pixel is not worth a
    /// layer: the processor draws such a run as quickly as the layer would be laid on. Through a graphics card such a
    /// run left the menu at rest developing kept strokes again and again.
    /// </summary>
    public abstract bool ResamplesDearly { get; }

    /// <summary>
    /// Whether a material's shader is drawn: a graphics card draws any; Skia's processor needs some 400 ms for a screen
    /// of one, worth it for a still, not for a window, where only a program of the game's own is quick enough.
    /// </summary>
    public abstract bool Shades(Material material);

    /// <summary>Whether it compiles a shader's program the first time that it draws it, which is worth doing ahead.</summary>
    public abstract bool CompilesShaders { get; }

    /// <summary>New pixels to draw on, in the layout given.</summary>
    public abstract SKSurface NewSurface(SKImageInfo layout, bool budgeted);

    /// <summary>Sends what was drawn on its way, and waits for it when asked to.</summary>
    public abstract void Flush(bool wait);

    private sealed class OnProcessor : Backend
    {
        public override GRRecordingContext? Context => null;

        public override bool HasOwnPixels => true;

        public override bool SamplesEachPixel => false;

        public override bool KeepsAtOnce => true;

        public override bool ResamplesDearly => true;

        public override bool CompilesShaders => false;

        public override bool Shades(Material material) => PictureCache.Current.IsExact || material.Shader?.OnProcessor is not null;

        public override SKSurface NewSurface(SKImageInfo layout, bool budgeted) => SKSurface.Create(layout);

        public override void Flush(bool wait) { }
    }

    private sealed class OnCard(GRRecordingContext context) : Backend
    {
        public override GRRecordingContext Context => context;

        public override bool HasOwnPixels => false;

        public override bool SamplesEachPixel => true;

        public override bool KeepsAtOnce => false;

        public override bool ResamplesDearly => false;

        public override bool CompilesShaders => true;

        public override bool Shades(Material material) => true;

        // Skia's card draws in this byte order; where it cannot, the processor's pixels stand in.
        public override SKSurface NewSurface(SKImageInfo layout, bool budgeted) =>
            SKSurface.Create(context, budgeted, layout.WithColorType(SKColorType.Rgba8888)) ?? SKSurface.Create(layout);

        public override void Flush(bool wait)
        {
            if (Card is { } card)
                card.Flush(submit: true, synchronous: wait);
        }
    }
}
