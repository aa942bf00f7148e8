namespace Vostrel.MRV.Desktop;

/// <summary>
/// Chooses who draws a frame where the driver draws OpenGL on the processor itself: the game, whose own drawing is several
/// times quicker for a few changed pixels, once the driver has had only small changes to draw for half a second and the
/// player's hand is away; the driver, which spreads a large change over all the processor's cores, as soon as a finger or
/// button goes down or the game's drawing falls behind.
/// </summary>
internal sealed class DrawerChoice
{
    // Half a second, so that a moment's calm within a larger change does not send the frames over and back; twice as long
    // after each time that the game fell behind, up to some ten seconds, until it has drawn a few seconds at its pace.
    private const int QuietFramesBeforeDrawing = 30;
    private const int MostQuietFramesBeforeDrawing = 640;
    private const int FramesAtPace = 240;

    // The largest share of the window that the game draws again as quickly as a frame needs, most of it under layers: a
    // screen's ambient motion, a sunburst's turn and a few lanterns' sway, stays well within it, and a page or a new
    // screen goes far beyond it.
    private const double SmallChange = 0.5;

    // A frame drawn for longer leaves too little of a sixtieth of a second for the rest of the frame. One such frame, as
    // when a layer is drawn, is no sign; half of the last few are, or half of them changing a large share of the window.
    // The first frames, drawn before the game's layers are, say nothing of its pace.
    private static readonly TimeSpan LongestDraw = TimeSpan.FromMilliseconds(10);
    private const int DrawsWatched = 6;
    private const int DrawsOverWatched = 3;
    private const int FramesBeforePace = 30;

    private int quietFrames;
    private int quietFramesNeeded = QuietFramesBeforeDrawing;
    private int framesDrawn;
    // A bit for each of the last frames drawn, set where it was long or large, the latest lowest.
    private int longDraws, largeDraws;

    /// <summary>Whether the game draws the frame chosen for last.</summary>
    public bool IsGameDrawing { get; private set; }

    /// <summary>Chooses for a frame about to be drawn; true when the game draws it.</summary>
    public bool Choose(bool isHandAtWork)
    {
        if (IsGameDrawing)
        {
            var isBehind = int.PopCount(longDraws) >= DrawsOverWatched || int.PopCount(largeDraws) >= DrawsOverWatched;
            if (isBehind)
                quietFramesNeeded = Math.Min(2 * quietFramesNeeded, MostQuietFramesBeforeDrawing);
            else if (framesDrawn >= FramesAtPace)
                quietFramesNeeded = QuietFramesBeforeDrawing;
            if (isHandAtWork || isBehind)
                (IsGameDrawing, quietFrames) = (false, 0);
        }
        else
        {
            quietFrames = isHandAtWork ? 0 : quietFrames + 1;
            if (quietFrames >= quietFramesNeeded)
                (IsGameDrawing, framesDrawn, longDraws, largeDraws) = (true, 0, 0, 0);
        }
        return IsGameDrawing;
    }

    /// <summary>Notes the share of the window that the driver drew again in the frame that it drew last.</summary>
    public void NoteDriverDrew(double share)
    {
        if (!IsGameDrawing && share > SmallChange)
            quietFrames = 0;
    }

    /// <summary>Notes how long the game took to draw a frame that it chose to, and the share of the window that it drew.</summary>
    public void NoteGameDrew(TimeSpan took, double share)
    {
        if (!IsGameDrawing)
            return;
        var all = (1 << DrawsWatched) - 1;
        largeDraws = (largeDraws << 1 | (share > SmallChange ? 1 : 0)) & all;
        if (++framesDrawn > FramesBeforePace)
            longDraws = (longDraws << 1 | (took > LongestDraw ? 1 : 0)) & all;
    }
}
