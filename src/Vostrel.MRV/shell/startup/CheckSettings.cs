/*
 * Finishes at once when the settings report no problems; otherwise it logs the members at fault
 * and opens a box whose answer quits, without finishing.
 */
namespace Vostrel.MRV;

/// <summary>The first start-up task: it refuses settings that cannot work, naming each member, before anything uses them.</summary>
public sealed class CheckSettings(string messageBoxName) : StartupTask
{
    public override void StartTask()
    {
        var settings = GameSettings.Current;
        if (settings.Problems.Count == 0)
        {
            Finish();
            return;
        }

        var texts = Localization.Instance;
        Log.Error($"The settings cannot work, because of {string.Join(", ", settings.Problems.Select(problem => problem.Member))}");
        // One bullet for each problem. The member's name is always the first format argument,
        // ahead of the problem's own, so the texts can count on it.
        var lines = settings.Problems.Select(problem => "• " + texts.Format(problem.TextKey, [problem.Member, .. problem.Arguments]));
        var message = texts.Format("StartSettings_Message", string.Join('\n', lines));
        if (settings.OverridePath is { } path)
            message += "\n" + texts.Format("StartSettings_Override", path);
        QuitBox.Show(messageBoxName, texts.Get("StartSettings_Title") ?? "", message, texts.Get(TranslationID.VerifyGameDoc_Yes));
    }
}
