namespace Vostrel;

/// <summary>Shows the nodes of the first entry that equals the value and hides all others. Entries may share nodes.</summary>
public sealed class StringSelector(string path, params (string Value, Node[] Targets)[] configs) : Binder
{
    private readonly Node[] targets = [.. configs.SelectMany(config => config.Targets).Distinct()];
    private BitArraySlim? shown;

    public string? StringValue
    {
        set
        {
            if (shown is null)
                return;
            shown.SetAll(false);
            foreach (var target in configs.FirstOrDefault(config => config.Value == value).Targets ?? [])
                shown[Array.IndexOf(targets, target)] = true;
            for (var i = 0; i < targets.Length; i++)
                targets[i].Active = shown[i];
        }
    }

    protected override void CreateBindings()
    {
        shown = targets is [] ? null : new BitArraySlim(targets.Length);
        Follow(path, nameof(StringValue));
    }
}
