namespace Vostrel.MRV;

/// <summary>Small movements to list on a node, one to a node. They go on while the game is paused.</summary>
public static class Motion
{
    /// <summary>Rocks about the node's pivot.</summary>
    public static Animator Sway(float degrees = 3, float period = 3) => Swing(Channel.Angle, -degrees, degrees, period);

    public static Animator Bob(float height = 6, float period = 2) => Swing(Channel.Y, 0, height, period);

    public static Animator Pulse(float scale = 1.06f, float period = 1.4f) => Swing(Channel.Scale, 1, scale, period);

    public static Animator Twinkle(float faintest = 0.4f, float period = 2) => Swing(Channel.Alpha, 1, faintest, period);

    /// <summary>Turns clockwise, once in a period.</summary>
    public static Animator Spin(float period = 20) =>
        Play(new Clip(loop: true) { { "", Channel.Angle, (0, 0), (period, -360, Ease.Linear) } });

    /// <summary>Grows from nothing each time that the node is shown.</summary>
    public static Animator PopIn(float delay = 0) =>
        Play(new Clip { { "", Channel.Scale, (delay, 0), (delay + 0.32f, 1, Ease.OutBack) } });

    /// <summary>Fades in each time that the node is shown.</summary>
    public static Animator FadeIn(float delay = 0, float duration = 0.3f) =>
        Play(new Clip { { "", Channel.Alpha, (delay, 0), (delay + duration, 1) } });

    public static Animator Play(Clip clip) => new(clip) { Unscaled = true };

    private static Animator Swing(Channel channel, float from, float to, float period) =>
        Play(new Clip(loop: true) { { "", channel, (0, from), (period / 2, to), (period, from) } });
}
