namespace Vostrel.Engine;

public partial class Driver
{
    // Longer than a new screen lets the pointer alone, and than a run of clicks lasts.
    private const int HandPatience = 90;

    private Vector2 pointer;

    /// <summary>Taps such a node now, and fails if it is covered, disabled or off the screen.</summary>
    public void Tap(string path) => Tap(Aim(FindAll(path), path));

    public void Tap(Node node) => Tap(Aim([node], node.Name));

    /// <summary>Taps whatever is at a point of the screen, once a press there would reach the screen as it is.</summary>
    public void Tap(Vector2 point)
    {
        AwaitHand(point);
        TapAtOnce(point);
    }

    /// <summary>Taps there in this very frame, as a hurried player would, even on a screen that has only just come.</summary>
    public void TapAtOnce(Vector2 point)
    {
        // Both in one frame: a control that is sliding in would be gone from under a slower finger.
        Host.App.InputQueue.Enqueue(new InputEvent.PointerDown(pointer = point));
        Release();
    }

    /// <summary>Waits until such a node can be tapped, scrolling it into view if need be, and taps it.</summary>
    public void TapWhenReady(string path, int frames = Patience) => Tap(AimWhenReady(() => FindAll(path), path, frames));

    public void TapWhenReady(Node node, int frames = Patience) => Tap(AimWhenReady(() => [node], node.Name, frames));

    /// <summary>Waits until a control whose label says exactly this can be tapped, and taps it.</summary>
    public void TapText(string text, int frames = Patience) => Tap(AimWhenReady(
        () => [.. Scene.FindAll<Text>().Where(label => label.PlainText == text).Select(label => label.Node)], text, frames));

    /// <summary>Presses such a node for that many frames.</summary>
    public void Hold(string path, int frames)
    {
        Press(path);
        Step(frames - 1);
        Release();
    }

    /// <summary>Puts the pointer down, until <see cref="Release"/>.</summary>
    public void Press(string path) => Press(Aim(FindAll(path), path));

    public void Press(Vector2 point)
    {
        AwaitHand(point);
        Send(new InputEvent.PointerDown(pointer = point));
    }

    /// <summary>Moves the pointer there in even steps, one a frame.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        for (int left = frames; left > 0; left--)
            Send(new InputEvent.PointerMove(pointer += (point - pointer) / left));
    }

    public void Release() => Send(new InputEvent.PointerUp(pointer));

    /// <summary>A quick stroke from the node's middle, let go while it is still moving. The distance has y up.</summary>
    public void Swipe(string path, Vector2 distance, int frames = 5) => Swipe(Find(path), distance, frames);

    public void Swipe(Node node, Vector2 distance, int frames = 5) => Swipe(Grip(node), distance, frames);

    public void Swipe(Vector2 from, Vector2 distance, int frames = 5)
    {
        Press(from);
        MoveTo(from + distance, frames);
        Release();
    }

    /// <summary>A slow stroke that comes to rest before it is let go, so that nothing is flung.</summary>
    public void Drag(string path, Vector2 distance) => Drag(Grip(Find(path)), distance);

    public void Drag(Vector2 from, Vector2 distance)
    {
        Press(from);
        MoveTo(from + distance, frames: 10);
        Step(20);
        Release();
    }

    /// <summary>Turns the wheel over a node; positive notches are away from the player, which scrolls up.</summary>
    public void Wheel(string path, float notches) => Send(new InputEvent.Wheel(Grip(Find(path)), new Vector2(0, notches)));

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    /// <summary>Taps a field, replaces its text and presses Enter.</summary>
    public void Fill(string path, string text)
    {
        TapWhenReady(path);
        PressKey(Key.A, control: true);
        PressKey(Key.Backspace);
        Type(text);
        PressKey(Key.Enter);
    }

    public void PressKey(Key key, bool shift = false, bool control = false)
    {
        Host.App.InputQueue.Enqueue(new InputEvent.KeyDown(key, shift, control));
        Send(new InputEvent.KeyUp(key));
    }

    /// <summary>Presses and releases the back key.</summary>
    public void Back() => PressKey(Key.Escape);

    /// <summary>Waits as a player would: a screen that has just come lets the pointer alone for a moment.</summary>
    private void AwaitHand(Vector2 point) => TryWait(() => Host.App.Input.Takes(point), HandPatience);

    private void Send(InputEvent input)
    {
        Host.App.InputQueue.Enqueue(input);
        Step();
    }
}
