namespace Vostrel.MRV;

public sealed partial class GameSettings
{
    public ServerMode ServerMode { get; init; } = ServerMode.LocalServer;

    /// <summary>Whether the game logs in to an account server as it starts.</summary>
    public bool OnlineLogin { get; init; }

    /// <summary>The IP address of the server, which holds the accounts and, in remote mode, the rules.</summary>
    public string DefaultServer { get; init; } = "127.0.0.1";

    public int ServerPort { get; init; } = 14222;

    /// <summary>The protocol version that an account server must report.</summary>
    public int ClientVersion { get; init; } = 1;

    /// <summary>Shows the developers' windows for the network and the platform services.</summary>
    public bool DebugWindows { get; init; }

    public bool UsesNetwork => OnlineLogin || ServerMode == ServerMode.RemoteServer;
}
