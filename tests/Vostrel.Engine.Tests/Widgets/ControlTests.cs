/*
 * Drives a toggle, a slider, a dropdown and a debug window with simulated input, then checks both
 * the control's own state and what the canvas shows. Each test has Driver.OnCanvas build a small
 * scene and disposes the driver at its end. Points are in canvas units: a node placed by size
 * alone has its centre at 360, 640.
 */
namespace Vostrel.Engine.Tests;

public sealed class ControlTests
{
    [Fact]
    public void AToggleTurnsOverAndShowsItsMark()
    {
        var (mark, changes) = (new Node("Mark"), new List<bool>());
        var toggle = new Toggle { OnMark = mark };
        toggle.ValueChanged += changes.Add;
        using var game = Driver.OnCanvas(() => new Node("Toggle") { Place.Size(80, 80), toggle, mark });
        Assert.False(mark.Active);

        game.Tap("Toggle");
        // Setting the value it already has raises no event, so changes ends with two entries and
        // not three.
        toggle.IsOn = true;
        Assert.True(mark.Active);
        game.Tap("Toggle");
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsLimits()
    {
        var (fill, handle) = (new Node { Place.Fill() }, new Node { Place.Size(30, 30) });
        var slider = new Slider(10, 20) { WholeNumbers = true, Fill = fill, Handle = handle };
        using var game = Driver.OnCanvas(() => new Node("Slider") { Place.Size(200, 40), slider, fill, handle });

        game.Press(new Vector2(324, 640));
        // The 200 wide slider starts at 260, so 324 is 0.32 of the way: 13.2, rounded to 13. Fill
        // and handle follow the rounded value, 0.3 of 200 being 60, and not the pointer.
        Assert.Equal((13, 60, 320), (slider.Value, MathF.Round(fill.Rect.Width), game.PointOf(handle).X));
        game.MoveTo(new Vector2(700, 100));
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void ADropdownOpensOverEverythingAndClosesOnAChoiceAPressElsewhereOrEscape()
    {
        var caption = new Text();
        var dropdown = new Dropdown(caption) { Value = 1 };
        dropdown.Options.AddRange(Enumerable.Range(0, 12).Select(i => $"Choice {i}"));
        // The mask on the dropdown's own node must not cut off its list, and Other's button fails
        // the test if a tap gets through to it.
        using var game = Driver.OnCanvas(() => new Node
        {
            Place.Fill(),
            new Node("Dropdown") { Place.Bottom(0, 100, 300, 60), new RectMask(), caption, dropdown },
            new Node("Other") { Place.Bottom(0, 300, 700, 200), new Button(() => Assert.Fail("Clicked through the list.")) },
        });
        Assert.Equal("Choice 1", caption.Content);

        game.Tap("Dropdown");
        game.TapText("Choice 10");
        Assert.Equal((10, "Choice 10", false), (dropdown.Value, caption.Content, dropdown.IsOpen));

        game.Tap("Dropdown");
        game.Tap(new Vector2(30, 300));
        Assert.False(dropdown.IsOpen);

        game.Tap("Dropdown");
        game.Back();
        // The dropdown uses up the back key, so nothing else sees it released.
        Assert.Equal((10, false, false), (dropdown.Value, dropdown.IsOpen, BackKey.WasReleased));
    }

    [Fact]
    public void ADebugWindowReportsEachClickOnceKeepsItsFieldAndCanBeMoved()
    {
        var window = new Counter();
        using var game = Driver.OnCanvas(() => new Node { window });

        game.Tap("Add");
        // Had the button reported the click in more than one draw, the count would pass 1 here.
        game.Step(3);
        game.Fill("Field", "hello");
        Assert.Equal(["Counter", "Count = 1", "Add", "hello"], game.VisibleTexts());
        Assert.Equal("hello", window.Note);

        var before = game.PointOf("Add");
        game.Drag("Counter/Title", new(100, -300));
        Assert.Equal(before + new Vector2(100, -300), game.PointOf("Add"));

        window.Enabled = false;
        game.Step();
        Assert.Empty(game.VisibleTexts());
    }

    private sealed class Counter() : DebugWindow("Counter", new Rect(10, 10, 300, 100))
    {
        private int count;

        public string Note { get; private set; } = "note";

        protected override void Draw(DebugPanel panel)
        {
            // Drawn before the button is asked, so a click shows here only from the next draw on.
            panel.Row($"Count = {count}");
            if (panel.Button("Add"))
                count++;
            panel.Row();
            Note = panel.TextField(Note);
        }
    }
}
