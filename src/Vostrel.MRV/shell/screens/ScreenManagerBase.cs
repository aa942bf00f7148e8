namespace Vostrel.MRV;

/// <summary>What the two screen managers share: panels and screens by name, and how a panel opens.</summary>
public abstract class ScreenManagerBase : Component
{
    /// <summary>The bool of a panel's animator that says whether the panel is open.</summary>
    public const string OpenParameter = "Open";

    private readonly HashSet<Node> opened = [];

    /// <summary>The first screen, and the root of the back stack.</summary>
    public string startState { get; set; } = "";

    public List<Node> Panels { get; init; } = [];
    public List<ScreenState> States { get; init; } = [];
    public bool EnableDebug { get; init; }

    /// <summary>The screen that is shown.</summary>
    public ScreenState? CurrentState { get; private set; }

    protected Stack<string> StateStack { get; } = new();

    public abstract void ChangeState(string stateName);

    public Node? GetPanel(string name) => Panels.Find(panel => panel.Name == name);

    public virtual bool IsPanelOpened(Node panel) => opened.Contains(panel);

    /// <summary>The open panels, the hindmost first.</summary>
    public List<Node> GetOpenList() => [.. opened.OrderBy(panel => panel.SiblingIndex)];

    public void OpenPanel(Node panel)
    {
        Trace($"Open panel: {panel.Name}");
        opened.Add(panel);
        panel.Active = true;
        panel.MoveToFront();
        if (panel.Get<Animator>() is { Enabled: true } animator)
        {
            animator.Evaluate();
            animator.SetBool(OpenParameter, true);
        }
    }

    public void ClosePanel(Node panel)
    {
        Trace($"Close panel: {panel.Name}");
        opened.Remove(panel);
        Hide(panel);
    }

    public void OpenPanel(string panelName) => WithPanel(panelName, OpenPanel);

    public void ClosePanel(string panelName) => WithPanel(panelName, ClosePanel);

    public void TogglePanel(string panelName) => WithPanel(panelName, panel =>
    {
        if (panel.Active)
            ClosePanel(panel);
        else
            OpenPanel(panel);
    });

    public void RegisterStateEvent(string name, Action? enter, Action? exit)
    {
        if (KnownState(name) is not { } state)
            return;
        state.EnterState += enter;
        state.ExitState += exit;
    }

    public void UnregisterStateEvent(string name, Action? enter, Action? exit)
    {
        if (KnownState(name) is not { } state)
            return;
        state.EnterState -= enter;
        state.ExitState -= exit;
    }

    protected override void OnWake()
    {
        foreach (var panel in Panels)
            panel.Active = false;
        ChangeState(startState);
    }

    protected abstract void Hide(Node panel);

    /// <summary>Called after a panel was opened or closed by name.</summary>
    protected virtual void OnPanelsChanged() { }

    protected ScreenState? FindState(string name) => States.Find(state => state.Name == name);

    /// <summary>
    /// Makes the named screen current and raises the events; null, with a warning, when there is no such screen.
    /// </summary>
    protected ScreenState? SwitchTo(string stateName)
    {
        if (FindState(stateName) is not { } state)
        {
            Log.Warning($"Invalid state name {stateName}");
            return null;
        }
        CurrentState?.Exit();
        CurrentState = state;
        state.Enter();
        return state;
    }

    protected void Trace(string message)
    {
        if (EnableDebug)
            Log.Info(message);
    }

    private void WithPanel(string panelName, Action<Node> change)
    {
        if (GetPanel(panelName) is not { } panel)
        {
            Log.Error($"Invalid panel name {panelName}");
            return;
        }
        change(panel);
        OnPanelsChanged();
    }

    private ScreenState? KnownState(string name)
    {
        var state = FindState(name);
        if (state is null)
            Log.Error($"Unknown panel state {name}");
        return state;
    }
}
