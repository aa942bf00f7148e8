/*
 * Settles widths first, from own sizes plus shares of the spare length, because a child's height
 * can depend on its width; measuring the height and arranging both follow this order.
 */
namespace Vostrel.Engine;

/// <summary>Lines its node's children up from left to right.</summary>
public sealed class RowLayout(float spacing = 0, TextAlign align = TextAlign.Center) : LineLayout(spacing, align)
{
    private protected override float MeasureWidth(List<Node> items) => Gaps(items) + items.Sum(OwnWidth);

    private protected override float MeasureHeight(List<Node> items, float width)
    {
        float perShare = PerShare(items, width - MeasureWidth(items));
        // DefaultIfEmpty gives a childless row a height of 0, where Max alone would throw.
        return items.Select(item => Layouts.HeightOf(item, WidthOf(item, perShare), FitChildren)).DefaultIfEmpty().Max();
    }

    private protected override void Arrange(List<Node> items, Vector2 room)
    {
        var shares = Align.Shares();
        float spare = room.X - MeasureWidth(items), perShare = PerShare(items, spare);
        // With too little room the spare is negative, so growers get width 0 and x can start left
        // of the padded edge.
        float x = perShare > 0 ? 0 : spare * shares.X;
        foreach (var item in items)
        {
            float width = WidthOf(item, perShare);
            float height = Stretch ? room.Y : Layouts.HeightOf(item, width, FitChildren);
            Put(item, new Vector2(x, (room.Y - height) * shares.Y), new Vector2(width, height));
            x += width + Spacing;
        }
    }

    private float OwnWidth(Node item) => GrowthOf(item) > 0 ? 0 : Layouts.WidthOf(item, FitChildren);

    private float WidthOf(Node item, float perShare) => OwnWidth(item) + GrowthOf(item) * perShare;
}
