/*
 * Turns items into views through a factory and follows the collection's changes. A dictionary from
 * item to view drives it all: views are added, found and released by item, and the optional
 * collection view reads the same dictionary to filter and sort. Each path that changes the views
 * ends in a refresh of that collection view, so its filter, order and count stay current.
 */
using System.Collections;

namespace Vostrel;

/// <summary>Keeps one view for each item of a collection, with the item as the source of the view's data context.</summary>
public sealed class CollectionBinding(string? sourcePath, IViewFactory factory) : ItemsBinding<IEnumerable>(sourcePath)
{
    /// <summary>
    /// Items are the keys, so they must be unique by Equals and keep their hash code while they are
    /// shown.
    /// </summary>
    private readonly Dictionary<object, Node> bindingDictionary = [];
    private CollectionView? collectionView;

    protected override object Owner => factory;

    /// <summary>
    /// Lets view models filter and sort the views, through <see cref="CollectionViewSource"/>. Call before binding.
    /// </summary>
    public void InitCollectionView(string name) => collectionView = new CollectionView(name, bindingDictionary);

    public void CreateCollection()
    {
        AddViews(ItemsSource ?? Array.Empty<object>());
        collectionView?.Refresh();
    }

    public void ClearCollection()
    {
        // The keys are copied because RemoveView takes entries out of the dictionary during the
        // loop.
        foreach (var item in bindingDictionary.Keys.ToArray())
            RemoveView(item);
        factory.ResetViewItem();
        collectionView?.Refresh();
    }

    protected override void Show(IEnumerable items)
    {
        // The views exist and are refreshed before the collection view is announced, so callbacks
        // meet a filled one.
        CreateCollection();
        if (collectionView is not null)
            CollectionViewSource.Instance.AddCollectionView(items, collectionView);
    }

    protected override void Hide(IEnumerable items)
    {
        ClearCollection();
        if (collectionView is not null)
            CollectionViewSource.Instance.RemoveCollectionView(items, collectionView);
    }

    protected override void OnCollectionChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        switch (change.Action)
        {
            case NotifyCollectionChangedAction.Add:
                AddViews(change.NewItems);
                break;
            case NotifyCollectionChangedAction.Remove:
                foreach (var item in change.OldItems)
                    RemoveView(item);
                break;
            case NotifyCollectionChangedAction.Replace:
                // Items are paired by position, so the first old item gives its place to the first
                // new one.
                foreach (var (oldItem, newItem) in change.OldItems.Cast<object>().Zip(change.NewItems.Cast<object>()))
                    ReplaceView(oldItem, newItem);
                break;
            case NotifyCollectionChangedAction.Move:
                var position = 0;
                // Listed items c, a, b get sibling indexes 0, 1, 2. For an unknown item the right
                // side is not evaluated, so it uses up no position.
                foreach (var item in change.NewItems)
                    ViewOf(item)?.SiblingIndex = position++;
                break;
            case NotifyCollectionChangedAction.Reset:
                ClearCollection();
                // ClearCollection has already refreshed the collection view, so the refresh below
                // is skipped.
                return;
            default:
                throw NotifyCollectionChangedEventArgs.Unhandled(change.Action);
        }

        collectionView?.Refresh();
    }

    private void AddViews(IEnumerable items)
    {
        foreach (var item in items)
            AddView(item);
    }

    private Node? AddView(object? item)
    {
        // The items "a", "b", "a" give two views and one logged error; the first "a" keeps its
        // view.
        if (item is null || bindingDictionary.ContainsKey(item))
        {
            Log.Error($"A bound collection holds a missing or repeated item {item}", Owner);
            return null;
        }

        // When the factory gives no view, the item is not recorded, so removing it later logs it
        // as unknown.
        if (factory.CreateViewItem() is not { } view)
            return null;
        bindingDictionary.Add(item, view);
        BindingUtility.SetViewSource(view, item);
        return view;
    }

    private void RemoveView(object item)
    {
        if (ViewOf(item) is not { } view)
            return;
        bindingDictionary.Remove(item);
        // The view's bindings let go of the item before the factory gets the view back.
        BindingUtility.SetViewSource(view, null);
        factory.ReleaseViewItem(view);
    }

    private void ReplaceView(object oldItem, object newItem)
    {
        // The place is read before the old view is released. This lookup does not log, since
        // RemoveView reports an unknown item itself; the new view then stays where the factory put
        // it.
        var position = bindingDictionary.GetValueOrDefault(oldItem)?.SiblingIndex;
        RemoveView(oldItem);
        if (AddView(newItem) is { } view && position is not null)
            view.SiblingIndex = position.Value;
    }

    private Node? ViewOf(object item)
    {
        if (!bindingDictionary.TryGetValue(item, out var view))
            Log.Error($"Unknown item {item}", Owner);
        return view;
    }
}
