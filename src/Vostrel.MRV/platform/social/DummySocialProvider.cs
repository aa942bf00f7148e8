namespace Vostrel.MRV;

/// <summary>A provider for builds without game services: never signed in, and unable to do anything that needs it.</summary>
public sealed class DummySocialProvider : ISocialProvider
{
    public bool Authenticated => false;

    public void Authenticate() => throw new NotImplementedException();

    public void ShowAchievementsUI() => throw new NotImplementedException();

    public void ShowLeaderboardUI() => throw new NotImplementedException();

    public void LoadScores(string leaderboardID) => throw new NotImplementedException();

    public void ReportScore(string leaderboardID, long score) => throw new NotImplementedException();

    public void ReportProgress(string achievementID, float progress) => throw new NotImplementedException();

    public void ShowDefaultAchievementCompletionBanner(bool value) { }

    public void StartCaptureOverlay() { }

    public void Logout() { }
}
