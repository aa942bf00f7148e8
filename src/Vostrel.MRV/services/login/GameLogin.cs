/*
 * Runs the online start as a state machine driven by network events. StartTask subscribes the
 * handlers and starts the Login routine, which sets up the network and connects; OnConnected then
 * goes through the account steps or straight to EnterGame. EnterGame requests the documents and
 * ends in Finish, at once with local rules or on the last answer with a remote server. Timeouts
 * and failed steps lead through GiveUp to ChangeToOffline.
 */
namespace Vostrel.MRV;

/// <summary>
/// Starts the game when a server is in use: it connects, logs in if accounts are on, and fetches the documents.
/// Whatever goes wrong on the way ends in offline play.
/// </summary>
/// <param name="errorBoxName">The box that reports damaged tables.</param>
public sealed partial class GameLogin(string errorBoxName) : ViewModel, ITask
{
    public const string MessageBoxName = "MessageBoxYesNoPanel";
    /// <summary>
    /// Has to equal the number of State members, since Progress divides by it.
    /// </summary>
    public const int StateCount = 6;
    public const float NetworkTimeout = 10;

    private const string ServerIndexKey = "MRV.ServerIndex";

    private readonly GameSettings settings = GameSettings.Current;
    private readonly ClientService game = ClientService.Instance;
    private readonly NetworkTimeout timeout = new();
    private ConnectionController? connection;
    private bool hasRemoteDocuments;

    /// <summary>
    /// The order matters, because Progress uses the numeric values: TryLogin is 3 and gives 3 / 6 =
    /// 0.5, while EnterGame gives 5 / 6. Only IsDone brings it to 1.
    /// </summary>
    public enum State
    {
        ChooseServer,
        ConnectToServer,
        CheckVersion,
        TryLogin,
        CreateAccount,
        EnterGame,
    }

    /// <summary>Shown while the task runs.</summary>
    public Node? Notice { get; init; }

    public State CurrentState { get; private set; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : (float)CurrentState / StateCount;

    public List<string> ServerList { get; set => SetProperty(ref field, value); } = [];

    public bool EnableServerList { get; set => SetProperty(ref field, value); }

    public int ServerIndex
    {
        get => App.Current.Preferences.GetInt(ServerIndexKey);
        set
        {
            App.Current.Preferences.SetInt(ServerIndexKey, value);
            NotifyPropertyChanged();
        }
    }

    /// <summary>
    /// Without a ServerManager the comparison is with null and gives false, so the game counts as
    /// local.
    /// </summary>
    private static bool IsRemote => ServerManager.Instance?.Mode == ServerMode.RemoteServer;

    public void StartTask()
    {
        connection = SceneInstance<ConnectionController>.Require();
        Notice?.Active = true;
        StartListening();
        // Kept out of StartListening because StopListening runs before the offline EnterGame,
        // whose GetLastLevelID answer still has to reach StartGame.
        this.Listen(
            () => game.ReplyGetLastLevelIDEvent += StartGame.OnLastLevel,
            () => game.ReplyGetLastLevelIDEvent -= StartGame.OnLastLevel);
        StartRoutine(Login(connection));
    }

    protected override void OnDestroy() => StopListening();

    private IEnumerable<Wait> Login(ConnectionController link)
    {
        CurrentState = State.ConnectToServer;
        var hasAddress = false;
        // The callback sets hasAddress while TryStartService runs. If that returns false, the
        // routine ends here and IsDone stays false.
        if (!StartGame.TryStartService(() => hasAddress = InitNetwork(), errorBoxName))
            yield break;
        yield return Wait.Frame;
        _ = GlobalManager.Instance;
        yield return Wait.Frame;
        // Without a usable address, Connect is not even tried.
        if (!hasAddress || !link.Connect())
            ChangeToOffline();
    }

    private bool InitNetwork()
    {
        var core = NetworkCore.Instance;
        try
        {
            // The filter takes both exception types, but only while no service is set; otherwise
            // the exception goes on to the caller. After a catch, the plain Init replaces the
            // failed one and the false result sends Login offline.
            core.Init(settings.DefaultServer, settings.ServerPort);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentOutOfRangeException && !game.HasService)
        {
            Log.Error($"{settings.DefaultServer}:{settings.ServerPort} is no IP address and port: playing offline.");
            core.Init();
            return false;
        }

        // OnConnected tests the same setting, so the account steps run only when this service was
        // installed.
        if (settings.OnlineLogin)
            account.Install(core);
        return true;
    }

    private void StartListening()
    {
        connection?.Connected += OnConnected;
        connection?.ConnectionTimeout += OnConnectionTimeout;
        account.ReplyGetServerVersionEvent += OnServerVersion;
        account.ReplyLoginEvent += OnLogin;
        account.ReplyCreateAccountEvent += OnCreateAccount;
        game.PushInventoryDataEvent += OnDocument;
        game.PushStateDataEvent += OnDocument;
        game.ReplyGetTriggerTutorialStateEvent += OnLastAnswer;
    }

    /// <summary>
    /// Must mirror StartListening. It can run several times, for instance in ChangeToOffline and
    /// again in Finish, because removing a handler that is not subscribed does nothing.
    /// </summary>
    private void StopListening()
    {
        timeout.Stop();
        connection?.Connected -= OnConnected;
        connection?.ConnectionTimeout -= OnConnectionTimeout;
        account.ReplyGetServerVersionEvent -= OnServerVersion;
        account.ReplyLoginEvent -= OnLogin;
        account.ReplyCreateAccountEvent -= OnCreateAccount;
        game.PushInventoryDataEvent -= OnDocument;
        game.PushStateDataEvent -= OnDocument;
        game.ReplyGetTriggerTutorialStateEvent -= OnLastAnswer;
    }

    private void OnConnected()
    {
        if (settings.OnlineLogin)
            CheckVersion();
        else
            EnterGame();
    }

    private void OnConnectionTimeout() => GiveUp("Connection Timeout");

    private void OnNetworkTimeout() => GiveUp("Network Timeout");

    private void AwaitServer() => timeout.Start(NetworkTimeout, OnNetworkTimeout);

    private void GiveUp(string reason)
    {
        Log.Info(reason);
        ChangeToOffline();
    }

    private void ChangeToOffline()
    {
        // Comes first so that nothing raised by the disconnect, and no late answer, can lead back
        // into the login steps.
        StopListening();
        connection?.DisableNetwork = true;
        connection?.Disconnect();
        if (hasRemoteDocuments)
        {
            // The client's copies hold part of the server's save, which the local one must not be mixed into.
            ShowConnectionLost();
            return;
        }

        // Has to precede EnterGame, which reads IsRemote to decide whether to wait. With the
        // handlers gone, only its local branch can reach Finish.
        ServerManager.Instance?.FallBackToLocal();
        EnterGame();
    }

    private void EnterGame()
    {
        CurrentState = State.EnterGame;
        var rules = game.DirectService;
        rules.GetInventoryData();
        rules.GetPlayerData();
        rules.GetStateData();
        LocalServerService.Instance.BeginGame();
        rules.GetLastLevelID();
        // Local rules have answered within the calls above, so there is nothing left to wait for.
        if (!IsRemote)
        {
            Finish();
            return;
        }

        // Answers keep their order, so this one tells that the documents are in.
        rules.GetTriggerTutorialState();
        AwaitServer();
    }

    /// <summary>
    /// Once true it stays true, and ChangeToOffline then offers only to quit. Pushes from local
    /// rules leave it unchanged.
    /// </summary>
    private void OnDocument(MessageBuffer buffer) => hasRemoteDocuments |= IsRemote;

    private void OnLastAnswer(uint triggerState)
    {
        if (CurrentState == State.EnterGame)
            Finish();
    }

    private void Finish()
    {
        // Also stops the timer, which would otherwise switch a game that has already started to
        // offline play.
        StopListening();
        Notice?.Active = false;
        IsDone = true;
    }
}
