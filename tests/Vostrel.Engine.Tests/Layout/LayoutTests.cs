/*
 * Checks the places and sizes that rows, columns, grids and fitters work out, and that a list at
 * rest costs no memory. Each test builds a small tree, compares exact numbers, changes something
 * and looks again. A change takes effect with the next step, or at once through Layouts.Rebuild.
 * The expected areas have their origin at the bottom left of the screen.
 */
namespace Vostrel.Engine.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void ARowSharesItsSpareWidthAndSkipsWhatIsInactiveOrIgnored()
    {
        using var game = Driver.OnCanvas(() => new Node("Row")
        {
            Place.BottomLeft(200, 50, 400, 100),
            new RowLayout(10) { Padding = 20 },
            new Node("Backdrop") { Place.Fill(), new LayoutItem { Ignore = true } },
            Box("A", 60, 40),
            new Node("Hidden") { Node.Inactive, Place.Size(30, 30) },
            new Node("B") { Place.Size(0, 60), new LayoutItem { Grow = 1 } },
            Box("C", 40, 20),
        });
        // Padding leaves 360 of the 400. A takes 60, C takes 40 and two gaps take 20, so B grows
        // to 240. Each box is centred in height: A, 40 high in 100, starts at 30.
        Assert.Equal([new(0, 0, 400, 100), new(20, 30, 60, 40), new(90, 20, 240, 60), new(340, 40, 40, 20)], Areas(game, "Row"));

        game.Find("Row").Child("Hidden")?.Active = true;
        game.Find("A").Rect.Width = 100;
        game.Step();
        // Hidden now takes 30 and a third gap, and A takes 100, so B gets 360 - 100 - 30 - 40 - 30
        // = 160 and starts at 20 + 100 + 10 + 30 + 10 = 170.
        Assert.Equal(new Rect(170, 20, 160, 60), HitTest.ScreenArea(game.Find("B")));
    }

    [Fact]
    public void AGridFillsAsManyColumnsAsFitAndItsFitterFollowsTheRows()
    {
        using var game = Driver.OnCanvas(() => new Node("Grid")
        {
            Place.TopBar(0, gap: 1080, margin: 240),
            new GridLayout(new(100, 50), 10),
            new SizeFitter(),
            Node.Each(Enumerable.Range(0, 3).Select(i => Box($"Cell{i}", 1, 1))),
        });
        // Two columns need 210 and three would need 320, so two fit in the 240 between the
        // margins. The spare 30 is split, which starts the first column at 240 + 15 = 255.
        Assert.Equal([new(255, 150, 100, 50), new(365, 150, 100, 50), new(255, 90, 100, 50)], Areas(game, "Grid"));
        Assert.Equal(110, game.Find("Grid").Rect.Height);

        game.Find("Cell0").Destroy();
        game.Step();
        Assert.Equal(50, game.Find("Grid").Rect.Height);
    }

    [Fact]
    public void ALongerTextGrowsEveryFittedLayoutAroundItWithinTheFrame()
    {
        var text = new Text("灯", 20);
        using var game = Driver.OnCanvas(() => new Node("Box")
        {
            Place.Size(120, 0),
            new ColumnLayout(5) { Stretch = true, Padding = 10 },
            new SizeFitter(),
            new Node("Row")
            {
                new RowLayout { FitChildren = true },
                new SizeFitter(),
                Box("Icon", 40, 10),
                new Node { text, new LayoutItem { Grow = 1 } },
            },
            Box("Button", 1, 30),
        });
        // Padding 20, gap 5 and button 30 leave 25 for the row, the height of one line of text.
        Assert.Equal(80, game.Find("Box").Rect.Height);

        text.Content = "灯灯灯灯灯灯灯";
        game.Step();
        // The text has 120 - 20 - 40 = 60 of width, three characters of size 20. Seven characters
        // make three lines, so the row grows to 75.
        Assert.Equal(130, game.Find("Box").Rect.Height);

        text.Content = "灯灯灯灯";
        Layouts.Rebuild(game.Find("Box"));
        Assert.Equal(105, game.Find("Box").Rect.Height);
    }

    [Fact]
    public void AListAtRestAllocatesNothing()
    {
        using var game = Driver.OnCanvas(() => new Node("List")
        {
            Place.Fill(),
            new ScrollView(),
            new Node("Rows")
            {
                Place.TopBar(0),
                new ColumnLayout { Stretch = true, FitChildren = true },
                new SizeFitter(),
                Node.Each(Enumerable.Range(0, 60).Select(i => new Node { new Text($"Row {i}"), new Button() })),
            },
            new Node("Pages") { Place.Size(100, 100), new PagedView(), new Node { new Node(), new Node() } },
        });
        // The first round lets caches fill and code compile, so that only the cost of a settled
        // frame is counted below.
        RunFrames();

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void RunFrames()
        {
            for (int i = 0; i < 20; i++)
            {
                game.Step();
                game.Host.App.PictureChanged();
            }
        }
    }

    private static Node Box(string name, float width, float height) => new(name) { Place.Size(width, height) };

    private static Rect[] Areas(Driver game, string path) =>
        [.. game.Find(path).Children.Where(c => c.Active).Select(HitTest.ScreenArea)];
}
