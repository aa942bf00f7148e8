namespace Vostrel.MRV;

/// <summary>
/// Moves the shelf by itself: to the book last played when it first shows, and to a book that is about to open.
/// Shown again, it stays where the player left it.
/// </summary>
public sealed class ChapterScrollHelper(PagedView scrollSnap) : Component
{
    private bool init;
    private Routine? opening;

    /// <summary>The seconds that the shelf waits before it turns to an endless book that has just been earned.</summary>
    public float delayTime { get; set; } = 2;

    private static bool IsEndlessEarned => GameStateManager.Instance.EndlessChapter?.UnlockState == LevelUnlockState.Unlock;

    private static ChapterViewModel Shelf => SceneInstance<ChapterViewModel>.Require();

    protected override void OnStart()
    {
        var (client, progress) = (ClientService.Instance, GameStateManager.Instance);
        this.Listen(
            () => client.ReplyUnlockLevelPageEvent += OnPageBought,
            () => client.ReplyUnlockLevelPageEvent -= OnPageBought);
        IBookChapter?[] books = [progress.EndlessChapter, .. progress.LevelChapterList];
        foreach (var book in books.OfType<IBookChapter>())
            this.Listen(book.UnlockEvent, _ => Present(book));
    }

    protected override void OnDisable()
    {
        if (opening is not null)
            InstanceManager.AllowInput(true);
        opening = null;
    }

    protected override void OnUpdate()
    {
        if (init)
            return;
        init = true;
        Centre(TakeReturnPosition());
    }

    private static IBookChapter? TakeReturnPosition()
    {
        var progress = GameStateManager.Instance;
        var (levelID, endlessPage) = (progress.lastCachedLevelID, progress.chacedEndlessLevel);
        (progress.lastCachedLevelID, progress.chacedEndlessLevel) = (-1, null);
        if (!string.IsNullOrEmpty(endlessPage) && progress.EndlessChapter is { } endless)
            return endless;
        var level = levelID > 0 ? GameDataSet.Instance.GetLeveData(levelID) : null;
        return progress.LevelChapterDic.GetValueOrDefault(level?.ChapterID ?? 0)
            ?? progress.BookChapter
            ?? progress.LevelChapterList.FirstOrDefault();
    }

    // Buying a page can earn the endless book, and the player who comes back from that has nothing to wait for.
    private void OnPageBought(LevelResult result)
    {
        if (result == LevelResult.Success && IsEndlessEarned)
            delayTime = 0;
    }

    private void Centre(IBookChapter? book)
    {
        scrollSnap.StartingPage = book is null ? 0 : Math.Max(0, Shelf.LevelChapterList.IndexOf(book));
        Shelf.UpdateData(scrollSnap.StartingPage);
    }

    private void Present(IBookChapter book) => opening ??= StartRoutine(Open(book));

    private IEnumerable<Wait> Open(IBookChapter book)
    {
        var index = Shelf.LevelChapterList.IndexOf(book);
        yield return Wait.Seconds(book is EndlessChapterModel ? delayTime : 0);
        yield return Wait.Until(() => scrollSnap.Pages.Count > index);
        scrollSnap.GoToPage(index);
        yield return Wait.For(scrollSnap.Pages[index].Require<BookCard>().PlayOpening());
        opening = null;
        book.UnlockedCommand.TryExecute();
    }
}
