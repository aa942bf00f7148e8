namespace Vostrel;

/// <summary>A state with named sub-states, addressed as "A::B". Entering it enters its default sub-state.</summary>
public class CompositeState<T>(T owner, HierarchicalStateMachine hsm, string? name = null) : State<T>(owner, hsm, name)
{
    private Dictionary<string, IState> nameDictionary = [];
    private string defaultState = "";

    public bool IsCompositeState => true;

    /// <summary>The current sub-state; none while this state is not current.</summary>
    public IState? CurrentState { get; private set; }

    public override string HierachicalName => CurrentState is null ? Name : $"{Name}::{CurrentState.HierachicalName}";

    public void Init(IEnumerable<IState> states, string defaultState)
    {
        nameDictionary = states.ToDictionary(state => state.Name);
        this.defaultState = defaultState;
    }

    public IState? GetStateByName(string name) => nameDictionary.GetValueOrDefault(name);

    public override void OnEnter()
    {
        if (hsm.Find(nameDictionary, defaultState) is not { } state)
            return;
        hsm.Trace($"CompositeState::OnEnter {state}");
        CurrentState = state;
        state.OnEnter();
    }

    public override void OnExit()
    {
        CurrentState?.OnExit();
        hsm.Trace($"CompositeState::OnExit {CurrentState}");
        CurrentState = null;
    }

    /// <summary>Leaves the current sub-state, then enters the new one; an unknown name leaves no sub-state current.</summary>
    public override void OnStateChange(string newState)
    {
        CurrentState?.OnExit();
        if (hsm.Find(nameDictionary, newState) is not { } state)
        {
            CurrentState = null;
            return;
        }

        hsm.Trace($"Change sub state from {CurrentState} to {state}");
        CurrentState = state;
        state.OnEnter();
    }

    public override void Update() => CurrentState?.Update();

    public override void FixedUpdate() => CurrentState?.FixedUpdate();
}
