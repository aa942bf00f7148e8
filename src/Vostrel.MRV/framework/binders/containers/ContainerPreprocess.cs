namespace Vostrel;

/// <summary>Hands out a fixed set of views in order. Each is handed out once, until the next reset.</summary>
public sealed class ContainerPreprocess(IReadOnlyList<Node> items) : Component
{
    private int next;

    public Node? GetViewItem()
    {
        if (next < items.Count)
            return items[next++];
        Log.Error("Items count is empty.", this);
        return null;
    }

    public void ResetViewItems() => next = 0;

    // A view that waits for its item must not bind to the panel around it.
    protected override void OnAttach()
    {
        foreach (var item in items)
            item.GetOrAdd<DataContext>();
    }
}
