/*
 * Runs the client's network services against a LoopbackServer on this machine and checks requests,
 * answers, broken data and lost links. The constructor connects before each test, and server.Until
 * waits for a condition with the host in hand. Two tests walk the service interfaces by
 * reflection, so a new method is covered once the matching enum has a member of the same name and
 * Sample can make its parameters. Samples is called again for the comparison, so it must give
 * equal values each time.
 */
using System.Reflection;

namespace Vostrel.MRV.Tests;

/// <summary>Both services over real sockets, member by member.</summary>
public sealed class WireTests : IDisposable
{
    private readonly LoopbackServer server = new();
    /// <summary>
    /// Field initialisers run in order, so the server exists before the host. As hands out the new
    /// controller as connection, which SessionController needs, so these two entries cannot be
    /// swapped.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Start(() => new Node("Network")
    {
        new TimeService(),
        new ServerManager { Mode = ServerMode.RemoteServer },
        new ConnectionController().As(out var connection),
        new SessionController(connection),
    });

    public WireTests()
    {
        NetworkCore.Instance.Init("127.0.0.1", server.Port);
        Assert.True(Connection.Connect());
        server.Until(host, () => Connection.CurrentState == ConnectionController.NetworkState.Connected);
    }

    private static ConnectionController Connection => ConnectionController.Instance!;

    [Theory]
    [InlineData(typeof(IServerService), typeof(ServerServiceMsgType))]
    [InlineData(typeof(IServerNetworkService), typeof(ServerNetworkServiceMsgType))]
    public void EveryRequestArrivesWithItsIdAndFields(Type requests, Type ids)
    {
        host.App.MakeCurrent();
        ClientNetworkService.Instance.Install(NetworkCore.Instance);
        object proxy = requests == typeof(IServerService)
            ? ClientService.Instance.DirectService
            : ClientNetworkService.Instance.ServerService!;
        foreach (var request in requests.GetMethods())
            request.Invoke(proxy, Samples(request));
        // The exact count is awaited because Zip stops at the shorter list and would pass over
        // requests that never came. Pairs match by order of sending.
        server.Until(host, () => server.Requests.Count == requests.GetMethods().Length);

        foreach (var (request, (id, fields)) in requests.GetMethods().Zip(server.Requests))
        {
            Assert.Equal(request.Name, Enum.GetName(ids, id));
            // This query is lazy: the fields are read only when ToJson runs through it, so the
            // check of Position has to come after that comparison. It then shows that no bits are
            // left over.
            var read = request.GetParameters().Select(parameter => parameter.ParameterType)
                .Select(
                    type => type.IsValueType || type == typeof(string) ? fields.ReadBoxedObject(type) : fields.ReadObject(type));
            Assert.Equal(Samples(request).ToJson(), read.ToJson());
            Assert.Equal(fields.LengthBits, fields.Position);
        }
    }

    [Theory]
    [InlineData(typeof(IClientService), typeof(ClientServiceMsgType))]
    [InlineData(typeof(IClientNetworkService), typeof(ClientNetworkServiceMsgType))]
    public void EveryAnswerRaisesItsEvent(Type answers, Type ids)
    {
        host.App.MakeCurrent();
        var isAccount = answers == typeof(IClientNetworkService);
        if (isAccount)
            ClientNetworkService.Instance.Install(NetworkCore.Instance);
        var raised = Answer.Record(isAccount ? ClientNetworkService.Instance : ClientService.Instance);
        foreach (var answer in answers.GetMethods())
            server.Send((Enum)Enum.Parse(ids, answer.Name), Samples(answer));
        server.Until(host, () => raised.Count == answers.GetMethods().Length);

        foreach (var (answer, (name, payload)) in answers.GetMethods().Zip(raised))
        {
            Assert.Equal(answer.Name, name);
            // Sample supplies plain text for a MessageBuffer parameter, so the received buffer is
            // read back as a string before comparing.
            Assert.Equal(Samples(answer).ToJson(), payload.Select(v => v is MessageBuffer push ? push.ReadString() : v).ToJson());
        }
    }

    [Fact]
    public void GarbageRaisesNothingAndTheNextAnswerGetsThrough()
    {
        host.App.MakeCurrent();
        host.AllowError("Dropped a");
        var raised = Answer.Record(ClientService.Instance);
        // A fixed seed gives the same bytes in each run; the loop sends 99 messages of 1 to 99
        // bytes.
        var random = new Random(1);
        for (var length = 1; length < 100; length++)
        {
            var garbage = new byte[length];
            random.NextBytes(garbage);
            server.SendRaw(garbage);
        }

        server.Send(ClientServiceMsgType.ReplyBuyShopItem, InventoryResult.Success);
        server.Send(ClientServiceMsgType.ReplyGetLastLevelID, 7);
        server.Until(host, () => raised.Count > 0);
        Assert.Equal(7, raised.The<int>());
        Assert.Equal(ConnectionController.NetworkState.Connected, Connection.CurrentState);
    }

    [Fact]
    public void ADroppedLinkLogsInAgainOrGivesUpAfterThreeAttempts()
    {
        host.App.MakeCurrent();
        ClientNetworkService.Instance.Install(NetworkCore.Instance);
        var session = Connection.SessionController!;
        var failures = 0;
        Connection.ReconnectionFailed += () => failures++;
        server.Respond = _ => server.Send(ClientNetworkServiceMsgType.ReplyLogin, LoginResult.Success);
        bool IsLoggedIn() => session.CurrentState == SessionController.SessionState.Login;

        session.Login();
        server.Until(host, IsLoggedIn);
        server.Drop();
        // The second request is the login that the client sends by itself once the link is back;
        // the test calls Login only once.
        server.Until(host, () => server.Requests.Count == 2 && IsLoggedIn());

        server.Accepts = false;
        server.Drop();
        server.Until(host, () => !IsLoggedIn());
        // Each round finds the client still reconnecting with no failure raised, waits for a new
        // knock at the closed server, then moves the clock on by 5.1 seconds.
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            Assert.Equal((ConnectionController.NetworkState.Reconnecting, 0), (Connection.CurrentState, failures));
            var knocks = server.Attempts;
            server.Until(host, () => server.Attempts > knocks);
            host.Skip(TimeSpan.FromSeconds(5.1));
        }

        // A further minute shows that the failure is raised once and not repeated.
        host.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal((ConnectionController.NetworkState.Disconnected, 1), (Connection.CurrentState, failures));
    }

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    /// <summary>A different value for each parameter, so that a swap shows.</summary>
    private static object[] Samples(MethodInfo member) =>
        [.. member.GetParameters().Select(p => Sample(p.ParameterType, p.Position))];

    /// <summary>
    /// Arms are tried from the top, so types with a special value stand before the general ones.
    /// Primitives get 40 plus the position: the third parameter, at position 2, is 42, or true for
    /// a bool. A type that reaches the last arm needs a public parameterless constructor; one
    /// without it needs an arm of its own.
    /// </summary>
    private static object Sample(Type type, int position) => type switch
    {
        _ when type == typeof(string) || type == typeof(MessageBuffer) => $"灯 {position}",
        _ when type == typeof(TimeSpan) => TimeSpan.FromMinutes(90),
        _ when type == typeof(StoryLevelEndMessage) =>
            new StoryLevelEndMessage { stepCount = 9, valueDictionary = { [KPIType.StepCount] = 9 } },
        _ when type == typeof(ViewAdReplyMessage) => new ViewAdReplyMessage { EntryList = [new(ItemType.Hint, "Hint", 2)] },
        { IsEnum: true } => Enum.GetValues(type).Cast<object>().Last(),
        { IsPrimitive: true } => Convert.ChangeType(40 + position, type, null),
        _ => Activator.CreateInstance(type)!,
    };
}
