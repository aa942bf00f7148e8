namespace Vostrel;

/// <summary>
/// States addressed by name. A requested change waits for the next <see cref="Update"/>; the last request wins.
/// </summary>
public sealed class HierarchicalStateMachine(bool enableDebug = false, object? owner = null)
{
    private Dictionary<string, IState> nameDictionary = [];
    private string? pendingStateChange;
    private bool currentOverwriteFlag = true;

    /// <summary>Raised after every change with the full names of the previous and the current state.</summary>
    public event Action<string?, string?>? StateChanged;

    public IState? CurrentState { get; private set; }

    public IState? PreviousState { get; private set; }

    public string? CurrentStateName => CurrentState?.HierachicalName;

    public string? PreviousStateName => PreviousState?.HierachicalName;

    private IState Running => CurrentState ?? throw new InvalidOperationException("The state machine was not initialised");

    /// <summary>Takes the top-level states and enters the default one at once.</summary>
    public void Init(IEnumerable<IState> states, string defaultState)
    {
        nameDictionary = states.ToDictionary(state => state.Name);
        DoChangeState(defaultState);
    }

    /// <summary>Applies the pending request, then ticks the current state. A request made while entering is dropped.</summary>
    public void Update()
    {
        if (pendingStateChange is not null)
            DoChangeState(pendingStateChange);
        CleanPendingState();
        Running.Update();
    }

    /// <summary>Requests a change. With <paramref name="overwriteFlag"/> false no later request can replace this one.</summary>
    public void ChangeState(string stateName, bool overwriteFlag = true)
    {
        if (pendingStateChange is not null)
        {
            if (enableDebug)
            {
                Log.Warning(currentOverwriteFlag
                    ? $"ChangeState will replace state {pendingStateChange} with {stateName}"
                    : $"Reject state changing from {pendingStateChange} to {stateName}", owner);
            }

            if (!currentOverwriteFlag)
                return;
        }

        pendingStateChange = stateName;
        currentOverwriteFlag = overwriteFlag;
    }

    /// <summary>Changes at once and cancels the pending request.</summary>
    public void ForceChangeState(string stateName)
    {
        DoChangeState(stateName);
        CleanPendingState();
    }

    public void CleanPendingState()
    {
        pendingStateChange = null;
        currentOverwriteFlag = true;
    }

    /// <summary>Changes at once and leaves the pending request alone.</summary>
    public void DoChangeState(string stateName)
    {
        PreviousState = CurrentState;
        var path = stateName.Split("::", StringSplitOptions.RemoveEmptyEntries);
        if (path.Length is not (1 or 2))
        {
            LogInvalid(stateName);
            return;
        }

        // An unknown top-level name keeps the current state entered: the machine always needs one to tick, and
        // leaving it with no successor would tick a state that has been left.
        if (Find(nameDictionary, path[0]) is not { } state)
            return;

        if (path is [_, var subState])
        {
            if (state != CurrentState)
            {
                CurrentState?.OnExit();
                Log.Warning($"Transfer to internal state {CurrentState?.Name}", owner);
            }

            state.OnStateChange(subState);
        }
        else
        {
            CurrentState?.OnExit();
            Trace($"Change state from {CurrentState} to {state}");
            CurrentState = state;
            state.OnEnter();
        }

        StateChanged?.Invoke(PreviousStateName, CurrentStateName);
    }

    public IState? GetStateByName(string stateName) => nameDictionary.GetValueOrDefault(stateName);

    /// <summary>Whether the current top-level state has one of the names. "A::B" never matches.</summary>
    public bool In(params ReadOnlySpan<string> stateNames) => stateNames.Contains(Running.Name);

    internal IState? Find(Dictionary<string, IState> states, string stateName)
    {
        if (!states.TryGetValue(stateName, out var state))
            LogInvalid(stateName);
        return state;
    }

    internal void Trace(string line)
    {
        if (enableDebug)
            Log.Info(line, owner);
    }

    private void LogInvalid(string stateName) => Log.Error($"Invalid state name: {stateName}", owner);
}
