namespace Vostrel;

/// <summary>
/// Shows a collection on the hand-placed views of a <see cref="ContainerPreprocess"/>, which are never destroyed.
/// </summary>
public sealed class ConstantContainerControlBinder(string? sourcePath) : Binder, IViewFactory
{
    private ContainerPreprocess? preprocess;

    /// <summary>The parent that views move to when they get an item. Without one they stay where they are.</summary>
    public Node? Container { get; init; }

    public Node? CreateViewItem()
    {
        var view = preprocess?.GetViewItem();
        if (Container is not null)
            view?.SetParent(Container);
        return view;
    }

    public void ReleaseViewItem(Node view)
    {
    }

    public void ResetViewItem() => preprocess?.ResetViewItems();

    protected override void CreateBindings()
    {
        preprocess = Node.Get<ContainerPreprocess>();
        if (preprocess is null)
            Log.Error("preprocess is null", Node);
        Own(new CollectionBinding(sourcePath, this));
    }
}
