namespace Vostrel;

/// <summary>Holds a source and keeps a set of bindings bound to it.</summary>
public interface IDataContext
{
    /// <summary>Setting a source binds every binding anew; setting none unbinds them.</summary>
    object? Source { get; set; }

    bool IsBinded { get; }

    void AddBinding(IBinding? binding);

    void AddBinding(IEnumerable<IBinding> bindings);

    void RemoveBinding(IBinding? binding);

    void RemoveBinding(IEnumerable<IBinding> bindings);
}
