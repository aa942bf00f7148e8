namespace Vostrel.MRV;

/// <summary>Bends a sheet of paper over the spine, the node's y axis, and casts its shadow on the pages beneath.</summary>
public sealed class BookLeaf(Vector2 size) : Component
{
    private const int Columns = 44;
    private const int Rows = 20;
    private const int ShadowColumns = 5;

    // The shares of a turn for which one strip of the sheet swings over, by which its free edge runs ahead of the spine,
    // and by which the bottom corner, where the reader holds it, runs ahead of the top.
    private const float Swing = 0.5f;
    private const float EdgeLead = 0.36f;
    private const float CornerLead = 1 - Swing - EdgeLead;

    /// <summary>How far the shadow reaches past the paper for each unit that the paper is lifted.</summary>
    private const float ShadowSlant = 0.36f;

    private float shapedTurn = float.NaN;

    /// <summary>0 while it lies on the right, 1 once it lies on the left.</summary>
    public float Turn { get; set; }

    public Mesh Sheet { get; } = Mesh.Grid(new Rect(0, -size.Y / 2, size.X, size.Y), Columns, Rows);

    /// <summary>Strips from the spine outwards, for <see cref="ShadowMaterial"/>.</summary>
    public Mesh RightShadow { get; } = Mesh.Grid(default, ShadowColumns, Rows);

    public Mesh LeftShadow { get; } = Mesh.Grid(default, ShadowColumns, Rows);

    public Material ShadowMaterial { get; } = new()
    {
        MainTexture = PixelTexture.Create(64, 1, (x, _) => Color.Hex(0x2A1810, 1 - Ease.InOut.At(Maths.InverseLerp(13, 62, x)))),
    };

    protected override void OnLateUpdate()
    {
        if (Turn == shapedTurn)
            return;
        shapedTurn = Turn;
        for (var row = 0; row <= Rows; row++)
        {
            var paper = Sheet.Vertices.AsSpan(row * (Columns + 1), Columns + 1);
            Bend(paper, (float)row / Rows);
            Cast(paper, RightShadow, row, side: 1);
            Cast(paper, LeftShadow, row, side: -1);
        }
        ShadowMaterial.Color = Color.White.WithAlpha(0.55f * Maths.Clamp01(8 * Math.Min(Turn, 1 - Turn)));
    }

    // Each strip is laid on at its own angle, so the paper keeps its width however it curls.
    private void Bend(Span<Vector3> paper, float height)
    {
        for (var column = 1; column <= Columns; column++)
        {
            var start = EdgeLead * (1 - (float)column / Columns) + CornerLead * height;
            var (sin, cos) = MathF.SinCos(MathF.PI * Ease.InOut.At(Maths.Clamp01((Turn - start) / Swing)));
            paper[column] = paper[column - 1] + new Vector3(cos, 0, -sin) * size.X / Columns;
        }
    }

    // Solid from the spine, and then a soft edge that widens as the paper rises.
    private static void Cast(ReadOnlySpan<Vector3> paper, Mesh shadow, int row, int side)
    {
        var (reach, lift) = (0f, 0f);
        foreach (var point in paper)
            (reach, lift) = (Math.Max(reach, side * point.X - point.Z * ShadowSlant), Math.Max(lift, -point.Z));

        var softness = 8 + lift * 0.3f;
        var solid = Math.Max(0, reach - softness);
        var outer = reach + softness * Maths.Clamp01(reach / softness);
        for (var column = 0; column <= ShadowColumns; column++)
        {
            var x = column == 0 ? 0 : Maths.Lerp(solid, outer, (column - 1f) / (ShadowColumns - 1));
            // The left strip lists its rows from the top, so that it too faces the reader.
            var line = side > 0 ? row : Rows - row;
            shadow.Vertices[line * (ShadowColumns + 1) + column] = new Vector3(side * x, paper[0].Y, 0);
        }
    }
}
