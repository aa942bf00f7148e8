namespace Vostrel;

/// <summary>One named state of a <see cref="HierarchicalStateMachine"/>.</summary>
public interface IState
{
    string Name { get; }

    /// <summary>The name followed by those of the current sub-states: "A::B".</summary>
    string HierachicalName { get; }

    void OnEnter();

    void OnExit();

    /// <summary>Tells a composite state to switch to one of its sub-states.</summary>
    void OnStateChange(string newState);

    void Update();

    /// <summary>A second tick for owners that want one. The machine never calls it.</summary>
    void FixedUpdate();
}
