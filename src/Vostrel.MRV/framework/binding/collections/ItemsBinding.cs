using System.Collections;
using System.Runtime.CompilerServices;

namespace Vostrel;

/// <summary>
/// Follows the collection in a property of the source, or the source itself when there is no path: its changes, and its
/// replacement by another. A property that turns null shows nothing until it holds a collection again.
/// </summary>
public abstract class ItemsBinding<TItems>(string? sourcePath) : IBinding where TItems : class, IEnumerable
{
    private object? source;

    public bool IsBinded => source is not null;

    public bool BindToProperty => !string.IsNullOrEmpty(sourcePath);

    protected TItems? ItemsSource { get; private set; }

    /// <summary>Who the views belong to, for the log.</summary>
    protected abstract object Owner { get; }

    public void Bind(object source)
    {
        Unbind();
        var value = ReadItems(source);
        if (value is not TItems items)
        {
            Log.Error($"Source {value} is not {typeof(TItems).Name} object.", $"{sourcePath} for {Owner}");
            return;
        }

        this.source = source;
        if (BindToProperty && source is INotifyPropertyChanged notifier)
            notifier.PropertyChanged += OnSourceChanged;
        Follow(items);
    }

    public void Unbind()
    {
        if (BindToProperty && source is INotifyPropertyChanged notifier)
            notifier.PropertyChanged -= OnSourceChanged;
        Follow(null);
        source = null;
    }

    public override string ToString() => $"{GetType().Name} ({RuntimeHelpers.GetHashCode(this):X8})";

    protected abstract void Show(TItems items);

    protected abstract void Hide(TItems items);

    protected abstract void OnCollectionChanged(object sender, NotifyCollectionChangedEventArgs change);

    private object? ReadItems(object from) =>
        string.IsNullOrEmpty(sourcePath) ? from : BindingUtility.GetPropertyValue(from, sourcePath);

    private void Follow(TItems? items)
    {
        if (items == ItemsSource)
            return;

        if (ItemsSource is { } previous)
        {
            (previous as INotifyCollectionChanged)?.CollectionChanged -= OnCollectionChanged;
            ItemsSource = null;
            Hide(previous);
        }

        if (items is not null)
        {
            ItemsSource = items;
            (items as INotifyCollectionChanged)?.CollectionChanged += OnCollectionChanged;
            Show(items);
        }
    }

    // An announcement without a name is not taken for a new collection: it would rebuild every list on the screen.
    private void OnSourceChanged(object sender, string? propertyName)
    {
        if (BindingUtility.IsExpectedSender(sender, source) && propertyName == sourcePath)
            Follow(ReadItems(sender) as TItems);
    }
}
