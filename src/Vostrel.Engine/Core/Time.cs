namespace Vostrel.Engine;

/// <summary>The running game's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The factor on <see cref="Delta"/>, from the next frame on. At 0 updates still run.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>The sum of all scaled frame times.</summary>
    public static double Scaled => Clock.Scaled;

    /// <summary>The sum of all unscaled frame times.</summary>
    public static double Unscaled => Clock.Unscaled;

    /// <summary>The time since launch at the start of this frame; it goes on while the window is minimised.</summary>
    public static double Real => Clock.Real;

    public static int Frame => Clock.Frame;

    /// <summary>The wall clock in the player's time zone.</summary>
    public static DateTime Now => DateTime.SpecifyKind(App.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => App.Current.Host.Clock.GetUtcNow().UtcDateTime;

    private static FrameClock Clock => App.Current.Clock;
}
