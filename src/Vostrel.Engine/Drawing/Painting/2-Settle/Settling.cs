using System.Runtime.InteropServices;

namespace Vostrel.Engine;

/// <summary>
/// Holds back changes too slight for the eye: a stroke that moved by less than a pixel (a soft glow by up to three), or
/// changed its colour by less than three steps, since it was last shown is shown as it was, for a few frames at most. A
/// slow sway or glow is then drawn only as often as its pixels change, and what comes to rest is shown exactly where it
/// rests. It also says when all that changed is slow, so that the window may show such a frame only every other time, or
/// calm, every third.
/// </summary>
internal sealed class Settling
{
    // What the eye cannot tell from one frame to the next, in pixels and in steps of a colour channel.
    private const float SlightestShift = 1.0f;
    private const float SlightestTint = 3f / 255;

    // A soft picture may move by an eighth of its shortest ramp from naught to full, three times as far as a sharp one at most.
    private const float RampShare = 1f / 8;
    private const float SoftestShift = 3;

    // The longest a stroke is held back, in frames: a quarter of a second, within which the eye cannot tell where a stroke
    // that moved by less than a pixel came to rest, and well before it would count as still.
    private const int LongestHold = 15;

    // A stroke that has not changed for half a second or so is likely to stay as it is for a while.
    private const int StillAfter = 30;

    // A frame whose changes all move less than two pixels a frame, and change colour by a few steps, may wait for the next.
    private const float SlowShift = 2;
    private const float SlowTint = 12f / 255;
    private const float SmallestCome = 64 * 64;

    // A frame in which nothing moved two pixels, nor changed colour by twelve steps, since the frame shown may wait two.
    private const float CalmShift = 2;
    private const float CalmTint = 12f / 255;

    private readonly List<int> since = [];
    private readonly List<bool> still = [];
    private readonly List<int> shownSince = [];
    private int frame;
    private int shownFrame;

    /// <summary>Whether every change of the frame settled last is slow or small: slow motion, particles, small strokes.</summary>
    public bool IsSlow { get; private set; }

    /// <summary>
    /// Whether all that changed in the frame settled last, particles too, moved less than two pixels and changed colour by
    /// a few steps since the frame shown, or is a small glint that stays in its place: shown a third frame later, such
    /// motion still steps by under three pixels.
    /// </summary>
    public bool IsCalm { get; private set; }

    /// <summary>How many frames were settled since the one shown last.</summary>
    public int FramesSinceShown => frame - shownFrame;

    /// <summary>For each stroke of the frame settled last, whether it has stood still for a while.</summary>
    public ReadOnlySpan<bool> Still => CollectionsMarshal.AsSpan(still);

    /// <summary>Puts back into the frame to come the strokes that differ only slightly from those shown.</summary>
    public void Settle(Span<DrawCommand> next, ReadOnlySpan<DrawCommand> shown, ReadOnlySpan<bool> ambient, float pixelScale)
    {
        frame++;
        IsSlow = IsCalm = true;
        since.Clear();
        still.Clear();
        var held = CollectionsMarshal.AsSpan(shownSince);
        var most = SlightestShift / pixelScale;
        int before = 0, after = 0;
        while (after < next.Length)
        {
            if (before < shown.Length && shown[before].IsSameStroke(next[after]))
            {
                var isEqual = shown[before] == next[after];
                var soft = isEqual ? 1 : Softness(shown[before], next[after], pixelScale);
                var isSlight = isEqual || IsSlight(shown[before], next[after], soft * most);

                // Among strokes alike, as the particles of a system are, one that went or came shifts the others along.
                if (!isSlight && StrokeDiff.Gap(shown[before..], next[after..], new Alike(most)) is { } gap && gap != (1, 1))
                {
                    PassOver(shown.Slice(before, gap.Gone), next.Slice(after, gap.Come), ambient[after..], pixelScale);
                    (before, after) = (before + gap.Gone, after + gap.Come);
                    continue;
                }
                var isHeld = isEqual || isSlight && frame - held[before] < LongestHold;
                var frames = frame - held[before];
                IsSlow &= isHeld || ambient[after]
                    || IsSlight(shown[before], next[after], soft * frames * SlowShift / pixelScale, frames * SlowTint);
                IsCalm &= isHeld || IsSlight(shown[before], next[after], soft * CalmShift / pixelScale, CalmTint)
                    || IsGlint(shown[before], next[after], ambient[after] ? float.PositiveInfinity : CalmShift / pixelScale, pixelScale);
                if (isHeld)
                    next[after] = shown[before];
                since.Add(isHeld ? held[before] : frame);
                still.Add(isHeld && frame - held[before] >= StillAfter);
                (before, after) = (before + 1, after + 1);
                continue;
            }

            // What came or went is found by looking a little ahead for the next stroke that both still share.
            var (gone, come) = StrokeDiff.Gap(shown[before..], next[after..], new Alike(float.PositiveInfinity));
            PassOver(shown.Slice(before, gone), next.Slice(after, come), ambient[after..], pixelScale);
            (before, after) = (before + gone, after + come);
        }
    }

    /// <summary>Notes strokes that went and strokes that came, which have stood still for no time at all.</summary>
    private void PassOver(
        ReadOnlySpan<DrawCommand> gone, ReadOnlySpan<DrawCommand> come, ReadOnlySpan<bool> ambient, float pixelScale)
    {
        for (var i = 0; i < come.Length; i++)
        {
            since.Add(frame);
            still.Add(false);
            var isSmall = IsSmall(come[i], pixelScale);
            IsSlow &= ambient[i] || isSmall;
            IsCalm &= isSmall;
        }
        foreach (ref readonly var stroke in gone)
        {
            var isSmall = IsSmall(stroke, pixelScale);
            IsSlow &= isSmall;
            IsCalm &= isSmall;
        }
    }

    /// <summary>Counts a frame that was not painted, so that holds and waits still count the frames that went by.</summary>
    public void Skip() => frame++;

    /// <summary>Says that the frame settled last is the one shown now.</summary>
    public void NoteShown()
    {
        shownFrame = frame;
        shownSince.Clear();
        shownSince.AddRange(since);
    }

    /// <summary>
    /// Whether a stroke is small and stays near where it was, as a glint that swells and turns in its place does: too small
    /// for the eye to follow its steps. A small particle counts wherever it went, as the particles of a system are told
    /// apart only by their order, which one that comes or goes shifts; and those that go on at rest drift slowly.
    /// </summary>
    private static bool IsGlint(in DrawCommand shown, in DrawCommand next, float most, float pixelScale) =>
        IsSmall(shown, pixelScale) && IsSmall(next, pixelScale)
        && Vector2.Distance(shown.Transform.Map(shown.Target.Center), next.Transform.Map(next.Target.Center)) <= most;

    /// <summary>Whether a stroke that came or went covers few pixels.</summary>
    private static bool IsSmall(in DrawCommand command, float pixelScale)
    {
        var reach = command.Transform.IsFlat ? command.Transform.Map(command.Target) : command.Clip;
        return reach.Width * reach.Height * pixelScale * pixelScale <= SmallestCome;
    }

    /// <summary>
    /// How many times further than a sharp picture a stroke may move before the eye can tell: a picture that changes
    /// nowhere faster than over a ramp of so many pixels, as a soft glow does, is placed by the eye no closer than a
    /// share of that ramp (<see cref="RampShare"/>), up to <see cref="SoftestShift"/>. One for a part of a picture, whose
    /// cut may be sharp, and where the steepness is not known.
    /// </summary>
    private static float Softness(in DrawCommand shown, in DrawCommand next, float pixelScale) =>
        MathF.Min(Softness(shown, pixelScale), Softness(next, pixelScale));

    private static float Softness(in DrawCommand stroke, float pixelScale)
    {
        if (stroke.Kind != DrawKind.Quad || stroke.Texture is not { Steepness: < float.PositiveInfinity and var steepness } texture
            || stroke.Source != new Rect(0, 0, 1, 1) || !stroke.Transform.IsFlat)
        {
            return 1;
        }
        var scale = stroke.Transform.Scale * stroke.Target.Size / texture.Size;
        var ramp = MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * pixelScale / steepness;
        return float.IsNaN(ramp) ? 1 : Math.Clamp(ramp * RampShare, 1, SoftestShift);
    }

    private static bool IsSlight(in DrawCommand shown, in DrawCommand next, float most, float tinted = SlightestTint)
    {
        var (was, now) = (shown.Color, next.Color);
        var tint = Math.Max(Math.Max(Math.Abs(was.R - now.R), Math.Abs(was.G - now.G)),
            Math.Max(Math.Abs(was.B - now.B), Math.Abs(was.A - now.A)));
        if (tint > tinted)
            return false;
        var (from, to) = (shown.Target, next.Target);
        var (a, b) = (shown.Transform, next.Transform);
        // What shows of a round picture that turns moves less than its square's corners do.
        if (shown.TryShowing(a, out var wasMiddle, out var wasAcross, out var wasUp)
            && next.TryShowing(b, out var middle, out var across, out var up)
            && Vector2.Distance(wasMiddle, middle) + Stretch(across - wasAcross, up - wasUp) <= most)
        {
            return true;
        }
        return Vector2.Distance(a.Map(from.Min), b.Map(to.Min)) <= most
            && Vector2.Distance(a.Map(from.Max), b.Map(to.Max)) <= most
            && Vector2.Distance(a.Map(new Vector2(from.Left, from.Top)), b.Map(new Vector2(to.Left, to.Top))) <= most
            && Vector2.Distance(a.Map(new Vector2(from.Right, from.Bottom)), b.Map(new Vector2(to.Right, to.Bottom))) <= most;
    }

    /// <summary>How far at most a change of axes moves a point of the unit circle: its largest singular value.</summary>
    private static float Stretch(Vector2 across, Vector2 up)
    {
        var squares = across.LengthSquared() + up.LengthSquared();
        var area = across.X * up.Y - across.Y * up.X;
        return MathF.Sqrt((squares + MathF.Sqrt(MathF.Max(squares * squares - 4 * area * area, 0))) / 2);
    }

    /// <summary>Strokes that are one and lie within so far of each other, or anywhere for an endless distance.</summary>
    private readonly struct Alike(float most) : IStrokeMatch
    {
        public bool Agree(in DrawCommand shown, in DrawCommand next) =>
            shown.IsSameStroke(next) && (float.IsPositiveInfinity(most) || IsSlight(shown, next, most));
    }
}
