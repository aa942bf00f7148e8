/*
 * Walks through a book's pages: opening and refusing levels, turning and buying pages, collecting
 * page rewards and unlocking a level by advertisement. The tests start from a save made by
 * BookJourney.After or from a new game, and act through taps and swipes. A page holds ten levels,
 * so level 11 is the first of page 2 and level 18 lies on that page as well.
 */
using Vostrel.MRV.Tools;
using static Vostrel.MRV.Tests.BookJourney;

namespace Vostrel.MRV.Tests;

public sealed class PageJourneyTests
{
    /// <summary>
    /// A level on the second page that stays locked behind an advertisement offer even when the
    /// levels before it are won.
    /// </summary>
    private const int GatedLevel = 18;

    [Fact]
    public void A_locked_level_refuses_and_an_open_one_starts()
    {
        using var game = GameDriver.AtMenu();
        game.OpenBook();
        game.TapAndWait("Level2/Select");
        Assert.Equal(SceneNames.MainMenu, Scene.Name);

        // The refused level must not take the mark from the one to play.
        game.BackAndWait();
        game.OpenBook();
        Assert.Equal([1], Progress.LevelNodeList.Where(node => node.PlayLatestLevelFx).Select(node => node.LevelID));
        game.AssertStarts(1);
    }

    [Fact]
    public void Pages_turn_by_swipe_and_arrow_and_the_picker_jumps()
    {
        using var game = After(0);
        game.OpenBook();
        // The first swipe goes back from page 1 and the fifth goes on from page 4; both must leave
        // the page as it is.
        foreach (var (distance, page) in new[] { (200, 1), (-200, 2), (-200, 3), (-200, 4), (-200, 4), (200, 3) })
        {
            game.Swipe("Leaf/Header", new Vector2(distance, 0));
            game.Run(0.4);
            Assert.Equal($"{page}/4", game.ReadText("PageNumber"));
            Assert.Equal(10, game.Find("Levels").Children.Count(stone => stone.Active));
            // The last level of the page must be visible, for example Level30 on page 3, which
            // shows that the stones were filled for that page.
            Assert.True(game.IsShown($"Level{page * 10}"));
        }
        game.TapAndWait("PreviousPage");
        Assert.Equal(2, Progress.SelectedPageItem?.PageID);

        // A click whose press and release come in the same frame is one click, and turns one page.
        foreach (var (arrow, page) in new[] { ("NextPage", 3), ("NextPage", 4), ("PreviousPage", 3), ("PreviousPage", 2) })
        {
            game.TapAtOnce(game.PointOf(arrow));
            game.Run(1);
            Assert.Equal($"{page}/4", game.ReadText("PageNumber"));
        }

        game.TapAndWait("Contents");
        game.TapAndWait("Introduction");
        Assert.True(game.Shows("A jealous queen"));
        game.TapAndWait("Close");
        game.TapText("1-4 The Waking");
        game.Run(0.4);
        // Choosing a page must close the picker as well as jump.
        Assert.False(game.IsShown(ScreenStates.SelectPageMessageBox));
        Assert.Equal("The Waking", game.ReadText("Leaf/Title"));
    }

    [Fact]
    public void A_page_is_bought_once_and_its_first_level_starts()
    {
        using var game = After(0);
        game.OpenBook();
        game.TapAndWait("NextPage");
        game.TapAndWait("BuyPage");
        // Leaving is blocked while the purchase runs; the return of Back is the sign that it has
        // finished.
        Assert.False(game.CanTap("Back"));

        game.WaitUntil(() => game.CanTap("Back"));
        Assert.False(game.IsShown("BuyPage"));
        // Buying the page must not count as having unlocked its gated level by advertisement.
        Assert.False(Progress.LevelNodeDic[GatedLevel].IsPlayAdUnlcok);
        game.TapAndWait("NextPage");
        // A button that spends takes a click only once it has been in view for a moment.
        game.WaitUntil(() => game.CanTap("BuyPage"), frames: 60);
        game.TapAndWait("PreviousPage");
        // The page costs 100 of the 1000 diamonds the save starts with. Level 11 then starts
        // although none of the first ten was won.
        Assert.Equal(900, Diamonds);
        game.AssertStarts(11);
    }

    [Fact]
    public void The_three_rewards_are_paid_in_order_and_once()
    {
        using var game = After(10, diamonds: 0);
        game.OpenBook();
        Progress.PageNodeDic[1].SkipPageCommand.TryExecute();
        // The payments are 10, 20 and 30 whichever gift is tapped: the order decides, not the
        // button. RewardC therefore appears twice, and the later tap on RewardA adds nothing.
        foreach (var (gift, total) in new[] { ("RewardC", 10), ("RewardB", 30), ("RewardC", 60) })
        {
            game.TapAndWait(gift);
            Assert.Equal(total, Diamonds);
            game.BackAndWait();
        }
        game.TapAndWait("RewardA");
        Assert.Equal((60, "30/30"), (Diamonds, game.ReadText("Goals/pill/Stars")));
        Assert.False(InstanceManager.Instance?.levelNode?.HavePageReward);
    }

    [Theory]
    [InlineData(ItemType.Currency, "Diamond", NewCollectItemViewModel.ItemType.Normal, "Diamonds")]
    [InlineData(ItemType.Character, "Avater_Lumowright_2", NewCollectItemViewModel.ItemType.Character, "Bellringer")]
    public void A_page_reward_is_shown_in_the_form_of_its_kind(
        ItemType kind, string itemID, NewCollectItemViewModel.ItemType form, string name)
    {
        using var game = After(10, diamonds: 0);
        // The first payment comes from CompleteRewardA, even though RewardC is tapped below. Its
        // data is changed before the book opens so that the page is built with it.
        var reward = GameDataSet.Instance.GetLevelPageData(1)!.CompleteRewardA;
        RulesGame.Tweak(reward, nameof(Reward.ItemType), kind);
        RulesGame.Tweak(reward, nameof(Reward.ItemID), itemID);
        game.OpenBook();
        game.TapAndWait("RewardC");

        var shown = SceneInstance<NewCollectItemViewModel>.Require();
        Assert.Equal((form, name), (shown.ItemMode, shown.ItemName));
        Assert.True(game.Shows(name));
    }

    [Fact]
    public void A_reward_not_yet_earned_is_only_shown()
    {
        using var game = After(7, stars: 2, diamonds: 0);
        game.OpenBook();
        // Seven levels at two stars make 14, enough for the first goal but short of the 20 the
        // second one needs.
        Assert.Equal("14/20", game.ReadText("Goals/pill/Stars"));
        game.TapAndWait("RewardB");
        Assert.True(game.Shows("Win 20 stars") && game.Shows("×20"));
        Assert.Equal(0, Diamonds);
    }

    [Theory]
    [InlineData("watched", true, 5)]
    [InlineData("declined", true, 0)]
    [InlineData("skipped", false, 0)]
    [InlineData("offline", false, 0)]
    [InlineData("unfilled", false, 0)]
    public void However_the_level_advertisement_goes_the_page_stays_usable(string outcome, bool opens, int paid)
    {
        // Winning 17 levels makes the gated level the next one to play.
        using var game = After(GatedLevel - 1, diamonds: 0);
        game.OpenBook();
        // Offline and unfilled are set separately, as an advertisement can be missing for either
        // reason.
        Reachability.IsReachable = outcome != "offline";
        DesktopAdClient.Instance.HasFill = outcome != "unfilled";
        game.TapAndWait($"Level{GatedLevel}/WatchAd");
        // Declining also opens the level but pays nothing; watching to the end adds 5 diamonds. A
        // skipped or unavailable advertisement leaves it locked.
        game.TapAndWait(outcome == "declined" ? "No" : "Yes");
        if (outcome == "skipped")
            game.TapAndWait("Skip");
        game.Run(4);
        // A payment brings up a reward screen, which has to be closed before the page can be used
        // again.
        if (paid > 0)
            game.BackAndWait();

        Assert.Equal((opens, paid), (!Progress.LevelNodeDic[GatedLevel].IsLocked, Diamonds));
        // A sample other than zero proves that the game is audible again after the advertisement.
        Assert.Contains(game.Host.Listen(0.5), sample => sample != 0);
        // After a failed attempt the offer must still work, so it is declined to open the level
        // and let it start.
        if (!opens)
        {
            game.TapAndWait($"Level{GatedLevel}/WatchAd");
            game.TapAndWait("No");
        }
        game.AssertStarts(GatedLevel);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_swipe_hint_comes_when_the_first_page_is_done(int levelsWon, bool shown)
    {
        using var game = After(levelsWon);
        game.OpenBook();
        game.Run(3);
        Assert.Equal(shown, game.IsShown("FlipBookGuide/hand"));
        // Turning the page is what the hint teaches, so doing it must remove the hand.
        game.TapAndWait("NextPage");
        Assert.False(game.IsShown("FlipBookGuide/hand"));
    }
}
