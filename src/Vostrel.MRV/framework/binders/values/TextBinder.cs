using System.Globalization;

namespace Vostrel;

/// <summary>Shows any value on the text of its node: as it is, or as the one argument of a format.</summary>
public class TextBinder(string textSourcePath, string? textFormatString = null) : Binder
{
    public string? ColorSourcePath { get; init; }

    public virtual object? Text { set => Label.Content = Format(value); }

    protected Text Label => field ??= Node.Require<Text>();

    protected Binding? TextBinding { get; private set; }

    protected virtual CultureInfo Culture => CultureInfo.InvariantCulture;

    protected override void CreateBindings()
    {
        TextBinding = Follow(textSourcePath, nameof(Text));
        Follow(ColorSourcePath, nameof(Label.Color), Label);
    }

    protected string Format(object? value) => string.IsNullOrEmpty(textFormatString)
        ? Convert.ToString(value, Culture) ?? ""
        : string.Format(Culture, textFormatString, value);
}
