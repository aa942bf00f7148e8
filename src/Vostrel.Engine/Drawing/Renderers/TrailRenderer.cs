using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>A soft ribbon along the way that its node has lately taken, narrowing and fading towards the tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int MostPoints = 96;

    private static readonly Lazy<Texture> CrossSection = new(() =>
        PixelTexture.Create(1, 32, (_, y) => Color.White.WithAlpha(Ease.InOut.At(1.5f * (1 - Math.Abs(y - 15.5f) / 15.5f)))));

    private readonly List<(Vector3 Position, double Time)> points = [];
    private readonly SKPoint[] corners = new SKPoint[2 * MostPoints];
    private readonly SKPoint[] uvs = new SKPoint[2 * MostPoints];
    private readonly SKColor[] colors = new SKColor[2 * MostPoints];
    private TriangleBatch? batch;

    /// <summary>The seconds that a stretch of it lasts.</summary>
    public float Lifetime { get; set; } = 0.35f;

    /// <summary>Its width at the head, in screen units.</summary>
    public float Width { get; set; } = 24;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>How many points of its way it still shows.</summary>
    public int PointCount => points.Count;

    internal override bool IsMasked => false;

    /// <summary>Forgets its way, so that a jump leaves no streak.</summary>
    public void Clear() => points.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnDestroy() => batch?.Release();

    protected override void OnLateUpdate()
    {
        while (points.Count > 1 && (points.Count == MostPoints || Time.Scaled - points[0].Time > Lifetime))
            points.RemoveAt(0);
        if (points.Count == 0 || points[^1].Position != Node.Position)
            points.Add((Node.Position, Time.Scaled));
        else if (points.Count == 1)
            points[0] = (Node.Position, Time.Scaled);
    }

    protected internal override void Paint(Painter painter)
    {
        if (points.Count < 2)
            return;
        var color = Color * Use(Material, painter);
        if (Blend != Blend.Normal)
            painter.Blend = Blend;

        var changed = batch is null;
        for (var slot = 0; slot < MostPoints; slot++)
        {
            // The spare slots repeat the head, which makes triangles of no area.
            var i = Math.Min(slot, points.Count - 1);
            var along = (OnScreen(i + 1) - OnScreen(i - 1)).Normalized;
            var left = 1 - Maths.Clamp01((float)(Time.Scaled - points[i].Time) / Lifetime);
            var across = new Vector2(-along.Y, along.X) * (Width / 2 * MathF.Sqrt(left));
            changed |= Put(2 * slot, OnScreen(i) + across, left) | Put(2 * slot + 1, OnScreen(i) - across, left);
        }
        if (changed || batch is null)
        {
            batch?.Release();
            // The batch keeps what it is given, and these change in place.
            batch = new TriangleBatch([.. corners], [.. uvs], [.. colors]);
        }
        painter.Triangles(batch, CrossSection.Value, color);

        Vector2 OnScreen(int i) => painter.View.WorldToScreen(points[Math.Clamp(i, 0, points.Count - 1)].Position).XY;
    }

    private bool Put(int corner, Vector2 position, float left)
    {
        var before = corners[corner];
        (corners[corner], uvs[corner]) = (position, new SKPoint(left, corner % 2));
        colors[corner] = Color.White.WithAlpha(left).ToSkia();
        return before != corners[corner];
    }
}
