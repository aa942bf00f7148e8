/*
 * Lets SocialController forward its calls without knowing the client: it holds the dummy provider
 * until it wakes, then the one over the game services.
 */
namespace Vostrel.MRV;

/// <summary>Sign-in, leaderboards and achievements, addressed by the game's own ids.</summary>
public interface ISocialProvider
{
    bool Authenticated { get; }

    void Authenticate();

    void ShowDefaultAchievementCompletionBanner(bool value);

    void ShowAchievementsUI();

    void ShowLeaderboardUI();

    void LoadScores(string leaderboardID);

    void ReportScore(string leaderboardID, long score);

    void ReportProgress(string achievementID, float progress);

    void StartCaptureOverlay();

    void Logout();
}
