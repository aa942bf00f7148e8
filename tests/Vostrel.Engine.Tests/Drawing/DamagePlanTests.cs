using SkiaSharp;
using static Vostrel.Engine.Tests.Swatches;

namespace Vostrel.Engine.Tests;

/// <summary>
/// The damage planned between two frames, from their commands alone, in pixels that here are the screen's units: a
/// backdrop over the screen begins both, and each square is a fill. Smooth edges reach two pixels past a fill.
/// </summary>
public class DamagePlanTests
{
    private static readonly SKRectI Whole = new(0, 0, Screen.Width, Screen.Height);

    public static TheoryData<string, Fill[], Fill[], SKRectI[]> Cases => new()
    {
        { "nothing changed", [new(100, 100, 20, 20)], [new(100, 100, 20, 20)], [] },
        {
            "a square that moved far is drawn again where it was and where it is",
            [new(100, 100, 20, 20)], [new(400, 600, 20, 20)], [new(98, 98, 122, 122), new(398, 598, 422, 622)]
        },
        { "a square that moved a little is drawn again in one rectangle", [new(100, 100, 20, 20)], [new(104, 100, 20, 20)], [new(98, 98, 126, 122)] },
        {
            "a square that moved beneath a panel that stayed is not drawn again",
            [new(100, 100, 20, 20), new(50, 50, 200, 200)], [new(130, 130, 20, 20), new(50, 50, 200, 200)], []
        },
        {
            "a square that moved out from under a panel's edge is drawn again only outside the panel",
            [new(240, 100, 20, 20), new(50, 50, 200, 200)], [new(244, 100, 20, 20), new(50, 50, 200, 200)], [new(248, 98, 266, 122)]
        },
        {
            "a large square that changed behind a small panel is drawn again in the ring about it",
            [new(100, 100, 400, 400), new(200, 200, 200, 200)], [new(100, 100, 400, 400, IsBlue: true), new(200, 200, 200, 200)],
            [new(98, 98, 502, 202), new(98, 398, 502, 502), new(98, 202, 202, 398), new(398, 202, 502, 398)]
        },
        {
            "a square that came among others that stayed is drawn alone",
            [new(100, 100, 20, 20), new(300, 300, 20, 20), new(500, 500, 20, 20)],
            [new(100, 100, 20, 20), new(200, 900, 20, 20), new(300, 300, 20, 20), new(500, 500, 20, 20)], [new(198, 898, 222, 922)]
        },
        { "a change over most of the screen draws it all", [new(0, 0, 720, 900)], [new(0, 0, 720, 900, IsBlue: true)], [Whole] },
        {
            // Cut, a turned stroke may come out otherwise: the rasterizer's to mend, not the plan's to grow for.
            "a square that moved over a turned one is drawn again only where it moved",
            [new(300, 300, 300, 300, Turned: true), new(280, 300, 20, 20)], [new(300, 300, 300, 300, Turned: true), new(276, 300, 20, 20)],
            [new(274, 298, 302, 322)]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ThePlanHoldsWhatChangedAndShowsAndNothingElse(string what, Fill[] shown, Fill[] next, SKRectI[] planned)
    {
        var plan = new DamagePlan();
        plan.Compare(Frame(shown), Frame(next), Homography.Identity, Whole);
        Assert.True(planned.ToHashSet().SetEquals(plan.Rects), $"For {what}: {string.Join(' ', plan.Rects)}.");
    }

    /// <summary>A frame of the backdrop and fills, in screen units, which these plans take for pixels.</summary>
    private static DrawCommand[] Frame(Fill[] fills) =>
    [
        new Fill(0, 0, Screen.Width, Screen.Height).Command,
        .. fills.Select(fill => fill.Command),
    ];

    /// <summary>A rectangle of one colour, green or blue, upright or turned about its middle.</summary>
    public sealed record Fill(float X, float Y, float Width, float Height, bool IsBlue = false, bool Turned = false)
    {
        internal DrawCommand Command => new()
        {
            Kind = DrawKind.Fill,
            Color = IsBlue ? Blue : Green,
            Target = Turned ? new Rect(-Width / 2, -Height / 2, Width, Height) : new Rect(X, Y, Width, Height),
            Transform = Turned
                ? Homography.Of(Matrix3x2.CreateRotation(0.3f)).Then(Homography.ScaleAndShift(Vector2.One, new Vector2(X + Width / 2, Y + Height / 2)))
                : Homography.Identity,
            Clip = View.Everything,
            Source = new Rect(0, 0, 1, 1),
        };

        public override string ToString() => $"{X},{Y} {Width}x{Height}";
    }
}
