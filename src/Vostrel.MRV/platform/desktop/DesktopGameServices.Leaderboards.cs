/*
 * Keeps the local player's best scores for each board and answers leaderboard queries. ReportScore
 * updates the profile and has it saved; Rank merges the player's score with OtherScores into one
 * sorted list, from which both LoadScores and LoadPage answer. Answers are posted through App
 * instead of being invoked directly, so callers must work from the callback.
 */
namespace Vostrel.MRV;

public sealed partial class DesktopGameServices
{
    /// <summary>Other players' scores. There are none in the game; tests add some to fill the pages.</summary>
    public List<(string LeaderboardID, UserProfile User, long Score)> OtherScores { get; } = [];

    /// <summary>The boards whose pages fail to load, for tests.</summary>
    public HashSet<string> FailingBoards { get; } = [];

    /// <summary>
    /// The Monday of the current week: the remainder counts the days since Monday. Wednesday is 3,
    /// and (3 + 6) % 7 = 2 days back; Sunday is 0 and goes back 6.
    /// </summary>
    private static DateOnly ThisWeek => DateOnly.FromDateTime(Time.Now).AddDays(-(((int)Time.Now.DayOfWeek + 6) % 7));

    public void ReportScore(string leaderboardID, long score)
    {
        var old = profile.Scores.GetValueOrDefault(leaderboardID);
        // The weekly best carries over only within its own week. With 500 of all time and 300 from
        // last week, a score of 200 stores 500 and 200.
        var weekly = old.Week == ThisWeek ? Math.Max(old.Weekly, score) : score;
        profile.Scores[leaderboardID] = new LocalProfile.BestScores(Math.Max(old.AllTime, score), weekly, ThisWeek);
        SaveSoon();
    }

    public void LoadScores(string leaderboardID, Action<IReadOnlyList<ScoreEntry>> answer) =>
        App.Current.Post(() => answer(Rank(leaderboardID, TimeScope.AllTime)));

    public void LoadPage(string leaderboardID, PageStart start, int rowCount, TimeScope scope, Action<LeaderboardPage> answer) =>
        App.Current.Post(() => answer(GetPage(leaderboardID, start, rowCount, scope)));

    public void LoadUsers(IEnumerable<string> userIDs, Action<IReadOnlyList<UserProfile>> answer)
    {
        var wanted = userIDs.ToHashSet();
        // This query is lazy and runs inside the posted answer, so it sees scores added to
        // OtherScores until then, whereas the wanted IDs are copied at the call.
        var known = OtherScores.Select(score => score.User).Append(LocalUser).Distinct();
        App.Current.Post(() => answer([.. known.Where(user => wanted.Contains(user.ID))]));
    }

    private LeaderboardPage GetPage(string leaderboardID, PageStart start, int rowCount, TimeScope scope)
    {
        if (!IsSignedIn || !Reachability.IsReachable || FailingBoards.Contains(leaderboardID))
            return LeaderboardPage.Invalid;

        var entries = Rank(leaderboardID, scope);
        var own = entries.Find(entry => entry.UserID == LocalUser.ID);
        // Centres the page on the player without running past either end. With 100 entries and 10
        // rows, rank 50 starts at index 44, and rank 98 is held at 90 so that the page stays full.
        // A player without a score gets the top.
        var first = start == PageStart.PlayerCentered && own is not null
            ? Math.Clamp(own.Rank - 1 - rowCount / 2, 0, Math.Max(0, entries.Count - rowCount))
            : 0;
        return new LeaderboardPage(IsValid: true, [.. entries.Skip(first).Take(rowCount)], entries.Count, own);
    }

    private List<ScoreEntry> Rank(string leaderboardID, TimeScope scope)
    {
        var scores = OtherScores.Where(other => other.LeaderboardID == leaderboardID).Select(other => (other.User, other.Score));
        // A weekly best from an earlier week stays in the profile until the next report, so it has
        // to be left out here.
        if (profile.Scores.TryGetValue(leaderboardID, out var best) && (scope == TimeScope.AllTime || best.Week == ThisWeek))
            scores = scores.Append((LocalUser, scope == TimeScope.AllTime ? best.AllTime : best.Weekly));

        // The sort is stable and the local player was appended last, so on equal scores the player
        // ranks below the others; tied rows still get different ranks.
        return [.. scores.OrderByDescending(row => row.Score).Select((row, i) => new ScoreEntry(row.Score, row.User.ID, i + 1))];
    }
}
