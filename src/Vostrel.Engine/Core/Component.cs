namespace Vostrel.Engine;

/// <summary>
/// A behaviour on a node. It wakes once, when its node first becomes active in the scene; is enabled and disabled with
/// the node and its own switch; starts once, before its first update; and is destroyed once, if it ever woke.
/// An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component : INodePart
{
    private Node? node;
    private bool enabled = true;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The component's own switch. A disabled component still wakes, and its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            node?.App?.NoteHierarchyChange();
            Sync();
        }
    }

    /// <summary>Whether it is enabled on an active node: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAttached => node is not null;

    public bool HasWoken { get; private set; }

    public bool HasStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Raised after <see cref="OnDestroy"/>, for whatever must be released with the component.</summary>
    public event Action? Destroyed;

    internal List<Routine>? Routines { get; private set; }

    private LifeCycle LifeCycle => (Node.App ?? App.Current).LifeCycle;

    /// <summary>Runs the first step now and the others as their waits end, until the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Node is not { ActiveInHierarchy: true, App: { } app } || IsDestroyed)
        {
            Log.Error($"{this} cannot start a routine while its node is inactive.");
            routine.Stop();
            return routine;
        }
        (Routines ??= []).Add(routine);
        app.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes the component off its node at the end of this frame.</summary>
    public void Destroy() => LifeCycle.DestroyLater(this);

    /// <summary>Takes the component off its node within this call.</summary>
    public void DestroyNow()
    {
        Enabled = false;
        End();
        node?.Detach(this);
    }

    public override string ToString() => node is null ? GetType().Name : $"{GetType().Name} on {node.Path}";

    void INodePart.AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} cannot be put on a second node.");
        node = owner;
        OnAttach();
        owner.Attach(this);
    }

    /// <summary>Called while the tree is being built, as the component is put on its node.</summary>
    protected virtual void OnAttach() { }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Called after every update, routine and animation of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Called with true when the window is minimised, and with false when it is back.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>Called once as the game ends, before anything is disabled.</summary>
    protected virtual void OnApplicationQuit() { }

    /// <summary>Called, once woken, when the size or pivot of the node's rectangle changed.</summary>
    protected internal virtual void OnRectResized() { }

    /// <summary>Called, once woken, when a child came, went, changed its place or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Called, once woken, when the node or one of its ancestors got another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>Brings the callbacks in line with the flags. Any callback may change those, so each step looks again.</summary>
    internal void Sync()
    {
        if (node is null || IsDestroyed)
            return;
        if (node.ActiveInHierarchy && !HasWoken)
        {
            HasWoken = true;
            Notify(static component => component.OnWake());
        }

        var shouldRun = enabled && node.ActiveInHierarchy && !IsDestroyed;
        if (shouldRun && !IsRunning)
        {
            IsRunning = true;
            LifeCycle.Add(this);
            Notify(static component => component.OnEnable());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            LifeCycle.Remove(this);
            Notify(static component => component.OnDisable());
        }

        if (!node.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void Start()
    {
        if (!IsRunning || HasStarted)
            return;
        HasStarted = true;
        Notify(static component => component.OnStart());
    }

    internal void Update() => Notify(static component => component.OnUpdate());

    internal void LateUpdate() => Notify(static component => component.OnLateUpdate());

    internal void Pause(bool paused) => Notify(component => component.OnApplicationPause(paused));

    internal void Quit() => Notify(static component => component.OnApplicationQuit());

    internal void End()
    {
        if (IsDestroyed)
            return;
        // A node can be destroyed from a callback of its own deactivation, before this component has had its turn.
        Sync();
        IsDestroyed = true;
        StopAllRoutines();
        Notify(static component => component.OnDestroy());
        Log.Guard(Destroyed, this);
        Destroyed = null;
    }

    internal void Notify(Action<Component> callback)
    {
        if (!HasWoken)
            return;
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
