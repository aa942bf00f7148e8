/*
 * Drives presses, moves, taps and keys through a headless game and checks who hears them. Most
 * handlers append a word to the list heard, so one comparison covers both which events came and in
 * what order. xUnit makes a new instance for each case, so the list starts empty.
 */
namespace Vostrel.Engine.Tests;

public sealed class PointerTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly List<string> heard = [];

    [Theory]
    [InlineData(0, "down potential up click")]
    [InlineData(8, "down potential up click")]
    [InlineData(40, "down potential begin drag drag up end")]
    public void AGestureThatBecameADragNeverClicksEvenWhenItComesBack(float distance, string events)
    {
        using var game = Driver.OnCanvas(() => new Node("Pad") { Place.Size(300, 300), new HitArea(), new Listener(heard) });
        game.Press(Middle);
        // At 40 this move becomes a drag and gives begin and drag, and the move back gives the
        // second drag. At 8 no drag begins, so the release still clicks.
        game.MoveTo(Middle + new Vector2(distance, 0));
        game.MoveTo(Middle);
        game.Release();

        Assert.Equal(events.Split(' '), heard);
    }

    [Fact]
    public void AButtonClicksOnlyWhenReleasedOverItAndWhileItIsAllowedTo()
    {
        var (button, group) = (new Button(() => heard.Add("click")), new CanvasGroup());
        using var game = Driver.OnCanvas(() => new Node { group, new Node("Button") { Place.Size(100, 100), button } });

        game.Press("Button");
        Assert.True(button.IsPressed);
        // The button reaches 50 from the middle, so a release 200 to the side is well off it.
        game.MoveTo(Middle + new Vector2(200, 0));
        game.Release();
        Assert.False(button.IsPressed);

        button.Interactable = false;
        // The tap goes to a point because a tap by path throws when the control is disabled.
        game.Tap(Middle);
        (button.Interactable, group.Interactable) = (true, false);
        game.Tap(Middle);
        Assert.Empty(heard);

        group.Interactable = true;
        // The swipe ends 30 from the middle, still within the button's 50, so the release clicks.
        game.Swipe(Middle, new Vector2(30, 0));
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void TheNearestThingInTheWorldIsHitUnlessAPanelCoversIt()
    {
        var camera = new Camera();
        var panel = new Node("Panel") { Node.Inactive, Place.Fill(), new Image(Color.Black) };
        using var game = new Driver(HeadlessHost.Start(() => new Node("Scene")
        {
            new EventSystem(),
            new Node("Camera") { Node.With(node => node.Position = new(0, 0, -20)), camera },
            Block("Near", new(1, 2, -1)),
            Block("Far", new(1.5f, 2, 0)),
            new Node("Interface") { new Canvas(camera) { SortingLayer = SortingLayer.Interface }, panel },
        }));

        // Near spans x from 0.5 to 1.5 and Far from 1 to 2, so they share a strip. The tap falls
        // there, and Near answers because its z of -1 is closer to the camera at -20.
        game.Tap(new Vector2(485, 840));
        game.Tap("Far");
        // The panel has no handler of its own but still takes the hit, so the next tap adds
        // nothing to the list.
        panel.Active = true;
        game.Tap(new Vector2(485, 840));
        Assert.Equal(["Near", "Far"], heard);

        Node Block(string name, Vector3 position) =>
            new(name) { Node.With(node => node.Position = position), new HitArea(1, 1), new Button(() => heard.Add(name)) };
    }

    [Fact]
    public void BlockingInputEndsAPressWithoutAClickButLeavesTheBackKey()
    {
        using var game = Driver.OnCanvas(() => new Node("Pad") { Place.Fill(), new HitArea(), new Listener(heard) });
        game.Press(Middle);
        EventSystem.Current?.Enabled = false;
        game.Release();
        game.Tap(Middle);
        Assert.Equal(["down", "potential", "up"], heard);

        // A key going down is not yet a release. Back must then work with the event system still
        // disabled, and its flag must last one frame only.
        game.Host.App.InputQueue.Enqueue(new InputEvent.KeyDown(Key.Escape));
        game.Step();
        Assert.False(BackKey.WasReleased);
        game.Back();
        Assert.True(BackKey.WasReleased);
        game.Step();
        Assert.False(BackKey.WasReleased);
    }

    /// <summary>
    /// Implements every handler the gestures can reach, so an event that should not have come shows
    /// up in the list as well.
    /// </summary>
    private sealed class Listener(List<string> heard) : Component,
        IPointerDownHandler, IPointerUpHandler, IClickHandler,
        IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");
        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
        public void OnClick(PointerEvent pointer) => heard.Add("click");
        public void OnPotentialDrag(PointerEvent pointer) => heard.Add("potential");
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");
        public void OnDrag(PointerEvent pointer) => heard.Add("drag");
        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
