namespace Vostrel.Engine;

/// <summary>Puts its node's children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout(Vector2 cell, Vector2 spacing = default) : LayoutGroup(TextAlign.Top)
{
    public GridLayout(Vector2 cell, float spacing) : this(cell, new Vector2(spacing)) { }

    public Vector2 Cell { get; set => Change(ref field, value); } = cell;

    public Vector2 Spacing { get; set => Change(ref field, value); } = spacing;

    /// <summary>The cells in a row; 0 takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Aligns a last row that is not full on its own, instead of starting it in the first column.</summary>
    public bool AlignLastRow { get; set => Change(ref field, value); }

    private protected override float MeasureWidth(List<Node> items) =>
        Span(Columns > 0 ? Math.Min(Columns, items.Count) : items.Count, 0).X;

    private protected override float MeasureHeight(List<Node> items, float width) =>
        Span(0, RowsFor(items.Count, ColumnsIn(width))).Y;

    private protected override void Arrange(List<Node> items, Vector2 room)
    {
        int columns = ColumnsIn(room.X), rows = RowsFor(items.Count, columns);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            int inRow = AlignLastRow ? Math.Min(columns, items.Count - row * columns) : columns;
            var corner = (room - Span(inRow, rows)) * Align.Shares();
            Put(items[i], corner + new Vector2(column, row) * (Cell + Spacing), Cell);
        }
    }

    private static int RowsFor(int count, int columns) => (count + columns - 1) / columns;

    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / Math.Max(1, Cell.X + Spacing.X)));

    private Vector2 Span(int columns, int rows) =>
        Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (Cell + Spacing) - Spacing);
}
