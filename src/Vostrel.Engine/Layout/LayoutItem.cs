namespace Vostrel.Engine;

/// <summary>Tells the parent's layout how to treat this node.</summary>
public sealed class LayoutItem : LayoutComponent
{
    /// <summary>Leaves the node where its own anchors put it, as for a backdrop.</summary>
    public bool Ignore { get; set => Change(ref field, value); }

    /// <summary>Above 0, the node's share of the length that the other children of a row or column leave free.</summary>
    public float Grow { get; set => Change(ref field, value); }

    protected override void Invalidate()
    {
        if (IsAttached && Node.Parent is { } parent)
            Layouts.Invalidate(parent);
    }
}
