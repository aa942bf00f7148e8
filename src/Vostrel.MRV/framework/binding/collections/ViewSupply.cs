namespace Vostrel;

/// <summary>
/// Where a list gets its views: the scene's pool of the template when it wants one and there is one, else the template.
/// </summary>
internal sealed class ViewSupply(Func<Node> template, bool usePool)
{
    private readonly ViewPool? pool = usePool ? ViewPoolManager.Instance?.GetPool(template) : null;

    public bool IsPooled => pool is not null;

    /// <summary>The template's own name for its views; known from the first view on.</summary>
    public string TemplateName { get; private set; } = "";

    /// <summary>Hides a view at once, so that no layout or tap finds it in the rest of the frame, and destroys it.</summary>
    public static void Discard(Node view)
    {
        view.Active = false;
        if (view.IsAlive())
            view.Destroy();
    }

    public Node Take()
    {
        var view = pool?.GetViewItem() ?? template();
        TemplateName = pool?.TemplateName ?? view.Name;
        view.Active = true;
        return view;
    }

    public void Return(Node view)
    {
        if (pool is null)
            Discard(view);
        else
            pool.ReleaseViewItem(view);
    }
}
