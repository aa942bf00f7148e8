namespace Vostrel.Engine;

/// <summary>
/// A node's rectangle, anchored in its parent's. Anchors and pivot are fractions, with (0, 0) at the bottom left.
/// The node's position is its pivot.
/// </summary>
public sealed class NodeRect
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly Node node;
    private Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle;
    private Vector2 anchoredPosition, sizeDelta;

    internal NodeRect(Node node)
    {
        this.node = node;
        FollowPosition();
    }

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>Where the pivot lies, measured from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Area { get; private set; }

    /// <summary>The actual size; setting it keeps the anchors.</summary>
    public Vector2 Size { get => Area.Size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Area.Width; set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Area.Height; set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y }; }

    private Rect ParentArea => node.Parent is { HasRect: true } parent ? parent.Rect.Area : default;

    private Vector2 AnchorSpan => ParentArea.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentArea.Min + ParentArea.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Sets anchors, pivot, position and size in one step.</summary>
    public void Set(Place place)
    {
        (anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta) = place;
        Refresh();
    }

    /// <summary>Fills four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = node.ToWorld(new(Area.Left, Area.Bottom, 0));
        corners[1] = node.ToWorld(new(Area.Left, Area.Top, 0));
        corners[2] = node.ToWorld(new(Area.Right, Area.Top, 0));
        corners[3] = node.ToWorld(new(Area.Right, Area.Bottom, 0));
    }

    internal void FollowPosition() => anchoredPosition = node.LocalPosition.XY - AnchorPoint;

    internal void Refresh()
    {
        node.MoveLocally(new Vector3(AnchorPoint + anchoredPosition, node.LocalPosition.Z));

        var size = AnchorSpan + sizeDelta;
        var area = new Rect(-size * pivot, size);
        if (area == Area)
            return;
        Area = area;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].HasRect)
                node.Children[i].Rect.Refresh();
        }
        node.AnnounceResized();
        Layouts.Invalidate(node);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Refresh();
    }
}
