namespace Vostrel.MRV;

/// <summary>The kinds of thing that can ask for the player's attention.</summary>
public enum BaseNodeType
{
    None,
    AvaterItem,
}

/// <summary>The places where a badge can show.</summary>
public enum ObserverType
{
    None,
    AvaterIcon,
}

/// <summary>
/// Decides which menu buttons wear a badge. Items register under a category, each category feeds observers, and an observer
/// shows its badge while it counts any. Everything is forgotten with the scene.
/// </summary>
public sealed class RedPointManager : ViewModel
{
    public const string BindName = nameof(RedPointManager);

    private readonly Dictionary<BaseNodeType, RedNodeItem> redNodeDic;
    private readonly Dictionary<ObserverType, RedNodeObserverItem> observerDic;

    /// <summary>The main menu's tree: new avatars light the avatar button.</summary>
    public RedPointManager() : this([new(BaseNodeType.AvaterItem, ObserverType.AvaterIcon)], [new(ObserverType.AvaterIcon)])
    {
    }

    public RedPointManager(RedNodeItem[] itemArray, RedNodeObserverItem[] observerArray)
    {
        redNodeDic = itemArray.ToDictionary(node => node.Category);
        observerDic = observerArray.ToDictionary(observer => observer.Observer);
    }

    public static RedPointManager? Instance => SceneInstance<RedPointManager>.Find();

    public bool AvaterIcon { get; private set => SetProperty(ref field, value); }

    public void AddItem(BaseNodeType category, object item)
    {
        if (redNodeDic.TryGetValue(category, out var node) && node.Items.Add(item))
            Refresh(node, 1);
    }

    public void RemoveItem(BaseNodeType category, object item)
    {
        if (redNodeDic.TryGetValue(category, out var node) && node.Items.Remove(item))
            Refresh(node, -1);
    }

    // A change travels two observers deep and no further, so observers that name each other cannot loop.
    private void Refresh(RedNodeItem node, int delta)
    {
        foreach (var observer in Configured(node.ObserverNodes))
        {
            Count(observer, delta);
            foreach (var next in Configured(observer.NextNodeItems))
                Count(next, delta);
        }
    }

    private IEnumerable<RedNodeObserverItem> Configured(ObserverType[] observers) =>
        observers.Where(observerDic.ContainsKey).Select(observer => observerDic[observer]);

    private void Count(RedNodeObserverItem observer, int delta)
    {
        observer.Count += delta;
        if (observer.Observer == ObserverType.AvaterIcon)
            AvaterIcon = observer.Count > 0;
    }

    /// <summary>A category, and the observers that it feeds.</summary>
    public sealed class RedNodeItem(BaseNodeType category, params ObserverType[] observerNodes)
    {
        public BaseNodeType Category => category;
        public ObserverType[] ObserverNodes => observerNodes;
        internal HashSet<object> Items { get; } = new(ReferenceEqualityComparer.Instance);
    }

    /// <summary>An observer, and those that it passes its changes on to.</summary>
    public sealed class RedNodeObserverItem(ObserverType observer, params ObserverType[] nextNodeItems)
    {
        public ObserverType Observer => observer;
        public ObserverType[] NextNodeItems => nextNodeItems;
        public int Count { get; internal set; }
    }
}
