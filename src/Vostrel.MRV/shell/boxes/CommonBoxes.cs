namespace Vostrel.MRV;

/// <summary>The boxes that show nothing but what they are opened with.</summary>
public static class CommonBoxes
{
    /// <summary>A title, a message and the answers: "OK" without a yes text, and no second button without a no text.</summary>
    public static MessageBox Question(string name) => new(name)
    {
        Kit.FittedDialog(Words.Bound(nameof(MessageBoxViewModel.TitleText)), close: null,
            Kit.Paragraph(Words.Bound(nameof(MessageBoxViewModel.MessageText))),
            Answers()),
    };

    /// <summary>The two answers of a box, for a column.</summary>
    public static Node Answers() => Kit.ButtonRow(
        MessageBox.Answers,
        Kit.Button("No", Words.Bound(nameof(MessageBoxViewModel.NoText)), nameof(MessageBoxViewModel.NoCommand), Kit.ButtonPlace,
            Tone.Teal).As(out var no),
        Kit.Button("Yes", Words.None, nameof(MessageBoxViewModel.YesCommand), Kit.ButtonPlace).As(out var yes),
        Bind.To<string?>(nameof(MessageBoxViewModel.NoText), text => no.Active = !string.IsNullOrEmpty(text)),
        Bind.To<string?>(nameof(MessageBoxViewModel.YesText), text =>
            yes.GetInChildren<Text>()?.Content = string.IsNullOrEmpty(text) ? Localization.Instance.Get("Common_OK") : text));

    /// <summary>
    /// Blocks all input while a reply is awaited, and shows that it does only if the wait is long enough to notice.
    /// </summary>
    public static MessageBox Mask() => new(ScreenStates.MaskMessageBox, entrance: Entrance.None, dim: Color.Clear)
    {
        new Image(Theme.Dim.WithAlpha(0.5f)),
        Motion.FadeIn(delay: 0.4f),
        Kit.Ornament("UI/round-paper", Place.Size(170, 170), Kit.Spinner(Place.Center(0, 6, 104, 104))),
    };
}
