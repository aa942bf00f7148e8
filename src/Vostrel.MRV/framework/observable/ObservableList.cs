/*
 * Wraps a plain list and reports changes to two events, for generic callers and for untyped ones
 * that come through IList. Each mutator changes the inner list first and then calls Announce, so
 * handlers run synchronously and already see the new contents. The untyped members check and cast
 * their argument, then go through the typed ones, which keeps the announcements the same on both
 * routes.
 */
using System.Collections;
using static Vostrel.NotifyCollectionChangedAction;

namespace Vostrel;

/// <summary>A list that announces every change: first as a collection change, then as a change of its count.</summary>
public sealed class ObservableList<T> : IList<T>, IReadOnlyList<T>, IList, INotifyCollectionChanged, INotifyPropertyChanged
{
    private readonly List<T> list = [];

    public event CollectionChangedHandler? CollectionChanged;

    public event PropertyChangedHandler? PropertyChanged;

    /// <summary>While false, only the count is announced.</summary>
    public bool IsNotifying { get; set; } = true;

    public int Count => list.Count;

    public bool IsReadOnly => false;

    bool IList.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => this;

    public T this[int index]
    {
        get => list[index];
        set
        {
            // Read before the write, because the event carries the old value too. A bad index
            // throws here, with nothing changed or announced.
            var previous = list[index];
            list[index] = value;
            Announce(new(Replace, value, previous));
        }
    }

    object? IList.this[int index]
    {
        get => this[index];
        set => this[index] = Cast(value);
    }

    public void Add(T item) => Insert(Count, item);

    public void AddRange(IEnumerable<T> items)
    {
        // Copied first, so a lazy sequence runs only once and the event holds just the new items.
        // An empty sequence is still announced.
        var added = items.ToList();
        list.AddRange(added);
        Announce(new(NotifyCollectionChangedAction.Add, items: added));
    }

    public void Insert(int index, T item)
    {
        list.Insert(index, item);
        Announce(new(NotifyCollectionChangedAction.Add, changedItem: item));
    }

    /// <summary>Announces the removal even when the item was not in the list.</summary>
    public bool Remove(T item)
    {
        var removed = list.Remove(item);
        Announce(new(NotifyCollectionChangedAction.Remove, changedItem: item));
        return removed;
    }

    public void RemoveAt(int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        Announce(new(NotifyCollectionChangedAction.Remove, changedItem: item));
    }

    public void RemoveRange(int index, int count)
    {
        // The items are copied out while they are still in the list; after the removal the event
        // could not name them.
        var removed = list.GetRange(index, count);
        list.RemoveRange(index, count);
        Announce(new(NotifyCollectionChangedAction.Remove, items: removed));
    }

    public void Clear()
    {
        list.Clear();
        Announce(new(Reset));
    }

    public void Sort(Comparison<T> comparison) => Sort(Comparer<T>.Create(comparison));

    public void Sort(IComparer<T>? comparer = null)
    {
        list.Sort(comparer);
        // Passes the live list itself, not a copy, so a handler that keeps it will see later
        // changes.
        Announce(new(Move, items: list));
    }

    public int IndexOf(T item) => list.IndexOf(item);

    public bool Contains(T item) => list.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    public List<T> GetRange(int index, int count) => list.GetRange(index, count);

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int IList.Add(object? value)
    {
        Add(Cast(value));
        return Count - 1;
    }

    void IList.Insert(int index, object? value) => Insert(index, Cast(value));

    void IList.Remove(object? value)
    {
        // A value of the wrong type is ignored without an announcement, whereas Add and Insert
        // throw on it.
        if (IsItem(value))
            Remove(Cast(value));
    }

    bool IList.Contains(object? value) => ((IList)list).Contains(value);

    int IList.IndexOf(object? value) => ((IList)list).IndexOf(value);

    void ICollection.CopyTo(Array array, int index)
    {
        try
        {
            // Goes through a T[] so that Array.Copy can box or convert the elements for the
            // target, such as int into object[].
            Array.Copy(list.ToArray(), 0, array, index, Count);
        }
        catch (Exception error) when (error is ArrayTypeMismatchException or InvalidCastException)
        {
            throw new ArgumentException("Invalid array type", error);
        }
    }

    /// <summary>
    /// Null counts as an item only where T can hold it: yes for string or int?, no for int.
    /// </summary>
    private static bool IsItem(object? value) => value is T || (value is null && default(T) is null);

    private static T Cast(object? value) =>
        IsItem(value) ? (T)value! : throw new ArgumentException($"{value} is not a {typeof(T).Name}", nameof(value));

    /// <summary>
    /// PropertyChanged is raised for every change, even a replacement or a sort that leaves the
    /// count as it was.
    /// </summary>
    private void Announce(NotifyCollectionChangedEventArgs change)
    {
        if (IsNotifying)
            CollectionChanged?.Invoke(this, change);
        PropertyChanged?.Invoke(this, nameof(Count));
    }
}
