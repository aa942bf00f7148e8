/*
 * Drives one link to the server as a small state machine, polled from OnUpdate. Connect starts the
 * core and a timer; OnUpdate compares the client's status with isLinked and turns each change into
 * OnConnected or OnDisconnected. An unexpected drop leads to DoReconnection, repeated by
 * OnReconnectionTimeout until the tries run out, while Reconnect and the return from a pause go
 * through Connect again. CurrentState must be set before the link comes up, because OnConnected
 * picks its event from it.
 */
using System.Net.Sockets;

namespace Vostrel.MRV;

/// <summary>Keeps the link to the server up, tries again when it drops, and reads what arrives on it.</summary>
public sealed class ConnectionController : Component
{
    private const double ReconnectPause = 0.05;

    private static readonly ConsoleLogger Logger = new(typeof(ConnectionController));

    private readonly NetworkCore core = NetworkCore.Instance;
    private readonly NetworkTimeout timeout = new();
    /// <summary>
    /// Null until the core raises Initialized; OnUpdate counts a null client as not connected.
    /// </summary>
    private MessagingClient? netClient;
    private bool isLinked;
    /// <summary>
    /// Never goes back to false, so a pause is ignored before the first link but not after a later
    /// drop.
    /// </summary>
    private bool hasEverConnected;
    /// <summary>
    /// True from a started Connect until Disconnect, which is how a wanted hang-up is told from a
    /// drop.
    /// </summary>
    private bool enableReconnect;
    private int counter;

    public event Action? Connected;
    public event Action? Disconnected;
    public event Action? Reconnected;
    public event Action? ConnectionTimeout;
    public event Action? ReconnectionFailed;

    public enum NetworkState
    {
        Disconnected,
        Connected,
        Connecting,
        Reconnecting,
    }

    public static ConnectionController? Instance => SceneInstance<ConnectionController>.FindOrLog();

    /// <summary>Seconds for each attempt.</summary>
    public float ConnectTimeout { get; init; } = 5;

    public int ConnectRetry { get; init; } = 3;

    public NetworkState CurrentState { get; private set; }

    public SessionController? SessionController => Node.Get<SessionController>();

    /// <summary>Set once the player plays offline: nothing connects by itself after that.</summary>
    public bool DisableNetwork { get; set; }

    /// <summary>
    /// With ConnectRetry at 3, a drop sets counter to 0 and starts the first try; time-outs raise
    /// it to 1 and 2 for two more, and at 3 this turns false. By default that is three tries of 5
    /// seconds each.
    /// </summary>
    public bool RetryConnection => enableReconnect && counter < ConnectRetry;

    /// <summary>False when the attempt could not even begin.</summary>
    public bool Connect()
    {
        Logger.Info("Connect to server");
        if (!Reachability.IsReachable)
        {
            Logger.Debug("Internet is not reachable");
            return false;
        }

        try
        {
            core.Start();
            core.Connect();
        }
        catch (SocketException exception)
        {
            Log.Warning($"The server cannot be reached: {exception.Message}");
            return false;
        }

        isLinked = false;
        enableReconnect = true;
        CurrentState = NetworkState.Connecting;
        timeout.Start(ConnectTimeout, OnConnectionTimeout);
        return true;
    }

    public void Disconnect()
    {
        Logger.Info("Disconnect from server");
        // Cleared first, so that when OnUpdate sees the link go, OnDisconnected reports it but
        // does not retry.
        enableReconnect = false;
        GiveUpLink();
        core.Shutdown();
    }

    public void Reconnect()
    {
        if (!DisableNetwork)
            StartRoutine(ReconnectSteps());
    }

    protected override void OnWake() => core.Initialized += OnInitialized;

    protected override void OnDestroy() => core.Initialized -= OnInitialized;

    /// <summary>
    /// The comparison groups from the left: first whether the status is Connected, then whether
    /// that differs from isLinked. Only a change gets through, so each rise or fall of the link is
    /// handled once.
    /// </summary>
    protected override void OnUpdate()
    {
        // An attempt that is turned down shows as no change here; its time-out counts it.
        if (netClient?.ConnectionStatus == NetConnectionStatus.Connected != isLinked)
        {
            isLinked = !isLinked;
            if (isLinked)
                OnConnected();
            else
                OnDisconnected();
        }

        core.GetMessage();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!hasEverConnected || DisableNetwork)
            return;

        Logger.Debug("OnApplicationPause {0}", paused);
        if (paused)
            HangUp();
        else
            ConnectAgain();
    }

    private void OnInitialized() => (netClient, isLinked) = (core.Client, false);

    private IEnumerable<Wait> ReconnectSteps()
    {
        HangUp();
        yield return Wait.RealSeconds(ReconnectPause);
        ConnectAgain();
    }

    private void HangUp()
    {
        Disconnect();
        // Disconnected is raised by hand here, and with the flag already false OnUpdate does not
        // report the same drop again.
        isLinked = false;
        Disconnected?.Invoke();
    }

    private void ConnectAgain()
    {
        // Reconnecting replaces the Connecting that Connect has just set, so that success raises
        // Reconnected, on which the session logs in again. The timer is still the one from
        // Connect, so running out raises ConnectionTimeout.
        if (Connect())
            CurrentState = NetworkState.Reconnecting;
        else
            ReconnectionFailed?.Invoke();
    }

    private void GiveUpLink()
    {
        timeout.Stop();
        CurrentState = NetworkState.Disconnected;
        core.Disconnect();
    }

    private void OnConnected()
    {
        Logger.Info("OnConnected");
        timeout.Stop();
        hasEverConnected = true;
        // Picked before CurrentState is overwritten but raised after, so subscribers already see
        // Connected.
        var announce = CurrentState switch
        {
            NetworkState.Connecting => Connected,
            NetworkState.Reconnecting => Reconnected,
            _ => null,
        };
        CurrentState = NetworkState.Connected;
        announce?.Invoke();
    }

    private void OnDisconnected()
    {
        Logger.Info("OnDisconnected");
        CurrentState = NetworkState.Disconnected;
        Disconnected?.Invoke();
        if (!RetryConnection)
            return;

        counter = 0;
        DoReconnection();
    }

    private void DoReconnection()
    {
        Logger.Info("DoReconnection: counter={0}", counter);
        GiveUpLink();
        core.Connect();
        // Has to follow GiveUpLink, which sets the state to Disconnected.
        CurrentState = NetworkState.Reconnecting;
        timeout.Start(ConnectTimeout, OnReconnectionTimeout);
    }

    private void OnConnectionTimeout()
    {
        Logger.Info("OnConnectionTimeout");
        GiveUpLink();
        ConnectionTimeout?.Invoke();
    }

    private void OnReconnectionTimeout()
    {
        Logger.Info("OnReconnectionTimeout");
        counter++;
        if (RetryConnection)
        {
            DoReconnection();
            return;
        }

        Logger.Info("Retry connection ended.");
        GiveUpLink();
        ReconnectionFailed?.Invoke();
    }
}
