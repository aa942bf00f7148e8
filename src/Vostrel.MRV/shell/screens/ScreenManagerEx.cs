/*
 * Shows the screen named on top of a stack, by opening and closing panels until the open ones are
 * that screen's own. ChangeState, PushState and PopState edit the stack and then meet in
 * DoChangeState, which switches the current screen and its panels. A closing panel with an enabled
 * animator leaves the open set at once, but its node stays active until HideOnceClosed switches it
 * off. Sorting orders follow the panels' sibling order, so they are applied after the panels have
 * moved.
 */
namespace Vostrel.MRV;

/// <summary>A screen manager with an explicit stack, whose panels animate as they close and are sorted by their order.</summary>
public sealed class ScreenManagerEx : ScreenManagerBase
{
    /// <summary>The tag of the animator state in which a closing panel may be deactivated.</summary>
    public const string ClosedTag = "Closed";

    /// <summary>A saved stack, the bottom first.</summary>
    public sealed record StateMemento(IReadOnlyList<string> StateList);

    public static ScreenManagerEx? Instance => SceneInstance<ScreenManagerEx>.FindOrLog();

    /// <summary>The longest that a closing panel may animate, in seconds.</summary>
    public float MaxWaitTime { get; init; } = 10;

    public int PanelOrderStep { get; init; } = 10;
    public int StateStackCount => StateStack.Count;

    /// <summary>Replaces the top of the stack.</summary>
    public override void ChangeState(string stateName)
    {
        // TryPop tolerates an empty stack, so the first call, made on waking with startState,
        // simply lays the root.
        StateStack.TryPop(out var old);
        StateStack.Push(stateName);
        Trace($"ChangeState: {old} => {stateName}");
        DoChangeState(stateName);
    }

    public void PushState(string stateName)
    {
        Trace($"PushState: {CurrentState?.Name} => {stateName}");
        StateStack.Push(stateName);
        DoChangeState(stateName);
    }

    public void PopState()
    {
        // The last name is the root and stays, which also leaves the Peek below something to read.
        if (StateStack.Count <= 1)
        {
            Log.Warning($"Invalid operation. current state stack count {StateStack.Count}");
            return;
        }
        var popped = StateStack.Pop();
        Trace($"PopState: {popped} => {StateStack.Peek()}");
        DoChangeState(StateStack.Peek());
    }

    public override bool IsPanelOpened(Node panel)
    {
        if (!Panels.Contains(panel))
            Log.Error($"Invalid panel item {panel}");
        return base.IsPanelOpened(panel);
    }

    public bool IsPanelOpened(string panelName)
    {
        if (GetPanel(panelName) is { } panel)
            return IsPanelOpened(panel);
        Log.Error($"Invalid panel name {panelName}");
        return false;
    }

    /// <summary>
    /// A Stack enumerates from the top down, so Reverse puts the bottom first: A with B on top is
    /// saved as A, B, and pushing in that order rebuilds it.
    /// </summary>
    public StateMemento GetStateMemento() => new([.. StateStack.Reverse()]);

    public void SetStateStackMemento(StateMemento memento)
    {
        StateStack.Clear();
        foreach (var name in memento.StateList)
            StateStack.Push(name);
        // ChangeState pops the top and pushes the same name again, so the depth is kept. Peek
        // needs at least one saved name.
        ChangeState(StateStack.Peek());
    }

    /// <summary>Takes over the panels and screens of the scene's <see cref="ScreenManager"/>.</summary>
    public void CopyDataFromScreenManager()
    {
        var source = SceneInstance<ScreenManager>.Require();
        startState = source.startState;
        Panels.Clear();
        Panels.AddRange(source.Panels);
        States.Clear();
        // The new screens take only name and panels; tags and handlers registered on the source's
        // screens stay behind.
        States.AddRange(source.States.Select(state => new ScreenState(state.Name, state.Panels)));
    }

    public void ApplySortingOrder()
    {
        // Counts only open panels that have a SortingGroup, hindmost first: with a step of 10,
        // three of them get 0, 10 and 20.
        foreach (var (index, group) in GetOpenList().Select(panel => panel.Get<SortingGroup>()).OfType<SortingGroup>().Index())
            group.ApplySortingOrder(PanelOrderStep * index);
    }

    protected override void OnPanelsChanged() => ApplySortingOrder();

    protected override void Hide(Node panel)
    {
        // An inactive panel, or one without an enabled animator, has no closing animation to wait
        // for and is switched off directly.
        if (panel is { Active: true } && panel.Get<Animator>() is { Enabled: true } animator)
        {
            animator.SetBool(OpenParameter, false);
            StartRoutine(HideOnceClosed(panel, animator));
        }
        else
        {
            panel.Active = false;
        }
    }

    private void DoChangeState(string stateName)
    {
        if (SwitchTo(stateName) is not { } state)
            return;

        // A panel that belongs to both the old and the new screen falls out of both differences
        // below, so it stays open without being opened again.
        var open = GetOpenList();
        foreach (var panel in state.Panels.Except(open))
            OpenPanel(panel);
        foreach (var panel in open.Except(state.Panels))
            ClosePanel(panel);
        // The last panel listed ends up in front. This comes before ApplySortingOrder, which reads
        // the resulting order.
        foreach (var panel in state.Panels)
            panel.MoveToFront();
        ApplySortingOrder();
    }

    private IEnumerable<Wait> HideOnceClosed(Node panel, Animator animator)
    {
        var timer = new Timer(MaxWaitTime);
        var closed = false;
        while (true)
        {
            timer.Update();
            // ClosePanel took the panel out of the open set before this routine began, so finding
            // it there means it was opened again and must stay active.
            if (IsPanelOpened(panel))
            {
                Trace($"Cancel disable panel {panel}, panel opened.");
                yield break;
            }
            // The flag set below takes effect only on the next pass, after the wait, so a
            // reopening in between is noticed first.
            if (closed || timer.IsEnd)
                break;
            closed = !animator.IsInTransition() && animator.GetState().Tag == ClosedTag;
            yield return Wait.EndOfFrame;
        }

        if (closed)
            Trace($"DisablePanel {panel}");
        else
            Log.Warning($"Force disable panel {panel}, out of time.");
        panel.Active = false;
    }
}
