/*
 * Scrolls a map through a 270-unit window and checks which nodes have a live view, using the
 * printer's created and destroyed events. Views are matched to nodes through a dictionary that is
 * overwritten whenever an instance is handed to another node.
 */
namespace Vostrel.MRV.Tests;

public sealed class CanvasPrinterTests
{
    [Fact]
    public void KeepsViewsOnlyForTheBandsInSightAndReusesThem()
    {
        // Nodes 0 to 9 lie in one band each; node 10 straddles bands 2 and 3.
        var built = 0;
        var template = new CanvasData.Template("Stone", () => new Node($"Stone{built++}"));
        var nodes = Enumerable.Range(0, 10)
            .Select(i => new CanvasData.Node(i, template, new(50, i * 100 + 50), new(40)))
            .ToList();
        nodes.Add(new(10, template, new(150, 300), new(40)));

        var (scroll, printer) = (new ScrollView(), new CanvasPrinter(CanvasData.InBands(new(200, 1000), 100, nodes)));
        var (events, shown) = (new List<int>(), new Dictionary<Node, int>());
        printer.ObjectCreated += made => { events.Add(made.Node.Index); shown[made.Instance] = made.Node.Index; };
        printer.ObjectDestroyed += gone => events.Add(-gone.Node.Index);
        var content = new Node { Place.BottomLeft(0, 0, 0, 0).WithPivot(0, 0) };
        using var game = Driver.OnCanvas(() => new Node("Map") { Place.Size(200, 270), scroll, printer, content });
        game.Step(3);
        Assert.Equal([0, 1, 2, 10], Live());

        // The window now covers 150 to 420, so bands 1 to 4. Another 20 gives 170 to 440, the same
        // bands, hence no events.
        ScrollBy(150);
        Assert.Equal([1, 2, 3, 4, 10], Live());
        ScrollBy(20);
        Assert.Empty(events);
        // At 310 to 580 band 2 is gone, but node 10 stays because it also lies in band 3; it
        // leaves with node 3 at 410.
        ScrollBy(140);
        Assert.Equal([5, -1, -2], events);
        ScrollBy(100);
        Assert.Equal([6, -3, -10], events);

        var before = built;
        ScrollBy(-100);
        Assert.Equal([3, 4, 5, 10], Live());
        Assert.Equal(before, built);

        game.Drag("Map", new(0, -900));
        Assert.Equal(9, Live()[^1]);
        printer.Destroy();
        game.Step();
        Assert.Empty(scroll.Content.Children);

        int[] Live() => [.. scroll.Content.Children.Where(view => view.Active).Select(view => shown[view])];

        void ScrollBy(float distance)
        {
            events.Clear();
            // The position is a fraction of the scrollable range, so units are divided by that
            // range.
            scroll.VerticalPosition += distance / scroll.Range.Y;
            game.Step(2);
        }
    }
}
