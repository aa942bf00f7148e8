/*
 * Tests two helpers attached to a 350-high list of 100-high rows: arrows that show where more
 * content lies, and a scroller that brings a pressed row into view. Start builds the list around
 * the shared scroll view and whichever helper is passed in.
 */
namespace Vostrel.MRV.Tests;

public sealed class ScrollAidTests
{
    private readonly ScrollView scroll = new();

    [Theory]
    [InlineData(10, 1, false, true)]
    [InlineData(10, 0.9995f, true, true)]
    [InlineData(10, 0, true, false)]
    [InlineData(2, 1, false, false)]
    public void ArrowsShowOnlyWhereThereIsMore(int rows, float position, bool prior, bool next)
    {
        var (up, down) = (new Node(), new Node());
        using var game = Start(rows, new ScrollRectClamped(up, down) { IsVertical = true });
        // Position 1 is the top and 0 the bottom. Ten rows leave 650 units to scroll, so 0.9995 is
        // about a third of a unit from the top and already shows the up arrow; two rows fit and
        // show neither.
        scroll.VerticalPosition = position;
        game.Step();

        Assert.Equal((prior, next), (up.Active, down.Active));
    }

    [Fact]
    public void AnArrowStaysHiddenWhileItsEndIsStretched()
    {
        var up = new Node();
        using var game = Start(10, new ScrollRectClamped(up, new Node()) { IsVertical = true });
        // Dragging down at the top pulls the content past its end, which must not count as hidden
        // rows above.
        game.Drag("List", new(0, -100));

        Assert.False(up.Active);
    }

    [Theory]
    [InlineData(10, 50)]
    [InlineData(3, 0)]
    public void ARowThatIsPressedWhileHalfHiddenIsBroughtIntoView(int rows, float scrolled)
    {
        using var game = Start(rows, new ScrollToSelected());
        // Row 3 covers 300 to 400, so 50 units of scrolling reveal it in a 350-high view. With
        // three rows the last one is tapped instead, and as everything fits nothing moves.
        game.Tap($"Row[{Math.Min(3, rows - 1)}]");
        game.Run(2);

        Assert.Equal(scrolled, scroll.Content.Rect.AnchoredPosition.Y, 0.1);
    }

    private Driver Start(int rows, Component aid) => Driver.OnCanvas(() => new Node("List")
    {
        Place.Size(300, 350), scroll, aid,
        new Node
        {
            Place.TopBar(0), new ColumnLayout(), new SizeFitter(),
            Node.Each(Enumerable.Range(0, rows).Select(_ => new Node("Row") { Place.Size(300, 100), new Button() })),
        },
    });
}
