namespace Vostrel.MRV;

/// <summary>How a panel comes onto the screen.</summary>
public enum Entrance
{
    None,
    Fade,

    /// <summary>Springs up from the middle.</summary>
    Pop,

    /// <summary>Slides up from below.</summary>
    Rise,
}

/// <summary>The animators of panels. They follow the bool that the screen managers set.</summary>
public static class PanelAnimations
{
    private const string Body = nameof(Panel.Body);
    public const string KeepOpen = "MainMenuKeepOpen";

    private static readonly AnimatorController Fade = Opening(new Clip { { "", Channel.Alpha, (0, 0), (0.2f, 1, Ease.Out) } });

    private static readonly AnimatorController Pop = Opening(new Clip
    {
        { "", Channel.Alpha, (0, 0), (0.14f, 1, Ease.Out) },
        { Body, Channel.Scale, (0, 0.82f), (0.28f, 1, Ease.OutBack) },
    });

    private static readonly AnimatorController Rise = Opening(new Clip
    {
        { "", Channel.Alpha, (0, 0), (0.16f, 1, Ease.Out) },
        { Body, Channel.Y, (0, -140), (0.34f, 0, Ease.OutBack) },
    });

    public static AnimatorController For(Entrance entrance) => entrance switch
    {
        Entrance.Pop => Pop,
        Entrance.Rise => Rise,
        _ => Fade,
    };

    /// <summary>Brings back a panel that was switched off while it was open, without its entrance.</summary>
    public static void ShowOpen(Node panel)
    {
        panel.Active = true;
        panel.Get<Animator>()?.Play(KeepOpen);
        panel.Get<Animator>()?.SetBool(ScreenManagerBase.OpenParameter, true);
    }

    private static AnimatorController Opening(Clip opening) =>
    [
        new AnimatorState("Closed", new Clip { { "", Channel.Alpha, (0, 0) } }, ScreenManagerEx.ClosedTag),
        new AnimatorState("Open", opening),
        new AnimatorState(KeepOpen),
        new Transition(KeepOpen, "Closed", Condition.False(ScreenManagerBase.OpenParameter)) { Duration = 0.15f },
        new Transition("Closed", "Open", Condition.True(ScreenManagerBase.OpenParameter)),
        new Transition("Open", "Closed", Condition.False(ScreenManagerBase.OpenParameter)) { Duration = 0.15f },
    ];
}
