/*
 * Tracks the story cards and fragments won in levels, and which of their stories have been played.
 * After a win, CollectLevelItems adds a fragment and card copies, and CollectCardItemSuccess fills
 * the card's slot on the page once enough copies are held. Only a filled slot lets
 * SetOperaPlayFlag or its endless counterpart mark the story as played. Slots and played stories
 * are bit flags, so both are updated by OR. First finds are posted as KPI events by chapter.
 */
namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    private const int MostStoriesOnAPage = 5;

    private static readonly KPIType[] FragmentEventsByChapter =
        [KPIType.CollectAllFragmentA, KPIType.CollectAllFragmentB, KPIType.CollectAllFragmentC];

    private static readonly KPIType[] CardEventsByChapter =
        [KPIType.CollectAllCardA, KPIType.CollectAllCardB, KPIType.CollectAllCardC];

    public void SetOperaPlayFlag(int pageID, CardSlotItem item)
    {
        if (state.GetLevelPageState(pageID) is not { } page || !CheckOperaPlayed(page.CardSlotFlag, item))
        {
            clientService.RaiseReplySetOperaPlayFlagEvent(LevelResult.InvalidPageID);
            return;
        }

        page.PlayFlag |= item;
        // The new bit is set first, so that the story played last completes the page.
        if (CheckOperaPlayed(page))
            Post(KPIType.ReadSomeStory, pageID);
        Commit(state);
        clientService.RaiseReplySetOperaPlayFlagEvent(LevelResult.Success);
    }

    public void SetEndlessOperaPlayFlag(string levelID, CardSlotItem item)
    {
        if (state.GetEndlessLevelState(levelID) is not { } page || !CheckOperaPlayed(page.CardSlotFlag, item))
        {
            clientService.RaiseReplySetEndlessOperaPlayFlagEvent(LevelResult.InvalidPageID);
            return;
        }

        page.PlayFlag |= item;
        Commit(state);
        clientService.RaiseReplySetEndlessOperaPlayFlagEvent(LevelResult.Success);
    }

    private static bool CheckOperaPlayed(CardSlotItem slots, CardSlotItem item) => (slots & item) != 0;

    /// <summary>Whether the story of every card on the page has been played.</summary>
    private bool CheckOperaPlayed(LevelPageState page)
    {
        var cards = gameData.GetLevelPageData(page.LevelPageID)?.CardList.Count ?? 0;
        // Sets the lowest bits, one per card: 3 cards give (1 << 3) - 1 = 7. The lower bound of 1
        // matters because HasFlag is true for a zero mask, so a page without cards would count as
        // fully played.
        var everySlot = (CardSlotItem)((1 << Math.Clamp(cards, 1, MostStoriesOnAPage)) - 1);
        return page.PlayFlag.HasFlag(everySlot);
    }

    private CardItemData? FindCard(StoryLevel level) =>
        string.IsNullOrEmpty(level.Data.CardAssetName) ? null : gameData.GetCardItemData(level.Data.CardAssetName);

    /// <summary>Every win gives a fragment; only the items collected beyond the level's best count towards its card.</summary>
    private void CollectLevelItems(StoryLevel level, StoryLevelEndMessage message)
    {
        var card = FindCard(level);
        if (card?.UnlockCardInfo?.ItemID is { } fragmentID)
        {
            // This looks for the fragment in the inventory, so it must run before AddItem puts it
            // there, or no first find would be posted.
            GetCollectFragmentCountForAchievement(fragmentID, level.Data);
            AddItem(ItemType.Fragment, fragmentID, 1);
        }

        var collected = Math.Clamp(message.collectItemCount, 0, level.Data.MaxCollectionAmount);
        // With a best of 2 and 5 collected now, gain is 3; a later 4 gives -1 and stops below.
        var gain = collected - level.State.BestCollectItemCount;
        if (gain <= 0)
            return;

        level.State.BestCollectItemCount = collected;
        if (card is null)
            return;

        // As with fragments, the test for a first card must come before AddCardItem.
        GetCardCountForAchievement(card, level.Data);
        AddCardItem(card, gain);
    }

    private void CollectCardItemSuccess(StoryLevel level)
    {
        if (FindCard(level) is not { UnlockCardInfo: { } needed } card
            || (level.Page.CardSlotFlag & level.Data.CardSlotFlag) != 0
            || (inventory.GetCardItem(card.ItemID)?.Count ?? 0) < needed.Amount)
            return;

        level.Page.CardSlotFlag |= level.Data.CardSlotFlag;
        Post(KPIType.CollectCardCount);
    }

    private void GetCollectFragmentCountForAchievement(string fragmentID, LevelData level)
    {
        if (inventory.GetFragmentItem(fragmentID) is not null)
            return;

        Post(KPIType.CollectFragmentCount);
        PostForChapter(FragmentEventsByChapter, level.ChapterID);
    }

    private void GetCardCountForAchievement(CardItemData card, LevelData level)
    {
        if (inventory.GetCardItem(card.ItemID) is null)
            PostForChapter(CardEventsByChapter, level.ChapterID);
    }

    private void PostForChapter(KPIType[] events, int chapterID)
    {
        // Chapters count from 1: chapter 3 posts events[2], and a chapter outside the table posts
        // nothing.
        if (chapterID >= 1 && chapterID <= events.Length)
            Post(events[chapterID - 1]);
    }
}
