namespace Vostrel.MRV;

/// <summary>Eases the vertical scroll view on its node along until the selected row is wholly in view.</summary>
public sealed class ScrollToSelected : Component
{
    public float ScrollSpeed { get; init; } = 10;

    protected override void OnUpdate()
    {
        var scroll = Node.Require<ScrollView>();
        if (EventSystem.Current?.Selected is not { } selected || selected.Parent != scroll.Content)
            return;
        var (view, content) = (Node.Rect.Height, scroll.Content.Rect.Height);
        var range = content - view;
        if (range <= 0)
            return;

        // Heights are measured up from the content's bottom edge.
        var row = content - (Node.LocalPosition.Y - selected.LocalPosition.Y);
        var bottom = range * scroll.VerticalPosition;
        var (lowest, highest) = (bottom + selected.Rect.Height / 2, bottom + view - selected.Rect.Height / 2);
        var beyond = row > highest ? row - highest : Math.Min(0, row - lowest);
        var target = new Vector2(0, (bottom + beyond) / range);
        if (beyond != 0)
            scroll.NormalizedPosition = Maths.Lerp(scroll.NormalizedPosition, target, ScrollSpeed * Time.Delta);
    }
}
