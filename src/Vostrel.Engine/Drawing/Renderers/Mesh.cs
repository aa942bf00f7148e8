namespace Vostrel.Engine;

/// <summary>A sheet of triangles. Their corners run anticlockwise seen from the front; move the vertices to bend it.</summary>
public sealed class Mesh(Vector3[] vertices, Vector2[] uvs, ushort[] triangles)
{
    public Vector3[] Vertices { get; } = vertices;

    /// <summary>Where each vertex lies on the texture, as fractions from its bottom left.</summary>
    public Vector2[] Uvs { get; } = uvs;

    /// <summary>Three vertex numbers for each triangle.</summary>
    public ushort[] Triangles { get; } = triangles;

    /// <summary>A flat rectangle cut into cells. Textures run straight across a triangle, so perspective needs some.</summary>
    public static Mesh Grid(Rect area, int columns, int rows)
    {
        var stride = columns + 1;
        var uvs = new Vector2[stride * (rows + 1)];
        var triangles = new List<int>();
        for (var i = 0; i < uvs.Length; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            uvs[i] = new Vector2(column, row) / new Vector2(columns, rows);
            if (column < columns && row < rows)
                triangles.AddRange(i, i + 1, i + stride + 1, i, i + stride + 1, i + stride);
        }
        var vertices = Array.ConvertAll(uvs, uv => (area.Min + uv * area.Size).WithZ());
        return new Mesh(vertices, uvs, [.. triangles.Select(i => checked((ushort)i))]);
    }

    /// <summary>Puts every vertex where a function of its place on the texture says.</summary>
    public void Shape(Func<Vector2, Vector3> place)
    {
        for (var i = 0; i < Vertices.Length; i++)
            Vertices[i] = place(Uvs[i]);
    }
}
