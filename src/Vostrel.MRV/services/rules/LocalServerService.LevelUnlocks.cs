/*
 * Opens chapters, pages and levels, either as progress after a win or for a single level the
 * player asks for, with or without a video. UnlockLevelState works downwards from chapters to
 * pages to the next level, since each step requires the one above it to be open. Pages and levels
 * are opened through the two Open overloads, which change the state together with its counters.
 * Those counters feed the conditions for further chapters and pages, so setting a state directly
 * would leave later unlocks behind.
 */
namespace Vostrel.MRV;

// Opening levels, pages and chapters by progress, and single levels on request.
public sealed partial class LocalServerService
{
    public void UnlockLevel(int levelID)
    {
        // No else branch is needed, because FindLevelToUnlock has already sent the refusal.
        if (FindLevelToUnlock(levelID) is { } level)
            FinishUnlockRequest(level);
    }

    public void UnlockLevelPlayAD(int levelID)
    {
        if (FindLevelToUnlock(levelID) is not { } level)
            return;

        // The level is checked before the video, so the player does not watch one for a request
        // that would be refused.
        ShowRewardedVideo(AdCategory.UnlockLevelNode, result =>
        {
            HandleRewarded(result, AdCategory.UnlockLevelNode);
            if (result == AdsResult.Finished)
                FinishUnlockRequest(level);
            else if (result is AdsResult.NotReady or AdsResult.NetworkNotReachable)
                clientService.RaiseReplyUnlockLevelEvent(LevelResult.PlayAdNotReady);
            else
                clientService.RaiseReplyUnlockLevelEvent(LevelResult.PlayAdUnlockFailed);
        });
    }

    /// <summary>The player has seen the chapter open.</summary>
    public void SetLevelChapterUnlockState(int chapterID)
    {
        // The pattern fails both for a chapter without a saved state and for one already marked
        // done, and both get the same refusal.
        if (state.GetLevelChapterState(chapterID) is not { UnlockState: not LevelUnlockState.UnlockDone } chapter)
        {
            clientService.RaiseReplySetLevelChapterUnlockStateEvent(LevelResult.LockedLevelChapter);
            return;
        }

        chapter.UnlockState = LevelUnlockState.UnlockDone;
        Commit(state);
        clientService.RaiseReplySetLevelChapterUnlockStateEvent(LevelResult.Success);
    }

    internal void UnlockStoryLevels(int count) => state.UnlockedLevels = Math.Clamp(count, 0, gameData.levelDataDictionary.Count);

    /// <summary>
    /// Compares a count with an ID, which relies on chapters being numbered from 1 and earned in
    /// order: a count of 2 covers chapters 1 and 2. An unknown level gives false.
    /// </summary>
    internal bool CheckLevelChapterUnlocked(int levelID) =>
        state.UnlockedLevelChapters >= gameData.GetLevelData(levelID)?.ChapterID;

    /// <summary>
    /// The unlocked count serves as a level ID: with 25 levels open, the page of level 25 is the
    /// furthest that counts as unlocked. If either level is unknown, the comparison is false.
    /// </summary>
    internal bool CheckLevelPageUnlocked(int levelID) =>
        gameData.GetLevelData(state.UnlockedLevels)?.PageID >= gameData.GetLevelData(levelID)?.PageID;

    /// <summary>The level, or nothing when the request has been refused.</summary>
    private StoryLevel? FindLevelToUnlock(int levelID)
    {
        var level = FindLevel(levelID);
        if (level is { IsLocked: true } && IsWithinReach(level))
            return level;

        // A level that is locked but out of reach gets the same InvalidLevelID as one that does
        // not exist.
        clientService.RaiseReplyUnlockLevelEvent(
            level is { IsLocked: false } ? LevelResult.ALreadyUnlockLevel : LevelResult.InvalidLevelID);
        return null;
    }

    private void FinishUnlockRequest(StoryLevel level)
    {
        Open(level);
        Commit(player, state);
        clientService.RaiseReplyUnlockLevelEvent(LevelResult.Success);
    }

    /// <summary>A level can open once its chapter and page are open and the level before it on the page is won.</summary>
    private bool IsWithinReach(StoryLevel level) =>
        level.Chapter.UnlockState != LevelUnlockState.Lock
        && level.Page.UnlockState != PageUnlockState.Lock
        && (level.ID == level.PageLevels.MinValue
            || state.GetLevelState(level.ID - 1) is { BestStarLevel: not LevelStarNumber.None });

    private void Open(StoryLevel level)
    {
        // The level may have been opened while its video ran; without this test it would be
        // counted twice.
        if (!level.IsLocked)
            return;

        level.State.UnlockState = LevelUnlockState.Unlock;
        level.Page.UnlockedLevels++;
        state.UnlockedLevels++;
        CheckEndlessLockState();
    }

    /// <summary>Opens whatever the win of a level has earned.</summary>
    private void UnlockLevelState(StoryLevel won)
    {
        // Counted afresh on each win from the conditions, not from the chapter states, so a bought
        // chapter whose condition is unmet is not included.
        var earnedChapters = 0;
        foreach (var chapter in gameData.levelChapterDataDictionary.Values)
        {
            if (CalculateChapterUnlockLevelCount(chapter.UnlockChapterID) < chapter.UnlockLevelNumber)
                continue;

            earnedChapters++;
            // A chapter in any other state is left alone, so one the player has already seen open
            // does not fall back to Unlock.
            if (state.GetLevelChapterState(chapter.ChapterID) is { UnlockState: LevelUnlockState.Lock } locked)
                locked.UnlockState = LevelUnlockState.Unlock;
        }

        state.UnlockedLevelChapters = earnedChapters;
        // Must follow the chapter loop, because UnlockLevelPage skips the pages of a locked
        // chapter.
        foreach (var page in gameData.levelPageDataDictionary.Values)
            UnlockLevelPage(page);
        // The last level of a page has no successor here; the first level of another page is
        // opened by UnlockLevelPage.
        if (won.ID != won.PageLevels.MaxValue)
            UnlockLevelItem(won.ID + 1);
    }

    private int CalculateChapterUnlockLevelCount(int chapterID)
    {
        // An unknown chapter counts as 0 unlocked levels, so a chapter that requires 0 is earned
        // from the start.
        if (!gameData.levelChapterDataDictionary.TryGetValue(chapterID, out var chapter)
            || state.GetLevelChapterState(chapterID) is null)
            return 0;

        // Enumerable.Range throws on a negative count, hence the lower bound of zero for an
        // inverted page range.
        return Enumerable.Range(chapter.PageRange.MinValue, Math.Max(0, chapter.PageRange.RangeSize()))
            .Sum(pageID => state.GetLevelPageState(pageID)?.UnlockedLevels ?? 0);
    }

    private void UnlockLevelPage(LevelPageData data)
    {
        // A page with no condition page, an ID of 0 or less, is not opened by progress.
        if (state.GetLevelChapterState(data.ChapterID) is not { UnlockState: not LevelUnlockState.Lock } chapter
            || state.GetLevelPageState(data.PageID) is not { UnlockState: PageUnlockState.Lock } page
            || data.ConditionPageID <= 0)
            return;

        if (data.PageID == gameData.GetLevelChapterData(data.ChapterID)?.PageRange.MinValue)
        {
            // The first level of an earned chapter waits until the player asks for it.
            Open(page, chapter, PageUnlockState.NormalUnlock);
        }
        else if (state.GetLevelPageState(data.ConditionPageID)?.UnlockedLevels >= data.UnlockLevelNumber)
        {
            // The page has to open first, or IsWithinReach would reject its first level. If the
            // condition asks for 20 unlocked levels, 19 keep the page shut.
            Open(page, chapter, PageUnlockState.NormalUnlock);
            UnlockLevelItem(data.LevelRange.MinValue);
        }
    }

    /// <summary>
    /// Adds to the counter without looking at the old state, so callers must make sure the page is
    /// still locked.
    /// </summary>
    private static void Open(LevelPageState page, LevelChapterState chapter, PageUnlockState how)
    {
        page.UnlockState = how;
        chapter.UnlockedPages++;
    }

    /// <summary>Opens a level within reach, unless it waits for an advertisement, which no level of a bought page does.</summary>
    private void UnlockLevelItem(int levelID)
    {
        if (FindLevel(levelID) is not { } level || !IsWithinReach(level))
            return;

        var pageWasEarned = level.Page.UnlockState is PageUnlockState.NormalUnlock or PageUnlockState.NormalUnlockDone;
        if (!pageWasEarned || level.Data.UnlockType != UnlockType.PlayAd)
            Open(level);
    }
}
