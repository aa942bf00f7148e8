namespace Vostrel;

/// <summary>An event that is an object, so that a view model can offer it as a property for a one-shot effect.</summary>
public class ValueEvent<T>
{
    private Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void Invoke(T value) => listeners?.Invoke(value);
}

public sealed class BooleanEvent : ValueEvent<bool>;

public sealed class BoolValueEvent : ValueEvent<bool>;

public sealed class IntValueEvent : ValueEvent<int>;
