using System.Net;
using System.Net.Sockets;
using Vostrel.MRV;

namespace Vostrel;

/// <summary>Owns the messaging client, decodes what it receives and hands each message to the handler of its id.</summary>
public sealed class NetworkCore : IDisposable
{
    public const string NetworkID = "Mirvane";

    private static readonly ConsoleLogger Logger = new(typeof(NetworkCore));

    // A client that was replaced may still be in a proxy's hands, so it runs until the game ends.
    private readonly List<MessagingClient> clients = [];
    private IPEndPoint? serverEndPoint;
    private bool enableIPv6;

    /// <summary>Raised at the end of each <see cref="Init()"/>, when the client exists.</summary>
    public event Action? Initialized;

    public static NetworkCore Instance => PerGame.Get<NetworkCore>();

    public MessagingClient Client => Current ?? throw new InvalidOperationException("The network core was not initialised");

    public NetworkMessageHandlers Handlers { get; } = new();

    private MessagingClient? Current => clients is [.., var last] ? last : null;

    /// <summary>Makes a new client and opens no socket: offline, the client only provides message buffers.</summary>
    public void Init()
    {
        var messageDecoder = new MessageCodec();
        var client = new MessagingClient(NetworkID, enableIPv6);
        client.StatusChanged += (status, reason) => Logger.Debug("StatusChanged {0}: {1}", status, reason);
        client.Remarked += text => Logger.Debug(text);
        client.Received += message => Process(message, messageDecoder);
        clients.Add(client);
        Initialized?.Invoke();
    }

    /// <param name="serverHost">An IPv4 or IPv6 literal; a name is refused with a <see cref="FormatException"/>.</param>
    public void Init(string serverHost, int port)
    {
        serverEndPoint = new IPEndPoint(IPAddress.Parse(serverHost), port);
        enableIPv6 |= serverEndPoint.AddressFamily == AddressFamily.InterNetworkV6;
        Logger.Info("NetworkCore initialized, server={0}, ipv6={1}", serverEndPoint, enableIPv6);
        Init();
    }

    public void Start()
    {
        Logger.Info("Start Client");
        Current?.Start();
    }

    public void Connect()
    {
        Logger.Info("Client Connect");
        Current?.Connect(serverEndPoint ?? throw new InvalidOperationException("No server address was given"));
    }

    public void Disconnect()
    {
        Logger.Info("Client Disconnect");
        Current?.Disconnect("Client Disconnect");
    }

    public void Shutdown()
    {
        Logger.Info("Client Shutdown");
        Current?.Shutdown("Client Shutdown");
    }

    /// <summary>Handles everything that has arrived. Called once a frame while a remote server is in use.</summary>
    public void GetMessage() => Current?.Poll();

    public void Dispose() => clients.ForEach(client => client.Dispose());

    private void Process(MessageBuffer message, MessageCodec messageDecoder)
    {
        if (!messageDecoder.DecodeMessage(message))
            return;

        try
        {
            var id = message.ReadUInt16();
            if (Handlers.GetHandler(id) is { } handler)
                handler(message);
            else
                Logger.Warn("Unhandled data message, type: {0} size: {1} bytes", (ClientServiceMsgType)id, message.LengthBytes);
        }
        catch (Exception error)
        {
            // Only a handler finds out that fields are cut short or make no sense, and the next message may be sound.
            Logger.Error("Dropped a message that could not be handled: {0}", error);
        }
    }
}
