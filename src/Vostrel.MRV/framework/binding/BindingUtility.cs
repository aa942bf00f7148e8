/*
 * Helpers that tie bindings to data contexts and views to items. AddBinding finds the data context
 * for a node and hands it back to the caller, who passes the same one to RemoveBinding when the
 * bindings go.
 */
using System.Runtime.CompilerServices;

namespace Vostrel;

/// <summary>What binders and bindings share.</summary>
public static class BindingUtility
{
    public const string NoDataContext = "Failed to find DataContext";

    public static IDataContext? FindDataContext(Node node) => node.GetInParents<IDataContext>();

    public static void AddBinding(IBinding binding, Node node, out IDataContext? dataContext) =>
        AddBinding([binding], node, out dataContext);

    /// <summary>Hands bindings to the nearest data context, or logs that there is none.</summary>
    public static void AddBinding(
        IEnumerable<IBinding> bindings, Node node, out IDataContext? dataContext, string missingMessage = NoDataContext)
    {
        dataContext = FindDataContext(node);
        if (dataContext is null)
            Log.Error(missingMessage, node);
        else
            dataContext.AddBinding(bindings);
    }

    /// <summary>
    /// A null context, as AddBinding gives when it found none, makes this do nothing.
    /// </summary>
    public static void RemoveBinding(IBinding binding, IDataContext? dataContext) => dataContext?.RemoveBinding(binding);

    public static void RemoveBinding(IEnumerable<IBinding> bindings, IDataContext? dataContext) =>
        dataContext?.RemoveBinding(bindings);

    public static object? GetPropertyValue(object obj, string propertyName)
    {
        ArgumentNullException.ThrowIfNull(obj, "obj is null");
        // An empty name is turned into null so that the same check refuses both.
        ArgumentNullException.ThrowIfNull(propertyName is "" ? null : propertyName, "propertyName is null");
        return PropertyAccessor.Find(obj, propertyName) is { } property
            ? property.Get(obj)
            : throw new ArgumentException($"Failed to find property {propertyName} in {obj}");
    }

    /// <summary>
    /// Does nothing when the node is null.
    /// </summary>
    public static void SetObjectActive(Node? node, bool value) => node?.Active = value;

    /// <summary>
    /// Compares by reference. An unbound caller passes a null source, so a late event is logged and
    /// refused; callers act only on true.
    /// </summary>
    internal static bool IsExpectedSender(object sender, object? source)
    {
        if (sender != source)
            Log.Warning($"Invalid sender {sender}:{RuntimeHelpers.GetHashCode(sender)}");
        return sender == source;
    }

    /// <summary>Makes an item the source of its view. A view's template need not list a data context of its own.</summary>
    internal static void SetViewSource(Node view, object? item) =>
        (view.Get<IDataContext>() ?? view.Add(new DataContext())).Source = item;
}
