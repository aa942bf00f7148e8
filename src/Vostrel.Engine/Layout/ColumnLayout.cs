/*
 * Measures the children's heights plus gaps, then shares what the room has left among growing
 * children or, if none of them gets any, uses it to align the stack.
 */
namespace Vostrel.Engine;

/// <summary>Stacks its node's children from top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0, TextAlign align = TextAlign.Top) : LineLayout(spacing, align)
{
    private protected override float MeasureWidth(List<Node> items) =>
        items.Select(item => Layouts.WidthOf(item, FitChildren)).DefaultIfEmpty().Max();

    private protected override float MeasureHeight(List<Node> items, float width) =>
        Gaps(items) + items.Sum(item => OwnHeight(item, WidthOf(item, width)));

    private protected override void Arrange(List<Node> items, Vector2 room)
    {
        var shares = Align.Shares();
        float spare = room.Y - MeasureHeight(items, room.X), perShare = PerShare(items, spare);
        // Growing children use up the spare length, so alignment shifts the stack only when they
        // get nothing.
        float y = perShare > 0 ? 0 : spare * shares.Y;
        foreach (var item in items)
        {
            float width = WidthOf(item, room.X);
            // In a room 110 high with spacing 10, a fixed child of 30 and growers of 1 and 2 leave
            // 60, so the growers get 20 and 40.
            float height = OwnHeight(item, width) + GrowthOf(item) * perShare;
            Put(item, new Vector2((room.X - width) * shares.X, y), new Vector2(width, height));
            y += height + Spacing;
        }
    }

    private float WidthOf(Node item, float room)
    {
        if (Stretch)
            return room;

        // A text that is fitted to its content wraps at the column's width instead of sticking out.
        float width = Layouts.WidthOf(item, FitChildren);
        return FitChildren && item.Get<Text>() is not null ? Math.Min(width, room) : width;
    }

    /// <summary>
    /// A growing child's own height is ignored.
    /// </summary>
    private float OwnHeight(Node item, float width) => GrowthOf(item) > 0 ? 0 : Layouts.HeightOf(item, width, FitChildren);
}
