namespace Vostrel.MRV;

/// <summary>On a row of a vertical list: glides the list to the row when a property of its item is true.</summary>
public sealed class InitPageScrollPosition(string isInitPath) : Binder
{
    private ScrollView? list;
    private Timer timer;
    private float? targetPosition;

    public float snapDuration { get; init; } = 0.75f;

    /// <summary>The distance from one row to the next.</summary>
    public float actualCellSize { get; init; } = 233;

    /// <summary>How many rows show at once.</summary>
    public int screenContainsCells { get; init; } = 4;

    public bool EnableInitScroll
    {
        get;
        set => (field, timer) = (value, new Timer(snapDuration));
    }

    protected override void CreateBindings()
    {
        list = Node.GetInParents<ScrollView>();
        if (list is not null)
            Follow(isInitPath, nameof(EnableInitScroll));
    }

    protected override void OnDisable() => targetPosition = null;

    protected override void OnLateUpdate()
    {
        if (!EnableInitScroll || list is null)
            return;
        targetPosition ??= FindTarget(list.Content);
        timer.Update();
        list.VerticalPosition = float.Lerp(list.VerticalPosition, targetPosition.Value, timer.NormalizedTime);
        if (timer.IsEnd)
            (EnableInitScroll, targetPosition) = (false, null);
    }

    private float FindTarget(Node content)
    {
        Layouts.Rebuild(content);
        var rows = MathF.Round(content.Rect.Height / actualCellSize);
        var row = MathF.Floor(-Node.Rect.AnchoredPosition.Y / actualCellSize);
        if (row + 1 < screenContainsCells / 2)
            return 1;
        return rows - row - 2 < screenContainsCells ? 0 : 1 - Maths.Clamp01((row + 1) / rows);
    }
}
