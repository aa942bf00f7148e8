/*
 * Drags, swipes and wheels a list of 25 rows that lies on the first of a pager's three pages, and
 * checks where both come to rest. The constructor builds the scene anew for each test and collects
 * the list's position reports and row clicks. Rows are 100 high and the list 500, so the content
 * can travel 2000. Scrolled runs from 0 at the top to 2000 at the bottom, while VerticalPosition
 * runs from 1 to 0.
 */
namespace Vostrel.Engine.Tests;

public sealed class ScrollViewTests : IDisposable
{
    private readonly ScrollView scroll = new();
    private readonly PagedView pager = new();
    private readonly List<Vector2> reports = [];
    private readonly List<int> clicks = [];
    private readonly Driver game;

    public ScrollViewTests()
    {
        scroll.Scrolled += reports.Add;
        var list = new Node("List")
        {
            Place.Size(400, 500),
            scroll,
            new Node("Rows")
            {
                Place.TopBar(0),
                new ColumnLayout(),
                new SizeFitter(),
                Node.Each(Enumerable.Range(0, 25).Select(i =>
                    new Node("Row") { Place.Size(400, 100), new Button(() => clicks.Add(i)) })),
            },
        };
        game = Driver.OnCanvas(() =>
            new Node("Pager") { Place.Size(400, 500), pager, new Node { list, new Node(), new Node() } });
    }

    private float Scrolled => scroll.Content.Rect.AnchoredPosition.Y;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ReportsOnTheFirstFrameAndOnAResizeButNotAtRest()
    {
        game.Step(5);
        Assert.Equal([new Vector2(0, 1)], reports);

        scroll.VerticalPosition = 0;
        Assert.Equal(2000, Scrolled);
        // Two rows are left, 200 high in a view of 500, so the list has to return to the top. The
        // jump and the shrinking together add only one report.
        foreach (var row in scroll.Content.Children.Skip(2))
            row.Active = false;
        game.Step(5);
        Assert.Equal((0, 2), (Scrolled, reports.Count));
    }

    [Fact]
    public void ADragFollowsThePointerAndClicksNoRow()
    {
        game.Drag("List", new(0, 212));
        game.Run(1);

        // The first 12 of the 212 do not move the list.
        Assert.Equal(200, Scrolled, 0.1);
        Assert.Equal(0.9, scroll.VerticalPosition, 0.001);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AFlingCoastsToRestAndAPressCatchesItWithoutClicking()
    {
        game.Swipe("List", new(0, 150));
        game.WaitUntil(() => scroll.Velocity == Vector2.Zero);
        // The pointer travels only 150; the rest is momentum.
        Assert.InRange(Scrolled, 400, 1000);

        game.Swipe("List", new(0, 150));
        game.Tap(game.PointOf("List"));
        Assert.False(scroll.IsMoving);
        Assert.Empty(clicks);
    }

    [Fact]
    public void TheEndsGiveAndSpringBack()
    {
        game.Drag("List", new(0, -300));
        // Past the end the list gives way by at most half of the 300 dragged.
        Assert.InRange(Scrolled, -150, -30);
        game.Tap(game.PointOf("List"));
        game.Run(1);
        Assert.Equal((0, false), (Scrolled, scroll.IsMoving));

        scroll.VerticalPosition = 0.2f;
        game.Swipe("List", new(0, 240), frames: 3);
        game.Run(2);
        // The swipe starts at 1600, 400 before the end, and may overshoot by 10 to 240, which is
        // 0.005 to 0.12 of 2000.
        Assert.InRange(reports.Min(position => position.Y), -0.12f, -0.005f);
        Assert.Equal((2000, false), (Scrolled, scroll.IsMoving));
    }

    [Fact]
    public void WheelNotchesAddUpAndStopAtTheEnd()
    {
        game.Wheel("List", -1);
        game.Wheel("List", -2);
        game.Run(1);
        // Three notches make 360, so each is worth 120, and the nine below are more than enough to
        // reach the top.
        Assert.Equal(360, Scrolled);

        game.Wheel("List", 9);
        game.Run(1);
        Assert.Equal(1, reports.Max(position => position.Y));
        Assert.Equal(0, Scrolled);
    }

    /// <summary>
    /// Pages are 400 wide. A slow drag of 60 falls back and one of 150 turns the page; a flick of
    /// 60 is enough, one of 340 still turns a single page, and one the other way stays on the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(-60, false, 0)]
    [InlineData(-150, false, 1)]
    [InlineData(-60, true, 1)]
    [InlineData(-340, true, 1)]
    [InlineData(200, true, 0)]
    public void ASidewaysStrokeOverTheListTurnsThePagerAroundIt(float distance, bool flick, int page)
    {
        var events = new List<string>();
        pager.PageChanged += index => events.Add($"changed {index}");
        pager.ChangeEnded += index => events.Add($"ended {index}");

        if (flick)
            game.Swipe("List", new(distance, 20));
        else
            game.Drag("List", new(distance, 20));
        game.Run(1);

        // The end is reported even when the page stays the same.
        Assert.Equal(page == 0 ? ["ended 0"] : ["changed 1", "ended 1"], events);
        Assert.Equal((360, 0), (game.PointOf(pager.Pages[page]).X, Scrolled));
    }

    [Fact]
    public void TheStartingPageHoldsUntilThatPageArrivesAndGoingTooFarEndsOnTheLast()
    {
        pager.StartingPage = 3;
        game.Step();
        var late = pager.Content.Add(new Node());
        // With a page after it, index 3 is no longer the last, so simply going to the last page
        // would fail.
        pager.Content.Add(new Node());
        game.Step();
        Assert.Equal((3, 360), (pager.CurrentPage, game.PointOf(late).X));

        pager.GoToPage(9);
        game.Run(1);
        Assert.Equal((4, 1), (pager.CurrentPage, pager.HorizontalPosition));
    }

    [Fact]
    public void TheDriverScrollsToWhatItCannotSee()
    {
        pager.StartingPage = 2;
        Assert.False(game.CanTap("Row[20]"));

        // The list has to come back from two pages away and scroll down before this row can be
        // tapped.
        game.TapWhenReady("List/Row[20]");
        Assert.Equal([20], clicks);
    }
}
