/*
 * Joins one configured day of the sign-in list with the player's shared sign-in record. Reward,
 * day and type come from the configuration, while the signed and claimable flags are worked out
 * from the record on each read, so the constructor's two subscriptions need only announce them.
 */
namespace Vostrel.MRV;

/// <summary>One day of the sign-in rewards.</summary>
public sealed class DailyRewardItemModel : BindableObject
{
    private readonly DailyRewardData nestData;
    private readonly FreeRewardStateMessage freeStateMsg = PlayerCharacter.Instance.PlayerMsg.FreeRewardState;

    public DailyRewardItemModel(DailyRewardData data)
    {
        nestData = data;
        RewardItem = new RewardItemModel(data.Rewards[0]);
        freeStateMsg.WhenChanged(nameof(freeStateMsg.DailyRewardCounter), NotifySignState);
        freeStateMsg.WhenChanged(nameof(freeStateMsg.DailyRewardClaimTime), NotifySignState);
    }

    public RewardItemModel RewardItem { get; }
    public int Day => nestData.Day;
    public DailyRewardType DailyItemType => nestData.type;
    public string RewardIcon => RewardItem.IconName;
    public int RewardCount => RewardItem.Count;
    /// <summary>
    /// The counter is the number of days taken so far: at 3, days 1 to 3 are signed, and day 4
    /// alone can pass CanSign.
    /// </summary>
    public bool IsSigned => freeStateMsg.DailyRewardCounter >= Day;
    public bool CanClaimAdsReward => freeStateMsg.DailyAdsCounter < freeStateMsg.DailyRewardCounter || !IsSigned;

    public bool CanSign => freeStateMsg.DailyRewardCounter == Day - 1
        && !TimeUtility.IsSameDay(freeStateMsg.DailyRewardClaimTime, TimeUtility.Now());

    /// <summary>Midnight changes <see cref="CanSign"/> without any record changing, so the box calls this too.</summary>
    public void NotifySignState() => this.Announce(nameof(IsSigned), nameof(CanSign));
}
