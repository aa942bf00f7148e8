namespace Vostrel.MRV;

/// <summary>
/// Fetches the rows of every leaderboard for one time scope, a board at a time. Only a board with a new score is asked for;
/// the others come from the score reporter's cache.
/// </summary>
public sealed class LeaderboardPass(TimeScope scope)
{
    private const int RowsOfEachHalf = LeaderboardContainer.TopRowCount / 2;

    private readonly DesktopGameServices client = DesktopGameServices.Instance;
    private readonly List<string> leaderboardIDList = [.. GameDataSet.Instance.leaderboardDataDictionary.Keys];
    private readonly Dictionary<string, List<LeaderboardItem>> rows =
        RankViewModel.Boards.ToDictionary(id => id, _ => new List<LeaderboardItem>());
    private readonly HashSet<string> failedBoards = [];
    private readonly List<ScoreEntry> currentScoreList = [];
    private int position;
    private bool initialized;

    /// <summary>Raised with whether the last board could be read.</summary>
    public event Action<bool>? Ended;

    public bool IsLoading { get; private set; }

    /// <summary>The boards whose latest fetch failed.</summary>
    public IReadOnlySet<string> FailedBoards => failedBoards;

    private string CurrentLoadingID => leaderboardIDList[position];
    private IEnumerable<LeaderboardItem> AllRows => rows.Values.SelectMany(list => list);

    public IReadOnlyList<LeaderboardItem> RowsOf(string leaderboardID) => rows[leaderboardID];

    /// <summary>How many players the whole board holds.</summary>
    public long EntryCountOf(string leaderboardID) => Find(leaderboardID)?.Top.EntryCount ?? 0;

    /// <summary>Does nothing while the pass is under way.</summary>
    public void Begin()
    {
        if (IsLoading)
            return;
        (IsLoading, position) = (true, 0);
        failedBoards.Clear();
        LoadBoard();
    }

    private Board? Find(string id) => LeaderboardScoreReporter.Instance.GetLeaderboardContainer(id) switch
    {
        null => null,
        var c when scope == TimeScope.Weekly =>
            new Board(c, c.topWeeklyLeaderboard, c.selfWeeklyLeaderboard, c.rankWeeklyLeaderboard, c.cachedWeekScoreList),
        var c => new Board(c, c.topLeaderboard, c.selfLeaderboard, c.rankLeaderboard, c.cachedScoreList),
    };

    private void LoadBoard()
    {
        currentScoreList.Clear();
        if (position == leaderboardIDList.Count)
        {
            End();
            return;
        }

        var board = Find(CurrentLoadingID);
        if (board is { Container.isDataDirty: true })
        {
            rows.GetValueOrDefault(CurrentLoadingID)?.Clear();

            // The all-time pass comes second, so it is the one that declares the caches fresh.
            board.Container.isDataDirty = scope == TimeScope.Weekly;
            client.LoadPage(board.Rank.ID, PageStart.Top, LeaderboardContainer.TopRowCount, scope,
                page => OnTopPage(board, page));
            return;
        }

        if (!initialized)
            currentScoreList.AddRange(board?.Cache ?? []);
        FinishBoard();
    }

    private void OnTopPage(Board board, LeaderboardPage page)
    {
        if (!page.IsValid)
        {
            Fail();
            return;
        }

        board.Top.TakeOver(page);
        var isNearTop = page.Entries.Any(entry =>
            entry.UserID == client.LocalUser.ID && (entry.Rank < 5 || (entry.Rank == 5 && page.EntryCount == 5)));
        if (isNearTop || page.PlayerScore is not { Rank: not 0, Value: not 0 })
        {
            currentScoreList.AddRange(page.Entries.Take(LeaderboardContainer.TopRowCount));
            Store(board);
            return;
        }

        currentScoreList.AddRange(page.Entries.Take(RowsOfEachHalf));
        client.LoadPage(board.Self.ID, PageStart.PlayerCentered, RowsOfEachHalf, scope, near => OnCenteredPage(board, near));
    }

    private void OnCenteredPage(Board board, LeaderboardPage page)
    {
        if (!page.IsValid)
        {
            Fail();
            return;
        }

        currentScoreList.AddRange(page.Entries);
        board.Self.TakeOver(page);
        Store(board);
    }

    private void Store(Board board)
    {
        board.Cache.Clear();
        board.Cache.AddRange(currentScoreList);
        FinishBoard();
    }

    // What was gathered is shown, but never cached: it is not the board.
    private void Fail()
    {
        failedBoards.Add(CurrentLoadingID);
        FinishBoard();
    }

    private void FinishBoard()
    {
        foreach (var entry in currentScoreList)
        {
            if (rows.TryGetValue(CurrentLoadingID, out var list))
                list.Add(new LeaderboardItem(entry));
            else
                Log.Error($"Invalid leaderboard id {CurrentLoadingID}");
        }

        position++;
        LoadBoard();
    }

    private void End()
    {
        (IsLoading, initialized) = (false, true);
        // Also for the rows that were kept, since the player's own name follows the language.
        client.LoadUsers(AllRows.Select(row => row.ScoreSource.UserID), OnProfiles);
        Ended?.Invoke(leaderboardIDList is not [.., var last] || !failedBoards.Contains(last));
    }

    private void OnProfiles(IReadOnlyList<UserProfile> profiles)
    {
        var userDataDictionary = profiles.DistinctBy(profile => profile.ID).ToDictionary(profile => profile.ID);
        foreach (var row in AllRows)
        {
            if (userDataDictionary.TryGetValue(row.ScoreSource.UserID, out var profile))
                row.SetUserProfile(profile);
        }
    }

    /// <summary>The half of a container that belongs to this pass's scope.</summary>
    private sealed record Board(
        LeaderboardContainer Container, LeaderboardQuery Top, LeaderboardQuery Self, LeaderboardQuery Rank,
        List<ScoreEntry> Cache);
}
