/*
 * Assembles the tree of service nodes from the current settings. Build adds the common services
 * unconditionally, the Network node only when the settings use a network, and the developers'
 * debug windows only when those are asked for.
 */
namespace Vostrel.MRV;

/// <summary>The services that the start scene sets up and that last until the game ends.</summary>
public static class ServiceNodes
{
    public static Node Build()
    {
        var settings = GameSettings.Current;
        return new Node("Services")
        {
            new TimeService(),
            new ServerManager { Mode = settings.ServerMode },
            new AnalyticsManager { ChannelId = DesktopBridge.ChannelID },
            new SocialController(),
            new ServiceProviderManager(),
            Node.Each(settings.UsesNetwork ? [Network(settings)] : []),
            Node.Each(settings.DebugWindows ? [PlatformDebugWindows()] : []),
        };
    }

    /// <summary>
    /// Also built for a local server if OnlineLogin is set. The connection comes first because the
    /// session takes it, and the debug node takes both; that node is added in any case, and only
    /// its Enabled follows the settings.
    /// </summary>
    private static Node Network(GameSettings settings) => new("Network")
    {
        new ConnectionController().As(out var connection),
        new SessionController(connection).As(out var session),
        new NetworkDebug(connection, session) { Enabled = settings.DebugWindows },
    };

    private static Node PlatformDebugWindows() => new("Debug")
    {
        new SocialControllerDebug(),
        new SystemUtilityDebug(),
        new LocalizationDebug(),
        new AdvertisementTest().As(out var advertisements),
        new AdvertisementTestWindow(advertisements),
        new Node("Log")
        {
            new Canvas(),
            new Node("Lines")
            {
                Place.Bottom(0, 280, 700, 300),
                new Text("", 16, Color.White) { Align = TextAlign.BottomLeft, RaycastTarget = false }.As(out var lines),
                new TextLogger(lines),
            },
        },
    };
}
