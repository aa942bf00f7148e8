/*
 * Pairs named sources with the data contexts that ask for those names. Each side is kept in two
 * dictionaries, one by name and one by object, which must change together. Whichever side arrives
 * second triggers the pairing: AddSource feeds the contexts already waiting, and AddDataContext
 * takes a source already present. Removing a source feeds null to its contexts but leaves them
 * registered.
 */
namespace Vostrel;

/// <summary>Brings sources and data contexts together by name, whichever of them comes first.</summary>
public sealed class BindingManager
{
    private readonly Dictionary<string, List<IDataContext>> dataContextDictionary = [];
    private readonly Dictionary<IDataContext, string> dataContextNameDictionary = [];
    private readonly Dictionary<string, object> sourceDictionary = [];
    /// <summary>
    /// Compares by reference, so two sources that are equal by their own Equals can still hold
    /// separate names.
    /// </summary>
    private readonly Dictionary<object, string> sourceNameDictionary = new(ReferenceEqualityComparer.Instance);

    public static BindingManager Instance => PerGame.Get<BindingManager>();

    public bool EnableDebug { get; set; }

    public object? GetSource(string name) => sourceDictionary.GetValueOrDefault(name);

    /// <summary>A name keeps its first source, and a source its first name.</summary>
    public void AddSource(object source, string name)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("name is null");
        if (source is null)
            throw new ArgumentException("source is null");

        Trace($"AddSource, name={name}, source={source}");
        // The name is tested first, so a source refused for a taken name is not recorded under it.
        // Otherwise removing that source later would drop the name's real holder.
        if (sourceDictionary.ContainsKey(name) || !sourceNameDictionary.TryAdd(source, name))
        {
            Log.Warning($"Source {name} is already added.");
            return;
        }

        // The source must be stored before feeding, because a context that registers during the
        // feed looks it up through GetSource.
        sourceDictionary.Add(name, source);
        Feed(name, source);
    }

    /// <summary>Unbinds the source's data contexts, which then wait for the next source of that name.</summary>
    public void RemoveSource(object source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Trace($"RemoveSource, source={source}");
        // An unknown source is ignored without a log, unlike an unknown data context, which is an
        // error.
        if (!sourceNameDictionary.Remove(source, out var name))
            return;
        sourceDictionary.Remove(name);
        Feed(name, null);
    }

    public void AddDataContext(IDataContext dataContext, string sourceName)
    {
        ArgumentNullException.ThrowIfNull(dataContext);
        ArgumentNullException.ThrowIfNull(sourceName);
        Trace($"AddDataContext: {dataContext}, require source: {sourceName}");
        // A context can wait for one name only; a second registration is refused and the first one
        // stays.
        if (!dataContextNameDictionary.TryAdd(dataContext, sourceName))
        {
            Log.Error($"DataContext {dataContext} is already registered.");
            return;
        }

        // Listed before the source is set, so a context that is removed while it binds is found
        // and taken out properly.
        dataContextDictionary.AddToList(sourceName, dataContext);
        if (GetSource(sourceName) is { } source)
            dataContext.Source = source;
    }

    public void RemoveDataContext(IDataContext dataContext)
    {
        ArgumentNullException.ThrowIfNull(dataContext);
        Trace($"RemoveDataContext: {dataContext}");
        if (!dataContextNameDictionary.Remove(dataContext, out var name))
        {
            Log.Error($"DataContext {dataContext} is unregistered.");
            return;
        }

        // Both records are gone before the source is cleared, so a feed already under way skips
        // this context.
        dataContextDictionary.RemoveFromList(name, dataContext);
        dataContext.Source = null;
    }

    private void Feed(string name, object? source)
    {
        if (!dataContextDictionary.TryGetValue(name, out var waiting))
            return;
        Trace(source is null ? $"UnbindSource: {name}" : $"BindSource: {name}");

        // A binding can wake a panel that registers for the same name, or destroy one that had.
        foreach (var dataContext in waiting.ToArray())
        {
            if (dataContextNameDictionary.ContainsKey(dataContext))
                dataContext.Source = source;
        }
    }

    private void Trace(string line)
    {
        if (EnableDebug)
            Log.Info(line);
    }
}
