namespace Vostrel.Engine;

/// <summary>
/// Moves its content behind a viewport by drag, fling and wheel. The content is the node's first child unless another is
/// named, and the viewport is the content's parent.
/// </summary>
public partial class ScrollView(Axes axes = Axes.Vertical) : Component
{
    private Node? content;
    private (Vector2 Offset, Vector2 ContentSize, Vector2 ViewSize)? announced;

    public Axes Axes { get; init; } = axes;

    /// <summary>Whether what lies outside the viewport is cut off.</summary>
    public bool Clips { get; init; } = true;

    public Node Content
    {
        get => content ??= Node.Children.FirstOrDefault() ?? throw new InvalidOperationException($"{this} has no content.");
        set => content = value;
    }

    public Node Viewport => Content.Parent ?? Node;

    /// <summary>How far the content can move: by how much it is larger than the viewport.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Rect.Size - Viewport.Rect.Size);

    /// <summary>
    /// Which part is in view, from 0 at the left or bottom end to 1 at the right or top; beyond those while an end is
    /// stretched. Content that fits counts as being at its top left.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition { get => GetNormalized(0); set => SetNormalized(0, value); }

    public float VerticalPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    /// <summary>Raised with the normalised position on the first frame, and after each in which it or a size changed.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>The content's position in the viewport.</summary>
    private protected Vector2 Offset
    {
        get => Content.LocalPosition.XY;
        set => Content.LocalPosition = value.WithZ(Content.LocalPosition.Z);
    }

    /// <summary>The offsets at which the content's top right and its bottom left corner meet the viewport's.</summary>
    private protected (Vector2 Low, Vector2 High) Limits
    {
        get
        {
            Rect view = Viewport.Rect.Area, area = Content.Rect.Area;
            Vector2 low = view.Max - area.Max, high = view.Min - area.Min;

            // Content that fits rests against the side that its pivot is on.
            var rest = high + (low - high) * Content.Rect.Pivot;
            return (Vector2.Min(low, rest), Vector2.Max(high, rest));
        }
    }

    /// <summary>Moves the content at once, by the least that brings a node inside it into view.</summary>
    public virtual void Reveal(Node item)
    {
        Layouts.Flush();
        var area = item.HasRect ? item.Rect.Area : default;
        var box = Rect.FromCorners(InViewport(area.Min), InViewport(area.Max));
        var view = Viewport.Rect.Area;
        var shift = Vector2.Max(Vector2.Zero, view.Min - box.Min) + Vector2.Min(Vector2.Zero, view.Max - box.Max);
        StopMovement();
        Offset = Confine(Offset + shift);

        Vector2 InViewport(Vector2 corner) => Viewport.ToLocal(item.ToWorld(corner.WithZ())).XY;
    }

    protected override void OnWake()
    {
        HitArea.Ensure(Node);
        if (Clips)
            Viewport.GetOrAdd<RectMask>();
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        Layouts.Flush();
        var (contentSize, viewSize) = (Content.Rect.Size, Viewport.Rect.Size);
        if (announced == (Offset, contentSize, viewSize) && !IsMoving && !IsBeyondEnd)
            return;

        // Content that has shrunk or was swapped should be in place at once, not be seen springing there.
        if (!IsMoving && (announced?.ContentSize != contentSize || announced?.ViewSize != viewSize))
            Offset = Confine(Offset);
        Move(Time.UnscaledDelta);

        if (announced == (Offset, contentSize, viewSize))
            return;
        announced = (Offset, contentSize, viewSize);
        Scrolled?.Invoke(NormalizedPosition);
    }

    private bool Scrolls(int axis) => (Axes & (axis == 0 ? Axes.Horizontal : Axes.Vertical)) != 0;

    /// <summary>The nearest offset that is within the limits and moves the content only along the view's axes.</summary>
    private Vector2 Confine(Vector2 offset)
    {
        var (low, high) = Limits;
        var inside = Vector2.Clamp(offset, low, high);
        return new Vector2(Scrolls(0) ? inside.X : Offset.X, Scrolls(1) ? inside.Y : Offset.Y);
    }

    private float GetNormalized(int axis)
    {
        var (low, high) = Limits;
        float range = high[axis] - low[axis];
        return range < 0.01f ? axis : (high[axis] - Offset[axis]) / range;
    }

    private void SetNormalized(int axis, float position)
    {
        if (!Scrolls(axis) || float.IsNaN(position))
            return;
        Layouts.Flush();
        var (low, high) = Limits;
        StopMovement();
        Offset = Offset.WithElement(axis, position >= 1 ? low[axis] : Maths.Lerp(high[axis], low[axis], position));
    }
}
