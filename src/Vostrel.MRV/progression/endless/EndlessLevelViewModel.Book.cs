/*
 * Runs the endless book's opening, page turns and closing. EnterPanel shows the book and leaves
 * IsOpenFinish false; the opener's TurnShowFinish sets it, and from then on CanLeavePage lets a
 * turn or a closing begin. A turn goes from Swipe to the book, comes back through its prepare
 * event to FlipBookStart, which selects the neighbouring page, and ends in OnTurningEnd. A closing
 * goes from ExitCurrentPanel through the BookClosed event to DoExitCurrentPanel, which leaves the
 * menu, while ExitPanel puts away the book and the music.
 */
namespace Vostrel.MRV;

// Opening and closing the book, and going from page to page.
public sealed partial class EndlessLevelViewModel
{
    private const float MusicFadeTime = 0.3f;

    private static readonly AudioName[] Tunes = [AudioName.SnowWhite_BGM, AudioName.AladdinLamp_BGM, AudioName.Alice_BGM];

    /// <summary>
    /// Remembers which track EnterPanel picked, so that ExitPanel fades out that same one. It is
    /// null until the first entry, and then there is nothing to fade.
    /// </summary>
    private AudioName? tune;

    /// <summary>The step from a page's number to its neighbour's.</summary>
    private enum SwipeDirection
    {
        Left = -1,
        Right = 1,
    }

    // A turn switches input off only in its second frame, and a book that was shut in the first would never switch it back on.
    private bool CanLeavePage =>
        IsOpenFinish && !IsClosingBook && BookController.Instance?.currentState != BookController.State.Turning;

    /// <summary>Call it once, when the book model has first been shown.</summary>
    public void RegisterBookController()
    {
        if (BookController.Instance is not { } book)
            return;
        this.Listen(() => book.PrepareNextPage += OnPrepareNextPage, () => book.PrepareNextPage -= OnPrepareNextPage);
        this.Listen(() => book.PreparePreviousPage += OnPreparePreviousPage,
            () => book.PreparePreviousPage -= OnPreparePreviousPage);
        // Both directions share one ending, because the new page was already chosen when the turn
        // was prepared.
        this.Listen(() => book.TurningNextEnd += OnTurningEnd, () => book.TurningNextEnd -= OnTurningEnd);
        this.Listen(() => book.TurningPreviousEnd += OnTurningEnd, () => book.TurningPreviousEnd -= OnTurningEnd);
        if (OpenBookController.Instance is not { } opener)
            return;
        this.Listen(() => opener.TurnShowFinish += OnTurnShowFinish, () => opener.TurnShowFinish -= OnTurnShowFinish);
        this.Listen(() => opener.BookClosed += DoExitCurrentPanel, () => opener.BookClosed -= DoExitCurrentPanel);
    }

    /// <summary>
    /// A missing panel, a missing animator and a disabled one all give null, so callers skip the
    /// animation with a null check and carry on.
    /// </summary>
    private static Animator? AnimatorOf(string panel) =>
        ScreenManager.Instance?.GetPanel(panel)?.Get<Animator>() is { Enabled: true } animator ? animator : null;

    private void EnterPanel()
    {
        // Until TurnShowFinish sets this again, CanLeavePage refuses swipes and closing, and the
        // panels bound to it do not take taps.
        IsOpenFinish = false;
        // The page comes into view before the book has settled, and should not come in with what it held last time.
        Select(CurPageItem);
        UIModelManager.Instance?.ActiveUIModelItem(UIModelManager.OpenBook, true);
        OpenBookController.Instance?.PlayShowingAnimation();
        tune = Dice.Pick(Tunes);
        GameAudioManager.GetInstance()?.FadeAudio(MusicFadeTime, AudioName.MainMenu_BGM, tune.Value);
    }

    private void OnTurnShowFinish()
    {
        // While this flag is set, the book's events are not for the endless page. The two turn
        // handlers make the same test, so none of them touches the page or the input then.
        if (ChapterViewModel.EnterNormalLevel)
            return;
        IsOpenFinish = true;
        UpdateCurrentPageData();
    }

    protected override void ExitCurrentPanel()
    {
        if (!CanLeavePage)
            return;
        AudioName.OpenBook.Play();
        // From here CanLeavePage is false, so a second press of Back does nothing. The menu itself
        // is left only when the opener raises BookClosed, after the fade-out has been started
        // below.
        IsClosingBook = true;
        OpenBookController.Instance?.PlayFadeOutAnimation();
        AnimatorOf(EndlessScreens.PagePanel)?.SetBool(ScreenManagerBase.OpenParameter, false);
        AnimatorOf(EndlessScreens.ForePanel)?.SetBool(ScreenManagerBase.OpenParameter, false);
    }

    private void DoExitCurrentPanel()
    {
        // If this stayed set, CanLeavePage would refuse every swipe and every closing after the
        // next opening.
        IsClosingBook = false;
        ScreenManager.Instance?.ExitCurrentMenu();
    }

    private void ExitPanel()
    {
        Progress.CurrentUnlockedLevelNode?.PlayLatestLevelFx = false;
        MissionList.Clear();
        IsOpenFinish = false;
        UIModelManager.Instance?.ActiveUIModelItem(UIModelManager.OpenBook, false);
        if (tune is { } playing)
            GameAudioManager.GetInstance()?.FadeAudio(MusicFadeTime, playing, AudioName.MainMenu_BGM);
    }

    protected override void SwipeLeft() => Swipe(HasPreviousPage)?.Previous();

    protected override void SwipeRight() => Swipe(HasNextPage)?.Next();

    /// <summary>The book, ready to be turned; null when it may not be.</summary>
    private BookController? Swipe(bool hasPage)
    {
        // On the first page SwipeLeft gets null, and on the last SwipeRight does, so the book is
        // not asked to turn. The print in front is faded only once a turn is certain, because only
        // OnTurningEnd brings it back.
        if (!CanLeavePage || !hasPage)
            return null;
        AnimatorOf(EndlessScreens.ForePanel)?.SetTrigger(EndlessScreens.FlipPage);
        InstanceManager.Instance?.toast?.ForceExitToast();
        return BookController.Instance;
    }

    private void OnPrepareNextPage() => FlipBookStart(SwipeDirection.Right);

    private void OnPreparePreviousPage() => FlipBookStart(SwipeDirection.Left);

    private void FlipBookStart(SwipeDirection direction)
    {
        if (ChapterViewModel.EnterNormalLevel)
            return;
        // OnTurningEnd switches input on again, so the two must stay paired and keep the same
        // guard above them.
        InstanceManager.AllowInput(false);
        AudioName.FlipBook.PlayFor(this);
        EffectManager.Instance?.SetEffectPosition(LevelNodePlayFx.CurrentLevel, null);
        EffectManager.Instance?.SetEffectPosition(LevelNodePlayFx.UnlockedLevel, null);
        // From page 2, Right looks for number 3 and Left for number 1. If no page has that number,
        // the current one is selected again.
        var number = CurPageItem.LevelData.PageID + (int)direction;
        Select(Progress.EndlessLevelDic.Values.FirstOrDefault(page => page.LevelData.PageID == number) ?? CurPageItem);
    }

    private void OnTurningEnd()
    {
        if (ChapterViewModel.EnterNormalLevel)
            return;
        InstanceManager.AllowInput(true);
        // This trigger takes the fore panel out of its faded Flipping state; without it the print
        // there would stay invisible after the turn.
        AnimatorOf(EndlessScreens.ForePanel)?.SetTrigger(EndlessScreens.FlipPageEnd);
        UpdateCurrentPageData();
    }

    protected override void OpenSelectedPage()
    {
        AudioName.Confirm.Play();
        InstanceManager.Instance?.selectedPage?.Show(Progress.EndlessChapter);
    }

    private void SkipOnePage(EndlessLevelModel page)
    {
        AudioName.Confirm.Play();
        // The page changes at once, without asking the book for a turn, so none of the turn
        // handlers has a part in it.
        Select(page);
        SelectedPageViewModel.Close();
    }

    private void Select(EndlessLevelModel page)
    {
        // Both references are set together, so that the shared story selection and the page on
        // show stay the same; the refresh then reads the new page.
        Progress.SelectedStoryPage = CurPageItem = page;
        UpdateCurrentPageData();
    }
}
