using System.Collections;

namespace Vostrel;

public enum NotifyCollectionChangedAction
{
    Add,
    Remove,
    Replace,
    Move,
    Reset,
}

/// <summary>One change of a collection. It names the items and never their positions.</summary>
public sealed class NotifyCollectionChangedEventArgs
{
    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action)
    {
        if (action != NotifyCollectionChangedAction.Reset)
            throw new ArgumentException("Only support Reset");
        Action = action;
    }

    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action, object? changedItem)
        : this(action is NotifyCollectionChangedAction.Move ? throw Unhandled(action) : action, items: new[] { changedItem })
    {
    }

    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action, IList items)
    {
        Action = action;
        if (action is NotifyCollectionChangedAction.Add or NotifyCollectionChangedAction.Move)
            NewItems = items;
        else if (action is NotifyCollectionChangedAction.Remove)
            OldItems = items;
        else
            throw Unhandled(action);
    }

    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action, object? newItem, object? oldItem)
    {
        if (action != NotifyCollectionChangedAction.Replace)
            throw new ArgumentException("Only support Replace action");
        Action = action;
        NewItems = new[] { newItem };
        OldItems = new[] { oldItem };
    }

    public NotifyCollectionChangedAction Action { get; }

    /// <summary>What was added or put in place; for a move, the whole list in its new order. Otherwise empty.</summary>
    public IList NewItems { get; } = Array.Empty<object>();

    /// <summary>What was removed or replaced. Otherwise empty.</summary>
    public IList OldItems { get; } = Array.Empty<object>();

    public int NewStartingIndex => 0;

    public int OldStartingIndex => 0;

    internal static ArgumentException Unhandled(NotifyCollectionChangedAction action) => new($"Unhandled action {action}");
}
