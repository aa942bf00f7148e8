namespace Vostrel;

/// <summary>Shows one set of nodes while a value is true and another while it is false.</summary>
public sealed class BoolValueBinder(string sourcePath) : Binder
{
    public IReadOnlyList<Node> TrueTargets { get; init; } = [];

    public IReadOnlyList<Node> FalseTargets { get; init; } = [];

    public bool IsEnabled
    {
        set
        {
            foreach (var target in TrueTargets)
                target.Active = value;
            foreach (var target in FalseTargets)
                target.Active = !value;
        }
    }

    protected override void CreateBindings() => Follow(sourcePath, nameof(IsEnabled));
}
