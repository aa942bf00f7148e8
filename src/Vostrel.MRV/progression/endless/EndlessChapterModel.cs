/*
 * Presents the endless chapter as a book on the shelf by answering the members of BookChapterModel
 * from its data record, with texts looked up in the current language on each read. Progress is
 * summed from the pages in EndlessModelList, which starts empty and is filled from outside.
 */
namespace Vostrel.MRV;

/// <summary>The endless book, whose pages are its difficulties and whose progress is counted in cards.</summary>
public sealed class EndlessChapterModel(EndlessChapterData data) : BookChapterModel
{
    public EndlessChapterData ChapterData => data;
    public List<EndlessLevelModel> EndlessModelList { get; } = [];
    /// <summary>
    /// Each page has eight card slots, so three pages make a total of 24.
    /// </summary>
    public int TotalStar => EndlessModelList.Count * EndlessLevelModel.MaxSlotCount;

    public override int ChapterID => data.ChapterID;
    public override string? ChapterName => Localization.Instance.Get(data.ChapterName);
    public override string? GameModeName => Localization.Instance.Get(data.GameModeName);
    public override string? UnlockDescription => Localization.Instance.Get(data.LockDescription);
    public override string BookIntrduction => data.Introduction;
    public override string BookRemarkName => data.RemarkBookName;
    public override string BookWellKnownRemark => data.WellKnownRemark;
    public override string BGIconName => data.BGIconName;
    public override string FxColorKey => data.FxColorKey;
    public override string UnlockLevels => " ";
    public override bool IsComingSoon => false;

    protected override string MaterialName => data.MaterialName;
    protected override Tally Tally =>
        new(EndlessLevelModel.CardIcon, EndlessModelList.Sum(page => page.GetCardCount()), TotalStar);

    /// <summary>
    /// The introduction pops up until one page has a passed level; with no pages it does so too.
    /// </summary>
    public override bool CheckWillPopIntroduction() => !EndlessModelList.Any(page => page.CheckPlayerPassed());

    public override void SetSelectChapter() => GameStateManager.Instance.BookChapter = this;

    // The endless screen chooses its page itself.
    public override void SetSelectPage()
    {
    }
}
