using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Vostrel;

/// <summary>Reliable, ordered messages to and from one server. No socket or thread exists until it is started.</summary>
/// <param name="applicationId">The server lets in only clients that present this text.</param>
public sealed class MessagingClient(string applicationId, bool enableIPv6) : IDisposable
{
    private NetManager? manager;
    private NetPeer? server;

    /// <summary>Raised from <see cref="Poll"/>, with the reason.</summary>
    public event Action<NetConnectionStatus, string>? StatusChanged;

    /// <summary>Raised from <see cref="Poll"/> for each message, still encoded.</summary>
    public event Action<MessageBuffer>? Received;

    /// <summary>Raised from <see cref="Poll"/> with what the transport has to say about its socket.</summary>
    public event Action<string>? Remarked;

    public bool IsRunning => manager is not null;

    public NetConnectionStatus ConnectionStatus => server?.ConnectionState switch
    {
        ConnectionState.Outgoing => NetConnectionStatus.InitiatedConnect,
        ConnectionState.Connected => NetConnectionStatus.Connected,
        ConnectionState.ShutdownRequested => NetConnectionStatus.Disconnecting,
        _ => NetConnectionStatus.Disconnected,
    };

    public MessageBuffer CreateMessage() => new();

    public void Start()
    {
        if (IsRunning)
            return;

        var listener = new EventBasedNetListener();
        listener.PeerConnectedEvent += peer => StatusChanged?.Invoke(NetConnectionStatus.Connected, $"Connected to {peer}");
        listener.PeerDisconnectedEvent += (_, info) => StatusChanged?.Invoke(NetConnectionStatus.Disconnected, $"{info.Reason}");
        listener.NetworkReceiveEvent += (_, reader, _, _) => Received?.Invoke(new MessageBuffer(reader.GetRemainingBytes()));
        listener.NetworkErrorEvent += (endPoint, error) => Remarked?.Invoke($"Socket error {error} at {endPoint}");
        listener.ConnectionRequestEvent += request => request.Reject();

        var created = new NetManager(listener) { AutoRecycle = true, IPv6Enabled = enableIPv6 };
        if (!created.Start())
            throw new SocketException((int)SocketError.SocketError, "No socket could be opened");
        manager = created;
    }

    public void Connect(IPEndPoint endPoint) =>
        server = (manager ?? throw new InvalidOperationException("The client was not started")).Connect(endPoint, applicationId);

    public void Disconnect(string goodbye)
    {
        server?.Disconnect(Encoding.UTF8.GetBytes(goodbye));
        server = null;
    }

    public void Shutdown(string goodbye)
    {
        Disconnect(goodbye);
        Dispose();
    }

    /// <summary>Sends an encoded message. Without a connection it is lost, and the result is false.</summary>
    public bool Send(MessageBuffer message)
    {
        if (server is not { ConnectionState: ConnectionState.Connected })
            return false;
        server.Send(message.Bytes, DeliveryMethod.ReliableOrdered);
        return true;
    }

    /// <summary>Raises the events of everything that arrived since the last call.</summary>
    public void Poll() => manager?.PollEvents();

    public void Dispose()
    {
        manager?.Stop();
        manager = null;
        server = null;
    }
}
