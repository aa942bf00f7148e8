using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>Turns drawing commands into pixels, on the processor or through the window's graphics context.</summary>
internal sealed partial class Rasterizer : IDisposable
{
    private static readonly SKColor Backdrop = new(0x1E, 0x15, 0x12);

    private readonly Brush brush = new();
    private readonly Dictionary<CapturedFrame, (Raster Raster, int LastDraw)> developed = [];
    private GRRecordingContext? context;
    private SKSurface? scratch;
    private float pixelScale;
    private int draw;

    private static SKRect Pixels => new(0, 0, Screen.PixelWidth, Screen.PixelHeight);

    /// <summary>Fills the game's size in pixels, from the canvas's present origin.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands)
    {
        if (pixelScale != Screen.PixelScale || context != canvas.Context)
            ReleaseSurfaces();
        (pixelScale, context) = (Screen.PixelScale, canvas.Context);
        draw++;

        Play(canvas, commands);

        foreach (var (frame, (raster, lastDraw)) in developed)
        {
            if (lastDraw != draw && developed.Remove(frame))
                raster.Dispose();
        }
    }

    /// <summary>The pixels of a captured frame, which are kept for as long as every draw shows them.</summary>
    public Raster Develop(CapturedFrame frame)
    {
        if (!developed.TryGetValue(frame, out var entry))
        {
            using var surface = NewSurface();
            Play(surface.Canvas, frame.Commands);
            entry.Raster = new Raster(surface.Snapshot());
        }
        developed[frame] = (entry.Raster, draw);
        return entry.Raster;
    }

    public void Dispose()
    {
        ReleaseSurfaces();
        brush.Dispose();
    }

    private void Play(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands)
    {
        // Asking for all pictures before waiting for any has them decoded side by side.
        var filter = -1;
        for (var i = 0; i < commands.Length; i++)
        {
            commands[i].Texture?.Prepare(commands[i].Magnification * pixelScale);
            if (commands[i].Kind == DrawKind.Filter)
                filter = i;
        }

        var outside = canvas.Save();
        canvas.ClipRect(Pixels);
        if (filter >= 0 && commands[filter].Shape is Material material)
            PlayThrough(material, canvas, commands[..filter]);
        else
            canvas.Clear(Backdrop);

        var origin = canvas.TotalMatrix;
        var size = new Vector2(Pixels.Width, Pixels.Height);
        var toPixels = Homography.ScaleAndShift(size / Screen.Size * new Vector2(1, -1), new(origin.TransX, origin.TransY + size.Y));
        var (unclipped, clip) = (canvas.Save(), View.Everything);
        foreach (ref readonly var command in commands[(filter + 1)..])
        {
            if (command.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(toPixels.Map(clip = command.Clip).ToSkia());
            }
            Stroke(canvas, command, command.Transform.Then(toPixels));
        }
        canvas.RestoreToCount(outside);
    }

    private void PlayThrough(Material material, SKCanvas canvas, ReadOnlySpan<DrawCommand> commands)
    {
        // Taken out while in use, since what is played on it may hold a filter of its own.
        var surface = scratch ?? NewSurface();
        scratch = null;
        Play(surface.Canvas, commands);
        using (var input = new Raster(surface.Snapshot()))
        using (var shader = material.Shader?.Bind(material, input, this))
        {
            canvas.Save();
            canvas.Scale(Pixels.Width, Pixels.Height);
            var paint = brush.Tinted(new DrawCommand { Color = Color.White }, smoothEdges: false, shader ?? input.Shader);
            paint.BlendMode = SKBlendMode.Src;
            canvas.DrawPaint(paint);
            paint.Shader = null;
            canvas.Restore();
        }
        scratch?.Dispose();
        scratch = surface;
    }

    private SKSurface NewSurface()
    {
        var layout = Raster.Layout(Screen.PixelWidth, Screen.PixelHeight);
        return (context is null ? null : SKSurface.Create(context, budgeted: true, layout.WithColorType(SKColorType.Rgba8888)))
            ?? SKSurface.Create(layout);
    }

    private void ReleaseSurfaces()
    {
        scratch?.Dispose();
        scratch = null;
        foreach (var entry in developed.Values)
            entry.Raster.Dispose();
        developed.Clear();
    }
}
