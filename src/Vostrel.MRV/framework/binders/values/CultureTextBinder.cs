using System.Globalization;
using Vostrel.MRV;

namespace Vostrel;

/// <summary>Writes numbers and dates as the current language does, and again when the language changes.</summary>
public sealed class CultureTextBinder(string textSourcePath, string? textFormatString = null)
    : TextBinder(textSourcePath, textFormatString)
{
    protected override CultureInfo Culture => Localization.Instance.CurrentCulture;

    protected override void OnStart()
    {
        base.OnStart();
        Localization.Instance.Follow(this, Refresh);
    }

    private void Refresh()
    {
        if (TextBinding is { IsBinded: true })
            TextBinding.UpdateTarget();
    }
}
