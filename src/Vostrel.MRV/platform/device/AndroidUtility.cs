using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>What the phone's side of the bridge sends back, as JSON: a handler's name and its argument.</summary>
public sealed class JavaMessage
{
    public string? method;
    public string? args;
}

/// <summary>The game's side of the bridge to the application's class on a phone: calls by name out, messages back.</summary>
public sealed class AndroidUtility : Component, ISystemUtility
{
    public const string JavaClassName = "com.qantorix.mirvane.AndroidUtility";

    private const string ClipLabel = "Mirvane";

    private readonly DesktopBridge javaObject;
    private Action<string>? getClipboardCallback;

    public AndroidUtility() => javaObject = new DesktopBridge(NotifyCallback);

    public static AndroidUtility Instance => LastingComponent.Get<AndroidUtility>();

    public bool EnableDebug { get; set; } = true;

    public void SetClipboard(string text) => SendToJava("SetClipboard", runOnUiThread: true, ClipLabel, text);

    /// <summary>Only the latest caller gets the answer.</summary>
    public void GetClipboard(Action<string> callback)
    {
        getClipboardCallback = callback;
        SendToJava("GetClipboard", runOnUiThread: true);
    }

    public string GetChannelID() => DesktopBridge.ChannelID;

    /// <summary>A failure is logged and not passed on.</summary>
    public void SendToJava(string methodName, bool runOnUiThread, params object[] args)
    {
        void Call() => Log.Guard(() => javaObject.Call(methodName, args), this);

        if (runOnUiThread)
            App.Current.Post(Call);
        else
            Call();
    }

    public void NotifyCallback(string json)
    {
        if (Parse(json) is not { } message)
            return;

        if (message.method == nameof(OnGetClipboard))
            OnGetClipboard(message.args ?? "");
        else if (EnableDebug)
            Log.Warning($"Unhandled message, method={message.method}, args={message.args}");
    }

    public void OnGetClipboard(string text)
    {
        var callback = getClipboardCallback;
        getClipboardCallback = null;
        callback?.Invoke(text);
    }

    protected override void OnWake()
    {
        if (EnableDebug)
            Log.Info("Created AndroidUtility");
    }

    private static JavaMessage? Parse(string json)
    {
        try
        {
            return JsonExtension.FromJson<JavaMessage>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
