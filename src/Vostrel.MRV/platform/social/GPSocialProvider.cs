/*
 * Passes the game's requests to DesktopGameServices and the client's answers back to the
 * SocialController given as listener. Sign-in and score results go straight to the listener's
 * methods, and overlay changes arrive through an event. Reports are sent only while signed in,
 * after a lookup in GameDataSet that gives the platform's id.
 */
namespace Vostrel.MRV;

/// <summary>The adapter over the game-services client; it translates the game's ids into the platform's.</summary>
public sealed class GPSocialProvider : ISocialProvider
{
    private static readonly ConsoleLogger Logger = new(typeof(GPSocialProvider));

    private readonly DesktopGameServices client = DesktopGameServices.Instance;
    private readonly SocialController listener;

    public GPSocialProvider(SocialController listener)
    {
        this.listener = listener;
        // The listener is stored before this subscription, because the handler calls it.
        client.CaptureOverlayStateChanged += OnCaptureOverlayStateChanged;
    }

    public bool Authenticated => client.IsSignedIn;

    public void Authenticate()
    {
        if (!Authenticated)
            client.SignIn(listener.OnAuthenticate);
    }

    public void Logout() => client.SignOut();

    public void ShowDefaultAchievementCompletionBanner(bool value) { }

    public void ShowAchievementsUI()
    {
        if (Authenticated)
            client.ShowAchievementsUI();
    }

    public void ShowLeaderboardUI()
    {
        if (Authenticated)
            client.ShowLeaderboardUI();
    }

    public void LoadScores(string leaderboardID) => client.LoadScores(leaderboardID, listener.OnLoadScores);

    public void ReportScore(string leaderboardID, long score)
    {
        // An id without a row in the game data fails the pattern, and the score is dropped
        // silently.
        if (Authenticated && GameDataSet.Instance.GetLeaderboardData(leaderboardID) is { } data)
            client.ReportScore(data.GPLeaderboardID, score);
    }

    public void ReportProgress(string achievementID, float progress)
    {
        if (Authenticated && GameDataSet.Instance.GetAchievementData(achievementID) is { } data)
            client.ReportProgress(data.GPAchievementID, progress);
    }

    public void StartCaptureOverlay()
    {
        // Does nothing when already signed in. The steps after it are nested callbacks, each gated
        // by the last: capabilities, then availability, then the overlay.
        Authenticate();
        client.GetCaptureCapabilities(capabilities =>
        {
            if (!Succeeded(capabilities.Status))
                return;

            // All five must be true; one missing ends the attempt with a log line. The record
            // defaults them to false, so a reply that carries only a status counts as having none.
            if (capabilities is { Camera: true, Microphone: true, WriteStorage: true, FileMode: true, StandardDefinition: true })
            {
                Logger.Info("All requested capabilities are present.");
                ShowCaptureOverlay();
            }
            else
            {
                Logger.Info("Not all requested capabilities are present!");
            }
        });
    }

    private static bool Succeeded(ResponseStatus status)
    {
        if (status != ResponseStatus.Success)
            Logger.Info("Error: {0}", status);
        return status == ResponseStatus.Success;
    }

    private void ShowCaptureOverlay() => client.IsCaptureAvailable((status, available) =>
    {
        if (!Succeeded(status))
            return;

        if (available)
            client.ShowCaptureOverlay();
        else
            Logger.Info("Video capture is unavailable. Is the overlay already open?");
    });

    /// <summary>
    /// The listener hears of the state before it is logged.
    /// </summary>
    private void OnCaptureOverlayStateChanged(VideoCaptureOverlayState state)
    {
        listener.OnCaptureOverlayOperate(state);
        Logger.Info("Overlay State is now {0}", state);
    }
}
