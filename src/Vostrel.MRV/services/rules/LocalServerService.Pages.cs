/*
 * Sells pages and chapters for in-game currency and pays the star rewards of a page. The Try
 * methods return a result that their public callers raise as the reply, while UnlockChapter picks
 * among several events itself. A purchase checks everything first, then spends, opens and commits,
 * so the price and what it bought are saved together. The opening itself is done by the Open
 * overloads and UnlockLevelItem.
 */
namespace Vostrel.MRV;

// Buying pages and chapters, and the rewards for a page's stars.
public sealed partial class LocalServerService
{
    public void UnlockLevelPage(int pageID) => clientService.RaiseReplyUnlockLevelPageEvent(TryBuyPage(pageID));

    public void UnlockChapter(int chapterID, CurrencyType currencyType)
    {
        var chapter = state.GetLevelChapterState(chapterID);
        if (chapter?.UnlockState == LevelUnlockState.UnlockDone)
        {
            clientService.RaiseReplySetLevelChapterUnlockStateEvent(LevelResult.LockedLevelChapter);
        }
        else if (chapter is null || gameData.GetLevelChapterData(chapterID) is not { IsComingSoon: false } data)
        {
            clientService.RaiseReplySetLevelChapterUnlockStateEvent(LevelResult.InvalidChapterID);
        }
        else if (currencyType != CurrencyType.Diamond)
        {
            // Only the store can vouch for money.
            clientService.RaiseReplyUnlockChapterEvent(LevelResult.PurchaseFailed, "");
        }
        else if (!CanAfford(currencyType, data.FragmentPrice))
        {
            // A shortage is answered by the payment error alone, with no unlock reply, so a caller
            // waiting for the result has to listen to both events.
            clientService.RaiseNotifyPaymentErrorEvent(currencyType, data.FragmentPrice);
        }
        else
        {
            LocalUnlockChapter(chapterID, currencyType);
            clientService.RaiseReplyUnlockChapterEvent(LevelResult.Success, "");
        }
    }

    public void ClaimLevelPageReward(int pageID) => clientService.RaiseReplyClaimLevelPageRewardEvent(TryClaimPageReward(pageID));

    private LevelResult TryBuyPage(int pageID)
    {
        // All three lookups come before the payment, so the player is not charged for a page that
        // has no level to open.
        if (state.GetLevelPageState(pageID) is not { } page
            || gameData.GetLevelPageData(pageID) is not { } data
            || FindLevel(data.LevelRange.MinValue) is not { } firstLevel)
            return LevelResult.InvalidPageID;
        if (page.UnlockState != PageUnlockState.Lock)
            return LevelResult.ALreadyUnlockPage;

        var payment = data.UnlockPayment;
        // A price in money cannot be deducted here, so the request is refused before anything
        // changes.
        if (payment.Currency == CurrencyType.CNY)
            return LevelResult.PurchaseFailed;
        if (!CanAfford(payment.Currency, payment.Price))
            return GetLevelOutOfMoneyError(payment.Currency, payment.Price);

        AnalyticsManager.Instance?.SendEvent(EventNameID.UnlockWithDiamond);
        Spend(payment.Currency, payment.Price);
        // RemoveAdUnlock marks the page as bought, which lets UnlockLevelItem below open a first
        // level that would otherwise wait for a video. The page must therefore be opened before
        // that call.
        Open(page, firstLevel.Chapter, PageUnlockState.RemoveAdUnlock);
        ContinueFrom(firstLevel);
        UnlockLevelItem(firstLevel.ID);
        Commit(player, state);
        return LevelResult.Success;
    }

    /// <summary>Opens a locked chapter that is being paid for, ready to play. False when nothing was opened.</summary>
    private bool LocalUnlockChapter(int chapterID, CurrencyType currency)
    {
        // Repeats the state and price checks of UnlockChapter for its other callers; a false
        // result means nothing was spent or changed.
        if (state.GetLevelChapterState(chapterID) is not { UnlockState: LevelUnlockState.Lock } chapter
            || gameData.GetLevelChapterData(chapterID) is not { } data
            || !CanAfford(currency, data.FragmentPrice))
            return false;

        Spend(currency, data.FragmentPrice);
        chapter.UnlockState = LevelUnlockState.Unlock;
        if (gameData.GetLevelPageData(data.PageRange.MinValue) is { } firstPage
            && FindLevel(firstPage.LevelRange.MinValue) is { } firstLevel)
        {
            // The page may be open already, and opening it again would count it twice in the
            // chapter.
            if (firstLevel.Page.UnlockState == PageUnlockState.Lock)
                Open(firstLevel.Page, chapter, PageUnlockState.NormalUnlock);
            // Calls Open directly instead of UnlockLevelItem, so the first level of a paid chapter
            // opens even if its type asks for a video.
            Open(firstLevel);
        }

        Post(KPIType.UnlockSomeBook, chapterID);
        Commit(player, state);
        return true;
    }

    /// <summary>Pays the first earned reward that is still unclaimed.</summary>
    private LevelResult TryClaimPageReward(int pageID)
    {
        if (state.GetLevelPageState(pageID) is not { } page || gameData.GetLevelPageData(pageID) is not { } data)
            return LevelResult.InvalidPageID;
        if (page.UnlockState == PageUnlockState.Lock)
            return LevelResult.ALreadyUnlockPage;

        (LevelPageGoalFlag, int, Reward)[] goals =
        [
            (LevelPageGoalFlag.GoalA, data.CompleteTargetA, data.CompleteRewardA),
            (LevelPageGoalFlag.GoalB, data.CompleteTargetB, data.CompleteRewardB),
            (LevelPageGoalFlag.GoalC, data.CompleteTargetC, data.CompleteRewardC),
        ];
        // One call pays one goal, in the order A, B, C. With targets 10, 20 and 30 and 25 stars,
        // the first call pays A, the second B, and the third returns NotEnoughStarNumber. A page
        // with all goals claimed ends the same way.
        foreach (var (goal, target, reward) in goals)
        {
            if (page.GoalFlag.HasFlag(goal) || page.LevelPageStarNumber < target)
                continue;

            AddItem(reward);
            page.GoalFlag |= goal;
            // GoalC is tested last, so with rising targets A and B have been claimed by the time
            // this flag is set.
            if (goal == LevelPageGoalFlag.GoalC)
                page.ClaimFlag = true;
            Commit(player, state, inventory);
            return LevelResult.Success;
        }

        return LevelResult.NotEnoughStarNumber;
    }
}
