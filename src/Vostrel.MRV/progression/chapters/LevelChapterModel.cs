/*
 * Joins the fixed data of a tale with its page models and the player's record in NestState. The
 * constructor gathers the pages from GameStateManager, so PageNodeDic has to be filled before a
 * tale is made. Texts, counts and the icon name are worked out at each read, and several depend on
 * whether the book still looks locked. SetStateMsg ties changes in the record to the properties
 * that depend on them, and the SetSelect methods hand the tale and its page to GameStateManager.
 */
namespace Vostrel.MRV;

/// <summary>One of the tales: a book of story pages.</summary>
public sealed class LevelChapterModel : BookChapterModel
{
    public LevelChapterModel(LevelChapterData data)
    {
        NestLevelChapterData = data;
        // An ID without an entry in the dictionary yields null, which OfType drops, so the list
        // can be shorter than the range.
        LevelPageItems = [.. data.PageRange.Ids().Select(GameStateManager.Instance.PageNodeDic.GetValueOrDefault)
            .OfType<LevelPageModel>()];
        TotalStarAmount = LevelPageItems.Sum(page => page.TotalStarAmount);
    }

    public LevelChapterData NestLevelChapterData { get; }
    public List<LevelPageModel> LevelPageItems { get; }
    public int TotalStarAmount { get; }
    public IntRange PageRange => NestLevelChapterData.PageRange;
    public bool IsPlayUnlockFx { get; set => SetProperty(ref field, value); }

    public override int ChapterID => NestLevelChapterData.ChapterID;
    public override string? ChapterName => Localization.Instance.Get(NestLevelChapterData.ChapterName);
    public override string? GameModeName => Localization.Instance.Get(NestLevelChapterData.GameModeName);
    public override string? UnlockDescription => Localization.Instance.Get(NestLevelChapterData.LockDescription);
    public override string BookIntrduction => NestLevelChapterData.Introduction;
    public override string BookRemarkName => NestLevelChapterData.RemarkBookName;
    public override string BookWellKnownRemark => NestLevelChapterData.WellKnownRemark;
    /// <summary>
    /// A locked tale with ID 2 gives "ChapterIcon02_Lock". ShelfBackdrop compares against this name
    /// to find the tale and its real picture, so a change of form must keep the two in step.
    /// </summary>
    public override string BGIconName =>
        IsLockChapter ? $"ChapterIcon0{NestState.LevelChapterID}_Lock" : NestLevelChapterData.BGIconName;
    public override string FxColorKey => NestLevelChapterData.FxColorKey;
    public override bool IsComingSoon => NestLevelChapterData.IsComingSoon;

    /// <summary>
    /// An earned book may already have open levels in its record, but it shows 0 of them until its
    /// opening has played.
    /// </summary>
    public override string UnlockLevels =>
        $"{(IsLockChapter ? 0 : LevelPageItems.Sum(page => page.NestState.UnlockedLevels))}"
        + $"/{LevelPageItems.Sum(page => page.LevelNodeItems.Count)}";

    public LevelPageModel? CurrentUnlockedPage => LevelPageItems.LastOrDefault(page => page.IsUnlock);

    /// <summary>The page that the player turned to, or else the one last played. Null only in a book without pages.</summary>
    public LevelPageModel? SelectedPageItem { get => field ?? LastHandledPage; set; }

    /// <summary>The page of the level to continue from; the first when that level is unknown.</summary>
    public LevelPageModel? LastHandledPage => GetPageItemModel(
        GameDataSet.Instance.GetLeveData(Math.Max(1, NestState.CachedLevelID))?.PageID - PageRange.MinValue + 1 ?? 1);

    protected override string MaterialName => NestLevelChapterData.MaterialName;
    protected override Tally Tally => new("Star", NestState.LevelChapterStarNumber, TotalStarAmount);

    public override void SetStateMsg(LevelChapterState state)
    {
        // LastHandledPage is worked out from this level: if the level's page ID is 14 and the
        // range starts at 11, it is page 14 - 11 + 1 = 4.
        state.WhenChanged(nameof(state.CachedLevelID), () => NotifyPropertyChanged(nameof(LastHandledPage)));
        state.WhenChanged(nameof(state.LevelChapterStarNumber), () => NotifyPropertyChanged(nameof(IsCompleteFullStar)));
        base.SetStateMsg(state);
    }

    /// <summary>Counts from 1. A number beyond either end gives the page at that end.</summary>
    public LevelPageModel? GetPageItemModel(int pageNumber) =>
        LevelPageItems.Count == 0 ? null : LevelPageItems[Math.Clamp(pageNumber, 1, LevelPageItems.Count) - 1];

    /// <summary>
    /// Asks about the page chosen in GameStateManager, not this tale's own SelectedPageItem, so a
    /// page of another book gives false.
    /// </summary>
    public bool IsFirstPage() => GameStateManager.Instance.SelectedPageItem == LevelPageItems.FirstOrDefault();

    public bool IsLastPage() => GameStateManager.Instance.SelectedPageItem == LevelPageItems.LastOrDefault();

    /// <summary>
    /// A press on a tale therefore goes straight to its pages.
    /// </summary>
    public override bool CheckWillPopIntroduction() => false;

    public override void SetSelectChapter() => GameStateManager.Instance.SelectedChapterItem = this;

    /// <summary>
    /// If no page has been turned to, the getter falls back to the page last played, and that one
    /// is stored.
    /// </summary>
    public override void SetSelectPage() => GameStateManager.Instance.SelectedPageItem = SelectedPageItem;
}
