namespace Vostrel.MRV;

public static partial class ScreenStates
{
    /// <summary>Does nothing in a scene without a screen manager.</summary>
    public static void RegisterStateEvent(string name, Action? enter, Action? exit) =>
        ScreenManager.Instance?.RegisterStateEvent(name, enter, exit);

    /// <inheritdoc cref="RegisterStateEvent"/>
    public static void UnregisterStateEvent(string name, Action? enter, Action? exit) =>
        ScreenManager.Instance?.UnregisterStateEvent(name, enter, exit);

    /// <summary>Follows a screen's enter and exit for as long as the component lives.</summary>
    public static void ListenToScreen(this Component listener, string name, Action? enter, Action? exit = null)
    {
        var screens = ScreenManager.Instance;
        listener.Listen(() => screens?.RegisterStateEvent(name, enter, exit),
            () => screens?.UnregisterStateEvent(name, enter, exit));
    }

    /// <summary>Follows a message box's opening and closing for as long as the component lives.</summary>
    public static void ListenToBox(this Component listener, string name, Action? open, Action? close = null)
    {
        var boxes = MessageBoxManager.Instance;
        listener.Listen(() => boxes?.RegisterStateEvent(name, open, close), () => boxes?.UnregisterStateEvent(name, open, close));
    }

    public static void PopGeneralTextMessagebox(string? title, string? message, Action<MessageBoxResult>? callback) =>
        MessageBoxManager.Instance?.Open(GeneralTextMessagebox, new()
        {
            titleText = string.IsNullOrEmpty(title) ? "提 示" : title,
            messageText = message,
            resultCallback = callback ?? (_ => { }),
        });
}
