namespace Vostrel;

/// <summary>Keeps a dictionary of lists free of empty ones.</summary>
public static class ListDictionaryExtension
{
    public static void AddToList<TKey, T>(this Dictionary<TKey, List<T>> lists, TKey key, T item) where TKey : notnull
    {
        if (!lists.TryGetValue(key, out var list))
            lists.Add(key, list = []);
        list.Add(item);
    }

    /// <summary>Returns whether the key had a list.</summary>
    public static bool RemoveFromList<TKey, T>(this Dictionary<TKey, List<T>> lists, TKey key, T item) where TKey : notnull
    {
        if (!lists.TryGetValue(key, out var list))
            return false;
        list.Remove(item);
        if (list.Count == 0)
            lists.Remove(key);
        return true;
    }
}
