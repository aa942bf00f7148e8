/*
 * Looks the ripple up afresh at each press and holds no reference to it, so a press while the
 * lookup finds none plays and stops nothing.
 */
namespace Vostrel.MRV;

/// <summary>A developer's window for trying the ripple.</summary>
public sealed class ImageEffectDebug() : DebugWindow("ImageEffect Debug", new Rect(10, 10, 500, 100))
{
    protected override void Draw(DebugPanel panel)
    {
        panel.Row();
        if (panel.Button("Play"))
            RippleEffect.Instance?.Play();
        if (panel.Button("Play Random"))
            RippleEffect.Instance?.Play(new Vector2(Dice.Value, Dice.Value));
        if (panel.Button("Stop"))
            RippleEffect.Instance?.Stop();
    }
}
