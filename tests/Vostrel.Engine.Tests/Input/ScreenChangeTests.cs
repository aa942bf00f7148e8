namespace Vostrel.Engine.Tests;

/// <summary>A gesture or key that began before a screen came into view does not act on it.</summary>
public sealed class ScreenChangeTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly List<string> heard = [];

    // "Next" opens a box whose "Buy" lies in the very same place, as a box that follows another does.
    private Driver Boxes(float arming = 0)
    {
        var box = new Node("Box") { Node.Inactive, Place.Fill(), new ShownAsScreen() };
        box.Add(new Node("Buy")
        {
            Place.Size(200, 100),
            new Button(() => heard.Add("buy")),
            arming > 0 ? new Arming(arming) : null,
        });
        return Driver.OnCanvas(() => new Node("Screen")
        {
            Place.Fill(),
            new Node("Next") { Place.Size(200, 100), new Button(() =>
            {
                box.Active = true;
                heard.Add("next");
            }) },
            box,
        });
    }

    [Theory]
    [InlineData(0, 0.1, "next")] // the second click of a double click
    [InlineData(0, 0.6, "next buy")] // a click of its own, once the box is in view
    [InlineData(0.8, 0.6, "next")] // too soon for a button that spends
    [InlineData(0.8, 1.2, "next buy")]
    public void AClickMeantForTheScreenBeforeDoesNotReachTheNext(double arming, double later, string clicks)
    {
        using var game = Boxes((float)arming);
        game.Tap(Middle);
        game.Run(later);
        game.TapAtOnce(Middle);
        Assert.Equal(clicks, string.Join(' ', heard));
    }

    [Fact]
    public void AClickingHandIsLetAloneUntilItPausesAndAPressOnItsWayEndsWithTheScreen()
    {
        using var game = Boxes();
        game.Tap(Middle);
        for (int click = 0; click < 12; click++)
        {
            game.Run(0.2);
            game.TapAtOnce(Middle);
        }
        Assert.Equal(["next"], heard);

        game.Run(0.6);
        game.Press(Middle);
        EventSystem.NewScreen();
        game.Release();
        Assert.Equal(["next"], heard);
        game.Run(0.6);
        game.TapAtOnce(Middle);
        Assert.Equal(["next", "buy"], heard);
    }

    [Fact]
    public void AKeyPressedBeforeTheScreenCameDoesNotActOnIt()
    {
        using var game = Driver.OnCanvas(() => new Node("Begin")
        {
            Place.Fill(), new Button(() => heard.Add("begin")), new DefaultButton(),
        });
        game.PressKey(Key.Enter);
        game.PressKey(Key.Space);
        Assert.Equal(["begin", "begin"], heard);

        foreach (var key in new[] { Key.Enter, Key.Escape })
        {
            game.Host.App.InputQueue.Enqueue(new InputEvent.KeyDown(key));
            game.Step();
            EventSystem.NewScreen();
            game.Host.App.InputQueue.Enqueue(new InputEvent.KeyUp(key));
            game.Step();
            Assert.False(BackKey.WasReleased);
        }
        Assert.Equal(["begin", "begin"], heard);
    }
}
