/*
 * Edits one text field that is both the source for Copy and the target for Paste.
 */
namespace Vostrel.MRV;

/// <summary>A developer's window on the clipboard bridge.</summary>
public sealed class SystemUtilityDebug() : DebugWindow("System Utility Debug", new Rect(10, 520, 500, 100))
{
    private string content = "";

    protected override void Draw(DebugPanel panel)
    {
        panel.Row("Content");
        content = panel.TextField(content);

        panel.Row("Clipboard");
        if (panel.Button("Copy"))
            SystemUtility.Instance.SetClipboard(content);
        // The text arrives through a callback, so the field shows it at the next draw after that.
        if (panel.Button("Paste"))
            SystemUtility.Instance.GetClipboard(text => content = text);
    }
}
