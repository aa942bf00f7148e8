namespace Vostrel;

/// <summary>Switches widgets on and off: those given, or the one on its own node.</summary>
public sealed class InteractableBinder(string sourcePath, params Widget[] targets) : Binder
{
    public bool Interactable
    {
        set
        {
            foreach (var target in targets)
                target.Interactable = value;
        }
    }

    protected override void CreateBindings()
    {
        if (targets is [])
            targets = [Node.Require<Widget>()];
        Follow(sourcePath, nameof(Interactable));
    }
}
