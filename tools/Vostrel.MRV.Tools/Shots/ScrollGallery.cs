/*
 * Puts three scrolling views on one canvas, moves each by a drag or swipe, and saves them after a
 * second of settling. Carousel, Books and Map each build one view with its own helpers, and Take
 * finds them by node name, so those names must match the ones it drags.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The carousel, the paged view and the virtualised canvas, each after a drag.</summary>
internal sealed class ScrollGallery : IShotSet
{
    private static readonly string[] Icons = ["apple", "key", "boot", "lantern", "crown", "gift", "chest", "heart", "flag"];

    public void Take(Studio studio)
    {
        using var game = Driver.OnCanvas(() => Kit.Picture("UI/backdrop", Place.Fill(),
            Kit.Ribbon(Words.Plain("Scrolling"), Place.Top(0, 96, 440, 112)), Carousel(), Books(), Map()));
        game.Step(3);
        game.Drag("Carousel", new(-372, 0));
        game.Swipe("Books", new(-120, 0));
        game.Drag("Map", new(0, -400));
        game.Run(1);
        studio.Save(game.Host, nameof(ScrollGallery));
    }

    private static Node Carousel()
    {
        // Three places at x = -30, 0 and 30, used twice: for the tan dots beneath and the rust
        // dots above them.
        var places = Enumerable.Range(-1, 3).Select(i => Place.Bottom(i * 30, -16, 18, 18)).ToList();
        // The same nodes are shown on the page and handed over as PagePoint, so the list is built
        // once and kept.
        var dots = places.ConvertAll(place => new Node { place, new Image("UI/dot", Theme.Rust) });
        var scroll = new ScrollView(Axes.Horizontal);
        // The well is 610 wide and the view 5 narrower on each side, which leaves 600. Padding of
        // (600 - 84) / 2 = 258 lets the first and last icons reach the middle.
        return Kit.Picture("UI/well", Place.Top(0, 260, 610, 180),
            Node.Each(places.Select(place => new Node { place, new Image("UI/dot", Theme.Tan) })),
            Node.Each(dots),
            new Node("Carousel")
            {
                Place.Fill(5),
                scroll,
                new MiddleSelectedScrollRect(scroll)
                {
                    HorizonOffset = 200, InitHorizonalOffset = 300, ItemWidth = 100,
                    UsePagePoint = true, PagePoint = dots, ItemCount = Icons.Length, SpaceCount = 2,
                },
                new Node
                {
                    Place.LeftBar(0),
                    new RowLayout(36) { Padding = new(258, 0) },
                    new SizeFitter(Axes.Horizontal),
                    Node.Each(Icons.Select(icon =>
                        Kit.Picture("UI/round-paper", Place.Size(84, 84), Kit.Icon(icon, Place.Center(0, 3, 48, 48))))),
                },
            });
    }

    /// <summary>
    /// The view is only as wide as one book, and clipping is off so that its neighbours show on
    /// both sides.
    /// </summary>
    private static Node Books() => Kit.Picture("UI/well", Place.Top(0, 560, 610, 330), new Node("Books")
    {
        Place.Size(200, 320),
        new PagedView { Clips = false },
        new SelectedSnapItemController { HorizonOffset = 200, MaxScale = 0.3f },
        new Node { Book("Forest"), Book("Desert"), Book("Garden") },
    });

    /// <summary>
    /// The snap item is given the block with its cover, not the node around it, which keeps its own
    /// size of 200 by 320.
    /// </summary>
    private static Node Book(string theme) => new()
    {
        Place.Size(200, 320).WithPivot(0, 0.5f),
        Kit.Picture($"Title/block-{theme}", Place.Size(176, 240),
            Kit.Picture($"Title/cover-{theme}", Place.Size(147, 208))).As(out var book),
        new ScrollSnapItem(book),
    };

    private static Node Map()
    {
        var stone = new CanvasData.Template("Stone", () => Kit.Picture("UI/round-teal", Place.Fill(),
            Kit.Label(Words.None, Theme.Number.In(Theme.Paper), Place.Fill(8, 4, 8, 14))));
        // A thousand stones wind down the canvas, 62 apart. The last has y = 60 + 999 * 62 =
        // 61998, just inside the height of 62,100, so more stones need a taller canvas.
        var nodes = Enumerable.Range(0, 1000).Select(i =>
            new CanvasData.Node(i, stone, new(300 + 210 * MathF.Sin(i * 0.6f), 60 + i * 62), new(84)));
        var printer = new CanvasPrinter(CanvasData.InBands(new(600, 62_100), 200, [.. nodes]));
        // All stones share one template with an empty label, so the number is filled in when an
        // object is made; index 0 reads 1.
        printer.ObjectCreated += made => made.Instance.GetInChildren<Text>()?.Content = $"{made.Node.Index + 1}";

        // The arrows are made first because they are used twice: the clamp receives them, and the
        // well holds them beside the map so that they do not scroll with it.
        var (up, down) = (Kit.Icon("up", Place.TopRight(36, 36, 40, 40)), Kit.Icon("down", Place.BottomRight(36, 36, 40, 40)));
        return Kit.Picture("UI/well", Place.Top(0, 950, 610, 406), new Node("Map")
        {
            Place.Fill(5),
            new ScrollView(),
            printer,
            new ScrollRectClamped(up, down) { IsVertical = true },
            new Node { Place.BottomLeft(0, 0, 0, 0).WithPivot(0, 0) },
        }, up, down);
    }
}
