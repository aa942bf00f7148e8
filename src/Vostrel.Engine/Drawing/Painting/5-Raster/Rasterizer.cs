using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>Turns drawing commands into pixels, through the backend of the canvas that it is given.</summary>
internal sealed partial class Rasterizer : IDisposable
{
    private static readonly SKColor Backdrop = new(0x1E, 0x15, 0x12);

    private readonly Brush brush = new();
    private readonly Dictionary<CapturedFrame, (Raster Raster, int LastDraw)> developed = [];
    private readonly List<SKRectI> reaches = [];
    private readonly List<bool> whole = [];
    private readonly List<SKRectI> hides = [];
    private readonly SKPixmap target = new(), source = new(), slice = new();
    private readonly List<Vector2> corners = [];
    private Backend backend = Backend.Processor;

    // The surface whose pixels are known to be its own, shared with no picture taken of them, so that the game may write
    // them itself.
    private SKSurface? unshared;
    private float pixelScale;
    private int draw;
    private bool isResting;

    /// <summary>The graphics card that is being drawn through; null on the processor.</summary>
    public GRContext? Card => backend.Card;

    /// <summary>Whether what it draws through compiles a shader's program the first time that it draws it.</summary>
    public bool CompilesShaders => backend.CompilesShaders;

    private static SKRect Pixels => new(0, 0, Screen.PixelWidth, Screen.PixelHeight);

    /// <summary>
    /// Fills the game's size in pixels, from the canvas's present origin. Frames that were kept of the first commands are
    /// copied from the canvas on the way, which is much quicker than drawing them again later. Given a plan of the damage,
    /// only its pixels are drawn, over a canvas that holds the rest already, and none beyond them: a stroke that would
    /// come out otherwise where a rectangle cuts it is drawn whole into pixels of its own, and laid on within it.
    /// </summary>
    public void Draw(
        SKCanvas canvas, ReadOnlySpan<DrawCommand> commands, List<CapturedFrame>? beginnings = null, DamagePlan? damage = null,
        ReadOnlySpan<bool> still = default, bool isResting = false)
    {
        Use(canvas);
        draw++;
        this.isResting = isResting;

        Play(canvas, commands, beginnings, damage, still);

        foreach (var (frame, (raster, lastDraw)) in developed)
        {
            if (lastDraw < draw && developed.Remove(frame))
                raster.Dispose();
        }
    }

    /// <summary>Draws a material's shader once, ahead of the frames that show it, so that its program is compiled by then.</summary>
    public void WarmUp(SKCanvas canvas, Material material)
    {
        Draw(canvas, [DrawCommand.Filter(material)]);
        backend.Flush(wait: false);
    }

    /// <summary>Sends what was drawn on its way, and waits until it is drawn.</summary>
    public void Finish() => backend.Flush(wait: true);

    /// <summary>The pixels of a captured frame, which are kept for as long as every draw shows them.</summary>
    public Raster Develop(CapturedFrame frame)
    {
        if (!developed.TryGetValue(frame, out var entry))
        {
            using var surface = NewSurface();
            if (!TryPlayInBands(surface, frame.Commands))
                Play(surface.Canvas, frame.Commands);
            entry.Raster = new Raster(Snapshot(surface));
        }
        developed[frame] = (entry.Raster, Math.Max(entry.LastDraw, draw));
        return entry.Raster;
    }

    /// <summary>Develops a frame before any draw asks for it, and keeps it until the next draw has passed.</summary>
    public bool DevelopAhead(SKCanvas canvas, CapturedFrame frame)
    {
        Use(canvas);
        if (developed.ContainsKey(frame))
            return false;
        Keep(frame, Develop(frame));
        return true;
    }

    public void Dispose()
    {
        ForgetFrames();
        DisposeBandDrawers();
        brush.Dispose();
        target.Dispose();
        source.Dispose();
        slice.Dispose();
    }

    private void Use(SKCanvas canvas)
    {
        // What was done with the canvas's pixels since the last draw is not known.
        unshared = null;
        if (pixelScale != Screen.PixelScale || backend.Context != canvas.Context)
            ForgetFrames();
        (pixelScale, backend) = (Screen.PixelScale, Backend.Of(canvas, backend));
    }

    /// <summary>A picture of a surface's pixels, which it shares with the surface until either is drawn on.</summary>
    private SKImage Snapshot(SKSurface surface)
    {
        unshared = null;
        return surface.Snapshot();
    }

    private SKImage? Snapshot(SKSurface surface, SKRectI area)
    {
        unshared = null;
        return surface.Snapshot(area);
    }

    /// <summary>Asks for all pictures before waiting for any: the decoder is then at work on the next while one is drawn.</summary>
    private void Prepare(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
            command.Texture?.Prepare(command.Magnification * pixelScale);
    }

    private void Keep(CapturedFrame frame, Raster raster) => developed[frame] = (raster, draw + 1);

    private void Play(
        SKCanvas canvas, ReadOnlySpan<DrawCommand> commands, List<CapturedFrame>? beginnings = null, DamagePlan? damage = null,
        ReadOnlySpan<bool> still = default)
    {
        var cover = LastCover(commands);
        var skipped = Math.Max(0, cover);
        commands = commands[skipped..];
        still = still.IsEmpty ? still : still[skipped..];

        Prepare(commands);

        var toPixels = ToPixels(canvas);
        if (damage is null)
        {
            Pass(canvas, commands, cover < 0, toPixels, beginnings, skipped);
            return;
        }
        reaches.Clear();
        whole.Clear();
        hides.Clear();
        foreach (ref readonly var command in commands)
        {
            reaches.Add(damage.Bounds(command, toPixels));
            hides.Add(DamagePlan.Hidden(command, toPixels));
            whole.Add(IsCutUnevenly(command, command.Transform.Then(toPixels)));
        }
        // A draw that does not keep the picture leaves the layers be, for the next that does.
        if (still.IsEmpty)
        {
            isLayering = false;
            runs.Clear();
        }
        else
            GatherLayers(commands, still, cover < 0, toPixels);

        ChooseKeptStrokes(commands);
        var placing = canvas.TotalMatrix;
        for (var i = 0; i < damage.Rects.Count; i++)
        {
            var rect = damage.Rects[i];
            var outside = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rect);
            canvas.SetMatrix(placing);
            var from = FirstShown(rect);
            Pass(canvas, commands, cover < 0 && from == 0, toPixels, only: rect, from: from);
            canvas.RestoreToCount(outside);
        }
        if (isLayering)
            ForgetUnusedStrokes();
        ForgetAlone();
    }

    /// <summary>From screen units to the canvas's pixels, which begin at its present origin.</summary>
    public static Homography ToPixels(SKCanvas canvas)
    {
        var (origin, size) = (canvas.TotalMatrix, new Vector2(Pixels.Width, Pixels.Height));
        var bottomLeft = new Vector2(origin.TransX, origin.TransY + size.Y);
        return Homography.ScaleAndShift(size / Screen.Size * new Vector2(1, -1), bottomLeft);
    }

    /// <summary>
    /// The first command that shows in a rectangle: the last that hides all beneath it there, or the start of the layer that
    /// holds it, whose pixels there are then its own.
    /// </summary>
    private int FirstShown(SKRectI rect)
    {
        var first = hides.Count - 1;
        while (first > 0 && !hides[first].Contains(rect))
            first--;
        if (first <= 0)
            return 0;
        foreach (var (start, end, layer) in runs)
        {
            if (start <= first && first < end && layer is { Image: not null })
                return start;
        }
        return first;
    }

    private void Pass(
        SKCanvas canvas, ReadOnlySpan<DrawCommand> commands, bool isBare, in Homography toPixels,
        List<CapturedFrame>? beginnings = null, int skipped = 0, SKRectI? only = null, int from = 0)
    {
        var outside = canvas.Save();
        canvas.ClipRect(Pixels);
        if (isBare)
            canvas.Clear(Backdrop);

        var (unclipped, clip) = (canvas.Save(), View.Everything);
        var run = 0;
        while (run < runs.Count && runs[run].Start < from)
            run++;
        for (var i = from; i < commands.Length; i++)
        {
            if (only is not null && run < runs.Count && runs[run].Start == i && runs[run].Layer is { Image: { } drawn } layer)
            {
                // The layer's pixels stand for its strokes, and match the canvas's one for one.
                if (layer.Bounds.IntersectsWith(only.Value))
                    clip = LayOn(canvas, drawn, layer.Bounds, unclipped, layer.IsOpaque ? brush.Copying : null);
                i = runs[run++].End - 1;
                continue;
            }
            if (run < runs.Count && runs[run].Start == i)
                run++;
            if (only is { } rect && !reaches[i].IntersectsWith(rect))
                continue;
            ref readonly var command = ref commands[i];
            if (command.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(toPixels.Map(clip = command.Clip).ToSkia());
            }
            if (only is not null && keeps[i] && KeptStroke(command, reaches[i], toPixels) is { Image: { } own } kept)
                clip = LayOn(canvas, own, kept.Bounds, unclipped);
            else if (only is { } cut && whole[i] && !cut.Contains(reaches[i])
                && DrawAlone(canvas, command, reaches[i], toPixels, lent?[i], unclipped))
            {
                clip = default;
            }
            else
                Stroke(canvas, command, command.Transform.Then(toPixels), lent?[i]);
            if (beginnings is { Count: > 0 })
                CopyKept(canvas, beginnings, skipped + i + 1, toPixels);
        }
        canvas.RestoreToCount(outside);
    }

    /// <summary>
    /// Lays a layer's pixels on the canvas's, one for one, outside any stroke's clip; it gives the clip that then holds,
    /// which no stroke has, so that the next stroke sets its own.
    /// </summary>
    private Rect LayOn(SKCanvas canvas, SKImage drawn, SKRectI bounds, int unclipped, SKPaint? paint = null)
    {
        canvas.RestoreToCount(unclipped);
        canvas.Save();
        canvas.ResetMatrix();
        // A copy is Skia's as quick as can be; a blend the game's own takes in half the time.
        if (paint is not null || !LayerBlit.IsSupported || !PeekPixels(canvas, drawn, out var clip)
            || !clip.IsEmpty && !LayerBlit.TryDraw(target, clip, source, bounds.Left, bounds.Top))
        {
            canvas.DrawImage(drawn, bounds.Left, bounds.Top, default(SKSamplingOptions), paint);
        }
        return default;
    }

    private void CopyKept(SKCanvas canvas, List<CapturedFrame> beginnings, int drawn, in Homography toPixels)
    {
        foreach (var frame in beginnings)
        {
            if (frame.Commands.Length != drawn || developed.ContainsKey(frame))
                continue;
            var area = SKRectI.Round(toPixels.Map(View.Everything).ToSkia());
            if (canvas.Surface is { } surface && Snapshot(surface, area) is { } image)
                Keep(frame, new Raster(image));
        }
    }

    private SKSurface NewSurface()
    {
        var layout = Raster.Layout(Screen.PixelWidth, Screen.PixelHeight);
        return backend.NewSurface(layout, budgeted: true);
    }

    private void ForgetFrames()
    {
        ForgetLayers();
        foreach (var entry in developed.Values)
            entry.Raster.Dispose();
        developed.Clear();
    }
}
