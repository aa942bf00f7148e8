namespace Vostrel.MRV;

/// <summary>Keeps the node's text at a translated format with a property in its placeholder, such as "Day {0}".</summary>
public sealed class FilledText(string key, string sourcePath) : Binder
{
    public object? Value
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    protected override void CreateBindings()
    {
        Follow(sourcePath, nameof(Value));
        Localization.Instance.Follow(this, Refresh);
    }

    private void Refresh() => Node.Require<Text>().Content = Localization.Instance.Format(key, Value);
}
