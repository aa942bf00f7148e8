namespace Vostrel;

/// <summary>Ties the toggle on its node to a bool property, both ways.</summary>
public sealed class ToggleBinder(string sourcePath) : Binder
{
    protected override void CreateBindings()
    {
        var toggle = Node.Require<Toggle>();
        var push = PushBack<bool>(Follow(sourcePath, nameof(toggle.IsOn), toggle));
        this.Listen(() => toggle.ValueChanged += push, () => toggle.ValueChanged -= push);
    }
}
