/*
 * Shows the sign-in state, read again at each draw, and forwards its buttons to SocialController;
 * while that has no instance, a press does nothing.
 */
namespace Vostrel.MRV;

/// <summary>A developer's window on the game services.</summary>
public sealed class SocialControllerDebug() : DebugWindow("SocialController Debug", new Rect(10, 330, 700, 100))
{
    protected override void Draw(DebugPanel panel)
    {
        panel.Row("State");
        panel.Label($"Authenticated={DesktopGameServices.Instance.IsSignedIn}");

        panel.Row("Command");
        if (panel.Button("Authenticate"))
            SocialController.Instance?.Authenticate();
        if (panel.Button("Leaderboard UI"))
            SocialController.Instance?.ShowLeaderboardUI();
        if (panel.Button("Achievements UI"))
            SocialController.Instance?.ShowAchievementsUI();
    }
}
