namespace Vostrel;

/// <summary>
/// Ties the input field on its node to a text, which goes back when editing ends. Its length goes back at every key.
/// </summary>
public sealed class InputFieldBinder(string sourcePath, string? charCountPath = null) : Binder
{
    public string? Text { get => Field.Text; set => Field.Text = value ?? ""; }

    /// <summary>Only ever reported: setting it does nothing.</summary>
    public int TextCount { get => Field.Text.Length; set { } }

    private InputField Field => field ??= Node.Require<InputField>();

    protected override void CreateBindings()
    {
        var pushText = PushBack<string>(Follow(sourcePath, nameof(Text)));
        var pushCount = PushBack<string>(Follow(charCountPath, nameof(TextCount)));
        this.Listen(() => Field.EditEnded += pushText, () => Field.EditEnded -= pushText);
        this.Listen(() => Field.TextChanged += pushCount, () => Field.TextChanged -= pushCount);
    }
}
