namespace Vostrel.Engine;

/// <summary>A way from one state to another, taken when all its conditions hold; with none, at the end of the clip.</summary>
public sealed class Transition(string from, string to, params Condition[] when)
{
    /// <summary>As the state to come from: every state but the one it leads to.</summary>
    public const string Any = "*";

    public string From { get; } = from;

    public string To { get; } = to;

    public IReadOnlyList<Condition> When { get; } = when;

    /// <summary>The normalised time that the state must have reached.</summary>
    public float ExitTime { get; init; } = when.Length == 0 ? 1 : 0;

    /// <summary>Seconds of cross-fade, during which the old state is still the current one.</summary>
    public float Duration { get; init; }
}

/// <summary>A test of an animator's parameter. Parameters need no declaring, and are false or 0 until they are set.</summary>
public sealed class Condition
{
    private Condition(string parameter, Func<float, bool> holds, bool isTrigger = false) =>
        (Parameter, Holds, IsTrigger) = (parameter, holds, isTrigger);

    internal string Parameter { get; }

    internal Func<float, bool> Holds { get; }

    internal bool IsTrigger { get; }

    /// <summary>The trigger is set; taking the transition resets it.</summary>
    public static Condition Trigger(string name) => new(name, value => value != 0, isTrigger: true);

    public static Condition True(string name) => new(name, value => value != 0);

    public static Condition False(string name) => new(name, value => value == 0);

    public static Condition Equal(string name, int number) => new(name, value => value == number);
}
