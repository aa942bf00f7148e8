using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>Triangles on the screen, in the drawing library's memory.</summary>
internal sealed class TriangleBatch(SKPoint[] points, SKPoint[] uvs, SKColor[] colors, ushort[]? indices = null)
{
    public SKVertices Vertices { get; } = SKVertices.CreateCopy(
        indices is null ? SKVertexMode.TriangleStrip : SKVertexMode.Triangles, points, uvs, colors, indices);

    /// <summary>The corners in screen units, with their places on the picture and their colours: the batch's to keep.</summary>
    public SKPoint[] Points => points;

    public SKPoint[] Uvs => uvs;

    public SKColor[] Colors => colors;

    /// <summary>Three corners for each triangle; none for a strip.</summary>
    public ushort[] Indices { get; } = indices ?? [];

    /// <summary>The screen units that its corners reach.</summary>
    public Rect Bounds { get; } = Around(points);

    /// <summary>Whether a captured frame refers to it, which then decides how long it lives.</summary>
    public bool IsCaptured { get; set; }

    private static Rect Around(SKPoint[] points)
    {
        if (points.Length == 0)
            return default;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
            (low, high) = (Vector2.Min(low, new(point.X, point.Y)), Vector2.Max(high, new(point.X, point.Y)));
        return Rect.FromCorners(low, high);
    }

    /// <summary>Frees it now; the collector does not see this memory and would let much of it pile up.</summary>
    public void Release()
    {
        if (!IsCaptured)
            Vertices.Dispose();
    }
}
