namespace Vostrel;

/// <summary>
/// A component that follows view-model properties. When it starts it hands its bindings to the nearest data context,
/// and when it is destroyed it takes them back. It never looks for a data context a second time.
/// </summary>
public abstract class Binder : Component
{
    /// <summary>The wording of <see cref="MissingContextMessage"/> for the binders of gestures and callbacks.</summary>
    protected const string NoDataContextForCommands = "Failed to find data context";

    private readonly List<IBinding> bindingList = [];
    private IDataContext? dataContext;

    protected virtual string MissingContextMessage => BindingUtility.NoDataContext;

    protected override void OnStart() => Connect();

    protected override void OnDestroy() => BindingUtility.RemoveBinding(bindingList, dataContext);

    /// <summary>Takes the widgets that the binder drives and calls <see cref="Follow"/> for each of its paths.</summary>
    protected abstract void CreateBindings();

    protected void Connect()
    {
        CreateBindings();
        BindingUtility.AddBinding(bindingList, Node, out dataContext, MissingContextMessage);
    }

    /// <summary>Binds a source path to a property of this binder or of another target. An empty path binds nothing.</summary>
    protected Binding? Follow(string? sourcePath, string targetPath, object? target = null, string? converterName = null)
    {
        var converter = ValueConverterProvider.Instance.GetValueConverter(converterName);
        return string.IsNullOrEmpty(sourcePath) ? null : Own(new Binding(sourcePath, target ?? this, targetPath, converter));
    }

    protected T Own<T>(T binding) where T : IBinding
    {
        bindingList.Add(binding);
        return binding;
    }

    /// <summary>A handler for a widget's event that sends the widget's value back to the source, if there is a binding.</summary>
    protected static Action<T> PushBack<T>(Binding? binding) => _ => binding?.UpdateSource();

    /// <summary>Moves a listener from the event object that a property held to the one that it gets.</summary>
    protected static void MoveListener(ref ValueEvent<bool>? current, ValueEvent<bool>? next, Action<bool> listener)
    {
        current?.RemoveListener(listener);
        current = next;
        next?.AddListener(listener);
    }
}
