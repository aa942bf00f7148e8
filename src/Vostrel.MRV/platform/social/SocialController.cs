/*
 * Stands between the game and an ISocialProvider. Requests go down to currentProvider; answers
 * come back through the public On methods, which raise the events or log the records. While signed
 * out, reports and score loads are dropped, but a request for the achievements or leaderboard
 * screen starts the sign-in instead.
 */
namespace Vostrel.MRV;

/// <summary>The game's way to the game services. Whatever is reported while signed out is dropped.</summary>
public sealed class SocialController : Component
{
    private static readonly ConsoleLogger Logger = new(typeof(SocialController));

    /// <summary>
    /// Holds until OnWake. The dummy is never signed in, so reports are dropped, but its
    /// Authenticate throws NotImplementedException; sign-in and the Show methods must therefore
    /// wait for OnWake.
    /// </summary>
    private ISocialProvider currentProvider = new DummySocialProvider();

    /// <summary>Raised with whether the sign-in succeeded.</summary>
    public event Action<bool>? AuthenticateComplete;

    public event Action<VideoCaptureOverlayState>? CaptureOverlayOperate;

    public static SocialController? Instance => SceneInstance<SocialController>.FindOrLog();

    public bool IsAuthenticate => currentProvider.Authenticated;

    public void Authenticate() => currentProvider.Authenticate();

    public void Logout() => currentProvider.Logout();

    public void ReportScore(string leaderboardID, long score)
    {
        if (!IsAuthenticate)
            return;

        Logger.Info("ReportScore, leaderboardID={0}, score={1}", leaderboardID, score);
        currentProvider.ReportScore(leaderboardID, score);
    }

    /// <param name="progress">In percent.</param>
    public void ReportProgress(string achievementID, float progress)
    {
        if (!IsAuthenticate)
            return;

        // Keeps the percentage in range: 130 is sent as 100, and -5 as 0.
        progress = Math.Clamp(progress, 0, 100);
        Logger.Info("ReportScore, achievementID={0}, progress={1}", achievementID, progress);
        currentProvider.ReportProgress(achievementID, progress);
    }

    public void LoadScores(string leaderboardID)
    {
        if (IsAuthenticate)
            currentProvider.LoadScores(leaderboardID);
    }

    public void ShowAchievementsUI() => ShowOrSignIn(currentProvider.ShowAchievementsUI);

    public void ShowLeaderboardUI() => ShowOrSignIn(currentProvider.ShowLeaderboardUI);

    /// <summary>
    /// Needs no sign-in check here, since the game-services provider starts the sign-in itself.
    /// </summary>
    public void LaunchVideoCapture() => currentProvider.StartCaptureOverlay();

    public void OnAuthenticate(bool result) => AuthenticateComplete?.Invoke(result);

    public void OnCaptureOverlayOperate(VideoCaptureOverlayState state) => CaptureOverlayOperate?.Invoke(state);

    public void OnLoadScores(IEnumerable<ScoreEntry> scores) => LogEach(scores);

    public void OnLoadAchievements(IEnumerable<object> achievements) => LogEach(achievements);

    protected override void OnWake() => currentProvider = new GPSocialProvider(this);

    protected override void OnStart() => currentProvider.ShowDefaultAchievementCompletionBanner(true);

    private static void LogEach(IEnumerable<object> records)
    {
        foreach (var record in records)
            Log.Info(record.ToJson());
    }

    /// <summary>
    /// A signed-out call only begins the sign-in. The screen is not opened when that completes, so
    /// the player has to ask again.
    /// </summary>
    private void ShowOrSignIn(Action show)
    {
        if (IsAuthenticate)
            show();
        else
            Authenticate();
    }
}
