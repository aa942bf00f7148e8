namespace Vostrel;

/// <summary>Hands a component of the scene to a view model's property, whenever the source arrives.</summary>
public sealed class ComponentGetter(string sourcePath, Component? targetComponent) : Binder
{
    public Component? TargetComponent => targetComponent;

    protected override void CreateBindings()
    {
        if (targetComponent is null)
            Log.Warning("targetComponent is null", Node);
        Own(new Binding(sourcePath, this, nameof(TargetComponent), BindingMode.OneWayToSource));
    }
}
