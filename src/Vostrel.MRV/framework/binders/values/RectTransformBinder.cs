namespace Vostrel;

/// <summary>Binds the corners of its node's rectangle, measured from the anchors, and the node's place in the world.</summary>
public sealed class RectTransformBinder(string? itemOffsetMin = null, string? itemOffsetMax = null, string? position = null)
    : Binder
{
    public Vector2 OffsetMin
    {
        get => Node.Rect.AnchoredPosition - Node.Rect.SizeDelta * Node.Rect.Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + Node.Rect.SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    protected override void CreateBindings()
    {
        Follow(itemOffsetMin, nameof(OffsetMin));
        Follow(itemOffsetMax, nameof(OffsetMax));
        Follow(position, nameof(Node.Position), Node);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Node.Rect.SizeDelta = max - min;
        Node.Rect.AnchoredPosition = min + (max - min) * Node.Rect.Pivot;
    }
}
