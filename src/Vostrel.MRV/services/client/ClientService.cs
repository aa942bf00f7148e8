namespace Vostrel.MRV;

/// <summary>
/// Where the client meets the rules: requests go out through a service, and each answer comes back as an event.
/// </summary>
public sealed partial class ClientService : AnswerDecoders<ClientServiceMsgType>
{
    private IServerService? serverService;
    private IServerService? directService;

    public ClientService() => RegisterHandlers();

    public static ClientService Instance => PerGame.Get<ClientService>();

    /// <summary>Whether a server has been set up, so that requests can be made.</summary>
    public bool HasService => serverService is not null;

    /// <summary>Takes requests that are answered on a later frame.</summary>
    public IServerService ServerService
    {
        get => serverService ?? throw new InvalidOperationException("No server has been set up yet.");
        set => serverService = value;
    }

    /// <summary>Takes requests that skip the queue: local rules answer within the call, a remote server later.</summary>
    public IServerService DirectService
    {
        get => directService ?? ServerService;
        set => directService = value;
    }
}
