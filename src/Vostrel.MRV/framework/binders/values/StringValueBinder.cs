namespace Vostrel;

/// <summary>
/// Shows each node whose entry's name equals the value. With no entries, these are the children by their names.
/// </summary>
public sealed class StringValueBinder(string sourcePath, params (string Name, Node Target)[] values) : Binder
{
    public bool Inverted { get; init; }

    public string? StringValue
    {
        set
        {
            foreach (var (name, target) in values)
                target.Active = (name == value) != Inverted;
        }
    }

    protected override void CreateBindings()
    {
        if (values is [])
            values = [.. Node.Children.Select(child => (child.Name, child))];
        Follow(sourcePath, nameof(StringValue));
    }
}
