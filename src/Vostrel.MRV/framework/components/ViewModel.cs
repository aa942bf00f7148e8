namespace Vostrel;

/// <summary>
/// A bindable component that is a binding source from its start until it is destroyed.
/// An override of <see cref="OnStart"/> calls the base once its properties are ready: panels read them within that call.
/// </summary>
public abstract class ViewModel : BindableComponent
{
    protected ViewModel() => Destroyed += () => BindUtility.RemoveSource(this);

    /// <summary>The name that panels ask for; the class's own unless overridden.</summary>
    protected virtual string SourceName => GetType().Name;

    protected override void OnStart() => AddSource();

    /// <summary>Registers now, for a view model that cannot wait for its start. A second call does nothing.</summary>
    protected void AddSource() => BindUtility.AddSource(this, SourceName);
}
