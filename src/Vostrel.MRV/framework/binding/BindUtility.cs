namespace Vostrel;

/// <summary>The view models' side of the binding manager: a missing source or a taken name is quietly left alone.</summary>
public static class BindUtility
{
    public static void AddSource(object? source, string name)
    {
        if (source is not null && BindingManager.Instance.GetSource(name) is null)
            BindingManager.Instance.AddSource(source, name);
    }

    public static void RemoveSource(object? source)
    {
        if (source is not null)
            BindingManager.Instance.RemoveSource(source);
    }
}
