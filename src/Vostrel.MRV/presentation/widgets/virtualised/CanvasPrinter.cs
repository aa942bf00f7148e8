/*
 * Scroll reports only set a flag, and the late update turns it into one refresh. A refresh works
 * out which bands the viewport covers and compares them with those shown last. Bands that came in
 * raise the count of each node they hold and bands that left lower it; a view is made at the first
 * count and given up at zero. Given-up views wait in a pool for another node of the same template.
 * The list, the dictionary and the counts must change together.
 */
namespace Vostrel.MRV;

/// <summary>
/// Keeps views only for those nodes of a long canvas whose bands are in sight, in the vertical scroll view on its node.
/// That view's content must be anchored, and have its pivot, at the bottom left.
/// </summary>
public sealed class CanvasPrinter(CanvasData data) : Component
{
    private readonly List<Widget> widgetList = [];
    private readonly Dictionary<CanvasData.Node, Widget> widgetDictionary = [];
    private readonly Dictionary<CanvasData.Template, Queue<Node>> viewPool = [];
    /// <summary>
    /// Both ends are inclusive. A last band below the first means none, so the first refresh adds
    /// each band in sight and removes nothing.
    /// </summary>
    private (int First, int Last) shown = (0, -1);
    private ScrollView? scrollRect;
    private bool dirtyFlag;

    public bool EnableDebug { get; init; }

    /// <summary>Raised after a node's view has been placed, for filling it.</summary>
    public event Action<ObjectEventArgs>? ObjectCreated;

    /// <summary>
    /// Raised once the view is inactive and back in the pool. The instance still exists and may
    /// later show another node of its template.
    /// </summary>
    public event Action<ObjectEventArgs>? ObjectDestroyed;

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnLateUpdate()
    {
        if (!dirtyFlag || scrollRect is null)
            return;
        dirtyFlag = false;
        Refresh(scrollRect);
    }

    protected override void OnDestroy()
    {
        // A view is either live or queued, not both, so this reaches each one once.
        foreach (var view in widgetList.Select(widget => widget.View).Concat(viewPool.Values.SelectMany(queue => queue)))
        {
            view.Active = false;
            view.Destroy();
        }
        widgetList.Clear();
        widgetDictionary.Clear();
        viewPool.Clear();
        scrollRect?.Scrolled -= MarkDirty;
    }

    // Sizing the content makes the scroll view report, which brings about the first refresh.
    private IEnumerable<Wait> Begin()
    {
        yield return Wait.Frame;
        scrollRect = Node.Require<ScrollView>();
        scrollRect.Content.Rect.Size = new Vector2(data.Width, data.Height);
        scrollRect.Scrolled += MarkDirty;
    }

    private void MarkDirty(Vector2 position) => dirtyFlag = true;

    private void Refresh(ScrollView scroll)
    {
        // Without bands the upper limit in BandAt would be -1, and Math.Clamp throws when the
        // limits cross.
        if (data.SectionList.Count == 0)
            return;
        // The content slides down as the reader moves up, so its negated y is the height of the
        // viewport's bottom edge.
        var bottom = -scroll.Content.Rect.AnchoredPosition.Y;
        var visible = (First: BandAt(bottom), Last: BandAt(bottom + scroll.Viewport.Rect.Height));
        if (visible == shown)
            return;

        // Adding comes before removing, so that a node in both an arriving and a leaving band
        // never drops to zero and keeps its view. Going from bands 0-2 to 1-3 adds 3, then removes
        // 0.
        foreach (var section in Sections(visible, except: shown))
            AddSection(section, scroll.Content);
        foreach (var section in Sections(shown, except: visible))
            RemoveSection(section);
        shown = visible;

        // Views are created in scrolling order, so sibling order is set again from the node
        // indices.
        widgetList.Sort((a, b) => a.Node.Index.CompareTo(b.Node.Index));
        for (var i = 0; i < widgetList.Count; i++)
            widgetList[i].View.SiblingIndex = i;
    }

    /// <summary>
    /// With bands of 500, a y of 1600 gives band 3. Heights beyond either end, as when
    /// overscrolled, give the nearest band.
    /// </summary>
    private int BandAt(float y) => Math.Clamp((int)(y / data.SectionHeight), 0, data.SectionList.Count - 1);

    private IEnumerable<CanvasData.Section> Sections((int First, int Last) range, (int First, int Last) except)
    {
        for (var band = range.First; band <= range.Last; band++)
        {
            if (band < except.First || band > except.Last)
                yield return data.SectionList[band];
        }
    }

    private void AddSection(CanvasData.Section section, Node content)
    {
        Trace("Add section:", section);
        foreach (var node in section.Children)
        {
            if (widgetDictionary.TryGetValue(node, out var widget))
                Trace("Widget is already created.", node);
            (widget ?? CreateWidget(node, content)).ReferencedCount++;
        }
    }

    private void RemoveSection(CanvasData.Section section)
    {
        Trace("Remove section:", section);
        foreach (var node in section.Children)
        {
            // The indexer throws for an unknown node, so only bands that were added before may be
            // removed.
            if (--widgetDictionary[node].ReferencedCount == 0)
                DestroyWidget(widgetDictionary[node]);
        }
    }

    /// <summary>
    /// The widget starts with a count of zero, which AddSection raises after ObjectCreated has run.
    /// </summary>
    private Widget CreateWidget(CanvasData.Node node, Node content)
    {
        viewPool.TryAdd(node.Template, []);
        var view = viewPool[node.Template].TryDequeue(out var pooled) ? pooled : content.Add(node.Template.Build());
        // A pooled view still has the place of its previous node.
        view.Rect.Set(new Place(Vector2.Zero, Vector2.Zero, new(0.5f), node.AnchoredPosition, node.SizeDelta));
        view.Active = true;

        var widget = widgetDictionary[node] = new Widget(node, view);
        widgetList.Add(widget);
        Trace("CreateWidget", node);
        ObjectCreated?.Invoke(new ObjectEventArgs(node, view));
        return widget;
    }

    private void DestroyWidget(Widget widget)
    {
        Trace("DestroyWidget", widget.Node);
        viewPool[widget.Node.Template].Enqueue(widget.View);
        widget.View.Active = false;
        widgetDictionary.Remove(widget.Node);
        widgetList.Remove(widget);
        ObjectDestroyed?.Invoke(new ObjectEventArgs(widget.Node, widget.View));
    }

    private void Trace(string step, object subject)
    {
        if (EnableDebug)
            Log.Info($"{step} {subject}");
    }

    /// <summary>A node of the canvas and the view that shows it.</summary>
    public readonly record struct ObjectEventArgs(CanvasData.Node Node, Node Instance);

    /// <summary>A live view, which stays for as long as any band in sight holds its node.</summary>
    private sealed class Widget(CanvasData.Node node, Node view)
    {
        public CanvasData.Node Node => node;

        public Node View => view;

        /// <summary>
        /// How many of the shown bands hold the node; one that overlaps bands 2 and 3 counts 2
        /// while both are in sight.
        /// </summary>
        public int ReferencedCount { get; set; }
    }
}
