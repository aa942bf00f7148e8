namespace Vostrel.MRV;

/// <summary>The services that the start scene sets up and that last until the game ends.</summary>
public static class ServiceNodes
{
    public static Node Build() => new("Services")
    {
        new TimeService(),
        new ServerManager { Mode = GameSettings.Current.ServerMode },
        new AnalyticsManager { ChannelId = DesktopBridge.ChannelID },
        new SocialController(),
        new ServiceProviderManager(),
    };
}
