namespace Vostrel.MRV;

/// <summary>Reports what the player does to the analytics provider.</summary>
public sealed class AnalyticsManager : Component
{
    private readonly IAnalyticsProvider currentProvider = new CloudAnalyticsProvider();
    private readonly OrderedDictionary<Type, object> eventDictionary = [];
    private readonly Dictionary<Type, string> cachedDictionary = [];

    public static AnalyticsManager? Instance => SceneInstance<AnalyticsManager>.Known;

    public bool EnableDebug { get; init; }

    public string AppKey { get; init; } = "";

    public string ChannelId { get; init; } = "";

    /// <summary>Whether an object of the type can be an event: a bare number or flag has no name to go by.</summary>
    public static bool CheckEventType(Type type) => !type.IsPrimitive && (type.IsValueType || type.IsClass);

    /// <summary>Sends a name, a member of an enumeration or an event record.</summary>
    public void SendEvent(object? e)
    {
        if (e is null)
            Log.Warning("event is null");
        else if (!CheckEventType(e.GetType()))
            Log.Error($"Invalid event type {e.GetType().Name}");
        else
            currentProvider.SendEvent(e);
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> dictionary) =>
        currentProvider.SendEvent(eventName, dictionary);

    public void Use(string item, int amount, double price) => currentProvider.Use(item, amount, price);

    public void Buy(string item, int amount, double price) => currentProvider.Buy(item, amount, price);

    public void StartLevel(string level) => currentProvider.StartLevel(level);

    public void CompleteLevel(string level, int starNumber) => currentProvider.CompleteLevel(level, starNumber);

    public void FailLevel(string level) => currentProvider.FailLevel(level);

    /// <summary>Keeps an event for <see cref="SendAll"/>, in place of an earlier one of its type.</summary>
    public void PostEvent(object? e)
    {
        if (e is null)
            Log.Warning("event is null");
        else
            eventDictionary[e.GetType()] = e;
    }

    /// <summary>Sends the kept events that differ from the last of their type.</summary>
    public void SendAll()
    {
        foreach (var (type, e) in eventDictionary)
        {
            var text = e.ToJson();
            if (cachedDictionary.GetValueOrDefault(type) != text)
                SendEvent(e);
            cachedDictionary[type] = text;
        }

        eventDictionary.Clear();
    }

    protected override void OnWake()
    {
        SceneInstance<AnalyticsManager>.Register(this);
        currentProvider.EnableDebug = EnableDebug;
        currentProvider.Init(AppKey, ChannelId);
    }

    protected override void OnApplicationPause(bool paused) => currentProvider.ApplicationPause(paused);

    protected override void OnApplicationQuit() => currentProvider.ApplicationQuit();
}
