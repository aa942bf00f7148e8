namespace Vostrel.MRV;

/// <summary>Opens a list of a page's ten levels scrolled to the level that the player has reached.</summary>
/// <param name="scrollRect">The list; when left out, the one on this node, whose height is then allowed for.</param>
public sealed class VerticalScrollInitPosition(ScrollView? scrollRect = null) : Component
{
    private const int LevelsOnPage = 10;

    private ScrollView? scrollRect = scrollRect;
    private float panelHeight;
    private bool init;

    /// <summary>The levels in a row. While the player is in the first row the list stays at its top.</summary>
    public int RowChildCount { get; init; } = 3;

    /// <summary>Where the list stands until it has levels.</summary>
    public Vector2 NormalPosition { get; init; }

    /// <summary>Places the list again, once it has been placed for the first time.</summary>
    public void ForceUpdateScrollPosition()
    {
        if (init)
            TryPlace();
    }

    protected override void OnStart()
    {
        if (scrollRect is null)
            (scrollRect, panelHeight) = (Node.Require<ScrollView>(), Node.Rect.Height);
        scrollRect.NormalizedPosition = NormalPosition;
    }

    protected override void OnLateUpdate() => init = init || TryPlace();

    private bool TryPlace()
    {
        if (scrollRect is not { Content: { Children: { Count: > 0 } levels } content })
            return false;
        Layouts.Rebuild(content);

        var number = GameStateManager.Instance.SelectedPageItem?.FxPlayNodeItem?.LevelName ?? 1;
        var index = Math.Min((number + LevelsOnPage - 1) % LevelsOnPage, levels.Count - 1);
        var (level, range) = (levels[index].Rect, content.Rect.Height - panelHeight);
        var scrolls = range > 0 && level.AnchoredPosition.Y <= range && index >= RowChildCount;
        var position = scrolls ? (level.AnchoredPosition.Y + level.Height / 2) / range + 1 : 1;
        scrollRect.NormalizedPosition = new Vector2(0, Maths.Clamp01(position));
        return true;
    }
}
