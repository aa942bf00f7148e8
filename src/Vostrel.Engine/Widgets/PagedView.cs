namespace Vostrel.Engine;

/// <summary>
/// A horizontal scroll view that comes to rest only on whole pages. The content's active children are the pages, and
/// it lines them up itself. A page keeps its size if it has one and otherwise fills its slot.
/// </summary>
public class PagedView() : ScrollView(Axes.Horizontal)
{
    private const float FlickSpeed = 300, TurnShare = 0.25f;
    private const double WheelPause = 0.2;

    private readonly List<Node> pages = [];
    private (int Hierarchy, Vector2 View) arrangedFor = (-1, default);
    private int wantedPage, pageAtGrip;
    private bool changing;
    private double nextWheelTime;

    /// <summary>The distance from one page to the next. At 0 it is the viewport's width; less lets the neighbours show.</summary>
    public float PageStep { get; init; }

    /// <summary>The page to open on. Setting it later jumps there too, and raises nothing.</summary>
    public int StartingPage
    {
        get;
        set
        {
            field = wantedPage = value;
            changing = false;
            if (HasStarted)
                JumpToPage();
        }
    }

    /// <summary>The page that is in the middle, or that the view is on its way to.</summary>
    public int CurrentPage => Clamp(wantedPage);

    public IReadOnlyList<Node> Pages
    {
        get
        {
            ArrangePages();
            return pages;
        }
    }

    /// <summary>Raised as soon as the current page changes, also in the middle of a drag.</summary>
    public event Action<int>? PageChanged;

    /// <summary>Raised when the view has come to rest after a drag or a <see cref="GoToPage"/>.</summary>
    public event Action<int>? ChangeEnded;

    private float Step => PageStep > 0 ? PageStep : Viewport.Rect.Width;

    /// <summary>How many pages the view has moved from the first.</summary>
    private float Progress => (Limits.High.X - Offset.X) / Math.Max(1, Step);

    private Vector2 RestingOffset => Offset with { X = Limits.High.X - CurrentPage * Step };

    /// <summary>Glides to a page; a number beyond either end means the page at that end.</summary>
    public void GoToPage(int page)
    {
        Select(page);
        changing = true;
        GlideTo(RestingOffset);
    }

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    public override void Reveal(Node item)
    {
        ArrangePages();
        if (pages.FindIndex(item.IsWithin) is >= 0 and var page && page != CurrentPage)
            GoToPage(page);
    }

    // A press must not strand the view between two pages, so only a drag takes hold of it.
    public override void OnPotentialDrag(PointerEvent pointer) { }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        pageAtGrip = CurrentPage;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        float progress = Progress, moved = progress - pageAtGrip;
        if (Math.Abs(Velocity.X) > FlickSpeed && (Math.Abs(moved) < 1 || Velocity.X * moved > 0))
            GoToPage((int)(Velocity.X < 0 ? MathF.Ceiling(progress) : MathF.Floor(progress)));
        else if (Math.Abs(moved) is > TurnShare and < 1)
            GoToPage(pageAtGrip + Math.Sign(moved));
        else
            GoToPage((int)MathF.Round(progress));
    }

    public override void OnWheel(PointerEvent pointer)
    {
        // Touch pads report one stroke as a shower of small notches.
        if (Time.Unscaled < nextWheelTime)
            return;
        nextWheelTime = Time.Unscaled + WheelPause;
        GoToPage(CurrentPage + Math.Sign(pointer.Wheel.X - pointer.Wheel.Y));
    }

    protected override void OnEnable() => JumpToPage();

    protected override void OnLateUpdate()
    {
        ArrangePages();
        base.OnLateUpdate();
        if (IsDragging)
            Select((int)MathF.Round(Progress));
        else if (changing && !IsMoving)
        {
            changing = false;
            ChangeEnded?.Invoke(CurrentPage);
        }
    }

    private int Clamp(int page) => Math.Clamp(page, 0, Math.Max(0, Pages.Count - 1));

    private void Select(int page)
    {
        int before = CurrentPage;
        wantedPage = Clamp(page);
        if (wantedPage != before)
            PageChanged?.Invoke(wantedPage);
    }

    private void JumpToPage()
    {
        ArrangePages();
        StopMovement();
        Offset = RestingOffset;
    }

    private void ArrangePages()
    {
        var state = (App.Current.HierarchyVersion, View: Viewport.Rect.Size);
        if (arrangedFor == state)
            return;
        arrangedFor = state;

        pages.Clear();
        for (int i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i].Active)
                pages.Add(Content.Children[i]);
        }
        for (int i = 0; i < pages.Count; i++)
            PlacePage(pages[i].Rect, state.View.X / 2 + i * Step);

        float width = state.View.X + Math.Max(0, pages.Count - 1) * Step;
        if (Content.Rect.Size == state.View with { X = width })
            return;
        Content.Rect.Set(Place.LeftBar(width, gap: Content.Rect.AnchoredPosition.X));

        // Pages may arrive one at a time, long after the view was told where to start.
        if (changing)
            GlideTo(RestingOffset);
        else if (!IsDragging)
            JumpToPage();
    }

    private void PlacePage(NodeRect page, float middle)
    {
        float width = page.Width > 0 && page.AnchorMin.X == page.AnchorMax.X ? page.Width : Step;
        var (bottom, top) = page.Height > 0 ? (page.AnchorMin.Y, page.AnchorMax.Y) : (0, 1);
        var position = page.AnchoredPosition with { X = middle + (page.Pivot.X - 0.5f) * width };
        page.Set(new Place(new(0, bottom), new(0, top), page.Pivot, position, page.SizeDelta with { X = width }));
    }
}
