/*
 * Drives a middle-selecting carousel and a paged view through real drags and swipes, and checks
 * the selected index, the announced indexes, the item scales and the page dots. Start builds the
 * carousel from the shared fields and OnCamera puts it on a canvas seen by a camera. xUnit creates
 * a new instance for each test case, so the recorded list and the dots start fresh.
 */
namespace Vostrel.MRV.Tests;

public sealed class CarouselTests
{
    private readonly ScrollView scroll = new(Axes.Horizontal);
    private readonly Node[] dots = [new(), new(), new()];
    private readonly List<int> announced = [];

    [Fact]
    public void OpensOnItsSelectionAndGrowsItemsByTheirDistanceFromTheMiddle()
    {
        using var game = Start(out var carousel, selected: 5);
        Assert.Equal((5, 360), (carousel.ChildIndex, game.PointOf("Item[5]").X));
        // Skipping three leaves items 3 to 7, with the selected item 5 in the middle at 1.5. A
        // neighbour gets 1.25, and two steps away the scale is back to 1.
        Assert.Equal([1, 1.25f, 1.5f, 1.25f, 1],
            scroll.Content.Children.Skip(3).Take(5).Select(item => MathF.Round(item.LocalScale.X, 3)));
        // Nine items share three dots, three to a dot, so item 5 lights the second and item 1 the
        // first.
        Assert.Equal([false, true, false], dots.Select(dot => dot.Active));

        // Items are 100 wide, so 412 units move about four places, from 5 to 1, and the indexes
        // passed on the way are announced too.
        game.Drag("Carousel", new(412, 0));
        Assert.Equal([5, 4, 3, 2, 1], announced);
        Assert.Equal([true, false, false], dots.Select(dot => dot.Active));
    }

    [Fact]
    public void WithTheDelayAFlingAnnouncesOnlyWhereItEnds()
    {
        using var game = Start(out var carousel, delay: true);
        announced.Clear();

        game.Swipe("Carousel", new(-120, 0));
        game.WaitUntil(() => !scroll.IsMoving);
        game.Step();
        // The end point of a fling depends on its momentum, so a range is accepted; what matters
        // is that the single announcement equals the final index.
        Assert.InRange(carousel.ChildIndex, 3, 8);
        Assert.Equal([carousel.ChildIndex], announced);
    }

    [Theory]
    [InlineData(9, 40, 8)]
    [InlineData(1, 3, 0)]
    public void AnIndexPastTheListSelectsItsLastItem(int count, int selected, int expected)
    {
        using var game = Start(out var carousel, selected, count: count);
        Assert.Equal((expected, 360), (carousel.ChildIndex, game.PointOf($"Item[{expected}]").X));
    }

    [Fact]
    public void APagedViewGrowsTheContentOfThePageThatItIsSentTo()
    {
        var pager = new PagedView();
        var controller = new HorizontalItemScrollController(pager);
        using var game = OnCamera(new Node("Pager")
        {
            Place.Size(100, 100), pager, controller, new SelectedSnapItemController(),
            new Node { Node.Each(Enumerable.Range(0, 4).Select(_ => Page())) },
        });

        // Neither 4 nor -1 is an index into four pages counted from zero. After both calls the
        // view rests on the last page, whose face has 1.5 and its neighbour 1.25.
        controller.ForceUpdateScrollPosition(4);
        controller.ForceUpdateScrollPosition(-1);
        game.Run(1);
        Assert.Equal([1, 1, 1.25f, 1.5f], game.FindAll("Face").Select(face => MathF.Round(face.LocalScale.X, 3)));
        // The scale goes to the face handed to ScrollSnapItem; the pages themselves stay at one.
        Assert.All(pager.Pages, page => Assert.Equal(Vector3.One, page.LocalScale));

        static Node Page() =>
            new() { Place.Size(100, 100).WithPivot(0, 0.5f), new Node("Face").As(out var face), new ScrollSnapItem(face) };
    }

    /// <summary>Under this camera a world unit is 100 units of the canvas.</summary>
    private static Driver OnCamera(Node content)
    {
        var game = new Driver(HeadlessHost.Start(() => new Node
        {
            new EventSystem(),
            new Node { new Camera().As(out var camera) },
            new Node { new Canvas(camera), content },
        }));
        game.Step(2);
        return game;
    }

    private Driver Start(out MiddleSelectedScrollRect carousel, int selected = 0, bool delay = false, int count = 9)
    {
        carousel = new MiddleSelectedScrollRect(scroll)
        {
            ChildIndex = selected,
            UseDelayUpdate = delay,
            InitHorizonalOffset = 250,
            UsePagePoint = true,
            PagePoint = dots,
            ItemCount = count,
            SpaceCount = 2,
        };
        // The listener is attached before the scene starts, so an announcement made while opening
        // is recorded as well.
        carousel.SelectedValueChange.AddListener(announced.Add);
        return OnCamera(new Node("Carousel")
        {
            Place.Size(500, 200), scroll, carousel,
            new Node
            {
                Place.LeftBar(0), new RowLayout { Padding = new(200, 0) }, new SizeFitter(Axes.Horizontal),
                Node.Each(Enumerable.Range(0, count).Select(_ => new Node("Item") { Place.Size(100, 100) })),
            },
        });
    }
}
