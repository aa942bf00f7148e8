namespace Vostrel;

/// <summary>Told with true when a view of a collection appears, and with false when it goes.</summary>
public delegate void NotifyCallback(ICollectionView collectionView, bool flag);

/// <summary>Lets a view model reach the views of its collections without knowing the panels that show them.</summary>
public sealed class CollectionViewSource
{
    private readonly Dictionary<object, List<ICollectionView>> collectionViewDictionary = [];
    private readonly Dictionary<object, List<NotifyCallback>> callbackDictionary = [];

    public static CollectionViewSource Instance => PerGame.Get<CollectionViewSource>();

    public void AddCollectionView(object collection, ICollectionView view)
    {
        collectionViewDictionary.AddToList(Given(collection, "source"), Given(view, "collectionView"));
        Notify(collection, view, true);
    }

    public void RemoveCollectionView(object collection, ICollectionView view)
    {
        if (collectionViewDictionary.RemoveFromList(Given(collection, "source"), Given(view, "collectionView")))
            Notify(collection, view, false);
    }

    /// <summary>Only later views are reported, so a view model calls this before it registers as a source.</summary>
    public void AddCallback(object collection, NotifyCallback callback) =>
        callbackDictionary.AddToList(Given(collection, "source"), Given(callback, "callback"));

    public void RemoveCallback(object collection, NotifyCallback callback) =>
        callbackDictionary.RemoveFromList(Given(collection, "source"), Given(callback, "callback"));

    private static T Given<T>(T? argument, string name) => argument ?? throw new ArgumentException($"{name} is null");

    private void Notify(object collection, ICollectionView view, bool flag)
    {
        foreach (var callback in callbackDictionary.GetValueOrDefault(collection)?.ToArray() ?? [])
            callback(view, flag);
    }
}
