namespace Vostrel;

/// <summary>
/// Finds the pool of a template among the pools on its node and beneath it. Of two for one template the first is used.
/// </summary>
public sealed class ViewPoolManager : Component
{
    private readonly Dictionary<Func<Node>, ViewPool> poolDictionary = [];

    public static ViewPoolManager? Instance => SceneInstance<ViewPoolManager>.FindOrLog();

    public ViewPool? GetPool(Func<Node> template)
    {
        if (!poolDictionary.TryGetValue(template, out var pool))
            Log.Warning($"Unregistered prefab {template().Name}");
        return pool;
    }

    protected override void OnWake()
    {
        SceneInstance<ViewPoolManager>.Register(this);
        foreach (var pool in Node.GetAllInChildren<ViewPool>())
            poolDictionary.TryAdd(pool.ItemPrefab, pool);
    }
}
