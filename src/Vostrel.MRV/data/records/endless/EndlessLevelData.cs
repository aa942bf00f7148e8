namespace Vostrel.MRV;

/// <summary>One difficulty of endless mode: a page of the endless book.</summary>
public sealed class EndlessLevelData
{
    public string ItemID { get; init; } = "";
    public string LevelName { get; init; } = "";
    public string LevelDesc { get; init; } = "";
    public string DifficultyDesc { get; init; } = "";
    public EndlessDifficulty Difficulty { get; init; }

    /// <summary>Mission groups; each earns the card at its position in <see cref="CardList"/>.</summary>
    public List<string> Missions { get; init; } = [];

    public List<string> CardList { get; init; } = [];
    public List<string> StoryList { get; init; } = [];
    public string StageID { get; init; } = "";

    /// <summary>Runs allowed in a day.</summary>
    public int MaxChallengeCount { get; init; }

    public int PageID { get; init; }
}

/// <summary>The difficulty of an endless run.</summary>
public enum EndlessDifficulty
{
    Easy = 2,
    Normal = 3,
    Hard = 4,
}
