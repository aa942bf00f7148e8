using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// Shows a mesh, such as a page as it turns. The first material is its front; the second, if there is one, is its back,
/// and reads the right way round once the mesh is turned over sideways.
/// </summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    private readonly Vector3[] projected = new Vector3[mesh.Vertices.Length];
    private readonly Vector3[] normals = new Vector3[mesh.Vertices.Length];
    private readonly SKColor[] shades = new SKColor[mesh.Vertices.Length];
    private readonly bool[] showsBack = new bool[mesh.Triangles.Length / 3];
    private readonly MeshBatcher batcher = new(mesh);
    private readonly List<(float Nearness, int First)> facing = [];
    private readonly Side front = new(IsBack: false);
    private readonly Side back = new(IsBack: true);

    public Mesh Mesh { get; } = mesh;

    /// <summary>How much darker it is where it is seen edge on, from 0 to 1.</summary>
    public float Shading { get; init; } = 0.45f;

    /// <summary>The colour that it darkens towards.</summary>
    public Color ShadeColor { get; init; } = Color.Black;

    private Material? BackMaterial => Materials.Length > 1 ? Materials[1] : null;

    protected override void OnDestroy()
    {
        front.Batch?.Release();
        back.Batch?.Release();
    }

    protected internal override void Paint(Painter painter)
    {
        var moved = Project(painter.View);
        Update(front, Material, moved);
        Update(back, BackMaterial, moved);
        if (back.Nearness < front.Nearness)
            PaintSide(painter, back, BackMaterial);
        PaintSide(painter, front, Material);
        if (back.Nearness >= front.Nearness)
            PaintSide(painter, back, BackMaterial);
    }

    private static void PaintSide(Painter painter, Side side, Material? material)
    {
        if (side.Batch is not null && material is not null)
            painter.Triangles(side.Batch, material.MainTexture, Use(material, painter));
    }

    // A turning page runs these for every vertex of every frame from its first, too soon for the compiler to have tuned them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Project(View view)
    {
        var moved = false;
        for (var i = 0; i < projected.Length; i++)
        {
            var point = view.WorldToScreen(Node.ToWorld(Mesh.Vertices[i]));
            moved |= point != projected[i];
            projected[i] = point;
        }
        if (moved)
            Shade();
        return moved;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shade()
    {
        Array.Clear(normals);
        for (var first = 0; first < Mesh.Triangles.Length; first += 3)
        {
            var corners = Mesh.Triangles.AsSpan(first, 3);
            var a = Node.ToWorld(Mesh.Vertices[corners[0]]);
            var normal = Vector3.Cross(Node.ToWorld(Mesh.Vertices[corners[1]]) - a, Node.ToWorld(Mesh.Vertices[corners[2]]) - a);
            foreach (var corner in corners)
                normals[corner] += normal;
        }
        for (var i = 0; i < shades.Length; i++)
        {
            var aslant = normals[i] == default ? 0 : 1 - Math.Abs(normals[i].Z) / normals[i].Length();
            shades[i] = Color.Lerp(Color.White, ShadeColor, Shading * aslant).ToSkia();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Update(Side side, Material? material, bool moved)
    {
        Rect? window = material is null ? null : new Rect(material.TextureOffset, material.TextureScale);
        if (!moved && side.Window == window)
            return;
        side.Batch?.Release();
        (side.Batch, side.Window) = (null, window);
        if (window is not { } part || !SortTriangles(side))
            return;

        batcher.Begin(projected, shades, part, mirrored: side.IsBack);
        foreach (var (_, first) in facing)
            batcher.Add(first, showsBack);
        side.Batch = batcher.End();
    }

    /// <summary>Lists the triangles that show this side, farthest first, since there is no depth buffer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool SortTriangles(Side side)
    {
        facing.Clear();
        var sum = 0f;
        for (var first = 0; first < Mesh.Triangles.Length; first += 3)
        {
            var corners = Mesh.Triangles.AsSpan(first, 3);
            var (a, b, c) = (projected[corners[0]], projected[corners[1]], projected[corners[2]]);
            showsBack[first / 3] = Vector2.Cross((b - a).XY, (c - a).XY) < 0;
            if (showsBack[first / 3] != side.IsBack)
                continue;
            facing.Add((-(a.Z + b.Z + c.Z), first));
            sum += facing[^1].Nearness;
        }
        facing.Sort();
        side.Nearness = sum / Math.Max(1, facing.Count);
        return facing.Count > 0;
    }

    private sealed record Side(bool IsBack)
    {
        public TriangleBatch? Batch { get; set; }

        /// <summary>The part of the texture that the batch was made for.</summary>
        public Rect? Window { get; set; }

        public float Nearness { get; set; }
    }
}
