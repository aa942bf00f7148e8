namespace Vostrel.MRV;

/// <summary>Turns a horizontal scroll view into a carousel, whose items grow near the middle. The largest is selected.</summary>
public sealed class MiddleSelectedScrollRect(ScrollView scrollRect) : Component
{
    private Vector3 centerPosition;
    private float lastNormalPosition;
    private int lastChildIndex = -1;
    private bool enableInitScroll;

    /// <summary>Announces a new selection only once the scrolling has come to rest.</summary>
    public bool UseDelayUpdate { get; init; }

    /// <summary>The distance from the middle, in world units, within which items grow.</summary>
    public float HorizonOffset { get; init; } = 2;

    /// <summary>The extra scale of an item that is exactly in the middle.</summary>
    public float MaxScale { get; init; } = 0.5f;

    /// <summary>The anchored x of the item that is in the middle when the view is at its start.</summary>
    public float InitHorizonalOffset { get; init; } = 930;

    public bool UsePagePoint { get; init; }

    public IReadOnlyList<Node> PagePoint { get; init; } = [];

    /// <summary>The number of items that the page dots stand for.</summary>
    public int ItemCount { get; set; }

    /// <summary>Selections up to this index show the first dot.</summary>
    public int SpaceCount { get; set; }

    /// <summary>With page dots, the greatest distance in world units at which the nearest item is still selected.</summary>
    public int ItemWidth { get; init; } = 5;

    public int ChildIndex { get; set; }

    /// <summary>Has the selected item enlarged at the next update, after its index was set from outside.</summary>
    public bool PendingUpdateScaleEvent { get; set; }

    public IntValueEvent SelectedValueChange { get; } = new();

    private IReadOnlyList<Node> Items => scrollRect.Content.Children;

    /// <summary>Goes back to the start, from where the next scroll change jumps to <see cref="ChildIndex"/>.</summary>
    public void InitStartPosition(int value)
    {
        scrollRect.NormalizedPosition = Vector2.Zero;
        lastNormalPosition = scrollRect.HorizontalPosition;
        enableInitScroll = true;
    }

    public void InitPagePoint()
    {
        scrollRect.NormalizedPosition = Vector2.Zero;
        ShowOnlyDot(0);
    }

    /// <summary>Counts the current selection as announced.</summary>
    public void SycnIndex() => lastChildIndex = ChildIndex;

    public void UpdateScroll(Vector2 position)
    {
        if (enableInitScroll)
            UpdateCurrentPosition();
        enableInitScroll = false;

        var largest = 1f;
        for (var i = 0; i < Items.Count; i++)
        {
            var scale = CarouselScale.At(DistanceOf(i), HorizonOffset, MaxScale);
            CarouselScale.Apply(Items[i], scale);
            if (scale > largest)
                (largest, ChildIndex) = (scale, i);
        }
        if (UsePagePoint)
            UpdatePagePoint();
    }

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnUpdate()
    {
        if (PendingUpdateScaleEvent)
        {
            PendingUpdateScaleEvent = false;
            foreach (var item in Items)
                CarouselScale.Apply(item, 1);
            UpdateScaleAndPagePoint();
        }

        var position = scrollRect.HorizontalPosition;
        var due = UseDelayUpdate
            ? Maths.Approximately(scrollRect.Velocity.X, 0)
            : !Maths.Approximately(position, lastNormalPosition);
        if (due && ChildIndex != lastChildIndex)
        {
            SycnIndex();
            SelectedValueChange.Invoke(ChildIndex);
        }
        lastNormalPosition = position;
    }

    protected override void OnDestroy() => scrollRect.Scrolled -= UpdateScroll;

    private IEnumerable<Wait> Begin()
    {
        centerPosition = scrollRect.Node.Position;
        scrollRect.Scrolled += UpdateScroll;

        // A scroll view reports once on its first frame, which would replace the selection that it is meant to open on.
        enableInitScroll = true;
        yield return Wait.Frame;
        enableInitScroll = false;
        UpdateCurrentPosition();
        UpdateScaleAndPagePoint();
    }

    private float DistanceOf(int item) => Math.Abs(centerPosition.X - Items[item].Position.X);

    /// <summary>The selected item, once an index beyond the list has been brought back into it.</summary>
    private Node? ClampSelection() => Items.Count > 0 ? Items[ChildIndex = Math.Clamp(ChildIndex, 0, Items.Count - 1)] : null;

    private void UpdateCurrentPosition()
    {
        if (ClampSelection() is not { } item)
            return;
        var range = scrollRect.Content.Rect.Width - scrollRect.Node.Rect.Width;
        scrollRect.HorizontalPosition = range > 0 ? (item.Rect.AnchoredPosition.X - InitHorizonalOffset) / range : 0;
        lastNormalPosition = scrollRect.HorizontalPosition;
    }

    private void UpdateScaleAndPagePoint()
    {
        if (ClampSelection() is not { } item)
            return;
        CarouselScale.Apply(item, 1 + MaxScale);
        if (UsePagePoint)
            ShowDotOfSelection();
    }

    private void UpdatePagePoint()
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < Items.Count; i++)
        {
            if (DistanceOf(i) is var distance && distance < nearest && distance <= ItemWidth)
                (nearest, ChildIndex) = (distance, i);
        }
        ShowDotOfSelection();
    }

    private void ShowDotOfSelection()
    {
        if (ItemCount <= 0 || SpaceCount <= 0)
            return;
        var dots = PagePoint.Count;
        var index = ChildIndex * dots / ItemCount;
        if (dots < ChildIndex / SpaceCount || dots < index)
            return;

        if (ChildIndex <= SpaceCount)
        {
            PagePoint.ElementAtOrDefault(0)?.Active = true;
            PagePoint.ElementAtOrDefault(1)?.Active = false;
        }
        else if (index < dots)
            ShowOnlyDot(index);
    }

    private void ShowOnlyDot(int index)
    {
        for (var i = 0; i < PagePoint.Count; i++)
            PagePoint[i].Active = i == index;
    }
}
