/*
 * Checks the binders that show a list as views: plain, pooled, in fixed slots and virtual. The
 * constructor hands the list bca to the model, a test shows a binder for it, and Expect makes a
 * change, runs a frame and compares the letters in the order of the views. Rows are numbered as
 * they are built, so their names tell whether a view was kept or made anew.
 */
namespace Vostrel.MRV.Tests;

public sealed class ListBinderTests : BinderFixture
{
    private readonly ObservableList<SampleModel> items = SampleModel.Named("bca");

    public ListBinderTests() => Model.Items = items;

    [Fact]
    public void ViewsFollowEveryChangeOfTheList()
    {
        var list = Show(Bind.List(nameof(Model.Items), Row));

        Expect("bcad", () => items.Insert(0, new SampleModel { Name = "d" }));
        Expect("abcd", () => items.Sort(ByName));
        Expect("axcd", () => items[1] = new SampleModel { Name = "x" });
        Expect("xcd", () => items.RemoveAt(0));
        // The rows for b, c, a and d were numbered 0 to 3 and x got 4, so x, c and d are Row 4,
        // Row 1 and Row 3. Sorting has moved the views and not rebuilt them.
        Assert.Equal(["Row 4", "Row 1", "Row 3"], list.Children.Select(view => view.Name));
        Expect("xcd", () => Game.Host.ExpectError("Unknown item", () => items.Remove(Model)));
        Expect("", () => Model.Items = null);
        Expect("pq", () => Model.Items = SampleModel.Named("pq"));
        // The old list is no longer bound, so clearing it must leave pq on show.
        Expect("pq", items.Clear);
        Expect("", () => Model.Items?.Clear());
    }

    [Fact]
    public void AViewModelFiltersAndSortsTheViewsWithoutTouchingItsList()
    {
        ICollectionView? view = null;
        // The callback is added before the binder starts, so it catches the view being made, and
        // it sets the variable back to null when the view is removed.
        CollectionViewSource.Instance.AddCallback(items, (found, added) => view = added ? found : null);
        var list = Show(Bind.List(nameof(Model.Items), Row, viewName: "Letters"));
        Assert.NotNull(view);
        view.Sort = (left, right) => ByName((SampleModel)left, (SampleModel)right);
        view.Filter = item => item != items[0];

        // The filter leaves out b, the first item, and the sort puts a before c; the list itself
        // still begins with b.
        Expect("ac", view.Refresh);
        Assert.Equal((2, "b"), (view.Count, items[0].Name));
        list.DestroyNow();
        Assert.Null(view);
    }

    [Fact]
    public void APoolReusesViewsUpToItsCapacity()
    {
        var pool = Show(new ViewPoolManager(), new ViewPool(Row) { PreloadCount = 1, PoolCapacity = 2 });
        var list = Show(new ContainerControlBinder(nameof(Model.Items), Row) { UsePool = true });
        Node[] first = [.. list.Children];
        // Three rows are needed and one was preloaded, so the pool is empty and two more have been
        // built.
        Assert.Empty(pool.Children);

        Expect("xyz", () => Model.Items = SampleModel.Named("xyz"));
        // Of the three views given back, the pool keeps two and destroys the third. The new list
        // reuses those two and needs one new row, the fourth built and so Row 3.
        Assert.Equal(2, list.Children.Intersect(first).Count());
        Assert.Single(first, view => view.IsDestroyed);
        Assert.Equal("Row 3", list.Children[0].Name);
    }

    [Fact]
    public void SlotsAreFilledInOrderAndFreedOnlyByAReset()
    {
        items.RemoveAt(2);
        Show(Bind.Slots(nameof(Model.Items), Row(), Row(), Row()));

        // Removing b does not free its slot, so bc stays on show.
        Expect("bc", () => items.RemoveAt(0));
        // One slot is left, which x takes; y finds none and causes the error. A new list then
        // empties all three slots.
        Expect("bcx", () => Game.Host.ExpectError("Items count is empty.", () => items.AddRange(SampleModel.Named("xy"))));
        Expect("pqr", () => Model.Items = SampleModel.Named("pqr"));
    }

    [Theory]
    [InlineData(ListDynamicBinder.ScrollViewType.Vertical)]
    [InlineData(ListDynamicBinder.ScrollViewType.Horizontal)]
    public void AVirtualListOfTenThousandHoldsOnlyItsVisibleViews(ListDynamicBinder.ScrollViewType type)
    {
        var vertical = type == ListDynamicBinder.ScrollViewType.Vertical;
        Model.Items = [.. Enumerable.Range(0, 10_000).Select(i => new SampleModel { Name = $"{i};" })];
        var content = new Node("Content") { vertical ? Place.TopBar(0) : Place.LeftBar(0) };
        var list = Show(Place.Size(350, 350),
            new ScrollView(vertical ? Axes.Vertical : Axes.Horizontal).As(out var scroll), content,
            new ListDynamicBinder(nameof(Model.Items), Row, 100) { ViewType = type });
        // Rows are 100 long in a window of 350, so four of them are at least partly visible.
        Assert.Equal("0;1;2;3;", Visible());

        var forwards = vertical ? Vector2.UnitY : -Vector2.UnitX;
        content.Rect.AnchoredPosition = forwards * 250;
        // Scrolled by 250, the window covers 250 to 600. Row 2 is cut in half, and row 6 counts
        // because it begins exactly at the far edge.
        Assert.Equal("2;3;4;5;6;", Visible());
        // The middle of row 2 lies at 250, on the leading edge of the window, which is half of 350
        // from its centre.
        Assert.Equal(forwards * 175, list.ToLocal(Game.Find("Row 2").Position).XY);

        // This is the far end for both directions: 0 is the bottom of a vertical list and 1 the
        // right of a horizontal one.
        scroll.NormalizedPosition = new Vector2(1, 0);
        Assert.Equal("9996;9997;9998;9999;", Visible());
        // Five is the largest number visible so far, so the jump to the end has built no further
        // views.
        Assert.Equal(5, content.Children.Count);

        // Just two items remain while the list is scrolled to its old end, so it must find its way
        // back to them.
        Model.Items.RemoveRange(2, 9998);
        Assert.Equal("0;1;", Visible());

        string Visible()
        {
            Game.Step(2);
            // Reused views are not in the order of their items, so the texts are sorted; ordinal
            // order is enough because the numbers within one check have equal length.
            return string.Concat(content.GetAllInChildren<Text>().Select(text => text.Content).Order(StringComparer.Ordinal));
        }
    }

    private static Node Row() => new("Row") { Place.Size(40, 40), new Text(), Bind.Text(nameof(SampleModel.Name)) };

    private static int ByName(SampleModel left, SampleModel right) => string.CompareOrdinal(left.Name, right.Name);

    private void Expect(string letters, Action change)
    {
        change();
        Game.Step();
        Assert.Equal(letters, string.Concat(Game.Find("Panel").GetAllInChildren<Text>().Select(text => text.Content)));
    }
}
