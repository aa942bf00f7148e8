/*
 * Draws the connection, session and server states and offers buttons that call straight into the
 * two controllers. The values are read afresh at each draw, so the outcome of a press shows in the
 * state rows and the log, and the return value of Connect is not used.
 */
namespace Vostrel.MRV;

/// <summary>A developer's window on the link and the session.</summary>
public sealed class NetworkDebug(ConnectionController connection, SessionController session)
    : DebugWindow("Network Debug", new Rect(10, 10, 500, 0))
{
    protected override void Draw(DebugPanel panel)
    {
        panel.Row("Network State");
        panel.Label($"{connection.CurrentState}");
        panel.Row("Session State");
        panel.Label($"{session.CurrentState}");
        panel.Row("LocalServerService Mode");
        panel.Label($"{ServerManager.Instance?.Mode}");

        panel.Row();
        if (panel.Button("Connect"))
            connection.Connect();
        if (panel.Button("Disconnect"))
            connection.Disconnect();
        // Does nothing while DisableNetwork is set, whereas the Connect button does not look at
        // it.
        if (panel.Button("Reconnect"))
            connection.Reconnect();

        panel.Row();
        if (panel.Button("Login"))
            session.Login();
        if (panel.Button("Logout"))
            session.Logout();
        if (panel.Button("Clear Log"))
            TextLogger.Instance?.Clear();
    }
}
