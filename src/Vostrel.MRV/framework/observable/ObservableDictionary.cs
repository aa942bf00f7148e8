/*
 * Wraps an ordered dictionary and tells listeners what was changed. The indexer, Add, AddRange,
 * Remove by key and Clear alter the inner dictionary first and then call Announce, so handlers
 * already see the new contents. Calls that change nothing, such as storing an equal value,
 * removing a missing key or clearing an empty dictionary, stay silent. Handlers run inside the
 * changing call, and an exception from one reaches the caller with the change already made.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Vostrel;

/// <summary>
/// A dictionary in insertion order that announces every change: first its four properties, then the key and value pairs.
/// </summary>
public sealed class ObservableDictionary<TKey, TValue>
    : IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>, INotifyCollectionChanged, INotifyPropertyChanged
    where TKey : notnull
{
    public const string CountString = "Count";
    public const string IndexerName = "Item[]";
    public const string KeysName = "Keys";
    public const string ValuesName = "Values";

    private readonly OrderedDictionary<TKey, TValue> dictionary = [];

    public event CollectionChangedHandler? CollectionChanged;

    public event PropertyChangedHandler? PropertyChanged;

    /// <summary>While false, only the properties are announced.</summary>
    public bool IsNotifying { get; set; } = true;

    public int Count => dictionary.Count;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => dictionary.Keys;

    public ICollection<TValue> Values => dictionary.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    public TValue this[TKey key]
    {
        get => dictionary[key];
        set
        {
            // A new key goes through Add and is announced as an addition. A known key keeps its
            // place in the order, and only a differing value is stored and announced as a
            // replacement.
            if (!dictionary.TryGetValue(key, out var previous))
            {
                Add(key, value);
            }
            else if (!EqualityComparer<TValue>.Default.Equals(previous, value))
            {
                dictionary[key] = value;
                Announce(new(NotifyCollectionChangedAction.Replace,
                    KeyValuePair.Create(key, value), KeyValuePair.Create(key, previous)));
            }
        }
    }

    public void Add(TKey key, TValue value) => Add(KeyValuePair.Create(key, value));

    public void Add(KeyValuePair<TKey, TValue> item)
    {
        if (!dictionary.TryAdd(item.Key, item.Value))
            throw DuplicateKey();
        Announce(new(NotifyCollectionChangedAction.Add, changedItem: item));
    }

    /// <summary>Adds all of the entries, or none when one of their keys is taken.</summary>
    public void AddRange(IDictionary<TKey, TValue> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        if (items.Count == 0)
            return;
        // Checks the keys before the first one is added, so that a taken key leaves the dictionary
        // untouched.
        if (items.Keys.Any(ContainsKey))
            throw DuplicateKey();

        // The copy serves as the event's item list too, so later changes to the source do not
        // alter what handlers received. The whole batch makes one collection event.
        var added = items.ToArray();
        foreach (var (key, value) in added)
            dictionary.Add(key, value);
        Announce(new(NotifyCollectionChangedAction.Add, items: added));
    }

    public bool Remove(TKey key)
    {
        // Fetches the value while removing it, because the event must carry the full pair.
        if (!dictionary.Remove(key, out var value))
            return false;
        Announce(new(NotifyCollectionChangedAction.Remove, changedItem: KeyValuePair.Create(key, value)));
        return true;
    }

    /// <summary>Removes by key alone, and announces nothing.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => dictionary.Remove(item.Key);

    public void Clear()
    {
        if (Count == 0)
            return;
        dictionary.Clear();
        // A reset lists no items, so a handler that needs the removed entries must have kept them
        // itself.
        Announce(new(NotifyCollectionChangedAction.Reset));
    }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);

    /// <summary>
    /// Key and value must both match, whereas removing a pair looks at its key only.
    /// </summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => dictionary.Contains(item);

    /// <summary>
    /// The cast is needed because the inner dictionary implements this method only explicitly, for
    /// the interface.
    /// </summary>
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        ((ICollection<KeyValuePair<TKey, TValue>>)dictionary).CopyTo(array, arrayIndex);

    /// <summary>
    /// Lets foreach on the concrete type use the struct enumerator without boxing; the interface
    /// versions below box it. Changing the dictionary during such a loop makes the next step throw.
    /// </summary>
    public OrderedDictionary<TKey, TValue>.Enumerator GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static ArgumentException DuplicateKey() => new("An item with the same key has already been added.");

    private void Announce(NotifyCollectionChangedEventArgs change)
    {
        // All four names go out for each change, even for a replacement, which leaves the count
        // and the keys as they were.
        foreach (var name in (ReadOnlySpan<string>)[CountString, IndexerName, KeysName, ValuesName])
            PropertyChanged?.Invoke(this, name);
        if (IsNotifying)
            CollectionChanged?.Invoke(this, change);
    }
}
