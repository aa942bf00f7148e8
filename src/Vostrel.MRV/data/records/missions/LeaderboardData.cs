using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>A leaderboard of the game-services platform.</summary>
public sealed class LeaderboardData
{
    public string ID { get; init; } = "";
    public LeaderboardType Type { get; init; }
    public string IOSLeaderboardID { get; init; } = "";
    public string GPLeaderboardID { get; init; } = "";

    [JsonIgnore]
    public string LeadberboardID => GPLeaderboardID;
}

/// <summary>What a leaderboard ranks by.</summary>
public enum LeaderboardType
{
    Score,
    Star,
}
