namespace Vostrel.MRV;

/// <summary>Whether the back key returns to a screen.</summary>
public enum ScreenStateTag
{
    BackSpace,

    /// <summary>The screen leaves the back stack when another is entered from it.</summary>
    OnlyForward,
}

/// <summary>A named set of panels that are shown together, the last in front.</summary>
public sealed class ScreenState(string name, params IReadOnlyList<Node> panels)
{
    public event Action? EnterState;
    public event Action? ExitState;

    public string Name { get; } = name;
    public IReadOnlyList<Node> Panels { get; } = panels;
    public ScreenStateTag Tag { get; init; }

    internal void Enter() => EnterState?.Invoke();

    internal void Exit() => ExitState?.Invoke();
}
