/*
 * Holds the clips and state graphs that the result screen plays. The menu graph runs its arrival
 * unprompted, rests in Shown, and leaves when InGameCardController's fade-out trigger fires.
 * Growing and Fading share one builder and wait for the Show trigger instead. Clip tracks find
 * their targets by node name, with an empty name for the animated node itself, so the names here
 * and in the menus must agree.
 */
namespace Vostrel.MRV;

/// <summary>How the result menus and their parts arrive and leave.</summary>
internal static class ResultAnimations
{
    /// <summary>
    /// ResultPanel.Menu names its two moving nodes with Heading and Sheet; a node under another
    /// name would not be reached by the arrival tracks.
    /// </summary>
    public const string Heading = nameof(Heading);
    public const string Sheet = nameof(Sheet);
    public const string Show = nameof(Show);
    public const string Hide = nameof(Hide);

    /// <summary>The heading drops from above and the sheet rises from below.</summary>
    public static AnimatorController Menu { get; } =
    [
        new AnimatorState("Arriving", new Clip
        {
            { "", Channel.Alpha, (0, 0), (0.25f, 1, Ease.Out) },
            { Heading, Channel.Y, (0, 260), (0.5f, 0, Ease.OutBack) },
            { Sheet, Channel.Y, (0, -420), (0.5f, 0, Ease.OutBack) },
        }, InGameCardController.MoveInTag),
        new AnimatorState("Shown"),
        new AnimatorState("Leaving", new Clip { { "", Channel.Alpha, (0, 1), (0.3f, 0) } }),
        new Transition("Arriving", "Shown"),
        new Transition("Shown", "Leaving", Condition.Trigger(InGameCardController.FadeOutTrigger)),
    ];

    /// <summary>
    /// OutBack overshoots full size before settling at 1, which suits scale; Fading uses plain Out
    /// because alpha has no use for values above 1.
    /// </summary>
    public static AnimatorController Growing { get; } = InAndOut(Channel.Scale, Ease.OutBack);
    public static AnimatorController Fading { get; } = InAndOut(Channel.Alpha, Ease.Out);

    /// <summary>A star is stamped into its place.</summary>
    public static Clip StarDrop { get; } = new()
    {
        { "", Channel.Scale, (0, 2.6f), (0.16f, 0.88f, Ease.In), (0.42f, 1, Ease.OutBack) },
        { "", Channel.Angle, (0, 50), (0.16f, 0, Ease.In) },
        { "", Channel.Alpha, (0, 0), (0.1f, 1) },
    };

    /// <summary>
    /// The Hidden clip pins the channel at 0 until Show, so nothing flashes at full value first. No
    /// transition leads away from Out.
    /// </summary>
    private static AnimatorController InAndOut(Channel channel, Ease arrival) =>
    [
        new AnimatorState("Hidden", new Clip { { "", channel, (0, 0) } }),
        new AnimatorState("In", new Clip { { "", channel, (0, 0), (0.35f, 1, arrival) } }),
        new AnimatorState("Out", new Clip { { "", channel, (0, 1), (0.25f, 0, Ease.In) } }),
        new Transition("Hidden", "In", Condition.Trigger(Show)),
        new Transition("In", "Out", Condition.Trigger(Hide)),
    ];
}
