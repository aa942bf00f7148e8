namespace Vostrel.MRV;

/// <summary>Where the client meets the account server: requests go out through a proxy, and each answer is an event.</summary>
public sealed partial class ClientNetworkService : AnswerDecoders<ClientNetworkServiceMsgType>
{
    public ClientNetworkService() => RegisterHandlers();

    public static ClientNetworkService Instance => PerGame.Get<ClientNetworkService>();

    /// <summary>Absent unless the online login is on.</summary>
    public IServerNetworkService? ServerService { get; set; }

    /// <summary>
    /// Sends and receives through an initialised core. Answers to a login or logout are the account's from now on.
    /// </summary>
    public void Install(NetworkCore core)
    {
        ServerService = new ServerNetworkServiceProxy(core.Client);
        ListenTo(core.Handlers, takeOver: true);
    }
}
