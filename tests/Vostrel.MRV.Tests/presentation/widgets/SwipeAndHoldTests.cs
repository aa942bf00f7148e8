/*
 * Covers a swipe panel, its arrow buttons and a button that reports being held. The panel's two
 * events are written as words into a shared list, so a test can check both which side was
 * signalled and how often.
 */
namespace Vostrel.MRV.Tests;

public sealed class SwipeAndHoldTests
{
    private readonly List<string> signals = [];

    [Theory]
    [InlineData(-200, 30, "right")]
    [InlineData(200, -150, "left")]
    [InlineData(100, 100, null)]
    [InlineData(-10, 200, null)]
    public void ASidewaysDragSignalsTheOppositeSideEvenOverAList(float x, float y, string? signal)
    {
        var list = new Node("List") { Place.Fill(), new ScrollView(), new Node { Place.TopBar(3000) } };
        using var game = Start(new SwipePanel(), list);
        game.Swipe("List", new(x, y), frames: 1);

        // SingleOrDefault gives null for no signal and throws for more than one, so a swipe that
        // signals twice fails too.
        Assert.Equal(signal, signals.SingleOrDefault());
    }

    [Fact]
    public void AnArrowSignalsItsOwnSideAndCanBeHidden()
    {
        var arrow = new Node("Left") { Place.Left(50, 0, 80, 80), new Button().As(out var left) };
        var panel = new SwipePanel { LeftButton = left };
        using var game = Start(panel, arrow);

        game.Tap("Left");
        panel.UpdateLeftButtonState(false);
        // The panel was given no right button, so this call also checks that a missing arrow is
        // tolerated.
        panel.UpdateRightButtonState(false);
        Assert.Equal(["left"], signals);
        Assert.False(arrow.Active);
    }

    [Fact]
    public void AHoldLastsUntilTheReleaseOrUntilTheButtonIsHidden()
    {
        var button = new HoldClickButton();
        using var game = Driver.OnCanvas(() => new Node("Fast") { Place.Size(100, 100), button });

        game.Press("Fast");
        // The pointer moves to the corner of the screen, far off the button, and the hold must
        // survive that.
        game.MoveTo(Vector2.One);
        Assert.True(button.ButtonHold);
        game.Release();
        Assert.False(button.ButtonHold);

        game.Press("Fast");
        // Hiding ends the hold at once, without a release and without a frame in between.
        button.Node.Active = false;
        Assert.False(button.ButtonHold);
    }

    private Driver Start(SwipePanel panel, Node inside)
    {
        panel.LeftSwipeDone += () => signals.Add("left");
        panel.RightSwipeDone += () => signals.Add("right");
        return Driver.OnCanvas(() => new Node { Place.Fill(), new NonDrawingGraphic(), panel, inside });
    }
}
