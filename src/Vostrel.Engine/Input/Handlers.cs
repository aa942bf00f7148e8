namespace Vostrel.Engine;

/// <summary>Finds and calls the components that handle an input event.</summary>
internal static class Handlers
{
    /// <summary>The nearest running <typeparamref name="T"/> on the node or above it.</summary>
    public static T? Find<T>(Node? node, Func<T, bool>? accepts = null) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T handler && accepts?.Invoke(handler) != false)
                    return handler;
            }
        }
        return null;
    }

    public static Node? FindNode<T>(Node? node, Func<T, bool>? accepts = null) where T : class =>
        (Find(node, accepts) as Component)?.Node;

    /// <summary>Calls every running <typeparamref name="T"/> on the node.</summary>
    public static void Send<T>(Node? node, Action<T> call) where T : class
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is { IsRunning: true } and T handler)
                component.Notify(_ => call(handler));
        }
    }
}
