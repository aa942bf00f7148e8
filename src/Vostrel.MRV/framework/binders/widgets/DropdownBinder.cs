namespace Vostrel;

/// <summary>Ties the drop-down on its node to an index, both ways, and can fill its options.</summary>
public sealed class DropdownBinder(string valueSourcePath, string? stringOptionsSourcePath = null) : Binder
{
    public IEnumerable<string>? StringOptions
    {
        set
        {
            Dropdown.Options.Clear();
            Dropdown.Options.AddRange(value ?? []);
            Dropdown.RefreshShownValue();
        }
    }

    private Dropdown Dropdown => field ??= Node.Require<Dropdown>();

    protected override void CreateBindings()
    {
        Follow(stringOptionsSourcePath, nameof(StringOptions));
        var push = PushBack<int>(Follow(valueSourcePath, nameof(Dropdown.Value), Dropdown));
        this.Listen(() => Dropdown.ValueChanged += push, () => Dropdown.ValueChanged -= push);
    }
}
