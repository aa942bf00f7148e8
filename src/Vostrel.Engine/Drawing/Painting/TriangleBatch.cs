using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>Triangles on the screen, in the drawing library's memory.</summary>
internal sealed class TriangleBatch(SKPoint[] points, SKPoint[] uvs, SKColor[] colors, ushort[]? indices = null)
{
    public SKVertices Vertices { get; } = SKVertices.CreateCopy(
        indices is null ? SKVertexMode.TriangleStrip : SKVertexMode.Triangles, points, uvs, colors, indices);

    /// <summary>Whether a captured frame refers to it, which then decides how long it lives.</summary>
    public bool IsCaptured { get; set; }

    /// <summary>Frees it now; the collector does not see this memory and would let much of it pile up.</summary>
    public void Release()
    {
        if (!IsCaptured)
            Vertices.Dispose();
    }
}
