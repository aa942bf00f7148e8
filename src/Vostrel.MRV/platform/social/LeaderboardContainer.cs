namespace Vostrel.MRV;

/// <summary>The queries of one leaderboard, and the rows last fetched for it.</summary>
public sealed class LeaderboardContainer(string platformID)
{
    public const int TopRowCount = 6;

    public readonly LeaderboardQuery topLeaderboard = new(platformID, TimeScope.AllTime) { Range = (1, TopRowCount) };
    public readonly LeaderboardQuery selfLeaderboard = new(platformID, TimeScope.AllTime);
    public readonly LeaderboardQuery rankLeaderboard = new(platformID, TimeScope.AllTime);
    public readonly LeaderboardQuery topWeeklyLeaderboard = new(platformID, TimeScope.Weekly) { Range = (1, TopRowCount) };
    public readonly LeaderboardQuery selfWeeklyLeaderboard = new(platformID, TimeScope.Weekly);
    public readonly LeaderboardQuery rankWeeklyLeaderboard = new(platformID, TimeScope.Weekly);

    /// <summary>The cached rows are stale and must be fetched again.</summary>
    public bool isDataDirty = true;

    public readonly List<ScoreEntry> cachedScoreList = [];
    public readonly List<ScoreEntry> cachedWeekScoreList = [];
}
