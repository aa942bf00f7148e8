namespace Vostrel.MRV;

/// <summary>
/// A sliced image turned inside out: the centre keeps its size and the border stretches, as a spotlight's hole stays the
/// same however large the dark around it is.
/// </summary>
public sealed class CustomSliceImage(Sprite? sprite = null) : Image(sprite)
{
    /// <summary>The centre cell, in the sprite's pixels.</summary>
    public Vector2 Size { get; set; } = new(144, 144);

    public bool FillCenter { get; set; } = true;

    protected override void Paint(Painter painter)
    {
        if (Sprite is not { HasBorder: true, Border: var border } sprite)
        {
            base.Paint(painter);
            return;
        }

        (painter.Grey, painter.Blend) = (Grey, Blend);
        var area = LocalBounds;
        var center = Rect.Around(area.Center, Size / PixelsPerUnit);
        ReadOnlySpan<Vector2> corners = [area.Min, center.Min, center.Max, area.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            Vector2.Zero,
            new Vector2(border.Left, border.Bottom) / sprite.Size,
            Vector2.One - new Vector2(border.Right, border.Top) / sprite.Size,
            Vector2.One,
        ];
        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                if (FillCenter || (column, row) != (1, 1))
                    painter.Quad(sprite.Texture, Cell(corners, column, row), Cell(uvs, column, row), Color);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
}
