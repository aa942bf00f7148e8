/*
 * Every frame picks a target scale from the widget's state and moves the face towards it in
 * unscaled time, so the answer keeps its speed when game time is slowed or stopped.
 */
namespace Vostrel.MRV;

/// <summary>Makes the widget on its node answer: the face swells under the pointer, sinks when pressed, and clicks.</summary>
public sealed class PressFeedback(Node face) : Component
{
    private const float PressedScale = 0.93f;
    private const float HoveredScale = 1.035f;
    /// <summary>
    /// From hovered to pressed is 0.105 of scale, so about 0.12 seconds.
    /// </summary>
    private const float ScalePerSecond = 0.9f;

    private float scale = 1;

    private Widget Widget => field ??= Node.Require<Widget>();

    protected override void OnWake()
    {
        if (Widget is Button button)
            button.Clicked += PlayClick;
    }

    /// <summary>
    /// Resets field and face together, because OnUpdate writes the face only while the field
    /// differs from its target.
    /// </summary>
    protected override void OnDisable() => face.LocalScale = new Vector3(scale = 1);

    protected override void OnUpdate()
    {
        var target = Widget switch
        {
            { IsPressed: true } => PressedScale,
            { IsHovered: true, Interactable: true } => HoveredScale,
            _ => 1,
        };
        if (scale != target)
            face.LocalScale = new Vector3(scale = Maths.MoveTowards(scale, target, ScalePerSecond * Time.UnscaledDelta));
    }

    private static void PlayClick() => GameAudioManager.GetInstance()?.PlayAudioIgnorePause(AudioName.Confirm);
}
