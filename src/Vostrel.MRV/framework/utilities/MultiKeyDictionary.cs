namespace Vostrel;

/// <summary>A map of maps whose inner maps come into being when first asked for.</summary>
public sealed class MultiKeyDictionary<T1, T2, T3>
    where T1 : notnull
    where T2 : notnull
{
    private readonly Dictionary<T1, Dictionary<T2, T3>> maps = [];

    public Dictionary<T2, T3> this[T1 key] => maps.TryGetValue(key, out var inner) ? inner : maps[key] = [];

    public bool ContainsKey(T1 key1, T2 key2) => maps.TryGetValue(key1, out var inner) && inner.ContainsKey(key2);
}
