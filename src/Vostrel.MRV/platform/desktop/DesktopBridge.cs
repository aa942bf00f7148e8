namespace Vostrel.MRV;

/// <summary>Stands in for the application's class on a phone, with the same method names and the same callback message.</summary>
public sealed class DesktopBridge(Action<string> notifyCallback)
{
    public const string ChannelID = "Desktop";

    public void Call(string methodName, object[] args)
    {
        var app = App.Current;
        switch (methodName, args)
        {
            case ("SetClipboard", [string, string text]):
                app.Host.Clipboard = text;
                break;
            case ("GetClipboard", []):
                var answer = new JavaMessage { method = "OnGetClipboard", args = app.Host.Clipboard }.ToJson();
                app.Post(() => notifyCallback(answer));
                break;
            default:
                throw new MissingMethodException(AndroidUtility.JavaClassName, methodName);
        }
    }
}
