namespace Vostrel;

/// <summary>Shows its targets, or with none its own node, while a value is true.</summary>
[Obsolete("Use Bind.Active.")]
public sealed class ControlEnableBinder(string sourcePath, params Node[] targets) : Binder
{
    public bool IsEnabled { set => Array.ForEach(targets is [] ? [Node] : targets, target => target.Active = value); }

    protected override void CreateBindings() => Follow(sourcePath, nameof(IsEnabled));
}
