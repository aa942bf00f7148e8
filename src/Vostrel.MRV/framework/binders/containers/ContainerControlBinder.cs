namespace Vostrel;

/// <summary>Shows a collection as one view of a template for each item. New views go to the end of the container.</summary>
public sealed class ContainerControlBinder(string? sourcePath, Func<Node> itemPrefab) : Binder, IViewFactory
{
    private int viewIndex;

    /// <summary>The parent of the views; the binder's own node unless given.</summary>
    public Node? Container { get; init; }

    /// <summary>With a name, view models can filter and sort the views through <see cref="CollectionViewSource"/>.</summary>
    public string? CollectionViewName { get; init; }

    public bool UsePool { get; init; }

    private ViewSupply Supply => field ??= new ViewSupply(itemPrefab, UsePool);

    public Node CreateViewItem()
    {
        var view = Supply.Take();
        view.Name = $"{Supply.TemplateName} {viewIndex++}";
        view.SetParent(Container ?? Node);
        return view;
    }

    public void ReleaseViewItem(Node view) => Supply.Return(view);

    protected override void CreateBindings()
    {
        var binding = Own(new CollectionBinding(sourcePath, this));
        if (!string.IsNullOrEmpty(CollectionViewName))
            binding.InitCollectionView(CollectionViewName);
    }
}
