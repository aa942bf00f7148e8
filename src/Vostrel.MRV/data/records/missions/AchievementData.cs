/*
 * Describes achievements as plain data that Json.NET fills in, listed in one container beside the
 * leaderboards.
 */
using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>An achievement of the game-services platform.</summary>
public sealed class AchievementData
{
    public string ID { get; init; } = "";
    public KPIType Type { get; init; }
    public int TargetValue { get; init; }
    public string IOSAchievementID { get; init; } = "";
    public string GPAchievementID { get; init; } = "";
}

/// <summary>The file "Common/SocialData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class SocialContainer
{
    /// <summary>
    /// An empty list loads, but a missing or null one fails, as ItemRequired covers the container's
    /// own properties.
    /// </summary>
    public List<AchievementData> Achievements { get; init; } = [];
    public List<LeaderboardData> Leaderboards { get; init; } = [];
}
