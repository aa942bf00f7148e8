/*
 * Runs a repeating countdown reward and a once-a-day reward, both kept in player.FreeRewardState.
 * The countdown becomes claimable when its remaining time is asked for or when BeginFreeReward
 * runs, and a claim restarts it. Daily claims go through TryPayDailyReward, directly or after a
 * rewarded video, and two counters record how far the rewards and their advertisement share have
 * been paid.
 */
namespace Vostrel.MRV;

// The timed free reward and the daily sign-in reward.
public sealed partial class LocalServerService
{
    private FreeRewardStateMessage Rewards => player.FreeRewardState;

    /// <summary>
    /// Claimed at 10:00 with a countdown of 30 minutes, the wait at 10:10 is 20 minutes; zero or
    /// less means it is over. Without reward data the countdown is zero.
    /// </summary>
    private TimeSpan FreeRewardWait =>
        Rewards.ClaimTime - TimeUtility.Now() + (gameData.FreeRewardItemData?.CountDown ?? TimeSpan.Zero);

    public void ClaimFreeReward()
    {
        // The stored state decides, not the clock, so an elapsed wait must have been noticed
        // before a claim can succeed.
        if (Rewards.ItemState != FreeRewardState.CountDownComplete || gameData.FreeRewardItemData is not { } data)
        {
            clientService.RaiseReplyClaimFreeRewardEvent(FreeRewardResult.Failed);
            return;
        }

        AddItems(data.RewardList);
        Rewards.ItemState = FreeRewardState.CountDown;
        Rewards.IsViewAd = false;
        Rewards.ClaimTime = TimeUtility.Now();
        Commit(inventory, player, state);
        clientService.RaiseReplyClaimFreeRewardEvent(FreeRewardResult.Success);
    }

    public void GetClaimFreeRewardCountDown()
    {
        if (Rewards.ItemState == FreeRewardState.CountDown)
        {
            if (FreeRewardWait is { Ticks: > 0 } wait)
            {
                clientService.RaiseReplyGetClaimFreeRewardCountDownEvent(wait, true);
                return;
            }

            Rewards.ItemState = FreeRewardState.CountDownComplete;
            Rewards.IsViewAd = true;
            Commit(inventory, player, state);
        }

        clientService.RaiseReplyGetClaimFreeRewardCountDownEvent(TimeSpan.Zero, false);
    }

    public void ClaimDailyReward(ClaimDailyRewardType type)
    {
        void Reply(MissionResult result) => clientService.RaiseReplyClaimDailyRewardEvent(result, type);

        // No video is shown when there is no reward to pay; TryPayDailyReward then gives the
        // refusal.
        if (IsDailyRewardTaken(type))
            Reply(MissionResult.AlreadyClaimed);
        else if (type == ClaimDailyRewardType.Normal || FindDailyReward(type) is null)
            Reply(TryPayDailyReward(type));
        else
            ShowRewardedVideo(AdCategory.DoubleDailyReward,
                result => Reply(result == AdsResult.Finished ? TryPayDailyReward(type) : ToMissionResult(result)));
    }

    private void BeginFreeReward()
    {
        if (FreeRewardWait <= TimeSpan.Zero)
            Rewards.ItemState = FreeRewardState.CountDownComplete;
    }

    /// <summary>
    /// A normal claim moves DailyRewardCounter from 4 to 5 and leaves DailyAdsCounter at 4, which
    /// keeps AdsDelay open until the two are equal.
    /// </summary>
    private bool IsDailyRewardTaken(ClaimDailyRewardType type) => type == ClaimDailyRewardType.AdsDelay
        ? Rewards.DailyAdsCounter >= Rewards.DailyRewardCounter
        : IsToday(Rewards.DailyRewardClaimTime);

    /// <summary>
    /// AdsDelay pays the reward already counted, the other types the next one: with the counter at
    /// 4, Normal pays item 5, and AdsDelay afterwards pays item 5 again.
    /// </summary>
    private DailyRewardData? FindDailyReward(ClaimDailyRewardType type) =>
        gameData.GetDailyRewardItemData(Rewards.DailyRewardCounter + (type == ClaimDailyRewardType.AdsDelay ? 0 : 1));

    private MissionResult TryPayDailyReward(ClaimDailyRewardType type)
    {
        // It may have been claimed another way while the advertisement ran.
        if (IsDailyRewardTaken(type))
            return MissionResult.AlreadyClaimed;
        if (FindDailyReward(type) is not { } day)
            return MissionResult.InvalidMissionID;

        AddItems(day.Rewards, type == ClaimDailyRewardType.Ads ? 2 : 1);
        if (type != ClaimDailyRewardType.AdsDelay)
        {
            Rewards.DailyRewardCounter++;
            Rewards.DailyRewardClaimTime = TimeUtility.Now();
        }

        // Ads paid both shares at once, so levelling the counters leaves nothing for a later
        // AdsDelay claim.
        if (type != ClaimDailyRewardType.Normal)
            Rewards.DailyAdsCounter = Rewards.DailyRewardCounter;
        Commit(player, inventory, state);
        return MissionResult.Success;
    }
}
