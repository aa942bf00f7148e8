/*
 * Runs NetworkCore first without a server and then against a LiteNetLib echo server on the
 * loopback address. In the second test the client sends frames, the server returns them unchanged,
 * and the core decodes and dispatches them to registered handlers. Nothing arrives by itself: both
 * ends are pumped from the test's own thread, so waiting has to go through PollUntil.
 */
using System.Net;
using System.Threading;
using LiteNetLib;

namespace Vostrel.MRV.Tests;

public sealed class NetworkCoreTests
{
    [Fact]
    public void OfflineThereIsAClientButNoSocket()
    {
        using var host = HeadlessHost.Start();
        var core = NetworkCore.Instance;
        List<MessagingClient> announced = [];
        core.Initialized += () => announced.Add(core.Client);

        core.Init();
        // A host that is not an IP address fails to parse. The assertions below show that this
        // failed call neither replaces the client nor announces another one.
        Assert.Throws<FormatException>(() => core.Init("example.invalid", 1));

        Assert.Same(core.Client, Assert.Single(announced));
        Assert.False(core.Client.IsRunning);
        Assert.False(core.Client.Send(core.Client.CreateMessage()));
    }

    [Fact]
    public void TheReadLoopGoesOnPastMalformedAndUnhandledMessages()
    {
        using var host = HeadlessHost.Start();
        host.AllowError("Dropped a");
        GameSettings.Current.LogLevel = LogLevel.Warn;
        var core = NetworkCore.Instance;
        string? heard = null;
        core.Handlers.RegisterHandler(7, message => heard = message.ReadString());

        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += request => request.AcceptIfKey("Mirvane");
        events.NetworkReceiveEvent += (peer, reader, _, method) => peer.Send(reader.GetRemainingBytes(), method);
        var echo = new NetManager(events) { AutoRecycle = true, IPv6Enabled = false };
        echo.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        try
        {
            core.Init("127.0.0.1", echo.LocalPort);
            core.Start();
            core.Connect();
            PollUntil(() => core.Client.ConnectionStatus == NetConnectionStatus.Connected);

            // This body skips the codec, so it is no valid frame. Of the next ones, [7] is too
            // short for a two-byte id, and [7, 0, 9] promises nine letters but carries none. These
            // three make the errors counted below, while the fourth has an id without a handler
            // and gives only a warning.
            core.Client.Send(new MessageBuffer([1, 2, 3]));
            Send([7]);
            Send([7, 0, 9]);
            Send([0xBF, 0x99]);
            Send([7, 0, 2, (byte)'h', (byte)'i']);
            PollUntil(() => heard is not null);
        }
        finally
        {
            core.Shutdown();
            echo.Stop();
        }

        Assert.Equal("hi", heard);
        Assert.Equal(3, host.Entries.Count(entry => entry.Severity == Severity.Error));
        Assert.True(host.Logged(Severity.Warning, "Unhandled data message, type: ReplyBuyShopItem size: 2 bytes"));

        void Send(byte[] body)
        {
            var message = new MessageBuffer(body);
            new MessageCodec().EncodeMessage(message);
            Assert.True(core.Client.Send(message));
        }

        // Running out of time makes SpinUntil return false, which fails the assertion instead of
        // hanging the test.
        void PollUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
        {
            echo.PollEvents();
            core.GetMessage();
            return done();
        }, TimeSpan.FromMinutes(1)));
    }
}
