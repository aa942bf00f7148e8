/*
 * Sends a dictionary of records as its difference from the last write, in three counted sections:
 * removed keys, added records, changed records. The writer compares live with lastSent and brings
 * lastSent up to date; the reader applies the sections in the same order. Nothing in the stream
 * marks a section's kind, so both methods must change together.
 */
namespace Vostrel;

public static partial class NetBufferExtension
{
    /// <summary>
    /// Writes the keys removed, the records added and the records changed since the previous write.
    /// <paramref name="lastSent"/> remembers that write: it holds the very records that <paramref name="live"/> held then.
    /// </summary>
    public static void WriteMessageDictionaryDelta<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue> live, IDictionary<TKey, TValue> lastSent)
        where TKey : notnull
        where TValue : class, IMessage, IMarkable
    {
        // Compares references, not contents: a record replaced under the same key is not kept, so
        // its key is both removed and added.
        bool Kept(TKey key) => live.TryGetValue(key, out var now) && lastSent.TryGetValue(key, out var then) && now == then;

        // Non-null for string keys, which then sort by ordinal rather than by culture; otherwise
        // null, and Order uses the key type's default comparer.
        var order = StringComparer.Ordinal as IComparer<TKey>;
        // All three lists are finished before lastSent changes, because Kept reads it. With
        // lastSent {a: X, b: Y} and live {a: X, b: Z, c: W}, removed is b, added is b and c, and
        // updated is a if X has dirty bits.
        var removed = lastSent.Keys.Where(key => !Kept(key)).Order(order).ToList();
        var added = live.Keys.Where(key => !Kept(key)).Order(order).ToList();
        var updated = live.Keys.Where(key => Kept(key) && live[key].DirtyFlags != 0).Order(order).ToList();

        foreach (var key in removed)
            lastSent.Remove(key);
        foreach (var key in added)
        {
            lastSent.Add(key, live[key]);
            // The reader starts from a new record, so every field is marked as changed before
            // Serialize runs.
            live[key].DirtyFlags = MarkableObject.AllDirty;
        }

        buffer.WriteCount(removed.Count);
        foreach (var key in removed)
            buffer.WriteBoxedObject(key);
        foreach (var section in (ReadOnlySpan<List<TKey>>)[added, updated])
        {
            buffer.WriteCount(section.Count);
            foreach (var key in section)
            {
                buffer.WriteBoxedObject(key);
                live[key].Serialize(buffer);
            }
        }
    }

    /// <summary>Applies a delta. A new record is filled before it is added, so listeners never see an empty one.</summary>
    public static void ReadMessageDictionaryDelta<TKey, TValue>(this MessageBuffer buffer, IDictionary<TKey, TValue> live)
        where TKey : notnull
        where TValue : class, IMessage, new()
    {
        TKey ReadKey() => (TKey)buffer.ReadBoxedObject(typeof(TKey));

        for (int count = buffer.ReadUInt16(); count > 0; count--)
            live.Remove(ReadKey());

        OrderedDictionary<TKey, TValue> added = [];
        for (int count = buffer.ReadUInt16(); count > 0; count--)
        {
            var record = new TValue();
            added.Add(ReadKey(), record);
            record.Deserialize(buffer);
        }

        foreach (var (key, record) in added)
            live.Add(key, record);

        // Changed records are filled in place, so the dictionary keeps the same objects.
        for (int count = buffer.ReadUInt16(); count > 0; count--)
        {
            var key = ReadKey();
            if (!live.TryGetValue(key, out var record))
                throw new ArgumentException($"Invalid key {key}");
            record.Deserialize(buffer);
        }
    }
}
