/*
 * Turns changes in the observable collections of StateMsg into calls on the client's models.
 * FollowRecords does the wiring: two unlock counters are watched by property name, and each table
 * of records passes through the generic Follow, which sorts a change into added records and
 * removed keys. For chapters, pages, levels, adverts, activities and endless entries an existing
 * model is looked up by id. Daily levels and daily missions instead get a new model for their
 * record and lose it on removal, and are held both in a dictionary, for lookup, and in an
 * observable list.
 */
namespace Vostrel.MRV;

// Hands each pushed record to its model. A record that the tables do not list has none, and is ignored.
public sealed partial class GameStateManager
{
    private readonly Dictionary<int, DailyMissionsItemModel> dailyMissionsItemModelDic = [];
    private bool isInitLevelUnlock;

    /// <summary>
    /// Only Add, Remove and Reset have an effect; a replaced or moved entry calls nothing. A reset
    /// brings no old items, so its keys come from heldKeys, and without that nothing is removed.
    /// </summary>
    private static void Follow<TKey, TRecord>(ObservableDictionary<TKey, TRecord> records, Action<TKey, TRecord> added,
        Action<TKey>? removed = null, Func<IEnumerable<TKey>>? heldKeys = null) where TKey : notnull =>
        records.CollectionChanged += (_, change) =>
        {
            if (change.Action == NotifyCollectionChangedAction.Add)
            {
                foreach (var (key, record) in change.NewItems.Cast<KeyValuePair<TKey, TRecord>>())
                    added(key, record);
                return;
            }
            var gone = change.Action switch
            {
                NotifyCollectionChangedAction.Remove =>
                    change.OldItems.Cast<KeyValuePair<TKey, TRecord>>().Select(entry => entry.Key),
                NotifyCollectionChangedAction.Reset => heldKeys?.Invoke(),
                _ => null,
            };
            // The copy matters on a reset: heldKeys gives the live Keys of a dictionary that the
            // removed callback deletes from, which could break a running enumeration.
            foreach (var key in gone?.ToList() ?? [])
                removed?.Invoke(key);
        };

    private void FollowRecords()
    {
        // The cast makes a delegate of the method group so that a second can be added; levels are
        // updated before pages.
        StateMsg.WhenChanged(nameof(StateMsg.UnlockedLevels), (Action)UpdateUnlockLevels + UpdateUnlockPages);
        StateMsg.WhenChanged(nameof(StateMsg.UnlockedLevelChapters), (Action)UpdateUnlockChapters + UpdateUnlockPages);

        Follow(StateMsg.LevelChapterStates, AddChapter);
        Follow(StateMsg.LevelPageStates, (id, record) => PageNodeDic.GetValueOrDefault(id)?.SetStateMsg(record));
        Follow(StateMsg.LevelStates, (_, record) => AddLevel(record));
        Follow(StateMsg.AdItemStates, (id, record) => AdItemModelDic.GetValueOrDefault(id)?.SetItemState(record));
        Follow(StateMsg.ActivityMissions, (id, record) =>
            ActivityMissionItemModelDic.GetValueOrDefault(id)?.SetMissionMessage(record));
        Follow(StateMsg.EndlessLevelStates, (id, record) => EndlessLevelDic.GetValueOrDefault(id)?.SetStateMessage(record));
        Follow(StateMsg.EndlessMissions, (id, record) => EndlessMissionDic.GetValueOrDefault(id)?.SetStateMessage(record));
        Follow(StateMsg.DailyLevelStates, AddDailyLevel, RemoveDailyLevel, () => DailyLevelItemDic.Keys);
        Follow(StateMsg.DailyMissions, AddDailyMission, RemoveDailyMission, () => dailyMissionsItemModelDic.Keys);
    }

    private void AddChapter(int id, LevelChapterState record)
    {
        if (id == Config.EndlessChapterID)
            EndlessChapter?.SetStateMsg(record);
        else
            LevelChapterDic.GetValueOrDefault(id)?.SetStateMsg(record);
    }

    private void AddLevel(LevelState record)
    {
        if (!LevelNodeDic.TryGetValue(record.LevelID, out var node))
            return;
        node.SetStateMsg(record);
        // Read only once the node has its record. UpdateUnlockLevelsStarCount totals the same
        // figure afresh from the list.
        StarCount += node.NodeStarNumber;
    }

    private void AddDailyLevel(int id, MissionMessage record)
    {
        var level = new DailyLevelItemModel(record);
        // A second record under an id already held is dropped, so the list gains no duplicate.
        if (DailyLevelItemDic.TryAdd(id, level))
            DailyLevelItems.Add(level);
    }

    private void RemoveDailyLevel(int id)
    {
        if (DailyLevelItemDic.Remove(id, out var level))
            DailyLevelItems.Remove(level);
    }

    private void AddDailyMission(int id, MissionMessage record)
    {
        if (GameDataSet.Instance.GetDailyMissionData(record.MissionID) is null)
            return;
        DailyMissionsItemModelList.Add(dailyMissionsItemModelDic[id] = new DailyMissionsItemModel(record));
        DailyMissionsItemModelList.Sort();
    }

    private void RemoveDailyMission(int id)
    {
        if (!dailyMissionsItemModelDic.Remove(id, out var mission))
            return;
        DailyMissionsItemModelList.Remove(mission);
        // An unclaimed reward goes with its mission; an uncompleted or claimed mission leaves the
        // count alone.
        if (mission.IsDone)
            HaveItem--;
    }

    private void UpdateUnlockLevels()
    {
        foreach (var node in LevelNodeList.Where(node => node.LevelID <= StateMsg.UnlockedLevels))
            node.PlayUnlockFx = node.PlayLatestLevelFx = false;
        // Only the first change sets this. If 12 comes first and 13 later, it stays 12 here.
        if (!isInitLevelUnlock)
            CurrentUnlockLevelID = StateMsg.UnlockedLevels;
        isInitLevelUnlock = true;
    }

    private void UpdateUnlockPages()
    {
        foreach (var page in PageNodeList)
        {
            // The page that holds the newest level keeps its flag.
            if (page.LevelRange.Contains(StateMsg.UnlockedLevels))
                NewUnlockPageNode = page;
            else
                page.IsPlayUnlockFx = false;
        }
    }

    private void UpdateUnlockChapters()
    {
        // Strictly below, unlike the levels: with 3 unlocked, chapters 1 and 2 lose the flag and 3
        // keeps it.
        foreach (var chapter in LevelChapterList.Where(chapter => chapter.ChapterID < StateMsg.UnlockedLevelChapters))
            chapter.IsPlayUnlockFx = false;
    }
}
