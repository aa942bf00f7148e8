namespace Vostrel.Engine;

/// <summary>
/// How often motion at rest is shown: slow ambient motion 30 times a second, and calm motion, which steps by under three
/// pixels even so, 20. The frames after one that such motion showed wait unpainted until the next is due.
/// </summary>
internal sealed class Pacing(Settling settling)
{
    private const int SlowEvery = 2;
    private const int CalmEvery = 3;

    // Whether the frame to be drawn is shown for motion at rest, and how many frames may go by unpainted after the one
    // shown last, which was.
    private bool isPaced;
    private int unpainted;

    /// <summary>
    /// Whether a frame that could wait does, unpainted: one of those after a frame that motion at rest showed. Each frame
    /// asks once, and is counted.
    /// </summary>
    public bool Waits(bool couldWait)
    {
        var waits = couldWait && unpainted > 0;
        (unpainted, isPaced) = (waits ? unpainted - 1 : 0, false);
        return waits;
    }

    /// <summary>Whether motion at rest is shown in the frame settled last: once as many frames went by as its pace asks.</summary>
    public bool IsDue() => isPaced = settling.FramesSinceShown >= Pace;

    /// <summary>Says that the frame is shown: after one that motion at rest showed, the next few may wait.</summary>
    public void NoteShown() => (unpainted, isPaced) = (isPaced ? Pace - 1 : 0, false);

    /// <summary>How many frames apart motion at rest is shown, as the frame settled last moved.</summary>
    private int Pace => settling.IsCalm ? CalmEvery : SlowEvery;
}
