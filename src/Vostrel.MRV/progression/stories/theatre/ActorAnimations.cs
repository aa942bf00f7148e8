/*
 * Builds the one animator controller that ActorRig gives to its actors, with clips that address
 * nodes by path. An actor is held invisible in Wait until ActorController fires the enter trigger,
 * then plays Walk, greets with Wave and falls to Idle, from which a trigger named after a gesture
 * plays that gesture and returns. Travel and fading act on Figure, bobbing and leaning on the
 * Puppet inside it, and limbs on the joints below, so the movements add up.
 */
namespace Vostrel.MRV;

/// <summary>How every actor walks on, breathes and gestures.</summary>
public static class ActorAnimations
{
    /// <summary>The node that travels, shadow and all.</summary>
    public const string Figure = nameof(Figure);

    /// <summary>The node beneath it that bobs and leans, and holds the joints.</summary>
    public const string Puppet = nameof(Puppet);

    /// <summary>
    /// These paths must match the tree that ActorRig builds, where each joint is a child of Puppet
    /// named after the picture's part.
    /// </summary>
    private const string Whole = $"{Figure}/{Puppet}";
    private const string Head = $"{Whole}/head";
    private const string Arm = $"{Whole}/arm";
    private const string NearArm = $"{Whole}/arm-near";
    private const string Back = $"{Whole}/back";
    private const string BackFoot = $"{Whole}/foot-back";
    private const string FrontFoot = $"{Whole}/foot-front";

    /// <summary>
    /// Counted inside the actor's own scale: at the rig's 0.9 it is 315 on the stage, and a
    /// mirrored actor comes from the other side.
    /// </summary>
    private const float WalkDistance = 350;
    private const float WalkTime = 1.6f;
    private const int Steps = 8;
    private const float Blend = 0.15f;

    /// <summary>
    /// ActorRig adds an empty node for a listed joint that has no picture, so a joint that a clip
    /// animates belongs here too.
    /// </summary>
    public static IReadOnlyList<string> Joints { get; } = ["head", "arm", "arm-near", "back", "foot-back", "foot-front"];
    public static IReadOnlyList<string> Gestures { get; } = [nameof(Wave), nameof(Bow), nameof(Hop)];
    /// <summary>
    /// Must stay below Gestures: static initializers run in textual order, and BuildController
    /// reads that list.
    /// </summary>
    public static AnimatorController Controller { get; } = BuildController();

    private static AnimatorController BuildController()
    {
        AnimatorController controller =
        [
            // At speed 0, or its time would run on and be taken for the end of the entrance.
            new AnimatorState("Wait", new Clip { { Figure, Channel.Alpha, (0, 0) } }) { Speed = 0 },
            new AnimatorState(nameof(Walk), Walk()),
            new AnimatorState(nameof(Idle), Idle(), ActorController.IdleTag),
            new Transition("Wait", nameof(Walk), Condition.Trigger(ActorController.EnterTrigger)),
            new Transition(nameof(Walk), nameof(Wave)),
        ];
        // Zip pairs by position and stops at the shorter list, so a gesture needs its name and its
        // clip at the same place in both.
        foreach (var (name, clip) in Gestures.Zip([Wave(), Bow(), Hop()]))
        {
            // The idle tag on gestures lets ActorController count the actor as settled as soon as
            // the greeting Wave begins.
            controller.Add(new AnimatorState(name, clip, ActorController.IdleTag));
            controller.Add(new Transition(nameof(Idle), name, Condition.Trigger(name)) { Duration = Blend });
            controller.Add(new Transition(name, nameof(Idle)) { Duration = Blend });
        }
        return controller;
    }

    /// <summary>
    /// Beat(8, 22, -22) puts a key every 1.6 / 8 = 0.2 s: 0, 22, -22, 22 and so on, then 0 at 1.6
    /// s. The bob has 16 beats, so the body rises once in each 0.2 s step.
    /// </summary>
    private static Clip Walk() => new()
    {
        { Figure, Channel.X, (0, -WalkDistance), (WalkTime * 0.8f, -WalkDistance * 0.12f, Ease.Linear), (WalkTime, 0, Ease.Out) },
        { Figure, Channel.Alpha, (0, 0), (0.2f, 1) },
        { Whole, Channel.Y, Beat(Steps * 2, 9, 0) },
        { Whole, Channel.Angle, Beat(Steps, 3.5f, -3.5f) },
        { FrontFoot, Channel.Angle, Beat(Steps, 22, -22) },
        { BackFoot, Channel.Angle, Beat(Steps, -22, 22) },
        { Arm, Channel.Angle, Beat(Steps, 7, -7) },
        { NearArm, Channel.Angle, Beat(Steps, -16, 16) },
        { Back, Channel.Angle, Beat(Steps, -5, 1) },
    };

    /// <summary>
    /// Each track ends on the value it began with, so the loop closes without a jump.
    /// </summary>
    private static Clip Idle() => new(loop: true)
    {
        { Whole, Channel.ScaleY, (0, 1), (1.4f, 1.022f), (2.8f, 1) },
        { Head, Channel.Angle, (0, 0), (0.9f, 2), (2.1f, -1.5f), (2.8f, 0) },
        { Arm, Channel.Angle, (0, 0), (1.5f, 4), (2.8f, 0) },
        { NearArm, Channel.Angle, (0, 0), (1.3f, -4), (2.8f, 0) },
        { Back, Channel.Angle, (0, 0), (1.6f, -3), (2.8f, 0) },
    };

    private static Clip Wave() => new()
    {
        { Arm, Channel.Angle, (0, 0), (0.3f, 20), (0.55f, 4), (0.8f, 20), (1.3f, 0) },
        { Head, Channel.Angle, (0, 0), (0.35f, 6), (0.9f, 6), (1.3f, 0) },
        { Back, Channel.Angle, (0, 0), (0.3f, -6), (0.6f, 2), (0.9f, -6), (1.3f, 0) },
    };

    private static Clip Bow() => new()
    {
        { Whole, Channel.Angle, (0, 0), (0.45f, -6), (0.8f, -6), (1.3f, 0) },
        { Whole, Channel.ScaleY, (0, 1), (0.45f, 0.94f), (0.8f, 0.94f), (1.3f, 1) },
        { Head, Channel.Angle, (0, 0), (0.5f, -9), (0.8f, -9), (1.3f, 0) },
        { NearArm, Channel.Angle, (0, 0), (0.45f, -30), (0.8f, -30), (1.3f, 0) },
    };

    /// <summary>
    /// The crouch to 0.92 ends at 0.18 s, just as the rise begins, and the landing at 0.62 s runs
    /// into a squash to 0.94.
    /// </summary>
    private static Clip Hop() => new()
    {
        { Whole, Channel.Y, (0.18f, 0), (0.4f, 26, Ease.Out), (0.62f, 0, Ease.In) },
        { Whole, Channel.ScaleY, (0, 1), (0.18f, 0.92f), (0.36f, 1.05f), (0.66f, 0.94f), (0.9f, 1) },
        { NearArm, Channel.Angle, (0.1f, 0), (0.4f, -50), (0.8f, 0) },
        { Arm, Channel.Angle, (0.1f, 0), (0.4f, 14), (0.8f, 0) },
    };

    /// <summary>Swings between two values for the length of the walk, beginning and ending at rest.</summary>
    private static Curve Beat(int count, float odd, float even) => new(
    [
        .. Enumerable.Range(0, count + 1)
            .Select(i => new Keyframe(WalkTime * i / count, i % count == 0 ? 0 : i % 2 == 1 ? odd : even)),
    ]);
}
