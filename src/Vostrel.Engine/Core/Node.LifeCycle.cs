namespace Vostrel.Engine;

public partial class Node
{
    /// <summary>Whether the node, which must be at the top of the scene, outlives scene loads.</summary>
    internal bool IsKept { get; private set; }

    /// <summary>Moves the node to the top of the scene, where it survives every later scene load.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorldPlacement: true);
        IsKept = true;
    }

    /// <summary>Destroys the node and all beneath it at the end of this frame.</summary>
    public void Destroy()
    {
        if (App is null)
            DestroyNow();
        else
            App.LifeCycle.DestroyLater(this);
    }

    /// <summary>Disables and destroys the node and all beneath it within this call.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        active = false;
        RefreshActivity();

        var doomed = new List<Component>();
        MarkDestroyed(doomed);
        foreach (var component in doomed)
            component.End();

        var parent = Parent;
        LeaveParent();
        Parent = null;
        parent?.AnnounceChildrenChanged();
    }

    internal void Attach(Component component)
    {
        components.Add(component);
        drawingComponents = null;
        App?.NoteHierarchyChange();
        component.Sync();
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        drawingComponents = null;
        App?.NoteHierarchyChange();
    }

    internal void EnterScene(App app)
    {
        app.Scenes.Roots.Add(this);
        SetApp(app);
        RefreshActivity();
    }

    internal void AnnounceResized()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Notify(static component => component.OnRectResized());
    }

    private void AnnounceChildrenChanged()
    {
        App?.NoteHierarchyChange();
        for (var i = 0; i < components.Count; i++)
            components[i].Notify(static component => component.OnChildrenChanged());
    }

    private void AnnounceParentChanged()
    {
        if (App is null)
            return;
        for (var i = 0; i < components.Count; i++)
            components[i].Notify(static component => component.OnParentChanged());
        for (var i = 0; i < children.Count; i++)
            children[i].AnnounceParentChanged();
    }

    private void SetApp(App? app)
    {
        if (App == app)
            return;
        App = app;
        foreach (var child in children)
            child.SetApp(app);
    }

    // Every flag is set before the first callback runs, so that a waking component sees its whole tree as active.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        App?.NoteHierarchyChange();
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Sync();
    }

    private bool ShouldBeActive => active && App is not null && (Parent?.ActiveInHierarchy ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void MarkDestroyed(List<Component> doomed)
    {
        IsDestroyed = true;
        doomed.AddRange(components);
        foreach (var child in children)
            child.MarkDestroyed(doomed);
    }
}
