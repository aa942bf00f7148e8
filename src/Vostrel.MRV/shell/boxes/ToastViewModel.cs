namespace Vostrel.MRV;

/// <summary>A short text that pops up and goes away by itself. A new text replaces the one that is shown.</summary>
public sealed class ToastViewModel : ViewModel
{
    public const string BindingName = nameof(ToastViewModel);

    public string? GeneralText { get; private set => SetProperty(ref field, value); }
    public BooleanEvent GeneralPopEvent { get; } = new();
    public BooleanEvent ExitPopEvent { get; } = new();

    public void ShowGeneralText(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        GeneralText = text;
        GeneralPopEvent.Invoke(true);
    }

    public void ForceExitToast() => ExitPopEvent.Invoke(true);
}
