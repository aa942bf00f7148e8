/*
 * Base for states without sub-states: it holds the owner and the machine for subclasses, whose
 * overrides supply the behaviour, since the hooks for entering, leaving and ticking do nothing
 * here.
 */
namespace Vostrel;

/// <summary>A plain state, named after its class unless given a name.</summary>
public class State<T> : IState
{
    protected readonly T owner;
    protected readonly HierarchicalStateMachine hsm;

    public State(T owner, HierarchicalStateMachine hsm, string? name = null)
    {
        this.owner = owner;
        this.hsm = hsm;
        Name = name ?? GetType().Name;
    }

    public virtual string Name { get; }

    public virtual string HierachicalName => Name;

    public virtual void OnEnter()
    {
    }

    public virtual void OnExit()
    {
    }

    /// <summary>
    /// Reached when a change to "A::B" names a state A that is not composite.
    /// </summary>
    public virtual void OnStateChange(string newState) => throw new NotImplementedException($"{Name} has no sub-states");

    public virtual void Update()
    {
    }

    public virtual void FixedUpdate()
    {
    }

    public override string ToString() => HierachicalName;
}
