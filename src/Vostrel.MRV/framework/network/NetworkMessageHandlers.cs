namespace Vostrel;

/// <summary>Takes an incoming message whose read position stands just behind its id.</summary>
public delegate void NetworkMessageDelegate(MessageBuffer message);

/// <summary>The handler of each 16-bit message id.</summary>
public sealed class NetworkMessageHandlers
{
    private static readonly ConsoleLogger Logger = new(typeof(NetworkMessageHandlers));

    private readonly Dictionary<ushort, NetworkMessageDelegate> handlers = [];

    public void RegisterHandler(ushort msgType, NetworkMessageDelegate? handler)
    {
        if (handler is null)
        {
            Logger.Error("Handler is null");
            return;
        }

        if (handlers.ContainsKey(msgType))
            Logger.Warn("Replace replace {0}", msgType);
        Logger.Trace("RegisterHandler msgType: {0} handler {1}", msgType, handler.Method);
        handlers[msgType] = handler;
    }

    public void UnregisterHandler(ushort msgType)
    {
        if (handlers.Remove(msgType))
            Logger.Trace("UnregisterHandler msgType: {0}", msgType);
        else
            Logger.Warn("Unregistered msgType {0}", msgType);
    }

    /// <summary>Joins another table, whose ids must all be new.</summary>
    public void AddHandlers(NetworkMessageHandlers other)
    {
        foreach (var (msgType, handler) in other.handlers)
            handlers.Add(msgType, handler);
    }

    public NetworkMessageDelegate? GetHandler(ushort msgType) => handlers.GetValueOrDefault(msgType);
}
