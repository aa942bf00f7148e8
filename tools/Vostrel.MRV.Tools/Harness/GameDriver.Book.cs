namespace Vostrel.MRV.Tools;

// Finding one's way about the shelf.
public sealed partial class GameDriver
{
    /// <summary>Swipes the shelf until a book is in the middle.</summary>
    public void CentreBook(int chapterID)
    {
        var carousel = WaitFor("Carousel").Require<PagedView>();
        Run(0.3);
        var wanted = SceneInstance<ChapterViewModel>.Require().LevelChapterList.ToList()
            .FindIndex(book => book.ChapterID == chapterID);
        for (var swipes = Math.Abs(wanted - carousel.CurrentPage); swipes > 0; swipes--)
        {
            Swipe(carousel.Node, new Vector2(wanted > carousel.CurrentPage ? -200 : 200, 0));
            Run(0.8);
        }
    }

    /// <summary>From the shelf, opens a tale at its current page.</summary>
    public void OpenBook(int chapterID = 1)
    {
        CentreBook(chapterID);
        TapWhenReady("OpenBook");
        WaitFor(ScreenStates.LevelNodePanel);
        Run(0.5);
    }

    /// <summary>At the title: marks every earned book as seen open, so that the shelf has no opening to play.</summary>
    public void SeeBooksOpen()
    {
        foreach (var (id, book) in GameStateManager.Instance.StateMsg.LevelChapterStates.ToList())
        {
            if (book.UnlockState == LevelUnlockState.Unlock)
                Rules.SetLevelChapterUnlockState(id);
        }
        foreach (var book in GameStateManager.Instance.LevelChapterList)
            book.UpdateChapterUnlockInfo();
        GameStateManager.Instance.EndlessChapter?.UpdateChapterUnlockInfo();
    }
}
