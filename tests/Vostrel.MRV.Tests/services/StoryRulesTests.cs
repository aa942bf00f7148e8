/*
 * Plays story levels, pages and chapters through the real rules and checks the replies, the
 * rewards paid and the progress counters. The level numbers rest on one layout, ten levels to a
 * page and forty to a chapter, so level 11 begins page 2 and level 41 chapter 2. RulesGame.Play
 * starts a level, which has to succeed, and ends it with the given stars; PlayThrough does so from
 * level 1 upwards. Some tests first change a design record with Tweak to bring about a case.
 */
namespace Vostrel.MRV.Tests;

public sealed class StoryRulesTests
{
    [Fact]
    public void EachStarPaysOnceAndTheTotalsCountTheBestResult()
    {
        using var game = new RulesGame();
        var level = game.Tables.GetLevelData(1)!;
        (int Stars, long Pay, int Total)[] plays =
        [
            (2, game.Worth([.. level.FirstStarRewards, .. level.SecondStarRewards]), 2),
            (3, game.Worth(level.ThirdStarRewards), 3),
            (1, 0, 3),
        ];
        // Both paying rows must really pay, or the comparisons below would also hold for rewards
        // worth nothing.
        Assert.All(plays[..2], play => Assert.True(play.Pay > 0));

        foreach (var (stars, pay, total) in plays)
        {
            // Gain takes an action without a result, so the answers leave it through this
            // variable.
            List<Answer> answers = [];
            Assert.Equal(pay, game.Gain(() => answers = game.Play(1, stars)));
            Assert.Equal("ReplyEndStoryLevel", answers[^1].Name);
            Assert.Equal(pay > 0, answers.The<LevelEndReplyMessage>().RewardFactor > 0);
            // Reading after a restart checks the saved totals; the one-star replay at the end must
            // leave all three at 3.
            game.Restart();
            Assert.Equal(total, game.State.LevelStarAmount);
            Assert.Equal(total, game.State.LevelPageStates[1].LevelPageStarNumber);
            Assert.Equal(total, game.State.LevelChapterStates[1].LevelChapterStarNumber);
        }
    }

    [Fact]
    public void OnlyAWinOfAStartedLevelOpensTheNext()
    {
        using var game = new RulesGame();
        var win = new StoryLevelEndMessage { starNumber = LevelStarNumber.Three };
        game.Expect(LevelResult.NotStarted, rules => rules.EndStoryLevel(win));
        // Ending with no stars is accepted but is no win: it uses up the start, and level 2 stays
        // locked and cannot be unlocked by request either.
        Assert.Equal(LevelResult.Success, game.Play(1, stars: 0).The<LevelResult>());
        game.Expect(LevelResult.NotStarted, rules => rules.EndStoryLevel(win));
        game.Expect(LevelResult.LockedLevel, rules => rules.StartStoryLevel(2));
        game.Expect(LevelResult.InvalidLevelID, rules => rules.UnlockLevel(2));
        game.Expect(LevelResult.InvalidLevelID, rules => rules.StartStoryLevel(-1));

        game.Play(1, stars: 1);
        game.Expect(LevelResult.ALreadyUnlockLevel, rules => rules.UnlockLevel(2));
    }

    [Fact]
    public void TheWholeBookCanBeFinishedFromANewSave()
    {
        using var game = new RulesGame();
        game.PlayThrough(lastLevelID: 120);
        // 120 levels at three stars make 360. PlayThrough also reports 99 collected items for each
        // level, and all three card slots of the twelve pages must be set.
        Assert.Equal((120, 360, 3), (game.State.UnlockedLevels, game.State.LevelStarAmount, game.State.UnlockedLevelChapters));
        Assert.All(
            Enumerable.Range(1, 12), page => Assert.Equal((CardSlotItem)0b111, game.State.LevelPageStates[page].CardSlotFlag));
        Assert.Equal(AchievementState.Completed, game.State.Achievements["Constellation"].State);
        Assert.Equal(100, DesktopGameServices.Instance.GetProgress("Librarian"));
    }

    [Fact]
    public void ALevelBehindAnAdvertisementOpensOnlyWhenItIsWatched()
    {
        using var game = new RulesGame();
        // Has to come before the win of level 1, which would otherwise open level 2 by itself.
        RulesGame.Tweak(game.Tables.GetLevelData(2), nameof(LevelData.UnlockType), UnlockType.PlayAd);
        game.Play(1, stars: 1);

        Reachability.IsReachable = false;
        game.Expect(LevelResult.PlayAdNotReady, rules => rules.UnlockLevelPlayAD(2));
        Reachability.IsReachable = true;
        DesktopAdClient.Instance.Script.Enqueue(AdEnding.Skipped);
        game.Expect(LevelResult.PlayAdUnlockFailed, rules => rules.UnlockLevelPlayAD(2));
        Assert.Equal(1, game.State.UnlockedLevels);

        // The plain request overtakes the advertisement, and the level still counts once.
        game.Ask(rules =>
        {
            rules.UnlockLevelPlayAD(2);
            rules.UnlockLevel(2);
        });
        // Counting the same level twice would make either number 3.
        Assert.Equal((2, 2), (game.State.UnlockedLevels, game.State.LevelPageStates[1].UnlockedLevels));
    }

    [Fact]
    public void ABoughtChapterIsChargedOnceAndPlayable()
    {
        using var game = new RulesGame();
        var price = game.Tables.GetLevelChapterData(2)!.FragmentPrice;
        Assert.Equal(["NotifyPaymentError"], game.Ask(rules => rules.UnlockChapter(2, CurrencyType.Diamond)).Names());
        // Twice the price, so that a second charge could go through and would show: the repeated
        // request succeeds, yet one price is left.
        game.SetDiamonds(2 * price);
        game.Expect(LevelResult.PurchaseFailed, rules => rules.UnlockChapter(2, CurrencyType.CNY));
        game.Expect(LevelResult.LockedLevel, rules => rules.StartStoryLevel(41));

        game.Expect(LevelResult.Success, rules => rules.UnlockChapter(2, CurrencyType.Diamond));
        game.Expect(LevelResult.Success, rules => rules.UnlockChapter(2, CurrencyType.Diamond));
        Assert.Equal(price, game.Player.Diamond);
        game.Play(41, stars: 1);
        Assert.Equal(1, game.State.LevelChapterStates[2].UnlockedPages);
    }

    [Fact]
    public void APageIsSoldForDiamondsOnlyAndThenNeedsNoAdvertisements()
    {
        using var game = new RulesGame();
        var price = game.Tables.GetLevelPageData(2)!.UnlockPayment.Price;
        RulesGame.Tweak(game.Tables.GetLevelPageData(3)!.UnlockPayment, nameof(Payment.Currency), CurrencyType.CNY);
        // Puts an advertisement before level 12, on page 2, so that playing it at the end shows
        // that buying the page lifts the demand.
        RulesGame.Tweak(game.Tables.GetLevelData(12), nameof(LevelData.UnlockType), UnlockType.PlayAd);
        game.Expect(LevelResult.PurchaseFailed, rules => rules.UnlockLevelPage(3));

        // Seven short, and the refusal carries that difference as an int beside the LevelResult.
        game.SetDiamonds(price - 7);
        var refusal = game.Ask(rules => rules.UnlockLevelPage(2));
        Assert.Equal((LevelResult.NotEnoughRuble, 7), (refusal.The<LevelResult>(), refusal.The<int>()));

        game.SetDiamonds(price);
        game.Expect(LevelResult.Success, rules => rules.UnlockLevelPage(2));
        game.Expect(LevelResult.ALreadyUnlockPage, rules => rules.UnlockLevelPage(2));
        Assert.Equal(0, game.Player.Diamond);
        game.Play(11, stars: 1);
        game.Play(12, stars: 1);
    }

    [Fact]
    public void PageRewardsPayInOrderOnceEachAndOnlyCollectedStoriesCanBePlayed()
    {
        using var game = new RulesGame();
        var page = game.Tables.GetLevelPageData(1)!;
        game.Expect(LevelResult.NotEnoughStarNumber, rules => rules.ClaimLevelPageReward(1));
        game.Expect(LevelResult.InvalidPageID, rules => rules.SetOperaPlayFlag(1, CardSlotItem.SlotA));
        game.PlayThrough(lastLevelID: 10);
        // The same request pays a different reward each time, A, B, then C; the fourth finds none
        // left and gets the reply of a page that lacks stars.
        foreach (var reward in new[] { page.CompleteRewardA, page.CompleteRewardB, page.CompleteRewardC })
            Assert.Equal(
                game.Worth([reward]), game.Gain(() => game.Expect(LevelResult.Success, rules => rules.ClaimLevelPageReward(1))));
        game.Expect(LevelResult.NotEnoughStarNumber, rules => rules.ClaimLevelPageReward(1));
        game.Expect(LevelResult.Success, rules => rules.SetOperaPlayFlag(1, CardSlotItem.SlotA));
        Assert.True(game.State.LevelPageStates[1] is { ClaimFlag: true, PlayFlag: CardSlotItem.SlotA });
    }

    [Fact]
    public void AnOlderSaveIsBroughtInLineWithTheTables()
    {
        using var game = new RulesGame();
        game.Play(1, stars: 3);
        // Makes a save that disagrees with the tables: a wrong star sum, a missing level, a level
        // that the tables lack and a missing chapter. The restart has to put each right.
        var saved = DatabaseService.Instance.FindState();
        saved.LevelStarAmount = 1;
        saved.LevelStates.Remove(7);
        saved.LevelStates[5000] = new LevelState { LevelID = 5000 };
        saved.LevelChapterStates.Remove(3);

        game.Restart();
        Assert.Equal(3, game.State.LevelStarAmount);
        Assert.Equal(game.Tables.levelDataDictionary.Keys.Order(), game.State.LevelStates.Keys.Order());
        // Only the actual keys are sorted, so the table's chapters must stand in ascending order
        // with EndlessChapterID above them.
        Assert.Equal([.. game.Tables.levelChapterDataDictionary.Keys, Config.EndlessChapterID],
            game.State.LevelChapterStates.Keys.Order());
    }
}
