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
        if (report.IsEmpty || MessageBoxManager.Instance is not { } boxes)
        {
            Finish();
            return;
        }

        var texts = Localization.Instance;
        boxes.Open(messageBoxName, new()
        {
            titleText = texts.Get("Damage_Title"),
            messageText = report.Describe(),
            resultCallback = _ =>
            {
                report.Clear();
                MessageBoxManager.Instance?.Close(messageBoxName, true);
                Finish();
            },
        });
    }
}
