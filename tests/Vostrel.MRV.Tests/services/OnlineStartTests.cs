/*
 * Drives the start scene through login, time-out and refusal while a scripted server answers on
 * loopback. A test sets the answer flags, calls Connect, and then pumps both sides with
 * server.Until. Frames run by Until pass no time, so time-outs advance only through game.Run,
 * game.Step or Host.Skip. Respond answers each request by its id, and server.Requests keeps the
 * exchange for the assertions.
 */
using Vostrel.MRV.Tools;
using AccountAnswer = Vostrel.MRV.ClientNetworkServiceMsgType;
using AccountRequest = Vostrel.MRV.ServerNetworkServiceMsgType;

namespace Vostrel.MRV.Tests;

/// <summary>The real start scene against a peer on loopback, in each combination of the two network settings.</summary>
public sealed class OnlineStartTests : IDisposable
{
    /// <summary>
    /// Differs from the amount in the save template, so finding it in the game proves that the
    /// player came from the server.
    /// </summary>
    private const long RemoteDiamonds = 777;

    private readonly LoopbackServer server = new();
    /// <summary>
    /// The game accepts version 1; a test sets 2 to provoke the update message.
    /// </summary>
    private int serverVersion = 1;
    /// <summary>
    /// Decides the answer to Login, and becomes true once an account has been created and kept.
    /// </summary>
    private bool hasAccount;
    /// <summary>
    /// Account creation still reports success, but the login after it fails as if there were no
    /// account.
    /// </summary>
    private bool forgetsAccounts;
    /// <summary>
    /// Only the inventory request is answered, so the rest of the remote save never arrives.
    /// </summary>
    private bool stallsAfterTheFirstDocument;

    public OnlineStartTests() => server.Respond = Respond;

    /// <summary>
    /// Searched anew on each read, so it follows scene changes, and it also finds a login that is
    /// switched off.
    /// </summary>
    private static GameLogin Login => Scene.Find<GameLogin>(includeInactive: true)!;

    private static bool IsOffline => ConnectionController.Instance!.DisableNetwork;

    /// <summary>
    /// An id that AccountRequest does not define, such as one for the game server, appears as null.
    /// </summary>
    private string?[] AccountRequests => [.. server.Requests.Select(request => Enum.GetName((AccountRequest)request.ID))];

    [Fact]
    public void ByDefaultNoSocketIsOpened()
    {
        using var game = GameDriver.AtMenu();
        Assert.False(NetworkCore.Instance.Client.IsRunning);
        Assert.Null(Scene.Find<ConnectionController>());
    }

    [Fact]
    public void AFirstLoginCreatesOneAccountAndReachesTheMenu()
    {
        using var game = Connect(onlineLogin: true);
        // Logging at its most detailed gives weight to the check below that the device id appears
        // in no entry.
        GameSettings.Current.LogLevel = LogLevel.Trace;
        // The fifth request can reach the server after login is done, so both are awaited before
        // the list is compared.
        server.Until(game.Host, () => Login.IsDone && server.Requests.Count == 5);
        game.GoToMenu();
        game.Host.Skip(TimeSpan.FromMinutes(1));

        // The first login fails for want of an account, so one is created and the login repeated.
        // The positions matter to the field checks below, which read the third and fifth requests.
        Assert.Equal(["GetServerVersion", "Login", "CreateAccount", "Login", "SetPlatformInfo"], AccountRequests);
        Assert.Equal(Device.UniqueID, server.Requests[2].Fields.ReadString());
        Assert.Equal("Desktop", server.Requests[4].Fields.ReadObject<PlatformInfo>()?.channelID);
        Assert.Equal(SessionController.SessionState.Login, ConnectionController.Instance!.SessionController!.CurrentState);
        Assert.DoesNotContain(game.Host.Entries, entry => entry.Message.Contains(Device.UniqueID));
        AssertPlaysLocally(game);
    }

    [Theory]
    [InlineData(true, ServerMode.LocalServer)]
    [InlineData(true, ServerMode.RemoteServer)]
    [InlineData(false, ServerMode.RemoteServer)]
    public void WithoutAServerTheGameGoesOfflineAfterFiveSecondsAndOnlyOnce(bool onlineLogin, ServerMode mode)
    {
        server.Accepts = false;
        using var game = Connect(onlineLogin, mode);
        // Recording starts in the frame where connecting begins, so a second switch to offline
        // play would show up as a second reply.
        var answers = Answer.Record(ClientService.Instance);
        // 4.8 seconds stay just short of the five-second limit, and the next 0.4 bring the total
        // to 5.2, just past it.
        game.Run(4.8);
        Assert.False(Login.IsDone);
        game.Run(0.4);
        Assert.True(Login.IsDone && IsOffline);

        game.Host.Skip(TimeSpan.FromMinutes(1));
        game.GoToMenu();
        Assert.Single(answers, answer => answer.Name == nameof(IClientService.ReplyGetLastLevelID));
        Assert.False(NetworkCore.Instance.Client.IsRunning);
        AssertPlaysLocally(game);
    }

    [Fact]
    public void AServerThatForgetsTheNewAccountIsNotAskedForASecond()
    {
        forgetsAccounts = true;
        using var game = Connect(onlineLogin: true);
        server.Until(game.Host, () => Login.IsDone);
        Assert.True(IsOffline);
        // Without a limit, the failing second login would lead to another account, and so on.
        Assert.Single(AccountRequests, "CreateAccount");
    }

    [Theory]
    [InlineData("Yes", false)]
    [InlineData("No", true)]
    public void AnotherVersionLetsThePlayerChooseOfflinePlayOrQuitting(string button, bool quits)
    {
        serverVersion = 2;
        using var game = Connect(onlineLogin: true);
        server.Until(game.Host, () => game.IsShown(GameLogin.MessageBoxName));
        // The message waits for the player: a minute without an answer must not end the login.
        game.Host.Skip(TimeSpan.FromMinutes(1));
        Assert.True(game.Shows("Please update"));
        Assert.False(Login.IsDone);

        game.TapWhenReady($"{GameLogin.MessageBoxName}/{button}");
        Assert.Equal((quits, !quits), (game.Host.App.QuitRequested, Login.IsDone));
        // Login is never requested from a server of another version, whichever button is pressed.
        Assert.Equal(["GetServerVersion"], AccountRequests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameServerSuppliesThePlayerAndNoSaveIsMade(bool onlineLogin)
    {
        using var game = Connect(onlineLogin, ServerMode.RemoteServer);
        server.Until(game.Host, () => Login.IsDone);
        server.Until(game.Host, () =>
        {
            // Moves the scene on in time, which Until alone does not do, until Begin can be
            // tapped.
            game.Step();
            return game.CanTap("Begin");
        });
        game.GoToMenu();

        Assert.Equal(RemoteDiamonds, PlayerCharacter.Instance.Diamond);
        Assert.False(IsOffline);
        Assert.False(File.Exists(Path.Combine(game.Host.DataFolder, "Player.json")));
    }

    [Fact]
    public void HalfOfARemoteSaveIsNeverMixedWithTheLocalOne()
    {
        stallsAfterTheFirstDocument = true;
        using var game = Connect(onlineLogin: false, ServerMode.RemoteServer);
        // Waits until the first document has been applied, so that the time-out strikes with the
        // remote save half loaded.
        server.Until(game.Host, () => BagManager.Instance.InventoryMsg.CharacterItems.Count > 0);
        game.Run(GameLogin.NetworkTimeout + 1);
        Assert.True(game.Shows("Connection Lost"));
        // Going on offline here would join the remote inventory to a local player, so the login
        // has to stay unfinished.
        Assert.False(Login.IsDone);
    }

    [Fact]
    public void TheDebugWindowOutlastsTheStartSceneAndDrivesTheSession()
    {
        using var game = Connect(onlineLogin: true, debugWindows: true);
        server.Until(game.Host, () => Login.IsDone);
        // Leaves the start scene without its usual route; the Logout button must still be there
        // afterwards.
        Scene.Load(SceneNames.MainMenu);
        game.Step(2);
        game.TapText("Logout");
        server.Until(game.Host, () => AccountRequests.Contains("Logout"));
        // Respond has no answer for Logout, so the session stays in this state and can be
        // observed.
        Assert.True(game.Shows("LoggingOut"));
    }

    public void Dispose() => server.Dispose();

    private static void AssertPlaysLocally(GameDriver game)
    {
        // The range below requires at least 1 diamond before the win and strictly more after it:
        // with 100 before and 110 after, the limits are 1 and 109.
        var before = PlayerCharacter.Instance.Diamond;
        game.WinThrough(1);
        Assert.InRange(before, 1, PlayerCharacter.Instance.Diamond - 1);
    }

    /// <summary>The game at the frame in which it starts to connect.</summary>
    private GameDriver Connect(bool onlineLogin, ServerMode mode = ServerMode.LocalServer, bool debugWindows = false)
    {
        // The property names become the keys of the settings text, so renaming one changes which
        // setting is written.
        var settings = new { onlineLogin, debugWindows, serverMode = mode, serverPort = server.Port };
        var game = GameDriver.Launch(settings: settings.ToJson());
        // Returning in this exact frame gives the tests a fixed start for measuring time-outs.
        game.WaitUntil(() => Scene.Find<ConnectionController>()?.CurrentState == ConnectionController.NetworkState.Connecting);
        return game;
    }

    private void Respond(int id)
    {
        switch ((AccountRequest)id)
        {
            case AccountRequest.GetServerVersion:
                server.Send(AccountAnswer.ReplyGetServerVersion, serverVersion);
                break;
            case AccountRequest.Login:
                server.Send(AccountAnswer.ReplyLogin, hasAccount ? LoginResult.Success : LoginResult.InvalidUsername);
                break;
            case AccountRequest.CreateAccount:
                // Set before the reply goes out, so the login that follows already sees the new
                // account.
                hasAccount = !forgetsAccounts;
                server.Send(AccountAnswer.ReplyCreateAccount, AccountResult.Success, "user-1");
                break;
            default:
                // Ids outside the account cases end here, including SetPlatformInfo and Logout,
                // which match no case there either and get no reply.
                RespondAsGameServer((ServerServiceMsgType)id);
                break;
        }
    }

    private void RespondAsGameServer(ServerServiceMsgType request)
    {
        if (stallsAfterTheFirstDocument && request != ServerServiceMsgType.GetInventoryData)
            return;

        // Each request reads the template afresh and changes only the diamonds, so the answers
        // share no state.
        var save = JsonExtension.FromJson<NewUserData>(App.Current.Content.ReadText("Data/Local/NewUserData.json")!)!;
        save.player.Diamond = RemoteDiamonds;
        switch (request)
        {
            case ServerServiceMsgType.GetInventoryData:
                server.Send(ClientServiceMsgType.PushInventoryData, save.inventory.GetMessageBuffer());
                break;
            case ServerServiceMsgType.GetPlayerData:
                server.Send(ClientServiceMsgType.PushPlayerData, save.player.GetMessageBuffer());
                break;
            case ServerServiceMsgType.GetStateData:
                server.Send(ClientServiceMsgType.PushStateData, save.state.GetMessageBuffer());
                break;
            case ServerServiceMsgType.GetLastLevelID:
                server.Send(ClientServiceMsgType.ReplyGetLastLevelID, 1);
                break;
            case ServerServiceMsgType.GetTriggerTutorialState:
                server.Send(ClientServiceMsgType.ReplyGetTriggerTutorialState, uint.MaxValue);
                break;
        }
    }
}
