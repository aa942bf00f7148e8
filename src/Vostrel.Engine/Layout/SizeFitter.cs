namespace Vostrel.Engine;

/// <summary>Sizes its node to the text or the layout on it. The node grows about its pivot.</summary>
public sealed class SizeFitter(Axes axes = Axes.Vertical) : LayoutComponent
{
    public Axes Axes { get; set => Change(ref field, value); } = axes;

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    internal void Apply()
    {
        // Inside a layout it is the layout that sets the size, after asking what the fitter would like.
        if (Node.Parent?.Get<LayoutGroup>() is { Enabled: true } && Node.Get<LayoutItem>() is not { Ignore: true })
            return;
        if (Axes.HasFlag(Axes.Horizontal))
            Node.Rect.Width = Layouts.WidthOf(Node);
        if (Axes.HasFlag(Axes.Vertical))
            Node.Rect.Height = Layouts.HeightOf(Node, Node.Rect.Width);
    }
}
