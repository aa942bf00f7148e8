using System.Collections;

namespace Vostrel;

/// <summary>Supplies the views of a <see cref="ListDynamicBinding"/> and knows which indexes can be seen.</summary>
public interface IDynamicViewFactory
{
    Node CreateViewItem();

    void ReleaseViewItem(Node view);

    /// <summary>The indexes that should have views now, in ascending order.</summary>
    List<int> GetDynamicList();

    /// <summary>Lays out the views that exist.</summary>
    void RefreshView();
}

/// <summary>Keeps views only for the visible items of a list. Any change of the list builds them anew.</summary>
public sealed class ListDynamicBinding(string? sourcePath, IDynamicViewFactory factory) : ItemsBinding<IList>(sourcePath)
{
    public int Count => ItemsSource?.Count ?? 0;

    public Dictionary<int, Item> BindingDictionary { get; } = [];

    protected override object Owner => factory;

    /// <summary>Drops the views that left the window and makes those that entered it; the caller lays them out.</summary>
    public void UpdateItems()
    {
        if (ItemsSource is not { } items)
            return;

        var wanted = factory.GetDynamicList();
        foreach (var item in BindingDictionary.Values)
        {
            if (!wanted.Contains(item.Index))
                Release(item);
        }

        foreach (var index in wanted)
        {
            if (BindingDictionary.ContainsKey(index))
                continue;
            var item = new Item(factory.CreateViewItem(), index);
            BindingDictionary.Add(index, item);
            BindingUtility.SetViewSource(item.View, items[index]);
        }
    }

    protected override void Show(IList items) => Rebuild();

    protected override void Hide(IList items) => Rebuild();

    protected override void OnCollectionChanged(object sender, NotifyCollectionChangedEventArgs change) => Rebuild();

    private void Rebuild()
    {
        foreach (var item in BindingDictionary.Values)
            Release(item);
        UpdateItems();
        factory.RefreshView();
    }

    private void Release(Item item)
    {
        BindingDictionary.Remove(item.Index);
        BindingUtility.SetViewSource(item.View, null);
        factory.ReleaseViewItem(item.View);
    }

    public readonly record struct Item(Node View, int Index);
}
