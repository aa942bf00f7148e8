namespace Vostrel;

/// <summary>Hides and orders the views of a bound collection without touching the collection.</summary>
public interface ICollectionView
{
    /// <summary>Raised at the end of each refresh.</summary>
    event Action? ViewChanged;

    string Name { get; }

    /// <summary>How many views the last refresh left showing.</summary>
    int Count { get; }

    Predicate<object>? Filter { get; set; }

    Comparison<object>? Sort { get; set; }

    /// <summary>Applies the filter and the order. Every change of the collection does so too.</summary>
    void Refresh();
}

public sealed class CollectionView(string name, IReadOnlyDictionary<object, Node> bindingDictionary) : ICollectionView
{
    public event Action? ViewChanged;

    public string Name => name;

    public int Count { get; private set; }

    public Predicate<object>? Filter { get; set; }

    public Comparison<object>? Sort { get; set; }

    public void Refresh()
    {
        Count = 0;
        foreach (var (item, view) in bindingDictionary)
        {
            var shown = Filter?.Invoke(item) ?? true;
            view.Active = shown;
            if (shown)
                Count++;
        }

        if (Sort is not null)
        {
            foreach (var (position, item) in bindingDictionary.Keys.Order(Comparer<object>.Create(Sort)).Index())
                bindingDictionary[item].SiblingIndex = position;
        }

        ViewChanged?.Invoke();
    }
}
