namespace Vostrel.MRV;

public sealed partial class GameSettings
{
    public ServerMode ServerMode { get; init; } = ServerMode.LocalServer;

    /// <summary>The IP address of the game server and of the account server.</summary>
    public string DefaultServer { get; init; } = "127.0.0.1";

    public int ServerPort { get; init; } = 14222;
}
