using System.Runtime.ExceptionServices;
using System.Threading.Tasks;
using SkiaSharp;

namespace Vostrel.Engine;

internal sealed partial class Rasterizer
{
    // A captured frame is a whole window of strokes, most of them drawn by Skia on one core; developed in bands of rows,
    // each by a rasterizer of its own on a core of its own, it takes a fraction of the time. The bands are as many on every
    // machine, and start on rows that are multiples of a dither pattern's height, so that where they cut changes nothing
    // that depends on the machine.
    private const int DevelopBands = 8;
    private const int DitherRows = 8;

    private Rasterizer[]? bandDrawers;

    // The pictures of the commands being drawn in a band, which the rasterizer that develops the frame looked up for it.
    private Raster?[]? lent;

    /// <summary>
    /// Plays commands onto a new surface's pixels a band of rows at a time, the bands side by side on the processor's
    /// cores; false where they must be played whole: on the graphics card, on a single core, or where a stroke reads the
    /// picture drawn before it.
    /// </summary>
    private bool TryPlayInBands(SKSurface surface, ReadOnlySpan<DrawCommand> commands)
    {
        if (!backend.HasOwnPixels || Environment.ProcessorCount < 2 || DamagePlan.ReadsPicture(commands)
            || surface.PeekPixels() is not { } pixels)
            return false;
        using (pixels)
        {
            // The pictures are looked up here, on the game's thread, where the cache that holds them is kept; a captured
            // frame drawn in this one is developed on the way.
            var skipped = Math.Max(0, LastCover(commands));
            var played = commands[skipped..].ToArray();
            Prepare(played);
            var rasters = new Raster?[played.Length];
            for (var i = 0; i < played.Length; i++)
            {
                rasters[i] = played[i].Texture?.Rasterize(this, played[i].Magnification * pixelScale);
                if (played[i].Kind is DrawKind.Sector or DrawKind.Triangles)
                    _ = rasters[i]?.Shader;
            }

            var drawers = bandDrawers ??= [.. Enumerable.Range(0, DevelopBands).Select(_ => new Rasterizer())];
            var cuts = Cuts(played, ToPixels(surface.Canvas), pixels.Height);
            try
            {
                Parallel.For(0, cuts.Count - 1, band => drawers[band].PlayBand(
                    pixels, new SKRectI(0, cuts[band], pixels.Width, cuts[band + 1]), played, rasters, pixelScale));
            }
            catch (AggregateException failed) when (failed.InnerExceptions.Count == 1)
            {
                // The band's own failure, as if the frame had been drawn whole on this thread.
                ExceptionDispatchInfo.Throw(failed.InnerExceptions[0]);
            }
        }
        return true;
    }

    /// <summary>Plays commands within a band of the pixels, onto which the other bands are drawn at the same time.</summary>
    private void PlayBand(SKPixmap pixels, SKRectI band, DrawCommand[] commands, Raster?[] rasters, float scale)
    {
        using var surface = SKSurface.Create(pixels);
        var canvas = surface.Canvas;
        canvas.ClipRect(band);
        (pixelScale, backend, lent, unshared) = (scale, Backend.Processor, rasters, null);
        // The band's own core is all it gets: the other cores are at work on the other bands.
        isResting = true;
        try
        {
            Pass(canvas, commands, LastCover(commands) < 0, ToPixels(canvas));
        }
        finally
        {
            (lent, unshared) = (null, null);
        }
    }

    /// <summary>
    /// The rows at which bands begin, and the last row's end: evenly apart, but never through a stroke that comes out
    /// otherwise where a clip cuts it, which then lies in one band.
    /// </summary>
    private List<int> Cuts(ReadOnlySpan<DrawCommand> commands, in Homography toPixels, int height)
    {
        var rows = (height + DevelopBands * DitherRows - 1) / (DevelopBands * DitherRows) * DitherRows;
        var uncut = new List<(int Top, int Bottom)>();
        foreach (ref readonly var command in commands)
        {
            if (IsCutUnevenly(command, command.Transform.Then(toPixels))
                && DamagePlan.Reach(command, toPixels) is { IsEmpty: false } reach)
                uncut.Add((reach.Top, reach.Bottom));
        }
        var cuts = new List<int> { 0 };
        for (var cut = rows; cut < height; cut += rows)
        {
            var at = cut;
            // Down past every such stroke that the cut would go through, a whole number of dither patterns.
            for (var moved = true; moved;)
            {
                moved = false;
                foreach (var (top, bottom) in uncut)
                {
                    if (top < at && at < bottom)
                        (at, moved) = ((bottom + DitherRows - 1) / DitherRows * DitherRows, true);
                }
            }
            if (at > cuts[^1] && at < height)
                cuts.Add(at);
        }
        cuts.Add(height);
        return cuts;
    }

    /// <summary>The last command that hides all drawn before it; -1 where none does.</summary>
    private static int LastCover(ReadOnlySpan<DrawCommand> commands)
    {
        var cover = commands.Length - 1;
        while (cover >= 0 && !commands[cover].CoversScreen)
            cover--;
        return cover;
    }

    private void DisposeBandDrawers()
    {
        foreach (var drawer in bandDrawers ?? [])
            drawer.Dispose();
        bandDrawers = null;
    }
}
