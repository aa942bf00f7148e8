namespace Vostrel.MRV;

/// <summary>Who walks in a level, and the pictures of their goals.</summary>
public sealed class LevelGoalZoneData
{
    public string ItemID { get; init; } = "";

    /// <summary>The pictures to draw from when no walker has a goal of its own.</summary>
    public List<string> GoalZoneRange { get; init; } = [];

    /// <summary>One entry for each walker, in their order.</summary>
    public List<PlayerGoalData> SpecifyGoalZone { get; init; } = [];

    public sealed class PlayerGoalData
    {
        public string AssetName { get; init; } = "";
        public string GoalAssetName { get; init; } = "";
    }
}
