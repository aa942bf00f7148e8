namespace Vostrel.MRV;

/// <summary>Asks for a badge from anywhere. In a scene without a <see cref="RedPointManager"/> it does nothing.</summary>
public static class RedPointUtility
{
    public static void AddItem(BaseNodeType category, object item) => RedPointManager.Instance?.AddItem(category, item);

    public static void RemoveItem(BaseNodeType category, object item) => RedPointManager.Instance?.RemoveItem(category, item);
}
