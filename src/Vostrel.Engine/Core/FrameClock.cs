namespace Vostrel.Engine;

internal sealed class FrameClock
{
    // After a stall or a spell minimised the game goes on from where it was; only real time jumps.
    private const double LongestFrame = 0.1;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public double Real { get; private set; }

    public int Frame { get; private set; }

    public void Advance(double seconds)
    {
        Frame++;
        Real += seconds;
        UnscaledDelta = (float)Math.Min(seconds, LongestFrame);
        Unscaled += UnscaledDelta;
        Delta = UnscaledDelta * Scale;
        Scaled += Delta;
    }
}
