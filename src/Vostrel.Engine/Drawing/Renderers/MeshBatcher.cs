using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// Gathers the triangles of one side of a mesh. Triangles are drawn with hard edges, so wherever the side ends, at the rim or
/// over a fold, it is given a fringe that fades out within a pixel.
/// </summary>
internal sealed class MeshBatcher(Mesh mesh)
{
    private const int NoNeighbour = -1;

    private readonly int[] neighbours = FindNeighbours(mesh.Triangles);
    private readonly List<SKPoint> points = [];
    private readonly List<SKPoint> uvs = [];
    private readonly List<SKColor> colors = [];
    private readonly List<ushort> indices = [];

    /// <param name="window">The part of the texture that the mesh shows.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Begin(Vector3[] projected, SKColor[] shades, Rect window, bool mirrored)
    {
        points.Clear();
        uvs.Clear();
        colors.Clear();
        indices.Clear();
        for (var i = 0; i < projected.Length; i++)
        {
            var uv = window.Min + window.Size * (mirrored ? mesh.Uvs[i] with { X = 1 - mesh.Uvs[i].X } : mesh.Uvs[i]);
            AddVertex(projected[i].XY, new SKPoint(uv.X, 1 - uv.Y), shades[i]);
        }
    }

    /// <summary>Adds the triangle whose corners begin at an index of <see cref="Mesh.Triangles"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(int first, bool[] showsBack)
    {
        var corners = mesh.Triangles.AsSpan(first, 3);
        var isBack = showsBack[first / 3];
        indices.AddRange(corners);
        for (var edge = 0; edge < 3; edge++)
        {
            var neighbour = neighbours[first + edge];
            if (neighbour == NoNeighbour || showsBack[neighbour] != isBack)
                AddFringe(corners[edge], corners[(edge + 1) % 3], isBack);
        }
    }

    public TriangleBatch End() => new([.. points], [.. uvs], [.. colors], [.. indices]);

    /// <summary>For each edge, the triangle on its other side.</summary>
    private static int[] FindNeighbours(ushort[] triangles)
    {
        var edges = triangles.Select((from, i) => (From: from, To: triangles[i - i % 3 + (i + 1) % 3])).ToArray();
        var owners = new Dictionary<(ushort, ushort), int>();
        for (var i = 0; i < edges.Length; i++)
            owners[edges[i]] = i / 3;
        return Array.ConvertAll(edges, edge => owners.GetValueOrDefault((edge.To, edge.From), NoNeighbour));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddFringe(ushort from, ushort to, bool isBack)
    {
        var along = new Vector2(points[to].X - points[from].X, points[to].Y - points[from].Y).Normalized;
        SKPoint outwards = new Vector2(along.Y, -along.X) * (isBack ? -1 : 1) / Screen.PixelScale;
        var outerFrom = AddVertex(points[from] + outwards, uvs[from], colors[from].WithAlpha(0));
        var outerTo = AddVertex(points[to] + outwards, uvs[to], colors[to].WithAlpha(0));
        indices.AddRange(from, outerFrom, outerTo, from, outerTo, to);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ushort AddVertex(SKPoint point, SKPoint uv, SKColor color)
    {
        points.Add(point);
        uvs.Add(uv);
        colors.Add(color);
        return checked((ushort)(points.Count - 1));
    }
}
