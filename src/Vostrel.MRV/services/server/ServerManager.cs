namespace Vostrel.MRV;

/// <summary>Creates the chosen server once the network core is initialised, ticks it, and shuts it down at quit.</summary>
public sealed class ServerManager : Component
{
    public static ServerManager? Instance => SceneInstance<ServerManager>.FindOrLog(expected: false);

    public ServerMode Mode { get; set; }

    public IServer? ServerInstance { get; set; }

    /// <summary>Changes from a game server that does not answer to the rules and the save on this machine.</summary>
    public void FallBackToLocal()
    {
        if (ServerInstance is not RemoteServer)
            return;

        ServerInstance.Shutdown();
        Mode = ServerMode.LocalServer;
        Init();
    }

    protected override void OnWake()
    {
        NetworkCore.Instance.Initialized += Init;
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate() => ServerInstance?.Update();

    protected override void OnApplicationQuit() => ServerInstance?.Shutdown();

    protected override void OnDestroy() => NetworkCore.Instance.Initialized -= Init;

    private void Init()
    {
        ServerInstance = Mode switch
        {
            ServerMode.LocalServer => new LocalServer(),
            ServerMode.RemoteServer => new RemoteServer(),
            _ => null,
        };
        if (ServerInstance is null)
            Log.Error("Unknown server mode");
        else
            ServerInstance.Init();
    }
}
