/*
 * Turns the scroll offset into a range of item indices and places one view for each index inside
 * the scrolled content. Scrolling only sets dirtyFlag; the late update then has the binding update
 * its items, and RefreshView sizes the content and positions the views. GetDynamicList,
 * CreateViewItem and ReleaseViewItem are the factory side handed to the binding. Connecting waits
 * for a frame after OnStart, because the range depends on the viewport's size.
 */
namespace Vostrel;

/// <summary>
/// Fills the scroll view on its node with a long list of equal items, of which only the visible ones have views.
/// </summary>
public sealed class ListDynamicBinder(string? sourcePath, Func<Node> itemPrefab, float itemSize) : Binder, IDynamicViewFactory
{
    private readonly List<int> indexList = [];
    private readonly Queue<Node> cachedViewQueue = new();
    private int startFrame;
    private bool connected;
    private bool dirtyFlag;

    public enum ScrollViewType
    {
        Horizontal,
        Vertical,
    }

    public ScrollViewType ViewType { get; init; } = ScrollViewType.Vertical;

    public bool UsePool { get; init; }

    private bool IsVertical => ViewType == ScrollViewType.Vertical;

    private ListDynamicBinding Binding => field ??= new ListDynamicBinding(sourcePath, this);

    private ViewSupply Supply => field ??= new ViewSupply(itemPrefab, UsePool);

    private ScrollView ScrollView => field ??= Node.Require<ScrollView>();

    public List<int> GetDynamicList()
    {
        // The same list is refilled and returned by each call, so a result is valid only until the
        // next one.
        indexList.Clear();
        // IndexAt must not run on an empty list: its upper bound would be -1, and Math.Clamp
        // throws when the maximum is below the minimum.
        if (Binding.Count == 0)
            return indexList;

        // The content moves up, or to the left, as the list goes on.
        var (offset, window) = (ScrollView.Content.Rect.AnchoredPosition, ScrollView.Viewport.Rect.Size);
        var (position, extent) = IsVertical ? (offset.Y, window.Y) : (-offset.X, window.X);
        // With itemSize 50, position 120 and extent 200, the range runs from index 2 to 320 / 50 =
        // 6, both included, if the list is that long.
        var last = IndexAt(position + extent);
        for (var index = IndexAt(position); index <= last; index++)
            indexList.Add(index);
        return indexList;
    }

    public void RefreshView()
    {
        var content = ScrollView.Content.Rect;
        content.SizeDelta = (IsVertical ? Vector2.UnitY : Vector2.UnitX) * Binding.Count * itemSize;
        foreach (var (view, index) in Binding.BindingDictionary.Values)
        {
            // Views are placed by their centre: index 2 at itemSize 50 lies at 125.
            var middle = (index + 0.5f) * itemSize;
            view.Rect.Set(IsVertical
                ? Place.TopLeft(content.Width / 2, middle, content.Width, itemSize)
                : Place.BottomLeft(middle, content.Height / 2, itemSize, content.Height));
            view.Name = $"{Supply.TemplateName} {index}";
        }
    }

    public Node CreateViewItem()
    {
        // The queue fills only when the supply is not pooled, so pooled views come from
        // Supply.Take.
        var view = cachedViewQueue.TryDequeue(out var cached) ? cached : Supply.Take();
        view.SetParent(ScrollView.Content);
        view.Active = true;
        return view;
    }

    public void ReleaseViewItem(Node view)
    {
        if (Supply.IsPooled)
        {
            Supply.Return(view);
            return;
        }

        view.Active = false;
        // The suffix lasts only until RefreshView writes the whole name again for a reused view.
        view.Name += " (cached)";
        cachedViewQueue.Enqueue(view);
    }

    protected override void OnStart() => startFrame = Time.Frame;

    protected override void CreateBindings()
    {
        Own(Binding);
        this.Listen(() => ScrollView.Scrolled += OnScrolled, () => ScrollView.Scrolled -= OnScrolled);
    }

    // The viewport has its size only after one frame's layout. A routine would not do: closing the panel would end it.
    protected override void OnUpdate()
    {
        if (connected || Time.Frame == startFrame)
            return;
        connected = true;
        Connect();
    }

    protected override void OnLateUpdate()
    {
        // While the binding is not bound the flag stays set, so the scroll is handled later;
        // several scrolls in one frame cost one update.
        if (!dirtyFlag || !Binding.IsBinded)
            return;
        dirtyFlag = false;
        Binding.UpdateItems();
        RefreshView();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        while (cachedViewQueue.TryDequeue(out var view))
            ViewSupply.Discard(view);
    }

    /// <summary>
    /// Clamping keeps an overscrolled position, before the first item or past the last, on a real
    /// index.
    /// </summary>
    private int IndexAt(float position) => Math.Clamp((int)(position / itemSize), 0, Binding.Count - 1);

    private void OnScrolled(Vector2 position) => dirtyFlag = true;
}
