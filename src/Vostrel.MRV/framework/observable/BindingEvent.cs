namespace Vostrel;

/// <summary>The handlers of one bindable object's property changes.</summary>
public sealed class BindingEvent
{
    private readonly List<PropertyChangedHandler> actionList = [];

    public int Count => actionList.Count;

    public void Add(PropertyChangedHandler? handler)
    {
        if (handler is not null)
            actionList.Add(handler);
    }

    public void Remove(PropertyChangedHandler? handler)
    {
        if (handler is not null)
            actionList.Remove(handler);
    }

    /// <summary>
    /// Walks the live list: a handler added on the way is called too, and one removed makes the walk skip a place.
    /// </summary>
    public void Invoke(object sender, string? propertyName)
    {
        for (var i = 0; i < actionList.Count; i++)
            actionList[i](sender, propertyName);
    }

    /// <summary>Stores and announces a value that differs from the stored one.</summary>
    internal bool Set<T>(object sender, ref T storage, T value, string? propertyName)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        Invoke(sender, propertyName);
        return true;
    }

    /// <summary>The same for a value that lives elsewhere.</summary>
    internal bool Set<T>(object sender, T storage, T value, Action<T> updateAction, string? propertyName)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        updateAction(value);
        Invoke(sender, propertyName);
        return true;
    }
}
