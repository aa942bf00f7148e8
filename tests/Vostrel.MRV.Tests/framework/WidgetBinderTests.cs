/*
 * Checks binders on interactive widgets, where input flows back into the model or runs its
 * command. Tests build the widget with Show, act through Game with taps, drags, swipes and typing,
 * and then compare Model with the widget. Gestures address the shown node as "It". Some bindings
 * work both ways, while the paged view only reports, so the direction under test differs.
 */
namespace Vostrel.MRV.Tests;

public sealed class WidgetBinderTests : BinderFixture
{
    [Fact]
    public void AButtonRunsItsCommandOnlyWhileThatCanRun()
    {
        var node = Show(Bind.Click(nameof(Model.Command)));
        Game.Tap(node);

        Game.Press("It");
        // CanRun raises no event, so the command has to be asked again at the release for the
        // second click to be refused.
        Model.CanRun = false;
        Game.Release();

        Assert.Equal((1, false), (Model.Runs, node.Require<Button>().Interactable));
    }

    /// <summary>
    /// Pressing only raises the flag; the command waits for the release, which also lowers the
    /// flag.
    /// </summary>
    [Fact]
    public void AHoldIsReportedUntilTheRelease()
    {
        Show(new HoldClickButton(), new HoldButtonBinder(nameof(Model.Command), nameof(Model.Flag)));
        Game.Press("It");
        Assert.Equal((true, 0), (Model.Flag, Model.Runs));

        Game.Release();
        Assert.Equal((false, 1), (Model.Flag, Model.Runs));
    }

    [Fact]
    public void AHoldButtonWithoutADataContextBindsNothing()
    {
        var stray = new Node("Stray") { Place.Size(400, 200), new HoldClickButton().As(out var button),
            new HoldButtonBinder(nameof(Model.Command), nameof(Model.Flag)) };
        // Placed beside the panel, the node has no data context above it. The binding stays empty
        // and is logged, but the button still tracks being held.
        Game.Find("Panel").Parent!.Add(stray);
        Game.Host.ExpectError("Failed to find data context (Canvas/Stray)", () => Game.Step());

        Game.Press("Stray");
        Assert.Equal((null, true), (button.HoldBinding, button.ButtonHold));
        Game.Release();
    }

    [Fact]
    public void AToggleGoesBothWaysWhileItIsSwitchedOn()
    {
        (Model.Flag, Model.Done) = (true, true);
        Show(new Toggle().As(out var toggle), Bind.Toggle(nameof(Model.Flag)), Bind.Interactable(nameof(Model.Done)));
        Assert.True(toggle.IsOn);

        Game.Tap("It");
        Assert.False(Model.Flag);
        // Done drives only whether the toggle reacts, so switching it off blocks taps.
        Model.Done = false;
        Assert.False(Game.CanTap("It"));
    }

    [Fact]
    public void ASliderGoesBothWaysAndConvertsItsNumber()
    {
        Model.Number = 2;
        Show(new Slider(0, 10).As(out var slider), Bind.Slider(nameof(Model.Number)));
        Assert.Equal(2, slider.Value);

        Game.Drag("It", new Vector2(300, 0));
        // The slider works with floats while Number is an int, so the value is converted in both
        // directions.
        Assert.Equal(10, Model.Number);
    }

    [Fact]
    public void TypingReportsTheLengthAtOnceAndTheTextAtTheEnd()
    {
        Show(new Node { Place.Fill(), new Text().As(out var label) }, new InputField(label).As(out var field),
            Bind.Input(nameof(Model.Name), nameof(Model.Number)));
        Game.Tap("It");
        Game.Type("owl");
        // While typing, only the length is reported; the name stays null until editing ends.
        Assert.Equal((null, 3), (Model.Name, Model.Number));

        field.EndEdit();
        Assert.Equal("owl", Model.Name);
        // A null from the model must become an empty text in the field.
        Model.Name = null;
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void ADropdownTakesItsOptionsAndReportsTheChoice()
    {
        (Model.Anything, Model.Number) = (new List<string> { "ant", "bee", "cat" }, 1);
        Show(new Node { Place.Fill(), new Text().As(out var caption) }, new Dropdown(caption),
            Bind.Dropdown(nameof(Model.Number), nameof(Model.Anything)));
        Assert.Equal("bee", caption.Content);

        Game.Tap("It");
        Game.TapText("cat");
        Model.Anything = new List<string> { "x", "y", "z" };
        // New options keep the chosen index 2, so the caption moves from "cat" to "z" without
        // another choice.
        Assert.Equal((2, "z"), (Model.Number, caption.Content));
    }

    /// <summary>
    /// Only the second command is bound, and a swipe to the left runs it; the swipe to the right
    /// finds none. Once the command cannot run, the last swipe does nothing and its arrow is
    /// hidden.
    /// </summary>
    [Fact]
    public void ASwipeRunsTheCommandOfItsDirectionAndTheArrowFollowsIt()
    {
        Show(new Node("Arrow") { new Button().As(out var arrow) }, new SwipePanel { RightButton = arrow },
            new SwipeBinder(null, nameof(Model.Command)));
        Game.Swipe("It", new Vector2(150, 0));
        Game.Swipe("It", new Vector2(-150, 0));
        Model.CanRun = false;
        Game.Swipe("It", new Vector2(-150, 0));

        Assert.Equal((1, false), (Model.Runs, arrow.Node.Active));
    }

    [Fact]
    public void APagedViewReportsItsPageAndCannotBeTurnedFromTheModel()
    {
        Show(new PagedView().As(out var view), Bind.Page(nameof(Model.Number), nameof(Model.Amount)),
            new Node("Pages") { Node.Each("abc".Select(_ => new Node { Place.Size(400, 200) })) });
        Game.Swipe("It", new Vector2(-250, 0));
        Game.Run(2);
        // Amount counts in pages: the second of three gives 1, where a share of the whole way
        // would give 0.5.
        Assert.Equal((1, 1f), (Model.Number, Model.Amount));

        Model.Number = 2;
        Assert.Equal(1, view.CurrentPage);
    }

    [Fact]
    public void ACarouselOpensOnTheBoundItemAndReportsTheNext()
    {
        Model.Number = 1;
        var items = Enumerable.Range(0, 3).Select(i => new Node { Place.Left(200 + i * 200, 0, 100, 100) });
        Show(new ScrollView(Axes.Horizontal).As(out var scroll), new Node { Place.LeftBar(800), Node.Each(items) },
            new MiddleSelectedScrollRect(scroll) { HorizonOffset = 100, InitHorizonalOffset = 200 },
            new MiddleSelectedScrollRectBinder(nameof(Model.Number)));
        Game.Step(3);
        // Items stand 200 apart in a bar 800 wide, so a view 400 wide can scroll by 400. Centring
        // item 1 takes 200 of that, hence 0.5.
        Assert.Equal((1, 0.5f), (Model.Number, scroll.HorizontalPosition));

        // The drag falls 10 short of the spacing, so the carousel has to settle on item 2 by
        // itself in the time that follows.
        Game.Drag("It", new Vector2(-190, 0));
        Game.Run(1);
        Assert.Equal(2, Model.Number);
    }
}
