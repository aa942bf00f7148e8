/*
 * Tracks whether this device is logged in, as a state driven by link events from
 * ConnectionController and by replies from ClientNetworkService. A new link moves the state from
 * Invalid to Logout, from where Login can act. DoLogin and DoLogout send a request and start a
 * timer; the reply or the time-out goes through Settle, which stops the timer and fixes the state.
 * Subscriptions are made in OnWake, which has to run before the link comes up, or the state stays
 * Invalid.
 */
namespace Vostrel.MRV;

/// <summary>Logs the device in to the account server, and in again after the link has come back.</summary>
public sealed class SessionController(ConnectionController connectionController) : Component
{
    private static readonly ConsoleLogger Logger = new(typeof(SessionController));

    private readonly ClientNetworkService account = ClientNetworkService.Instance;
    private readonly NetworkTimeout timeout = new();
    /// <summary>
    /// Survives a lost link and is cleared only by a successful logout, so OnReconnected knows
    /// whether to log in again.
    /// </summary>
    private bool hasLoggedIn;

    public event Action? LoggedIn;
    public event Action? LoggedOut;

    public enum SessionState
    {
        /// <summary>
        /// Zero, and so the starting state: there is no link, and Login and Logout only log a
        /// warning.
        /// </summary>
        Invalid,
        Logout,
        Login,
        LoggingIn,
        LoggingOut,
    }

    /// <summary>Seconds to wait for a reply.</summary>
    public float Timeout { get; init; } = 10;

    public SessionState CurrentState { get; private set; }

    public void Login()
    {
        if (CurrentState is SessionState.Login or SessionState.LoggingIn)
            Logger.Warn("Already login");
        else if (CurrentState == SessionState.Invalid)
            Logger.Warn("Login failed. invalid state {0}", CurrentState);
        else
            DoLogin();
    }

    public void Logout()
    {
        if (CurrentState is SessionState.Logout or SessionState.LoggingOut)
            Logger.Warn("Already logout");
        else if (CurrentState == SessionState.Invalid)
            Logger.Warn("Logout failed. invalid state {0}", CurrentState);
        else
            DoLogout();
    }

    protected override void OnWake()
    {
        connectionController.Connected += OnConnected;
        connectionController.Disconnected += OnDisconnected;
        connectionController.Reconnected += OnReconnected;
        account.ReplyLoginEvent += OnLogin;
        account.ReplyLogoutEvent += OnLogout;
    }

    protected override void OnDestroy()
    {
        connectionController.Connected -= OnConnected;
        connectionController.Disconnected -= OnDisconnected;
        connectionController.Reconnected -= OnReconnected;
        account.ReplyLoginEvent -= OnLogin;
        account.ReplyLogoutEvent -= OnLogout;
    }

    private void DoLogin()
    {
        Logger.Info("DoLogin");
        CurrentState = SessionState.LoggingIn;

        // The device id is the password too: it must stay out of the log and off the screen.
        account.ServerService?.Login(Device.UniqueID, Device.UniqueID);
        // If ServerService is null no request goes out, and this timer is what brings the state
        // back to Logout, after 10 seconds by default.
        timeout.Start(Timeout, () => Settle(SessionState.Logout, "OnLoginTimeout"));
    }

    private void DoLogout()
    {
        Logger.Info("DoLogout");
        CurrentState = SessionState.LoggingOut;
        account.ServerService?.Logout();
        // Falls back to Login, since without a confirmed logout the session is taken to be still
        // open.
        timeout.Start(Timeout, () => Settle(SessionState.Login, "OnLogoutTimeout"));
    }

    private void Settle(SessionState state, string reason)
    {
        Logger.Info(reason);
        timeout.Stop();
        CurrentState = state;
    }

    private void OnLogin(LoginResult result)
    {
        Settle(result == LoginResult.Success ? SessionState.Login : SessionState.Logout, $"OnLogin: {result}");
        if (result != LoginResult.Success)
            return;

        hasLoggedIn = true;
        LoggedIn?.Invoke();
    }

    private void OnLogout(LoginResult result)
    {
        Settle(result == LoginResult.Success ? SessionState.Logout : SessionState.Login, $"OnLogout: {result}");
        if (result != LoginResult.Success)
            return;

        hasLoggedIn = false;
        LoggedOut?.Invoke();
    }

    /// <summary>
    /// A fresh link does not log in by itself; it only makes Login possible.
    /// </summary>
    private void OnConnected() => Settle(SessionState.Logout, "OnConnected");

    private void OnDisconnected()
    {
        // Also stops a pending login or logout timer, which would otherwise move the state out of
        // Invalid with no link.
        Settle(SessionState.Invalid, "OnDisconnected");
        LoggedOut?.Invoke();
    }

    private void OnReconnected()
    {
        Settle(SessionState.Logout, "OnReconnected");
        if (!hasLoggedIn)
            return;

        Logger.Info("Re-login");
        DoLogin();
    }
}
