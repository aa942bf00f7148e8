namespace Vostrel;

public delegate void CollectionChangedHandler(object sender, NotifyCollectionChangedEventArgs change);

/// <summary>A collection that announces each change just after making it.</summary>
public interface INotifyCollectionChanged
{
    event CollectionChangedHandler? CollectionChanged;
}
