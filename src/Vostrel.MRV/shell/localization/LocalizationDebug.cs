/*
 * Shows the current language and a button for each value of the enum; a press goes through
 * Localization, which stores the choice and notifies its listeners.
 */
namespace Vostrel.MRV;

/// <summary>A developer's window for switching the language by hand.</summary>
public sealed class LocalizationDebug() : DebugWindow("Localization Debug", new Rect(10, 830, 500, 100))
{
    protected override void Draw(DebugPanel panel)
    {
        panel.Row("Current Language");
        panel.Label($"{Localization.Instance.Language}");
        panel.Row();
        foreach (var language in Enum.GetValues<Language>())
        {
            if (panel.Button($"{language}"))
                Localization.Instance.SetLanguage(language);
        }
    }
}
