namespace Vostrel.Engine;

/// <summary>
/// What rows and columns share. A child keeps its own size unless it has a <see cref="SizeFitter"/> or a growing
/// <see cref="LayoutItem"/>, or a setting here says otherwise.
/// </summary>
public abstract class LineLayout(float spacing, TextAlign align) : LayoutGroup(align)
{
    public float Spacing { get; set => Change(ref field, value); } = spacing;

    /// <summary>Makes the children as tall as a row, or as wide as a column.</summary>
    public bool Stretch { get; set => Change(ref field, value); }

    /// <summary>Sizes every child that is a text or a layout to its content.</summary>
    public bool FitChildren { get; set => Change(ref field, value); }

    private protected static float GrowthOf(Node item) => item.Get<LayoutItem>()?.Grow ?? 0;

    private protected float Gaps(List<Node> items) => Math.Max(0, items.Count - 1) * Spacing;

    /// <summary>The length that a growing child gets for each unit of its share.</summary>
    private protected static float PerShare(List<Node> items, float spare)
    {
        float shares = items.Sum(GrowthOf);
        return shares > 0 ? Math.Max(0, spare) / shares : 0;
    }
}
