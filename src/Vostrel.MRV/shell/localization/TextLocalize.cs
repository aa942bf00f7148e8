namespace Vostrel.MRV;

/// <summary>Shows the text of a key in the label on its node.</summary>
public sealed class TextLocalize(string key, TextStyle? textStyle = null) : LocalizedComponent
{
    protected override void Refresh()
    {
        if (key.Length == 0)
        {
            Log.Warning($"Key is empty ({Node})");
            return;
        }
        if (Localization.Instance.Get(key) is not { Length: > 0 } text)
        {
            Log.Warning($"Invalid key {key}");
            return;
        }
        var label = Node.Require<Text>();
        label.Content = text;
        textStyle?.ApplyStyle(label);
    }
}
