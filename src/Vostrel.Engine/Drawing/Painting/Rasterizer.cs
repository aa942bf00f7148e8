using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>Turns drawing commands into pixels, on the processor or through the window's graphics context.</summary>
internal sealed partial class Rasterizer : IDisposable
{
    private static readonly SKColor Backdrop = new(0x1E, 0x15, 0x12);

    private readonly Brush brush = new();
    private readonly Dictionary<CapturedFrame, (Raster Raster, int LastDraw)> developed = [];
    private GRRecordingContext? context;
    private float pixelScale;
    private int draw;

    /// <summary>The graphics context that is being drawn through; null on the processor.</summary>
    public GRContext? Card => context as GRContext;

    private static SKRect Pixels => new(0, 0, Screen.PixelWidth, Screen.PixelHeight);

    /// <summary>Fills the game's size in pixels, from the canvas's present origin.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands)
    {
        if (pixelScale != Screen.PixelScale || context != canvas.Context)
            ForgetFrames();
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
        ForgetFrames();
        brush.Dispose();
    }

    private void Play(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands)
    {
        var cover = commands.Length - 1;
        while (cover >= 0 && !commands[cover].CoversScreen)
            cover--;
        commands = commands[Math.Max(0, cover)..];

        // Asking for all pictures before waiting for any has them decoded side by side.
        foreach (ref readonly var command in commands)
            command.Texture?.Prepare(command.Magnification * pixelScale);

        var outside = canvas.Save();
        canvas.ClipRect(Pixels);
        if (cover < 0)
            canvas.Clear(Backdrop);

        var (origin, size) = (canvas.TotalMatrix, new Vector2(Pixels.Width, Pixels.Height));
        var bottomLeft = new Vector2(origin.TransX, origin.TransY + size.Y);
        var toPixels = Homography.ScaleAndShift(size / Screen.Size * new Vector2(1, -1), bottomLeft);
        var (unclipped, clip) = (canvas.Save(), View.Everything);
        foreach (ref readonly var command in commands)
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

    private SKSurface NewSurface()
    {
        var layout = Raster.Layout(Screen.PixelWidth, Screen.PixelHeight);
        return (context is null ? null : SKSurface.Create(context, budgeted: true, layout.WithColorType(SKColorType.Rgba8888)))
            ?? SKSurface.Create(layout);
    }

    private void ForgetFrames()
    {
        foreach (var entry in developed.Values)
            entry.Raster.Dispose();
        developed.Clear();
    }
}
