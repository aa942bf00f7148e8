namespace Vostrel.Engine;

/// <summary>Places the active children of its node. They end up anchored to the node's top left corner.</summary>
public abstract class LayoutGroup(TextAlign align) : LayoutComponent, IMeasurable
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<Node> items = [];

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit when there is room to spare.</summary>
    public TextAlign Align { get; set => Change(ref field, value); } = align;

    public float PreferredWidth => MeasureWidth(CollectItems()) + Padding.Total.X;

    public float PreferredHeight(float width) => MeasureHeight(CollectItems(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() => Arrange(CollectItems(), Node.Rect.Size - Padding.Total);

    protected internal override void OnChildrenChanged() => Invalidate();

    private protected abstract float MeasureWidth(List<Node> items);

    private protected abstract float MeasureHeight(List<Node> items, float width);

    private protected abstract void Arrange(List<Node> items, Vector2 room);

    /// <summary>Gives a child its box, whose corner is measured right and down from the padded top left.</summary>
    private protected void Put(Node item, Vector2 corner, Vector2 size)
    {
        var pivot = item.Rect.Pivot;
        corner += Padding.TopLeft;
        var position = new Vector2(corner.X + size.X * pivot.X, -corner.Y - size.Y * (1 - pivot.Y));
        item.Rect.Set(new Place(TopLeft, TopLeft, pivot, position, size));
        Layouts.Arrange(item);
    }

    private List<Node> CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.Active && child.Get<LayoutItem>() is not { Ignore: true })
                items.Add(child);
        }
        return items;
    }
}
