namespace Vostrel.MRV;

/// <summary>The clipboard and the distribution channel of a device.</summary>
public interface ISystemUtility
{
    void SetClipboard(string text);

    /// <summary>The answer may come on a later frame.</summary>
    void GetClipboard(Action<string> callback);

    string GetChannelID();
}

/// <summary>A utility for devices that have neither.</summary>
public sealed class DummyUtility : ISystemUtility
{
    public void SetClipboard(string text) { }

    public void GetClipboard(Action<string> callback) => callback("");

    public string GetChannelID() => "Test";
}
