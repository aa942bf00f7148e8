/*
 * Holds the player's progress in two parts. Most properties forward to a single private
 * StateMessageEx, so reading or writing them here works on the record that GetMessageBuffer
 * snapshots. The tutorial flag, the cached level, the two purchase missions and the daily reset
 * time are stored on this object alone and do not enter that snapshot. The Get methods look up one
 * entry by id and leave the dictionaries unchanged.
 */
namespace Vostrel.MRV;

/// <summary>The saved document of the player's progress. Only the rules change it.</summary>
public sealed class State
{
    /// <summary>
    /// Never replaced, so the forwarded properties and GetMessageBuffer work on the same record for
    /// the life of this object.
    /// </summary>
    private readonly StateMessageEx message = new();

    /// <summary>
    /// Stored outside message, so changing it adds nothing to the next snapshot.
    /// </summary>
    public uint TutorialFlag { get; set; }

    /// <summary>The level to continue from.</summary>
    public int CacheLevelID { get; set; }

    /// <summary>
    /// Also outside message: progress on this mission and the next is saved here but is not part of
    /// the snapshot.
    /// </summary>
    public MissionMessage FirstPaymentMission { get; set; } = new();
    public MissionMessage MonthCardMission { get; set; } = new();

    /// <summary>
    /// The setter swaps the whole dictionary inside message. A reference read before the swap still
    /// points at the old dictionary, and edits through it no longer reach this document.
    /// </summary>
    public OrderedDictionary<int, LevelChapterState> LevelChapterStates
    {
        get => message.LevelChapterStates;
        set => message.LevelChapterStates = value;
    }

    public OrderedDictionary<int, LevelPageState> LevelPageStates
    {
        get => message.LevelPageStates;
        set => message.LevelPageStates = value;
    }

    public OrderedDictionary<int, LevelState> LevelStates { get => message.LevelStates; set => message.LevelStates = value; }

    public OrderedDictionary<int, LevelMissionMessage> AchievementMissions
    {
        get => message.AchievementMissions;
        set => message.AchievementMissions = value;
    }

    public OrderedDictionary<string, AdvertisementItemState> AdItemStates
    {
        get => message.AdItemStates;
        set => message.AdItemStates = value;
    }

    public OrderedDictionary<string, AchievementMessage> Achievements
    {
        get => message.Achievements;
        set => message.Achievements = value;
    }

    public OrderedDictionary<string, SubscriptionItemState> SubscriptionItems
    {
        get => message.SubscriptionItems;
        set => message.SubscriptionItems = value;
    }

    public OrderedDictionary<int, MissionMessage> DailyMissions
    {
        get => message.DailyMissions;
        set => message.DailyMissions = value;
    }

    public OrderedDictionary<int, MissionMessage> ActivityMissions
    {
        get => message.ActivityMissions;
        set => message.ActivityMissions = value;
    }

    public OrderedDictionary<string, EndlessLevelState> EndlessLevelStates
    {
        get => message.EndlessLevelStates;
        set => message.EndlessLevelStates = value;
    }

    public OrderedDictionary<int, MissionMessage> EndlessMissions
    {
        get => message.EndlessMissions;
        set => message.EndlessMissions = value;
    }

    public OrderedDictionary<int, MissionMessage> DailyLevelStates
    {
        get => message.DailyLevelStates;
        set => message.DailyLevelStates = value;
    }

    /// <summary>
    /// These three totals are stored values, not computed from the dictionaries. Adding or
    /// replacing level and chapter entries leaves them as they were, so the caller must update
    /// both.
    /// </summary>
    public int UnlockedLevelChapters { get => message.UnlockedLevelChapters; set => message.UnlockedLevelChapters = value; }
    public int UnlockedLevels { get => message.UnlockedLevels; set => message.UnlockedLevels = value; }
    public int LevelStarAmount { get => message.LevelStarAmount; set => message.LevelStarAmount = value; }

    /// <summary>
    /// When the day's missions and levels were last drawn, so that a restart after midnight does not draw again.
    /// </summary>
    public DateTime LastDailyReset { get; set; }

    /// <summary>
    /// Returns null when the chapter has no entry yet, and does not create one. A returned state is
    /// the stored object, so changing it changes the document.
    /// </summary>
    public LevelChapterState? GetLevelChapterState(int chapterID) => LevelChapterStates.GetValueOrDefault(chapterID);

    public LevelPageState? GetLevelPageState(int pageID) => LevelPageStates.GetValueOrDefault(pageID);

    public LevelState? GetLevelState(int levelID) => LevelStates.GetValueOrDefault(levelID);

    /// <summary>
    /// A missing id gives null, but a null id throws, because the dictionary rejects null keys.
    /// </summary>
    public EndlessLevelState? GetEndlessLevelState(string levelID) => EndlessLevelStates.GetValueOrDefault(levelID);

    public MissionMessage? GetEndlessMission(int missionID) => EndlessMissions.GetValueOrDefault(missionID);

    /// <summary>A snapshot of what has changed since the previous one.</summary>
    public MessageBuffer GetMessageBuffer() => message.TakeSnapshot();
}
