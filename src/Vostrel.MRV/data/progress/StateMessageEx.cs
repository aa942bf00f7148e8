/*
 * Stores the counters and dictionaries that State exposes through its forwarding properties, and
 * State takes its snapshots from here. Fields that State keeps for itself are absent, so moving
 * one into this record also makes it part of what is pushed.
 */
namespace Vostrel.MRV;

/// <summary>The part of the progress document that is pushed to the client.</summary>
public sealed class StateMessageEx : TrackedRecord
{
    public int UnlockedLevelChapters { get; set => Set(ref field, value); }
    public int UnlockedLevels { get; set => Set(ref field, value); }
    public int LevelStarAmount { get; set => Set(ref field, value); }
    /// <summary>
    /// Settable, unlike its counterpart in StateMessage, because State forwards assignment of a
    /// whole dictionary. Starting empty instead of null lets State's lookups work on a new
    /// document.
    /// </summary>
    public OrderedDictionary<int, LevelChapterState> LevelChapterStates { get; set; } = [];
    public OrderedDictionary<int, LevelPageState> LevelPageStates { get; set; } = [];
    public OrderedDictionary<int, LevelState> LevelStates { get; set; } = [];
    public OrderedDictionary<int, LevelMissionMessage> AchievementMissions { get; set; } = [];
    public OrderedDictionary<string, AdvertisementItemState> AdItemStates { get; set; } = [];
    public OrderedDictionary<string, AchievementMessage> Achievements { get; set; } = [];
    public OrderedDictionary<string, SubscriptionItemState> SubscriptionItems { get; set; } = [];
    public OrderedDictionary<int, MissionMessage> DailyMissions { get; set; } = [];
    public OrderedDictionary<int, MissionMessage> ActivityMissions { get; set; } = [];
    public OrderedDictionary<string, EndlessLevelState> EndlessLevelStates { get; set; } = [];
    public OrderedDictionary<int, MissionMessage> EndlessMissions { get; set; } = [];
    public OrderedDictionary<int, MissionMessage> DailyLevelStates { get; set; } = [];
}
