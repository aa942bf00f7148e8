namespace Vostrel.MRV;

/// <summary>Opens links. Only web addresses reach the system; a desktop has no market, so that link gets a notice.</summary>
public static class Links
{
    public const string ApplicationID = "com.qantorix.mirvane";
    public const string Market = "market://details?id=" + ApplicationID;

    public static void Open(string link)
    {
        Uri.TryCreate(link, UriKind.Absolute, out var uri);
        switch (uri?.Scheme)
        {
            case "http" or "https":
                App.Current.Host.OpenLink(uri);
                break;
            case "market":
                StandInFaces.Instance.ShowMarketNotice?.Invoke();
                break;
            default:
                Log.Warning($"{link} is not opened, because it is no web address.");
                break;
        }
    }
}
