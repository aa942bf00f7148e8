using System.Globalization;

namespace Vostrel.MRV;

/// <summary>The game's way to the clipboard, the channel id and its own version number.</summary>
public sealed class SystemUtility
{
    private readonly ISystemUtility systemUtility = AndroidUtility.Instance;

    public static SystemUtility Instance => PerGame.Get<SystemUtility>();

    public void SetClipboard(string text) => systemUtility.SetClipboard(text);

    public void GetClipboard(Action<string> callback) => systemUtility.GetClipboard(callback);

    public string GetChannelID() => systemUtility.GetChannelID();

    /// <summary>10203 for version 1.2.3; 0 for a version that is not three numbers.</summary>
    public int GetVersionCode() =>
        App.Current.Host.Version.Split('.').Select(ParseNumber).ToArray() is [{ } major, { } minor, { } patch]
            ? major * 10000 + minor * 100 + patch
            : 0;

    private static int? ParseNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
