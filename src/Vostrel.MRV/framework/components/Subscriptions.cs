namespace Vostrel;

/// <summary>Subscriptions that end when a component is destroyed, so that nothing longer-lived keeps calling it.</summary>
public static class Subscriptions
{
    /// <summary><c>this.Listen(() => client.Replied += OnReply, () => client.Replied -= OnReply);</c></summary>
    public static void Listen(this Component listener, Action subscribe, Action unsubscribe)
    {
        subscribe();
        listener.Destroyed += unsubscribe;
    }

    /// <summary>Makes another model a binding source for as long as the component lives, unless the name is taken.</summary>
    public static void Offer(this Component owner, object source, string name) =>
        owner.Listen(() => BindUtility.AddSource(source, name), () => BindUtility.RemoveSource(source));

    public static void Listen<T>(this Component listener, ValueEvent<T> source, Action<T> handler) =>
        listener.Listen(() => source.AddListener(handler), () => source.RemoveListener(handler));

    public static void Listen(this Component listener, INotifyCollectionChanged source, CollectionChangedHandler handler) =>
        listener.Listen(() => source.CollectionChanged += handler, () => source.CollectionChanged -= handler);

    /// <summary>Calls the handler whenever the source announces that property, or all of them.</summary>
    public static void Listen(this Component listener, INotifyPropertyChanged source, string propertyName, Action handler)
    {
        void OnChanged(object sender, string? changed)
        {
            if (changed is null || changed == propertyName)
                handler();
        }

        listener.Listen(() => source.PropertyChanged += OnChanged, () => source.PropertyChanged -= OnChanged);
    }
}
