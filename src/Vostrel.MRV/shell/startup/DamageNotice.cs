namespace Vostrel.MRV;

/// <summary>
/// Tells the player, once, what was found damaged and where it was put, before the game goes on: after the save is loaded,
/// since that is when the last of it is known.
/// </summary>
public sealed class DamageNotice(string messageBoxName) : StartupTask
{
    public override void StartTask()
    {
        var report = DamageReport.Current;
        if (App.Current.Preferences.SetAsideAs is { } preferences && !report.Others.Any(other => other.Path == preferences))
            report.Others.Insert(0, ("Damage_Preferences", preferences));
        if (report.IsEmpty || MessageBoxManager.Instance is null)
        {
            Finish();
            return;
        }

        Show(messageBoxName, report, Finish);
    }

    /// <summary>Opens the box that tells the report; its one answer clears the report.</summary>
    public static void Show(string messageBoxName, DamageReport report, Action? answered = null) =>
        MessageBoxManager.Instance?.Open(messageBoxName, new()
        {
            titleText = Localization.Instance.Get("Damage_Title"),
            messageText = report.Describe(),
            resultCallback = _ =>
            {
                report.Clear();
                MessageBoxManager.Instance?.Close(messageBoxName, true);
                answered?.Invoke();
            },
        });
}
