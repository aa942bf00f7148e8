using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>Puts one game's frames together. A frame is only painted when it is to be shown or an effect asks for it.</summary>
internal sealed class Compositor : IDisposable
{
    private readonly Painter painter = new();
    private readonly HashSet<Shader> warmed = [];
    private readonly Queue<Material> cold = new();
    private readonly List<CapturedFrame> beginnings = [];
    private readonly DamagePlan damage = new();
    private readonly Settling settling = new();
    private readonly Pacing pacing;
    private readonly List<DrawCommand> kept = [];
    private SKCanvas? keptOn;
    private float keptScale;
    private bool isStale;
    private readonly Rasterizers rasterizers = new();
    private bool isPainted;
    private bool hadEffects;
    private float shownScale;

    public Compositor() => pacing = new Pacing(settling);

    public static Compositor Current => PerGame.Get<Compositor>();

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];

    public DrawOrder Order { get; } = new();

    public void EndFrame()
    {
        isPainted = false;
        // Effects act on the game, so they must see every frame, shown or not.
        if (Cameras.Exists(static camera => camera.HasPostEffects))
            Paint();
    }

    /// <summary>
    /// Records the frame that the step left and settles it against the one shown, unless pacing lets it wait unpainted,
    /// and decides whether it is to be shown (<see cref="HasChanged"/>). Once after each step whose picture may be shown.
    /// </summary>
    public void Record() => HasChanged = Decide();

    /// <summary>Whether the frame recorded last differs from the picture drawn last. Asking changes nothing.</summary>
    public bool HasChanged { get; private set; }

    private bool Decide()
    {
        // The frames after one that slow motion at rest had shown wait until the next is due, unless something in them
        // began to move fast, which is then shown when that one comes, two frames later at most: they are not painted,
        // and painting the whole tree every sixtieth of a second is much of what a screen at rest costs.
        if (pacing.Waits(couldWait: !isPainted && !isStale && IsResting && shownScale == Screen.PixelScale))
        {
            settling.Skip();
            return false;
        }
        Paint();
        // A sharper picture changes pixels that no command tells of.
        var isSharper = PictureCache.Current.Pump();
        isStale |= isSharper && keptOn is not null;
        if (isSharper)
            rasterizers.ForgetLayers();
        if (isSharper || isStale || shownScale != Screen.PixelScale || keptOn is not null && keptScale != Screen.PixelScale)
            return true;
        if (!painter.DiffersFromShown)
            return false;

        // Slow ambient motion waits for a later frame, unless the player's hand is at work.
        return !IsResting || pacing.IsDue();
    }

    /// <summary>Whether all that changed in the frame settled last is slow or small, and the player's hand is not at work.</summary>
    public bool IsResting => settling.IsSlow && !App.Current.Input.IsBusy;

    /// <summary>Paints the frame anew at the next draw, unless an effect has already had its one look at it.</summary>
    public void Refresh() => isPainted &= hadEffects;

    /// <summary>
    /// Draws the frame. Asked to keep what it can, on the canvas that was kept last, which still holds that picture, it
    /// draws only what changed; the damage says which pixels that was. Other canvases, drawn whole, leave it be.
    /// </summary>
    public DamagePlan Draw(SKCanvas canvas, bool keep = false)
    {
        Paint();
        var isWarming = false;
        // Not before the first frame, which should come as early as it can.
        if (rasterizers.Drawn(canvas) is { CompilesShaders: true } warming && cold.TryDequeue(out var material))
        {
            warming.WarmUp(canvas, material);
            isWarming = true;
        }
        var commands = painter.Commands;
        beginnings.Clear();
        for (var i = painter.Captured.Count - 1; i >= 0; i--)
        {
            var (texture, frame) = painter.Captured[i];
            var isBeginning = commands.StartsWith(frame.Commands);
            if (isBeginning && texture.Still == frame)
                beginnings.Add(frame);
            if (isBeginning || texture.Still != frame)
                painter.Captured.RemoveAt(i);
        }

        // A filter reads what lies around each pixel, and a kept frame is copied from the canvas halfway through.
        var toPixels = Rasterizer.ToPixels(canvas);
        var whole = SKRectI.Round(toPixels.Map(View.Everything).ToSkia());
        var isKeeping = keep || canvas == keptOn;
        var onKept = CollectionsMarshal.AsSpan(kept);

        // Strokes that stood still are drawn once into layers, which only the kept picture is drawn from.
        var isLayered = isKeeping && !isWarming && beginnings.Count == 0 && !DamagePlan.ReadsPicture(commands);
        var isPartial = isLayered && keep && canvas == keptOn && !isStale && keptScale == Screen.PixelScale
            && !DamagePlan.ReadsPicture(onKept);
        if (isPartial)
            damage.Compare(onKept, commands, toPixels, whole);
        else
            damage.All(whole);
        if (!damage.IsEmpty)
        {
            rasterizers.For(canvas).Draw(
                canvas, commands, beginnings, isLayered ? damage : null, isLayered ? settling.Still : default,
                IsResting);
        }
        painter.NoteShown();
        settling.NoteShown();
        pacing.NoteShown();
        HasChanged = false;
        shownScale = Screen.PixelScale;
        if (isKeeping)
        {
            kept.Clear();
            kept.AddRange(commands);
            (keptOn, keptScale, isStale) = (canvas, Screen.PixelScale, false);
        }
        PictureCache.Current.Trim();
        return damage;
    }

    /// <summary>
    /// Uses a frame that shows nothing new for what a later draw would otherwise have to do: it develops the frames that
    /// effects kept and no draw has shown, such as a page turn's next page. Gives whether it had any to develop.
    /// </summary>
    public bool DrawAhead(SKCanvas canvas)
    {
        if (rasterizers.Drawn(canvas) is not { } rasterizer)
            return false;
        var developed = false;
        foreach (var (texture, frame) in painter.Captured)
        {
            if (texture.Still == frame)
                developed |= rasterizer.DevelopAhead(canvas, frame);
        }
        painter.Captured.Clear();
        if (developed)
            rasterizer.Finish();
        return developed;
    }

    public void WarmUp(Material material)
    {
        if (material.Shader is { } shader && warmed.Add(shader))
            cold.Enqueue(material);
    }

    public void Dispose() => rasterizers.Dispose();

    private void Paint()
    {
        if (isPainted)
            return;
        (isPainted, hadEffects) = (true, false);
        painter.Clear();
        var items = Order.Collect();
        var next = 0;
        foreach (var camera in Order.Cameras)
        {
            painter.BeginOnScreen(camera.ScreenArea);
            painter.Fill(camera.ScreenArea, camera.Background);
            for (; next < items.Length && items[next].View.Camera == camera; next++)
                Paint(items[next]);
            hadEffects |= camera.HasPostEffects;
            camera.RunPostEffects(new RenderedImage(painter));
        }
        foreach (ref readonly var item in items[next..])
            Paint(item);
        settling.Settle(painter.Editable, painter.Shown, painter.Ambient, Screen.PixelScale);
    }

    private void Paint(in DrawItem item)
    {
        if (item.Alpha <= 0)
            return;
        painter.Begin(item);
        try
        {
            item.Drawable.Paint(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, item.Drawable);
        }
    }
}
