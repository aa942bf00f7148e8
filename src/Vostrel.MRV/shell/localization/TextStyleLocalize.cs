namespace Vostrel.MRV;

/// <summary>Styles by language a label whose text comes from elsewhere.</summary>
public sealed class TextStyleLocalize(TextStyle? textStyle) : LocalizedComponent
{
    protected override void OnStart()
    {
        if (textStyle is null)
            Log.Error("Text style is null", this);
        base.OnStart();
    }

    protected override void Refresh() => textStyle?.ApplyStyle(Node.Require<Text>());
}
