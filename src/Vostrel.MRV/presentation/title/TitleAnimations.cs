/*
 * Defines the animators of the book, the walker, the glow and the prompt, and the step lengths
 * that the panel hands to the sequence. Each animator stays in its first state until a trigger
 * moves it on, so trigger names must match those in the panel's configs and bindings. Events in
 * the clips reach the view model's commands through the AnimationEventCallback on the animated
 * node. The sequence keeps its own time, so a clip may outlast its step.
 */
namespace Vostrel.MRV;

/// <summary>How the things on the title screen move.</summary>
internal static class TitleAnimations
{
    public const float RotateTime = 0.75f;
    /// <summary>
    /// The Pop clip runs on to 0.74 seconds. The rest step of 0.1 seconds covers its last squash,
    /// as 0.65 + 0.1 = 0.75.
    /// </summary>
    public const float PopTime = 0.65f;
    public const float LeapTime = 0.8f;
    /// <summary>
    /// The Show clip lasts 0.4 seconds longer, 1.05 in all, so the book is still growing when this
    /// step ends the task.
    /// </summary>
    public const float ShowTime = 0.65f;

    /// <summary>
    /// At this moment the cover is edge on, with ScaleX 0, so Front and lining can change places
    /// unseen. The whole flip takes 0.56 seconds, which fits inside the leap's 0.8.
    /// </summary>
    private const float HalfFlip = 0.28f;

    /// <summary>From the walker's place on the grass to the middle of the book.</summary>
    private static readonly Vector2 ToBook = new(-205, 330);

    /// <summary>
    /// The inner controller has states of its own, so the cover can flip while the book itself
    /// stays in Rotate, which only the Show trigger leaves.
    /// </summary>
    public static AnimatorController Book { get; } =
    [
        new AnimatorState("Away", new Clip { { "", Channel.Scale, (0, 0) } }),
        new AnimatorState("Rotate", new Clip
        {
            { "", Channel.Scale, (0, 0.3f), (RotateTime, 1, Ease.OutBack) },
            { "", Channel.ScaleX, (0, 0), (RotateTime * 0.8f, 1, Ease.Out) },
            { "", Channel.Angle, (0, -14), (RotateTime, 0, Ease.OutBack) },
            { "", Channel.Y, (0, -180), (RotateTime, 0, Ease.OutBack) },
            { RotateTime - 0.05f, node => Callback(node).AnimationEndEvent() },
        }),
        new AnimatorState("Show", new Clip
        {
            { "", Channel.Scale, (0, 1), (ShowTime + 0.4f, 3, Ease.In) },
            { "", Channel.Y, (0, 0), (ShowTime + 0.4f, 50, Ease.In) },
        }),
        new Transition("Away", "Rotate", Condition.Trigger("Rotate")),
        new Transition("Rotate", "Show", Condition.Trigger("Show")),
        new AnimatorController
        {
            new AnimatorState("Shut", new Clip { { "Cover/lining", Channel.Active, (0, 0) } }),
            new AnimatorState("Flip", new Clip
            {
                { "Cover", Channel.ScaleX, (0, 1), (HalfFlip, 0, Ease.In), (HalfFlip * 2, -0.96f, Ease.Out) },
                { "Cover", Channel.ScaleY, (0, 1), (HalfFlip, 1.08f), (HalfFlip * 2, 1) },
                { "Cover/Front", Channel.Active, (0, 1), (HalfFlip, 0, Ease.Step) },
                { "Cover/lining", Channel.Active, (0, 0), (HalfFlip, 1, Ease.Step) },
            }),
            new Transition("Shut", "Flip", Condition.Trigger("Flip")),
        },
    ];

    /// <summary>
    /// ToBook must stay declared above this, because static initialisers run in the order of the
    /// text. Pop starts at (-205, 570), peaks at a Y of 650 and lands on (0, 0) at 0.55 seconds.
    /// Leap goes back over a Y of 390 and sinks to 290 as the figure shrinks.
    /// </summary>
    public static AnimatorController Walker { get; } =
    [
        new AnimatorState("Inside", new Clip { { "", Channel.Scale, (0, 0) } }),
        new AnimatorState("Pop", new Clip
        {
            { 0, node => Callback(node).AnimationStartEvent() },
            { "", Channel.Scale, (0, 0), (0.22f, 1, Ease.OutBack) },
            { "", Channel.X, (0, ToBook.X), (0.55f, 0, Ease.Linear) },
            { "", Channel.Y, (0, ToBook.Y + 240), (0.18f, ToBook.Y + 320, Ease.Out), (0.55f, 0, Ease.In) },
            { "", Channel.ScaleY, (0.53f, 1), (0.6f, 0.84f, Ease.Out), (0.74f, 1, Ease.OutBack) },
        }),
        new AnimatorState("Leap", new Clip
        {
            { 0, node => Callback(node).AnimationProcessEvent() },
            { "", Channel.ScaleY, (0, 1), (0.18f, 0.82f), (0.3f, 1.06f), (0.5f, 1) },
            { "", Channel.Scale, (0.3f, 1), (LeapTime, 0.3f, Ease.In) },
            { "", Channel.X, (0.2f, 0), (LeapTime, ToBook.X, Ease.Linear) },
            { "", Channel.Y, (0.2f, 0), (0.55f, ToBook.Y + 60, Ease.Out), (LeapTime, ToBook.Y - 40, Ease.In) },
            { LeapTime - 0.03f, node => Callback(node).AnimationEndEvent() },
        }),
        new Transition("Inside", "Pop", Condition.Trigger("Pop")),
        new Transition("Pop", "Leap", Condition.Trigger("Leap")),
    ];

    public static AnimatorController Glow { get; } =
        FadeOn("Shine", before: Curve.Constant(0), after: new((0, 0), (0.15f, 1), (0.9f, 0.4f)));

    public static AnimatorController Prompt { get; } =
        FadeOn("Hide", before: new((0, 0), (0.3f, 1)), after: new((0, 1), (0.15f, 0)));

    /// <summary>
    /// Plays one curve until the trigger comes and then the other. No transition leads back.
    /// </summary>
    private static AnimatorController FadeOn(string trigger, Curve before, Curve after) =>
    [
        new AnimatorState("Before", new Clip { { "", Channel.Alpha, before } }),
        new AnimatorState("After", new Clip { { "", Channel.Alpha, after } }),
        new Transition("Before", "After", Condition.Trigger(trigger)),
    ];

    /// <summary>
    /// The book and the walker need this component on their nodes, as their clips hold events. The
    /// glow and the prompt have none.
    /// </summary>
    private static AnimationEventCallback Callback(Node node) => node.Require<AnimationEventCallback>();
}
