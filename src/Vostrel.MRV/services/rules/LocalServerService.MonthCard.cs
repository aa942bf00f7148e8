/*
 * Pays the daily reward of a month card and withdraws the card when its term is over. A claim runs
 * VerifyMonthCard first, so an expired card is revoked at that moment and pays nothing more.
 */
namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    public void ClaimMonthCardReward() => clientService.RaiseReplyClaimMonthCardRewardEvent(TryClaimMonthCardReward());

    private MonthCardRewardResult TryClaimMonthCardReward()
    {
        if (!Rewards.OwnMonthCard)
            return MonthCardRewardResult.NoMonthCard;

        VerifyMonthCard();
        // Owned a moment ago but not now means the check has just revoked the card. Timeout is
        // therefore reported once, and the next claim gets NoMonthCard.
        if (!Rewards.OwnMonthCard)
            return MonthCardRewardResult.Timeout;
        if (IsToday(Rewards.LastMonthCardClaimTime))
            return MonthCardRewardResult.AlreadyClaimed;

        Rewards.LastMonthCardClaimTime = TimeUtility.Now();
        LocalClaimMonthCardReward();
        return MonthCardRewardResult.Success;
    }

    private void LocalClaimMonthCardReward()
    {
        AddItems(gameData.monthCardData?.Rewards ?? []);
        Commit(player, inventory);
    }

    private void AddMonthCard()
    {
        // Adding a card while one is running restarts the term from now and does not extend it.
        Rewards.OwnMonthCard = true;
        Rewards.MonthCardStartTime = TimeUtility.Now();
    }

    private void AddMonthCardInitReward() => AddItems(gameData.monthCardData?.InitRewards ?? []);

    private void VerifyMonthCard()
    {
        var age = TimeUtility.DaysSpan(Rewards.MonthCardStartTime, TimeUtility.Now());
        // With a term of 30 days, an age of 29 keeps the card and 30 ends it. Without card data
        // the comparison is false and the card stays.
        if (Rewards.OwnMonthCard && age >= gameData.monthCardData?.Days)
            RevokeMonthCard();
    }

    private void RevokeMonthCard()
    {
        Rewards.OwnMonthCard = false;
        Rewards.MonthCardStartTime = DateTime.MinValue;
    }
}
