/*
 * Paints a translucent box over the selection or, when nothing is selected, a thin blinking caret,
 * placed from the label and buffer that the input field shares with it.
 */
namespace Vostrel.Engine;

/// <summary>Draws the selection and the blinking caret of an input field, on a node that fills its label.</summary>
internal sealed class InputCaret : Graphic
{
    private const double BlinkPeriod = 1.1;

    private readonly Text label;
    private readonly TextBuffer buffer;
    private double blinkStart;

    public InputCaret(Text label, TextBuffer buffer) => (this.label, this.buffer, RaycastTarget) = (label, buffer, false);

    /// <summary>
    /// The blink begins with its lit part, 0.66 of 1.1 seconds, so the caret shows right after a
    /// restart.
    /// </summary>
    public void RestartBlink() => blinkStart = Time.Unscaled;

    protected internal override void Paint(Painter painter)
    {
        Rect start = label.BoxOf(buffer.Start), end = label.BoxOf(buffer.End);
        // Boxes are in the label node's space; this moves them into this node's own.
        var corner = start.Min - Node.LocalPosition.XY;
        if (buffer.Start != buffer.End)
            painter.Fill(new Rect(corner.X, corner.Y, end.Left - start.Left, start.Height), label.Color.WithAlpha(0.25f));
        else if ((Time.Unscaled - blinkStart) % BlinkPeriod < BlinkPeriod * 0.6)
            painter.Fill(new Rect(corner.X - 1, corner.Y, 2, start.Height), label.Color);
    }
}
