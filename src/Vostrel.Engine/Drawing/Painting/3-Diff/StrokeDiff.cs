namespace Vostrel.Engine;

/// <summary>Whether a stroke of the frame shown and one of the frame to show are to be taken for each other.</summary>
internal interface IStrokeMatch
{
    bool Agree(in DrawCommand shown, in DrawCommand next);
}

/// <summary>
/// Lines up the strokes of the frame shown with those of the frame to show, as settling and the damage plan both walk
/// them: where two disagree, it looks a little ahead for the next stroke that both lists still share.
/// </summary>
internal static class StrokeDiff
{
    // How far apart two lists' strokes may be found that came or went: particles are born and die a few at a time.
    private const int LookAhead = 8;

    /// <summary>How many strokes of each list to pass over before they agree again: one each when none is found.</summary>
    public static (int Gone, int Come) Gap<TMatch>(ReadOnlySpan<DrawCommand> shown, ReadOnlySpan<DrawCommand> next, in TMatch match)
        where TMatch : struct, IStrokeMatch
    {
        if (shown.IsEmpty || next.IsEmpty)
            return (shown.Length, next.Length);
        for (var skip = 1; skip <= LookAhead; skip++)
        {
            if (skip < shown.Length && match.Agree(shown[skip], next[0]))
                return (skip, 0);
            if (skip < next.Length && match.Agree(shown[0], next[skip]))
                return (0, skip);
        }
        return (1, 1);
    }
}

/// <summary>Strokes that are one only where they are equal in all, as the damage plan takes them.</summary>
internal readonly struct EqualStrokes : IStrokeMatch
{
    public bool Agree(in DrawCommand shown, in DrawCommand next) => shown == next;
}
