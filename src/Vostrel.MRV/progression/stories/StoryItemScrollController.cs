namespace Vostrel.MRV;

/// <summary>Eases the story list to one of its rows. It sits beside the list's scroll view.</summary>
public sealed class StoryItemScrollController(float duration = 2) : Component
{
    private Vector2 targetPosition;
    private Timer timer = new(duration);
    private bool needScroll;

    /// <summary>Raised when the row is in view; at once if it was already.</summary>
    public event Action? ScrollChangeEnd;

    private ScrollView ScrollRect => field ??= Node.Require<ScrollView>();

    public void ForceUpdateScrollPosition(int childIndex)
    {
        var content = ScrollRect.Content;
        if (content.Children.ElementAtOrDefault(childIndex) is not { } row)
            return;

        var depth = content.Rect.Area.Top - (row.LocalPosition.Y + row.Rect.Area.Top);
        var range = ScrollRect.Range.Y;
        targetPosition = new Vector2(0, range > 0 ? Maths.Clamp01(1 - depth / range) : ScrollRect.VerticalPosition);
        timer.Reset();
        needScroll = !Maths.Approximately(targetPosition.Y, ScrollRect.VerticalPosition);
        if (!needScroll)
            ScrollChangeEnd?.Invoke();
    }

    protected override void OnEnable() => (ScrollRect.NormalizedPosition, needScroll) = (Vector2.One, false);

    protected override void OnLateUpdate()
    {
        if (!needScroll)
            return;
        timer.Update();
        needScroll = !timer.IsEnd;
        if (!needScroll)
            ScrollChangeEnd?.Invoke();
        ScrollRect.NormalizedPosition = Maths.Lerp(ScrollRect.NormalizedPosition, targetPosition, timer.NormalizedTime);
    }
}
