namespace Vostrel.MRV;

/// <summary>Switches a scene between its screens, and keeps the back stack. Panels close at once.</summary>
public sealed class ScreenManager : ScreenManagerBase
{
    public static ScreenManager? Instance => SceneInstance<ScreenManager>.Find();

    /// <summary>Leaves entering and going back to <see cref="ScreenManagerEx"/>.</summary>
    public bool UseExVersion { get; init; }

    /// <summary>Shows a screen without touching the back stack.</summary>
    public override void ChangeState(string stateName)
    {
        Trace($"ChangeState {stateName}");
        if (SwitchTo(stateName) is not { } state)
            return;

        var open = GetOpenList();
        foreach (var panel in open.Except(state.Panels))
            ClosePanel(panel);
        foreach (var panel in state.Panels)
        {
            if (open.Contains(panel))
                panel.MoveToFront();
            else
                OpenPanel(panel);
        }
    }

    public void EnterMenu(string menuName)
    {
        if (UseExVersion)
            ScreenManagerEx.Instance?.PushState(menuName);
        else if (Push(menuName))
            ChangeState(menuName);
    }

    /// <summary>Shows the last of the screens with the others beneath it in the back stack, and takes it off the list.</summary>
    public void EnterMenuList(List<string> menuNames)
    {
        var target = menuNames[^1];
        menuNames.Remove(target);
        if (menuNames.TrueForAll(Push))
            EnterMenu(target);
    }

    public void ExitCurrentMenu()
    {
        if (UseExVersion)
        {
            ScreenManagerEx.Instance?.PopState();
        }
        else if (StateStack.Count > 1)
        {
            StateStack.Pop();
            ChangeState(StateStack.Peek());
        }
    }

    public string GetCurrentMenuName() => StateStack.TryPeek(out var name) ? name : "";

    public bool Contains(string? menuName) => !string.IsNullOrEmpty(menuName) && StateStack.Contains(menuName);

    public void ResetMenuStateStack()
    {
        StateStack.Clear();
        StateStack.Push(startState);
    }

    protected override void OnWake()
    {
        ResetMenuStateStack();
        base.OnWake();
    }

    protected override void Hide(Node panel) => panel.Active = false;

    private bool Push(string menuName)
    {
        Trace($"ChangeState {menuName}");
        if (FindState(menuName) is null)
        {
            Log.Warning($"Invalid menu name {menuName}");
            return false;
        }

        var top = GetCurrentMenuName();
        if (menuName == top)
            return true;
        if (FindState(top) is { Tag: ScreenStateTag.OnlyForward })
            StateStack.Pop();
        StateStack.Push(menuName);
        return true;
    }
}
