/*
 * Turns the loaded tables into the models that the game works with, then subscribes to the
 * server's pushes and to language changes. Levels are built before pages and pages before
 * chapters, since each kind gathers the one before it. The lists repeat the dictionaries' values
 * in table order.
 */
namespace Vostrel.MRV;

public sealed partial class GameStateManager
{
    /// <summary>
    /// Builds the models and starts listening. Call it once, after the tables are loaded and before the first push.
    /// </summary>
    public void CreateInstance()
    {
        var tables = GameDataSet.Instance;
        DailyItems.AddRange(tables.DailyRewardItemDic.Values.Select(row => new DailyRewardItemModel(row)));
        InitLevelData(tables);
        InitEndlessData(tables);
        Fill(ActivityMissionItemModelDic, tables.activityMissionDataDictionary, row => new ActivityMissionItemModel(row));

        // Listening starts only now, so that a push finds every model in place.
        FollowRecords();
        ClientService.Instance.PushStateDataEvent += StateMsg.Deserialize;
        Localization.Instance.LanguageChanged += OnLocalize;
    }

    /// <summary>
    /// Stops pushes from being read; the models already built stay as they are.
    /// </summary>
    public void CleanInstance() => ClientService.Instance.PushStateDataEvent -= StateMsg.Deserialize;

    /// <summary>
    /// Keeps the table's order. Add throws on an ID that is already there, so the dictionaries
    /// cannot be filled twice.
    /// </summary>
    private static void Fill<TKey, TRow, TModel>(OrderedDictionary<TKey, TModel> models, OrderedDictionary<TKey, TRow> table,
        Func<TRow, TModel> create) where TKey : notnull
    {
        foreach (var (id, row) in table)
            models.Add(id, create(row));
    }

    // In this order, because a page collects its levels and a chapter its pages.
    private void InitLevelData(GameDataSet tables)
    {
        Fill(LevelNodeDic, tables.levelDataDictionary, row => new LevelNodeInfo(row));
        LevelNodeList.AddRange(LevelNodeDic.Values);
        // Each page looks up its levels through GameStateManager.Instance while it is constructed.
        // A level missing at that moment would be dropped from the page without an error.
        Fill(PageNodeDic, tables.levelPageDataDictionary, row => new LevelPageModel(row));
        PageNodeList.AddRange(PageNodeDic.Values);
        Fill(LevelChapterDic, tables.levelChapterDataDictionary, row => new LevelChapterModel(row));
        LevelChapterList.AddRange(LevelChapterDic.Values);
    }

    private void InitEndlessData(GameDataSet tables)
    {
        // Without an endless chapter in the tables, EndlessChapter is not set and the endless
        // levels and missions stay empty.
        if (tables.endlessChapterData is not { } chapter)
            return;
        EndlessChapter = new EndlessChapterModel(chapter);
        // Follows the order of the chapter's LevelIDs and skips an ID that has no data.
        foreach (var page in chapter.LevelIDs.Select(tables.GetEndlessLevelData).OfType<EndlessLevelData>())
            EndlessLevelDic.Add(page.ItemID, new EndlessLevelModel(page));
        EndlessChapter.EndlessModelList.AddRange(EndlessLevelDic.Values);
        Fill(EndlessMissionDic, tables.endlessMissionDataDictionary, row => new EndlessMissionModel(row));
    }

    private void OnLocalize()
    {
        // Reaches the missions that are in the list at the time of the change.
        foreach (var mission in DailyMissionsItemModelList)
            mission.OnLocalize();
    }
}
