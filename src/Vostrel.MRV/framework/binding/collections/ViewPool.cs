namespace Vostrel;

/// <summary>Keeps released views of one template, inactive beneath its own node, and hands out the oldest first.</summary>
public sealed class ViewPool(Func<Node> itemPrefab) : Component
{
    private readonly Queue<Node> freeObjects = new();

    public Func<Node> ItemPrefab => itemPrefab;

    public int PreloadCount { get; init; }

    public int PoolCapacity { get; init; } = 32;

    /// <summary>The name that the template gives its views, before a list renames them.</summary>
    public string TemplateName { get; private set; } = "";

    public Node GetViewItem()
    {
        if (!freeObjects.TryDequeue(out var view))
            return Build();
        view.Active = true;
        return view;
    }

    public void ReleaseViewItem(Node view)
    {
        if (freeObjects.Count < PoolCapacity && Node.IsAlive() && view.IsAlive())
            Keep(view);
        else
            ViewSupply.Discard(view);
    }

    protected override void OnWake()
    {
        for (var i = 0; i < PreloadCount; i++)
            Keep(Build());
    }

    private Node Build()
    {
        var view = itemPrefab();
        TemplateName = view.Name;
        return view;
    }

    private void Keep(Node view)
    {
        view.Active = false;
        view.SetParent(Node);
        freeObjects.Enqueue(view);
    }
}
