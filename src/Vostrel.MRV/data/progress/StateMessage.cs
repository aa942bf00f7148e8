/*
 * Mirrors the pushed progress on the receiving side: three counters followed by the keyed
 * collections. The counters are assigned through Set, while the collections are created once and
 * filled in place. A member added, removed or moved here needs the same change in StateMessageEx,
 * or those below it fall out of step.
 */
namespace Vostrel.MRV;

/// <summary>
/// The client's copy of the progress document. It declares what <see cref="StateMessageEx"/> declares, in the same order.
/// </summary>
public sealed class StateMessage : TrackedRecord
{
    public int UnlockedLevelChapters { get; set => Set(ref field, value); }
    public int UnlockedLevels { get; set => Set(ref field, value); }
    public int LevelStarAmount { get; set => Set(ref field, value); }
    /// <summary>
    /// With no setter, this instance lasts as long as the record, so code that holds a reference to
    /// it keeps seeing the current entries. New contents have to be put into it, not assigned over
    /// it.
    /// </summary>
    public ObservableDictionary<int, LevelChapterState> LevelChapterStates { get; } = [];
    public ObservableDictionary<int, LevelPageState> LevelPageStates { get; } = [];
    public ObservableDictionary<int, LevelState> LevelStates { get; } = [];
    public ObservableDictionary<int, LevelMissionMessage> AchievementMissions { get; } = [];
    public ObservableDictionary<string, AdvertisementItemState> AdItemStates { get; } = [];
    public ObservableDictionary<string, AchievementMessage> Achievements { get; } = [];
    public ObservableDictionary<string, SubscriptionItemState> SubscriptionItems { get; } = [];
    public ObservableDictionary<int, MissionMessage> DailyMissions { get; } = [];
    public ObservableDictionary<int, MissionMessage> ActivityMissions { get; } = [];
    public ObservableDictionary<string, EndlessLevelState> EndlessLevelStates { get; } = [];
    public ObservableDictionary<int, MissionMessage> EndlessMissions { get; } = [];
    public ObservableDictionary<int, MissionMessage> DailyLevelStates { get; } = [];
}
