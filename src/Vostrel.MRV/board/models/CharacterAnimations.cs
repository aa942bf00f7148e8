/*
 * Builds the one animator controller that CharacterRig gives to each figure it makes: states with
 * a clip each, joined by transitions that wait on parameters or triggers. A figure appears, idles,
 * and from there walks, waves or hops, while Jump and Fail can cut in from any state and have no
 * way back to Idle. The clips find the joints by path, so the names here and in CharacterRig must
 * change together.
 */
namespace Vostrel.MRV;

/// <summary>How the character rig moves, and the names by which it is told to.</summary>
public static class CharacterAnimations
{
    /// <summary>The float that paces the walk.</summary>
    public const string SpeedScale = "SpeedScale";

    /// <summary>The integer that is 1 while walking and 0 while standing.</summary>
    public const string Speed = "Speed";

    public const string Walk = "Ani_Walk";

    /// <summary>The trigger and the tag of the leap into the goal. The figure is gone at its end, and stays gone.</summary>
    public const string Jump = "Jump";

    public const string Fail = "Fail";

    /// <summary>The trigger of a greeting, after which the figure idles again.</summary>
    public const string Wave = "Wave";

    /// <summary>The trigger of a happy hop, after which the figure idles again.</summary>
    public const string Hop = "Hop";

    private const string Idle = "Idle";
    /// <summary>
    /// No transition leads to this state, so a figure that has left it does not return through the
    /// graph.
    /// </summary>
    private const string Appear = "Appear";
    private const string Figure = "Figure";
    private const string BackFoot = "Figure/BackFoot";
    private const string FrontFoot = "Figure/FrontFoot";
    private const string Torso = "Figure/Torso";
    private const string Tail = Torso + "/Tail";
    private const string Arm = Torso + "/Arm";
    private const string Lamp = Arm + "/Lamp";
    private const string Head = Torso + "/Head";
    private const string Eyes = Head + "/Face/Eyes";

    /// <summary>
    /// Appear, Wave and Hop go on to Idle without a condition, so their clips decide how long they
    /// last. Wave and Hop start from Idle alone, whereas Jump and Fail also interrupt a walk. Only
    /// Walk reads SpeedScale; the other clips keep their own pace.
    /// </summary>
    public static AnimatorController Controller { get; } = new()
    {
        new AnimatorState(Appear, Appearing()),
        new AnimatorState(Idle, Idling(), tag: Idle),
        new AnimatorState(Walk, Walking()) { SpeedParameter = SpeedScale },
        new AnimatorState(Jump, Jumping(), tag: Jump),
        new AnimatorState(Fail, Falling()),
        new AnimatorState(Wave, Waving()),
        new AnimatorState(Hop, Hopping()),
        new Transition(Transition.Any, Fail, Condition.Trigger(Fail)),
        new Transition(Transition.Any, Jump, Condition.Trigger(Jump)),
        new Transition(Appear, Idle),
        new Transition(Idle, Walk, Condition.Equal(Speed, 1)) { Duration = 0.08f },
        new Transition(Walk, Idle, Condition.Equal(Speed, 0)) { Duration = 0.12f },
        new Transition(Idle, Wave, Condition.Trigger(Wave)) { Duration = 0.1f },
        new Transition(Idle, Hop, Condition.Trigger(Hop)) { Duration = 0.1f },
        new Transition(Wave, Idle) { Duration = 0.1f },
        new Transition(Hop, Idle) { Duration = 0.1f },
    };

    private static Clip Appearing() => new()
    {
        { Figure, Channel.Scale, (0, 0.2f), (0.28f, 1, Ease.OutBack) },
        { Lamp, Channel.Angle, (0, 30), (0.2f, -12), (0.32f, 0) },
    };

    /// <summary>
    /// Tracks that run to 4 end on the value they began with, so the loop closes without a jump;
    /// the blink is back at 1 by 2.7.
    /// </summary>
    private static Clip Idling() => new(loop: true)
    {
        { Torso, Channel.ScaleY, (0, 1), (1, 1.03f), (2, 1), (3, 1.03f), (4, 1) },
        { Head, Channel.Angle, (0, 0), (1.2f, 3), (2.8f, -3), (4, 0) },
        { Lamp, Channel.Angle, (0, 0), (0.6f, 6), (1.6f, -6), (2.6f, 5), (3.4f, -4), (4, 0) },
        { Tail, Channel.Angle, (0, 0), (1, -8), (2, 3), (3, -8), (4, 0) },
        { Eyes, Channel.ScaleY, (2.5f, 1), (2.58f, 0.1f), (2.7f, 1) },
    };

    /// <summary>
    /// One loop is two steps in 0.6 seconds: the feet swing in opposition and turn back at 0.3,
    /// while the body rises once per step, at 0.15 and 0.45.
    /// </summary>
    private static Clip Walking() => new(loop: true)
    {
        { Figure, Channel.Y, (0, 0), (0.15f, 0.08f, Ease.Out), (0.3f, 0, Ease.In), (0.45f, 0.08f, Ease.Out), (0.6f, 0, Ease.In) },
        { BackFoot, Channel.X, (0, -0.1f), (0.3f, 0.34f), (0.6f, -0.1f) },
        { BackFoot, Channel.Angle, (0, -28), (0.3f, 22), (0.6f, -28) },
        { FrontFoot, Channel.X, (0, 0.08f), (0.3f, -0.36f), (0.6f, 0.08f) },
        { FrontFoot, Channel.Angle, (0, 22), (0.3f, -28), (0.6f, 22) },
        { Torso, Channel.Y, (0, 0.05f) },
        { Torso, Channel.Angle, (0, -6), (0.3f, 0), (0.6f, -6) },
        { Head, Channel.Angle, (0, 3), (0.3f, -2), (0.6f, 3) },
        { Arm, Channel.Angle, (0, 9), (0.3f, -3), (0.6f, 9) },
        { Lamp, Channel.Angle, (0, -20), (0.3f, 8), (0.6f, -20) },
        { Tail, Channel.Angle, (0, -18), (0.15f, 0), (0.3f, -18), (0.45f, 0), (0.6f, -18) },
    };

    private static Clip Jumping()
    {
        // Each call to Hopping makes a new clip, so the keys added here do not reach the Hop
        // state.
        var clip = Hopping();
        // Starts at 0.68, after the landing at 0.56, so the leap is seen in full before the scale
        // reaches 0 at 0.92.
        clip.Add("", Channel.Scale, (0.68f, 1), (0.92f, 0, Ease.InBack), (0.96f, 0));
        return clip;
    }

    /// <summary>
    /// A crouch until 0.12 comes before lift-off, and the squash to 0.86 at 0.6 takes up the
    /// landing. The shadow lies outside Figure, so it stays on the ground and needs its own track,
    /// smallest at the peak of 0.35.
    /// </summary>
    private static Clip Hopping() => new()
    {
        { Figure, Channel.Y, (0.12f, 0), (0.35f, 0.75f, Ease.Out), (0.56f, 0, Ease.In) },
        { Figure, Channel.ScaleY, (0, 1), (0.12f, 0.82f), (0.22f, 1.1f), (0.5f, 1), (0.6f, 0.86f), (0.72f, 1) },
        { "Shadow", Channel.Scale, (0.12f, 1), (0.35f, 0.6f), (0.56f, 1) },
        { BackFoot, Channel.Angle, (0.12f, 0), (0.3f, -45), (0.56f, 0) },
        { FrontFoot, Channel.Angle, (0.12f, 0), (0.3f, 30), (0.56f, 0) },
        { Arm, Channel.Angle, (0.1f, 0), (0.32f, 16), (0.7f, 0) },
        { Lamp, Channel.Angle, (0.1f, 0), (0.3f, -34), (0.55f, 22), (0.72f, 0) },
        { Tail, Channel.Angle, (0.1f, 0), (0.28f, 30), (0.52f, -30), (0.72f, 0) },
        { Eyes, Channel.ScaleY, (0.1f, 1), (0.18f, 0.25f), (0.6f, 0.25f), (0.7f, 1) },
    };

    /// <summary>
    /// The figure hangs with kicking feet until about 0.42, then spins from 14 to -300 degrees
    /// while it shrinks to nothing at 1. No closing keys restore the pose, as Fail does not lead to
    /// Idle.
    /// </summary>
    private static Clip Falling() => new()
    {
        { Figure, Channel.Y, (0, 0), (0.12f, 0.3f, Ease.Out), (0.45f, 0.22f), (1, -0.2f, Ease.In) },
        { Figure, Channel.Angle, (0, 0), (0.14f, 16), (0.28f, -12), (0.42f, 14), (1, -300, Ease.In) },
        { Figure, Channel.Scale, (0.42f, 1), (1, 0, Ease.In) },
        { "Shadow", Channel.Scale, (0.3f, 1), (0.7f, 0) },
        { BackFoot, Channel.Angle, (0, 0), (0.1f, -50), (0.2f, 30), (0.3f, -50), (0.4f, 30) },
        { FrontFoot, Channel.Angle, (0, 0), (0.1f, 40), (0.2f, -40), (0.3f, 40), (0.4f, -40) },
        { Lamp, Channel.Angle, (0, 0), (0.16f, 60), (0.34f, -50), (0.6f, 40) },
        { Eyes, Channel.ScaleY, (0, 1), (0.08f, 1.6f) },
    };

    /// <summary>
    /// Arm, lamp, glow and head are all back at their starting values by 1.3, so the blend to Idle
    /// begins from a neutral pose.
    /// </summary>
    private static Clip Waving() => new()
    {
        { Arm, Channel.Angle, (0, 0), (0.25f, 12), (0.5f, -10), (0.75f, 12), (1, -8), (1.3f, 0) },
        { Arm, Channel.Y, (0, 0), (0.25f, 0.12f), (1, 0.12f), (1.3f, 0) },
        { Lamp, Channel.Angle, (0, 0), (0.3f, -28), (0.55f, 26), (0.8f, -28), (1.05f, 18), (1.3f, 0) },
        { Lamp + "/Glow", Channel.Scale, (0, 1), (0.5f, 1.7f), (1.3f, 1) },
        { Head, Channel.Angle, (0, 0), (0.3f, 8), (1, 8), (1.3f, 0) },
    };
}
