using System.Globalization;
using System.Net;
using System.Threading;
using LiteNetLib;

namespace Vostrel.MRV.Tests;

/// <summary>A small peer on loopback that speaks the game's framing. It does its work while a test waits on it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly NetManager manager;

    public LoopbackServer()
    {
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += OnConnectionRequest;
        events.NetworkReceiveEvent += (_, reader, _, _) => Receive(new MessageBuffer(reader.GetRemainingBytes()));
        manager = new NetManager(events) { AutoRecycle = true, IPv6Enabled = false };
        Assert.True(manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0));
    }

    public int Port => manager.LocalPort;

    public bool Accepts { get; set; } = true;

    /// <summary>How often a client has knocked.</summary>
    public int Attempts { get; private set; }

    /// <summary>Each request's id and, ready to be read, its fields.</summary>
    public List<(int ID, MessageBuffer Fields)> Requests { get; } = [];

    public Action<int>? Respond { get; set; }

    public static int Number(Enum id) => Convert.ToInt32(id, CultureInfo.InvariantCulture);

    public void Send(Enum answer, params object[] payload)
    {
        var message = new MessageBuffer();
        message.Write((ushort)Number(answer));
        foreach (var value in payload)
        {
            if (value is MessageBuffer snapshot)
                message.Write(snapshot.Bytes);
            else if (value is ValueType or string)
                message.WriteBoxedObject(value);
            else
                message.WriteObject(value);
        }

        new MessageCodec().EncodeMessage(message);
        SendRaw(message.Bytes);
    }

    public void SendRaw(ReadOnlySpan<byte> bytes) => manager.FirstPeer!.Send(bytes, DeliveryMethod.ReliableOrdered);

    public void Drop() => manager.DisconnectAll();

    /// <summary>Runs frames in which no time passes, so that a slow machine never sets off the game's time-outs.</summary>
    public void Until(HeadlessHost host, Func<bool> done)
    {
        for (var tries = 0; !done(); tries++)
        {
            Assert.True(tries < 30_000, "The exchange with the server came to a halt");
            manager.PollEvents();
            host.StepBy(0);
            Thread.Sleep(1);
        }
    }

    public void Dispose() => manager.Stop();

    private void OnConnectionRequest(ConnectionRequest request)
    {
        Attempts++;
        if (Accepts)
            request.AcceptIfKey(NetworkCore.NetworkID);
        else
            request.RejectForce();
    }

    private void Receive(MessageBuffer message)
    {
        Assert.True(new MessageCodec().DecodeMessage(message));
        Requests.Add((message.ReadUInt16(), message));
        Respond?.Invoke(Requests[^1].ID);
    }
}
