/*
 * Checks that sign-in, free, advertisement and one-time rewards are paid as often as allowed and
 * no more. Each test claims through a RulesGame, repeats the claim to see it refused, and moves
 * the clock or restarts where a limit must persist. The last test checks the order of push and
 * reply instead.
 */
namespace Vostrel.MRV.Tests;

public sealed class RewardRulesTests
{
    [Fact]
    public void EachSignInRewardIsPaidTwiceAtMostAndTheLastDayToo()
    {
        using var game = new RulesGame();
        foreach (var day in game.Tables.DailyRewardItemDic.Values)
        {
            // Even days take the normal reward and then its delayed advertisement, odd days the
            // advertisement version at once; both ways must come to twice the day's worth.
            var first = day.Day % 2 == 0 ? ClaimDailyRewardType.Normal : ClaimDailyRewardType.Ads;
            var gain = game.Gain(() =>
            {
                game.Expect(MissionResult.Success, rules => rules.ClaimDailyReward(first));
                if (first == ClaimDailyRewardType.Normal)
                    game.Expect(MissionResult.Success, rules => rules.ClaimDailyReward(ClaimDailyRewardType.AdsDelay));
                // These refused claims run inside the measured gain, so a payment hidden behind a
                // refusal would spoil the total.
                foreach (var type in Enum.GetValues<ClaimDailyRewardType>())
                    game.Expect(MissionResult.AlreadyClaimed, rules => rules.ClaimDailyReward(type));
            });
            Assert.Equal(2 * game.Worth(day.Rewards), gain);
            game.PassMidnight();
        }

        // After the last day no reward is left, which is reported as an invalid mission and not as
        // already claimed.
        game.Expect(MissionResult.InvalidMissionID, rules => rules.ClaimDailyReward(ClaimDailyRewardType.Normal));
    }

    [Fact]
    public void TheFreeRewardWaitsOutItsCountDownAndAllowsOneAdvertisementMeanwhile()
    {
        using var game = new RulesGame();
        game.Expect(FreeRewardResult.Success, rules => rules.ClaimFreeReward());
        game.Expect(ViewAdResult.Finished, rules => rules.ViewAd(AdCategory.FreeDiamond));
        game.Expect(ViewAdResult.Failed, rules => rules.ViewAd(AdCategory.FreeDiamond));
        // The countdown must survive a restart, or restarting would release the reward early.
        game.Restart();
        game.Expect(FreeRewardResult.Failed, rules => rules.ClaimFreeReward());

        // Skips exactly the time that the reply reports, so the claim must succeed as soon as the
        // countdown ends.
        game.Host.Skip(game.Ask(rules => rules.GetClaimFreeRewardCountDown()).The<TimeSpan>());
        game.Expect(false, rules => rules.GetClaimFreeRewardCountDown());
        game.Expect(FreeRewardResult.Success, rules => rules.ClaimFreeReward());
    }

    [Fact]
    public void AnAvatarComesWithTheLastOfItsAdvertisementsWhichWaitForTheirCountDown()
    {
        using var game = new RulesGame();
        var placement = game.Tables.GetAdvertisementItemData(AdCategory.Avater_Lumowright_3)!;
        for (var view = 1; view <= placement.PlayAdCount; view++)
        {
            Assert.False(game.Inventory.CharacterItems.ContainsKey(placement.RewardItems[0].ItemID));
            // With a PlayAdCount of 3, the first two views answer ViewAdOnce and the third
            // Finished.
            game.Expect(view < placement.PlayAdCount ? ViewAdResult.ViewAdOnce : ViewAdResult.Finished,
                rules => rules.ViewAd(placement.Category));
            // A repeat before the countdown has run is refused, also after the final view.
            game.Expect(ViewAdResult.Failed, rules => rules.ViewAd(placement.Category));
            game.Host.Skip(placement.CountDown);
            game.Ask(rules => rules.GetViewAdCountDown());
        }

        Assert.True(game.Inventory.CharacterItems[placement.RewardItems[0].ItemID].IsNew);
        Assert.Equal(AdsItemSate.Finish, game.State.AdItemStates[placement.ItemID].ItemState);
    }

    [Fact]
    public void OneTimeRewardsAreNotPaidAgain()
    {
        using var game = new RulesGame();
        Action<IServerService>[] claims =
        [
            rules => rules.ViewCreditsAd("Painter"),
            _ => game.Rules.OnFacebookInviteEvent(true, ""),
            _ => game.Rules.OnFacebookShareEvent(true, ""),
            _ => game.Rules.OnBindFacebookSuccess("", ""),
        ];
        // A push of the player data is taken as the sign of a payment, since the Facebook
        // callbacks are not requests with a result to compare.
        Assert.All(claims, claim => Assert.Contains("PushPlayerData", game.Ask(claim).Names()));
        // The second round runs on the reloaded save, so the record of each claim must have been
        // stored.
        game.Restart();
        Assert.All(claims, claim => Assert.DoesNotContain("PushPlayerData", game.Ask(claim).Names()));
    }

    [Fact]
    public void ARandomEntryIsPushedBeforeItsReply()
    {
        using var game = new RulesGame();
        // A currency entry is chosen because its worth shows directly in the diamonds.
        var entry = game.Tables.randomEntryDic.Values.First(entry => entry.RewardItem.ItemType == ItemType.Currency);
        var expected = game.Player.Diamond + game.Worth([entry.RewardItem]);
        long seenByReply = 0;
        // Reads the diamonds at the moment of the reply; if the push came later, the old amount
        // would be seen.
        ClientService.Instance.ReplyClaimRandomEntryEvent += _ => seenByReply = game.Player.Diamond;

        game.Ask(rules => rules.ClaimRandomEntry(entry.EntryItemID));
        Assert.Equal(expected, seenByReply);
    }
}
