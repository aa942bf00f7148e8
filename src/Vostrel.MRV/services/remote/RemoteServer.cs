namespace Vostrel.MRV;

/// <summary>Reaches rules that run on a game server, and passes its answers to the client service.</summary>
public sealed class RemoteServer : IServer
{
    private readonly NetworkCore networkClient = NetworkCore.Instance;

    public void Init()
    {
        // The screens read the tables too, and no local rules are there to load them.
        GameDataSet.Instance.Init();
        ClientService.Instance.ServerService = new ServerServiceProxy(networkClient.Client);
        ClientService.Instance.ListenTo(networkClient.Handlers);
    }

    public void Update() => networkClient.GetMessage();

    public void Shutdown() => networkClient.Shutdown();
}
