/*
 * Keeps one LeaderboardContainer for each board in the game data, under the game's own id, and
 * passes scores on to SocialController. Init fills the dictionary; before that,
 * GetLeaderboardContainer logs an error and returns null.
 */
namespace Vostrel.MRV;

/// <summary>The one way by which scores reach the game services; it also keeps the boards' caches between scenes.</summary>
public sealed class LeaderboardScoreReporter
{
    public const string StoryLeaderboardID = "StoryMode";
    public const string EasyEndlessLeaderboardID = "EasyEndlessMode";
    public const string NormalEndlessLeaderboardID = "NormalEndlessMode";
    public const string HardEndlessLeaderboardID = "HardEndlessMode";

    private static readonly ConsoleLogger Logger = new(typeof(LeaderboardScoreReporter));

    private Dictionary<string, LeaderboardContainer> leaderboardDictionary = [];

    public static LeaderboardScoreReporter Instance => PerGame.Get<LeaderboardScoreReporter>();

    public void Init()
    {
        // A second call replaces the containers with new ones, which start dirty and with empty
        // caches.
        leaderboardDictionary = GameDataSet.Instance.leaderboardDataDictionary
            .ToDictionary(row => row.Key, row => new LeaderboardContainer(row.Value.LeadberboardID));
        if (leaderboardDictionary.Count == 0)
            Logger.Error("Leader board data load error");
    }

    public LeaderboardContainer? GetLeaderboardContainer(string leaderboardID)
    {
        if (!leaderboardDictionary.TryGetValue(leaderboardID, out var container))
            Logger.Error("Invalid Leaderboard ID {0}", leaderboardID);
        return container;
    }

    public void ReportScore(string leaderboardID, long score)
    {
        // The check is against the game data, not the containers, so a known board's score is
        // passed on even before Init.
        if (!GameDataSet.Instance.leaderboardDataDictionary.ContainsKey(leaderboardID))
            return;

        // The mark is set before the hand-over, so it stands even if the controller is absent or
        // drops the score.
        leaderboardDictionary.GetValueOrDefault(leaderboardID)?.isDataDirty = true;
        SocialController.Instance?.ReportScore(leaderboardID, score);
    }
}
