/*
 * Guards the message ids and the order in which requests are served. Ids are compared with a
 * checksum computed here independently, so renaming a service member without updating its id
 * fails. The other tests watch the client's events tick by tick and start a server with an
 * undefined mode.
 */
using System.Globalization;
using System.Text;

namespace Vostrel.MRV.Tests;

public sealed class ProtocolTests
{
    [Theory]
    [InlineData(typeof(IServerService), typeof(ServerServiceMsgType))]
    [InlineData(typeof(IClientService), typeof(ClientServiceMsgType))]
    [InlineData(typeof(IServerNetworkService), typeof(ServerNetworkServiceMsgType))]
    [InlineData(typeof(IClientNetworkService), typeof(ClientNetworkServiceMsgType))]
    public void EveryMemberHasTheChecksumOfItsNameAsItsId(Type service, Type ids)
    {
        Assert.Equal(Enum.GetNames(ids).Order(), service.GetMethods().Select(method => method.Name).Order());
        Assert.All(Enum.GetValues(ids).Cast<Enum>(),
            id => Assert.Equal(Crc16(id.ToString()), Convert.ToInt32(id, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void RequestsRunInOrderAndAListenersRequestWaitsForTheNextTick()
    {
        using var game = new RulesGame();
        var client = ClientService.Instance;
        var answers = Answer.Record(client);
        // The reply's listener sends a request while the queue is being worked off; it must wait
        // for the second Step and not run within the first.
        client.ReplyGetLastLevelIDEvent += _ => client.ServerService.Logout();

        client.ServerService.GetLastLevelID();
        client.ServerService.GetPlayerData();
        // Asked last but answered first, because the direct service replies at once while the two
        // queued requests wait for a Step.
        client.DirectService.GetTutorialState();
        Assert.Equal(["ReplyGetTutorialState"], answers.Names());
        game.Host.Step();
        Assert.Equal(["ReplyGetTutorialState", "ReplyGetLastLevelID", "PushPlayerData"], answers.Names());
        game.Host.Step();
        Assert.Equal("ReplyLogout", answers[^1].Name);
    }

    [Fact]
    public void AnUnknownServerModeIsReportedAndLeavesNoService()
    {
        using var host = HeadlessHost.Start(() => new Node("Server") { new ServerManager { Mode = (ServerMode)7 } });
        host.ExpectError("Unknown server mode", NetworkCore.Instance.Init);
        host.Step();
        Assert.False(ClientService.Instance.HasService);
    }

    /// <summary>
    /// Reflected CRC-16 with polynomial 0xA001 and start value 0. A low bit of 1 applies the
    /// polynomial after the shift, so 0x0001 becomes 0xA001, while 0x0002 merely becomes 0x0001.
    /// </summary>
    private static int Crc16(string name)
    {
        var crc = 0;
        foreach (var value in Encoding.ASCII.GetBytes(name))
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xA001);
        }

        return crc;
    }
}
