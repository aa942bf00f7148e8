namespace Vostrel.Engine;

/// <summary>
/// What would otherwise be static: one value of each type for the running game. It goes when the game ends, so a
/// process can restart a game or run several side by side.
/// </summary>
public static class PerGame
{
    /// <summary>The game's one <typeparamref name="T"/>, made on first use, and disposed with the game if it can be.</summary>
    public static T Get<T>() where T : class, new() => Get(static () => new T());

    /// <inheritdoc cref="Get{T}()"/>
    public static T Get<T>(Func<T> create) where T : class
    {
        if (Find<T>() is { } existing)
            return existing;
        var created = create();
        Set(created);
        if (created is IDisposable disposable)
            App.Current.Owned.Push(disposable);
        return created;
    }

    /// <summary>The stored <typeparamref name="T"/>; null when there is none or it is a destroyed component.</summary>
    public static T? Find<T>() where T : class =>
        App.Current.Shared.GetValueOrDefault(typeof(T)) is T value and not Component { IsDestroyed: true } ? value : null;

    public static void Set<T>(T? value) where T : class => App.Current.Shared[typeof(T)] = value;
}
