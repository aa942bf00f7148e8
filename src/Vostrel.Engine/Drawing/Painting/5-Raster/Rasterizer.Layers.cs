using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vostrel.Engine;

internal sealed partial class Rasterizer
{
    // Layers take memory: beyond this many screens of them, the cheapest runs are drawn as they are.
    private const float MostLayerScreens = 2;

    // A stroke that is dear to draw, because it is turned or resampled, and large, is kept drawn while it stays as it is;
    // smaller ones change too often to pay for the keeping.
    private const int LeastKeptStroke = 128 * 128;

    // Beyond that many screens of them, the rest are drawn as they are: within what the damage grows to hold them.
    private const float MostKeptStrokeScreens = 2;

    private readonly List<Layer> layers = [];
    private readonly Dictionary<DrawCommand, (Layer Layer, int LastDraw)> keptStrokes = [];
    private readonly List<(int Start, int End, Layer? Layer)> runs = [];
    private readonly List<bool> keeps = [];

    // Through a graphics card, drawing a stroke into pixels of its own makes the card turn to those pixels and back, which
    // costs more than the stroke: one that changes at every draw is kept only once two draws in a row have had it as it is.
    // The processor turns to other pixels for free, and there a stroke kept at once is laid on at the next draw.
    private HashSet<DrawCommand> candidates = [], candidatesBefore = [];

    // Layers come and go as strokes move: their pixels are kept for the next rather than made again, in sizes a few apart.
    private const int SpareStep = 32;
    private const int MostSpares = 16;
    private const float MostSpareScreens = 0.5f;

    private readonly List<Spare> spares = [];
    private readonly List<Layer> spareStrokes = [];

    // Pixels on which strokes that a rectangle cuts are drawn alone, kept while each draw draws one so.
    private SKSurface? aloneOn;
    private (int Width, int Height) aloneSize;
    private bool isAlone;
    private SKMatrix origin = SKMatrix.Identity;
    private bool isLayering;
    private int layeredDraws;

    /// <summary>
    /// Finds the runs of strokes that have stood still for a while and gives each a layer, its strokes drawn once into
    /// pixels of their own, so that a frame which draws again what lies around them copies those pixels instead. A layer
    /// whose strokes no longer follow each other goes.
    /// </summary>
    private void GatherLayers(ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<bool> still, bool isBare,
        in Homography toPixels)
    {
        (isLayering, layeredDraws) = (true, layeredDraws + 1);
        runs.Clear();
        foreach (var layer in layers)
            layer.IsUsed = false;
        for (var start = 0; start < commands.Length;)
        {
            var end = start;
            while (end < commands.Length && still[end] && IsLayerable(commands[end]))
                end++;
            if (end > start)
            {
                var run = commands[start..end];
                Layer? layer = null;
                foreach (var candidate in layers)
                {
                    if (!candidate.IsUsed && candidate.IsOf(run, start == 0 && isBare))
                        layer = candidate;
                }
                runs.Add((start, end, layer));
                if (layer is not null)
                    layer.IsUsed = true;
            }
            start = Math.Max(end, start + 1);
        }
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (!layers[i].IsUsed)
            {
                GiveBack(layers[i]);
                layers.RemoveAt(i);
            }
        }

        var room = (long)(MostLayerScreens * Screen.PixelWidth * Screen.PixelHeight);
        foreach (var layer in layers)
            room -= layer.Area;
        for (var i = 0; i < runs.Count; i++)
        {
            var (start, end, layer) = runs[i];
            if (layer is not null)
                continue;
            var bounds = SKRectI.Empty;
            for (var j = start; j < end; j++)
                bounds = bounds.IsEmpty ? reaches[j] : SKRectI.Union(bounds, reaches[j]);
            var area = (long)bounds.Width * bounds.Height;
            if (bounds.IsEmpty || area > room || backend.ResamplesDearly && IsCopiedOnly(commands[start..end], toPixels))
                continue;
            var isFirst = start == 0 && isBare;
            layer = new Layer(commands[start..end].ToArray(), isFirst, bounds)
            {
                IsOpaque = isFirst || start == 0 && commands[0].CoversScreen,
            };
            Develop(layer, toPixels);
            layers.Add(layer);
            runs[i] = (start, end, layer);
            room -= area;
        }
    }

    /// <summary>
    /// Whether a run's strokes are only pictures laid pixel for pixel and plain fills: on the processor they are drawn as
    /// quickly as a layer of them would be laid on, which would only take their room from strokes that are dear to draw.
    /// Through a graphics card it left the menu at rest developing strokes kept by themselves again and again, so it is not
    /// applied there.
    /// </summary>
    private bool IsCopiedOnly(ReadOnlySpan<DrawCommand> run, in Homography toPixels)
    {
        foreach (ref readonly var command in run)
        {
            var isUpright = command.Transform.Then(toPixels).IsUpright;
            var isCopy = command.Kind == DrawKind.Fill && isUpright
                || command.Kind == DrawKind.Quad && isUpright && !IsResampled(command) && !command.Grey
                && command.Color == Color.White;
            if (!isCopy)
                return false;
        }
        return true;
    }

    /// <summary>A filter reads the picture beneath it, and light that adds up cannot be gathered in a layer of its own.</summary>
    private static bool IsLayerable(in DrawCommand command) => command.Kind != DrawKind.Filter && command.Blend == Blend.Normal;

    private void Develop(Layer layer, in Homography toPixels)
    {
        var surface = layer.Surface = Lend(layer.Bounds.Width, layer.Bounds.Height);
        var onLayer = surface.Surface.Canvas;
        onLayer.ResetMatrix();
        onLayer.Clear(SKColors.Transparent);
        if (layer.IsFirst)
        {
            onLayer.Save();
            onLayer.ClipRect(new SKRect(0, 0, layer.Bounds.Width, layer.Bounds.Height));
            onLayer.Clear(Backdrop);
            onLayer.Restore();
        }
        // The layer's pixels are the canvas's, shifted by a whole number of them: moved last, they land the same.
        origin = SKMatrix.CreateTranslation(-layer.Bounds.Left, -layer.Bounds.Top);
        var unclipped = onLayer.Save();
        var clip = View.Everything;
        foreach (ref readonly var command in layer.Commands.AsSpan())
        {
            if (command.Clip != clip)
            {
                onLayer.RestoreToCount(unclipped);
                onLayer.Save();
                onLayer.SetMatrix(origin);
                onLayer.ClipRect(toPixels.Map(clip = command.Clip).ToSkia());
            }
            Stroke(onLayer, command, command.Transform.Then(toPixels));
        }
        onLayer.RestoreToCount(unclipped);
        origin = SKMatrix.Identity;
        layer.Image = Snapshot(surface.Surface);
    }

    /// <summary>Lets go of every layer and kept stroke, as when the pictures that they were drawn from got sharper.</summary>
    public void ForgetLayers()
    {
        foreach (var layer in layers)
            GiveBack(layer);
        layers.Clear();
        runs.Clear();
        foreach (var (layer, _) in keptStrokes.Values)
            GiveBack(layer);
        keptStrokes.Clear();
        candidates.Clear();
        candidatesBefore.Clear();
        spareStrokes.Clear();
        ForgetAlone(all: true);
        ForgetSpares();
        isLayering = false;
    }

    /// <summary>
    /// Says which strokes of the draw are kept drawn by themselves: those worth it that no layer stands for (through a
    /// graphics card, those that the draw before had too), as long as their pixels stay within two screens' worth, and the
    /// ones kept already first. Layers and kept strokes were drawn whole, so that of the strokes that must be, only those
    /// drawn here and now are drawn alone where a rectangle cuts them.
    /// </summary>
    private void ChooseKeptStrokes(ReadOnlySpan<DrawCommand> commands)
    {
        keeps.Clear();
        (candidates, candidatesBefore) = (candidatesBefore, candidates);
        candidates.Clear();
        for (var i = 0; i < commands.Length; i++)
        {
            var isCandidate = IsKeptStroke(commands[i], reaches[i]);
            if (isCandidate && !backend.KeepsAtOnce)
                candidates.Add(commands[i]);
            keeps.Add(isCandidate
                && (backend.KeepsAtOnce || keptStrokes.ContainsKey(commands[i]) || candidatesBefore.Contains(commands[i])));
        }
        foreach (var (start, end, layer) in runs)
        {
            for (var i = start; i < end && layer is not null; i++)
                (keeps[i], whole[i]) = (false, false);
        }
        var room = (long)(MostKeptStrokeScreens * Screen.PixelWidth * Screen.PixelHeight);
        for (var i = 0; i < commands.Length; i++)
        {
            if (!keeps[i])
                continue;

            // A kept stroke that is still shown stays kept, though this draw's rectangles may not reach it: a firefly
            // that crosses a panel now and then would otherwise have the panel drawn by itself anew each time.
            ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(keptStrokes, commands[i]);
            if (Unsafe.IsNullRef(ref kept))
                continue;
            kept.LastDraw = layeredDraws;
            room -= Area(reaches[i]);
        }
        for (var i = 0; i < commands.Length; i++)
        {
            if (!keeps[i] || keptStrokes.ContainsKey(commands[i]))
                continue;
            keeps[i] = Area(reaches[i]) <= room;
            room -= keeps[i] ? Area(reaches[i]) : 0;
        }
        for (var i = 0; i < commands.Length; i++)
            whole[i] &= !keeps[i];

        static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
    }

    /// <summary>The stroke drawn by itself, as chosen to be.</summary>
    private Layer KeptStroke(in DrawCommand command, SKRectI reach, in Homography toPixels)
    {
        if (!keptStrokes.TryGetValue(command, out var entry))
        {
            entry.Layer = spareStrokes.Count > 0 ? spareStrokes[^1] : new Layer([command], isFirst: false, reach);
            if (spareStrokes.Count > 0)
            {
                spareStrokes.RemoveAt(spareStrokes.Count - 1);
                (entry.Layer.Commands[0], entry.Layer.Bounds) = (command, reach);
            }
            Develop(entry.Layer, toPixels);

            // Those kept already are marked as used when the draw chooses them.
            keptStrokes[command] = (entry.Layer, layeredDraws);
        }
        return entry.Layer;
    }

    /// <summary>
    /// Whether a stroke is drawn by itself and kept so: one that is large and dear to draw, because it is turned or, on
    /// the processor, resampled, as a panel stretched from its slices is. Laid on from its own pixels, it also comes out
    /// the same wherever the damage cuts it, so that what moves over it or beside it draws only its own rectangle again.
    /// </summary>
    private bool IsKeptStroke(in DrawCommand command, SKRectI reach) =>
        isLayering && command.Blend == Blend.Normal && (long)reach.Width * reach.Height >= LeastKeptStroke
        && (command.Kind == DrawKind.Sector || command.Kind == DrawKind.Quad && !command.Transform.IsUpright
            || backend.ResamplesDearly && IsStretched(command))
        && !IsBlitted(command, command.Transform);

    /// <summary>Lets go of the strokes that the last draw did not keep.</summary>
    private void ForgetUnusedStrokes()
    {
        foreach (var (command, (layer, lastDraw)) in keptStrokes)
        {
            if (lastDraw >= layeredDraws || !keptStrokes.Remove(command))
                continue;
            GiveBack(layer);
            if (spareStrokes.Count < MostSpares)
                spareStrokes.Add(layer);
        }
    }

    /// <summary>
    /// Draws a stroke that a rectangle of the damage cuts, and that would come out otherwise where it is cut, whole on pixels
    /// of its own that lie where the canvas's do, so that Skia works out each of its pixels as it does on the canvas; then
    /// lays it on within the rectangle. Gives false where it could not.
    /// </summary>
    private bool DrawAlone(SKCanvas canvas, in DrawCommand command, SKRectI reach, in Homography toPixels, Raster? given,
        int unclipped)
    {
        if (aloneOn is null || aloneSize.Width < reach.Right || aloneSize.Height < reach.Bottom)
        {
            aloneOn?.Dispose();
            aloneSize = (Math.Max(aloneSize.Width, reach.Right), Math.Max(aloneSize.Height, reach.Bottom));
            aloneOn = backend.NewSurface(Raster.Layout(aloneSize.Width, aloneSize.Height), budgeted: false);
        }
        isAlone = true;
        var onAlone = aloneOn.Canvas;
        var outside = onAlone.Save();
        onAlone.ResetMatrix();
        onAlone.ClipRect(reach);
        onAlone.Clear(SKColors.Transparent);
        onAlone.ClipRect(toPixels.Map(command.Clip).ToSkia());
        Stroke(onAlone, command, command.Transform.Then(toPixels), given);
        onAlone.RestoreToCount(outside);
        using var drawn = Snapshot(aloneOn, reach);
        if (drawn is null)
            return false;
        LayOn(canvas, drawn, reach, unclipped, command.Blend == Blend.Additive ? brush.Adding : null);
        return true;
    }

    /// <summary>Lets go of the pixels for strokes drawn alone when the draw drew none so.</summary>
    private void ForgetAlone(bool all = false)
    {
        if (isAlone && !all)
        {
            isAlone = false;
            return;
        }
        aloneOn?.Dispose();
        (aloneOn, aloneSize, isAlone) = (null, default, false);
    }

    /// <summary>Pixels for a layer, from those that a layer gave back when they are of the size, or new.</summary>
    private Spare Lend(int width, int height)
    {
        (width, height) = (Round(width), Round(height));
        for (var i = 0; i < spares.Count; i++)
        {
            var spare = spares[i];
            if (spare.Width != width || spare.Height != height)
                continue;
            spares.RemoveAt(i);
            return spare;
        }
        var info = Raster.Layout(width, height);
        var surface = backend.NewSurface(info, budgeted: false);
        return new Spare(surface, width, height);

        static int Round(int size) => (size + SpareStep - 1) / SpareStep * SpareStep;
    }

    private void GiveBack(Layer layer)
    {
        layer.Image?.Dispose();
        layer.Image = null;
        if (layer.Surface is not { } surface)
            return;
        layer.Surface = null;
        long kept = (long)surface.Width * surface.Height;
        foreach (var spare in spares)
            kept += (long)spare.Width * spare.Height;
        if (spares.Count < MostSpares && kept <= MostSpareScreens * Screen.PixelWidth * Screen.PixelHeight)
            spares.Add(surface);
        else
            surface.Surface.Dispose();
    }

    private void ForgetSpares()
    {
        foreach (var spare in spares)
            spare.Surface.Dispose();
        spares.Clear();
    }

    /// <summary>A layer's pixels, and their size.</summary>
    private sealed record Spare(SKSurface Surface, int Width, int Height);

    /// <summary>Strokes that stood still, drawn once.</summary>
    private sealed class Layer(DrawCommand[] commands, bool isFirst, SKRectI bounds)
    {
        public DrawCommand[] Commands { get; } = commands;

        /// <summary>Whether it begins the frame, over the bare backdrop, so that it hides all beneath it.</summary>
        public bool IsFirst { get; } = isFirst;

        /// <summary>In the canvas's pixels.</summary>
        public SKRectI Bounds { get; set; } = bounds;

        public long Area => (long)Bounds.Width * Bounds.Height;

        /// <summary>Pixels at least as large as its bounds, lent by the rasterizer; beyond its bounds they are clear.</summary>
        public Spare? Surface { get; set; }

        /// <summary>What its pixels show; let go of before they are lent again, so that drawing on them copies nothing.</summary>
        public SKImage? Image { get; set; }

        public bool IsUsed { get; set; }

        /// <summary>
        /// Whether every one of its pixels hides what lies beneath, as the bare backdrop or a picture over the screen does.
        /// </summary>
        public bool IsOpaque { get; init; }

        public bool IsOf(ReadOnlySpan<DrawCommand> run, bool isFirst) =>
            IsFirst == isFirst && run.SequenceEqual(Commands);
    }
}
