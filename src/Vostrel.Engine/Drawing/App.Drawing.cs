using SkiaSharp;

namespace Vostrel.Engine;

public sealed partial class App
{
    /// <summary>
    /// Records what the last step left to draw and settles it against the picture drawn last: the first stage of drawing,
    /// once after each step whose picture may be shown, before <see cref="PictureChanged"/> is asked.
    /// </summary>
    public void Record() => Compositor.Current.Record();

    /// <summary>Whether the frame recorded last differs from the picture drawn last. Asking changes nothing.</summary>
    public bool PictureChanged() => Compositor.Current.HasChanged;

    /// <summary>Whether the player has a finger or a button down, or pressed one in this frame.</summary>
    public bool IsHandDown => Input.IsHandDown;

    /// <summary>
    /// Draws the frame into <see cref="Screen.PixelWidth"/> by <see cref="Screen.PixelHeight"/> pixels from the canvas's
    /// origin, which may be shifted but not scaled. It waits for pictures that are not decoded yet.
    /// </summary>
    public void Draw(SKCanvas canvas) => Compositor.Current.Draw(canvas);

    /// <summary>
    /// Draws as <see cref="Draw"/> does, but only what changed since the last draw, which must have gone to the same
    /// canvas and still be there. It gives the rectangles of the canvas's pixels that it drew again: none when no pixel
    /// changed.
    /// </summary>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas) => Compositor.Current.Draw(canvas, keep: true).Rects;

    /// <summary>
    /// In a frame that leaves the window alone, prepares on the canvas's context what later frames will show. Gives whether
    /// there was anything to prepare.
    /// </summary>
    public bool DrawAhead(SKCanvas canvas) => Compositor.Current.DrawAhead(canvas);

    /// <summary>
    /// Whether all that changed in the last step was slow ambient motion, with the player's hand away: a window may then
    /// spend a frame that draws nothing on its own chores.
    /// </summary>
    public bool IsAtRest => Compositor.Current.IsResting;
}
