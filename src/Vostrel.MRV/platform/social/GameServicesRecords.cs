namespace Vostrel.MRV;

// What a game-services client speaks in.

public enum TimeScope
{
    Weekly,
    AllTime,
}

public enum UserScope
{
    Global,
    FriendsOnly,
}

public enum PageStart
{
    Top,
    PlayerCentered,
}

public enum VideoCaptureOverlayState
{
    Unknown,
    Shown,
    Started,
    Stopped,
    Dismissed,
}

public enum ResponseStatus
{
    Success,
    NotAuthorized,
    InternalError,
}

public sealed record UserProfile(string ID, string UserName);

/// <param name="Rank">1 is the best.</param>
public sealed record ScoreEntry(long Value, string UserID, int Rank);

/// <param name="EntryCount">The entries of the whole board.</param>
public sealed record LeaderboardPage(bool IsValid, IReadOnlyList<ScoreEntry> Entries, long EntryCount, ScoreEntry? PlayerScore)
{
    public static readonly LeaderboardPage Invalid = new(IsValid: false, [], 0, null);
}

public sealed record CaptureCapabilities(
    ResponseStatus Status, bool Camera = false, bool Microphone = false, bool WriteStorage = false, bool FileMode = false,
    bool StandardDefinition = false);

/// <summary>A view of one leaderboard, and what its last page told about the board.</summary>
public sealed class LeaderboardQuery(string id, TimeScope timeScope)
{
    /// <summary>The platform's id of the board.</summary>
    public string ID => id;

    public TimeScope TimeScope => timeScope;

    public UserScope UserScope { get; init; }

    public (int FirstRank, int Count)? Range { get; init; }

    public long EntryCount { get; private set; }

    public ScoreEntry? PlayerScore { get; private set; }

    public void TakeOver(LeaderboardPage page) => (EntryCount, PlayerScore) = (page.EntryCount, page.PlayerScore);
}
