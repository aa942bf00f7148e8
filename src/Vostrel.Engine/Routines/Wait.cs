namespace Vostrel.Engine;

/// <summary>What a routine yields: how long to wait before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, object? target = null) =>
        (Kind, Duration, Target) = (kind, duration, target);

    /// <summary>Until the next frame's updates have run.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame is complete.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal object? Target { get; }

    /// <summary>Scaled seconds: a paused game keeps waiting.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.Real, seconds);

    /// <summary>Until the condition holds; not at all if it does already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, target: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, target: steps);
}

internal enum WaitKind { Frame, EndOfFrame, Scaled, Real, Condition, Steps }
