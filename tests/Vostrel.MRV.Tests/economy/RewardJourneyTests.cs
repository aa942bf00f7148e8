/*
 * Walks through the rewards of the main menu: the sign-in calendar, the wishing well, the gift
 * boxes, the month card and the pop-up that shows what was won. A test opens a box by its menu
 * entry, claims, and lets TakeReward close the pop-up and return its text, which is then checked
 * against the player's diamonds and power-ups. Days and waits pass by skipping the host's clock,
 * and advertisements end as queued beforehand through NextAdvertisement, or by a replaced callback
 * where the test must choose the moment.
 */
namespace Vostrel.MRV.Tests;

public class RewardJourneyTests : EconomyJourney
{
    private const string SignIn = ScreenStates.DialyRewardMessageBox;
    private const string Well = ScreenStates.FreeRewardMessageBox;

    [Fact]
    public void A_run_greets_with_the_sign_in_box_and_then_the_offer()
    {
        Start(prepare: game => game.IsGreeted = true).Run(1);
        Assert.Equal([SignIn], Boxes.MsgboxNameStack);
        Game.Tap($"{SignIn}/Claim");
        TakeReward();
        CloseBox();
        Game.WaitFor(ScreenStates.ChildGiftMessageBox);
        CloseBox();
        Game.Run(1);
        Assert.Empty(Boxes.MsgboxNameStack);

        // The day is already signed, so this run leaves out the sign-in box and opens with the
        // offer alone.
        Game.Restart();
        Game.Run(1);
        Assert.Equal([ScreenStates.ChildGiftMessageBox], Boxes.MsgboxNameStack);
    }

    [Fact]
    public void A_day_is_signed_once_and_doubled_once_and_the_next_comes_with_midnight()
    {
        Start();
        OpenBox("SignIn");
        Game.Tap($"{SignIn}/Claim");
        Assert.Equal("Diamonds ×20", TakeReward());
        Assert.False(Game.IsShown($"{SignIn}/Claim"));
        NextAdvertisement(AdEnding.Watched);
        Game.Tap("OnceMore");
        Assert.Equal("Diamonds ×20", TakeReward());
        Assert.Equal((40, false), (Player.Diamond, Game.IsShown("OnceMore")));
        CloseBox();

        Game.Host.Skip(TimeSpan.FromDays(1));
        var hints = Player.Hint;
        OpenBox("SignIn");
        // A skipped advertisement must cost nothing: the box returns, the sound is on, and the
        // plain claim still pays its single hint.
        NextAdvertisement(AdEnding.Skipped);
        Game.Tap("Double");
        Game.WaitUntil(() => Boxes.CurrentOpenMSG == SignIn, frames: 120);
        Assert.False(GameAudioManager.GetInstance()?.IsSoundMute);
        Game.Tap($"{SignIn}/Claim");
        Assert.Equal("Hint ×1", TakeReward());

        // With the box left open, yesterday's second helping has become today's double.
        Game.Host.Skip(TimeSpan.FromDays(1));
        NextAdvertisement(AdEnding.Watched);
        Game.TapWhenReady("Double");
        Assert.Equal("Diamonds ×60", TakeReward());
        // Day one paid 20 + 20 and day three 60, which makes 100; the one hint came from day two.
        Assert.Equal((100, hints + 1, 3), (Player.Diamond, Player.Hint, Game.FindAll("Calendar/Signed").Count));
    }

    [Fact]
    public void Midnight_lights_the_menus_dots_for_the_sign_in_and_the_month_card()
    {
        Start(diamonds: 5000);
        // Shop item 21 makes the month card claimable. The card and the day are both claimed
        // before the skip, so the dots start dark and only the new day can light them.
        BagManager.Instance.BuyShopItem(21);
        TakeReward();
        OpenBox("GiftBoxes");
        Game.Tap("CardTab");
        Game.TapWhenReady("MonthCard/Claim");
        TakeReward();
        CloseBox();
        OpenBox("SignIn");
        Game.Tap($"{SignIn}/Claim");
        TakeReward();
        CloseBox();
        Assert.Equal((false, false), Dots());

        Game.Host.Skip(TimeSpan.FromDays(1));
        // The dots must light without a tap, but frames have to run after the clock has jumped.
        Game.Run(1.1);
        Assert.Equal((true, true), Dots());

        (bool, bool) Dots() => (Game.IsShown("SignIn/Dot/badge"), Game.IsShown("GiftBoxes/Dot/badge"));
    }

    [Fact]
    public void A_second_helping_is_silent_while_it_plays_and_shows_its_own_day_though_midnight_passes()
    {
        Start();
        OpenBox("SignIn");
        Game.Tap($"{SignIn}/Claim");
        TakeReward();
        // Stops two seconds short of midnight: at 15:00:00 it skips 9 hours less 2 seconds, to
        // 23:59:58. The four seconds run below then carry the advertisement into the next day.
        Game.Host.Skip(Time.Now.Date.AddDays(1) - Time.Now - TimeSpan.FromSeconds(2));
        // The end callback is kept and not called, so the advertisement lasts until the test ends
        // it.
        Action<bool>? endAdvertisement = null;
        StandInFaces.Instance.ShowAdvertisement = (_, end) => endAdvertisement = end;

        Game.Tap("OnceMore");
        Game.Run(4);
        Assert.True(GameAudioManager.GetInstance()?.IsSoundMute);
        endAdvertisement?.Invoke(true);

        // Tuple elements are evaluated from left to right, so the reward is taken before the
        // diamonds are read: 20 + 20 = 40.
        Assert.Equal(("Diamonds ×20", 40), (TakeReward(), Player.Diamond));
        Assert.False(GameAudioManager.GetInstance()?.IsSoundMute);
        Assert.True(Game.IsShown($"{SignIn}/Claim"));
    }

    [Fact]
    public void The_well_pays_then_shows_its_wait_for_an_advertisement_and_fills_again()
    {
        Start();
        OpenBox("WishingWell");
        Game.Tap($"{Well}/Claim");
        Assert.Equal("Diamonds ×15", TakeReward());
        // Right after the claim there is neither a claim nor a countdown; the wait appears once
        // the advertisement has been watched.
        Assert.False(Game.IsShown($"{Well}/Claim") || Game.IsShown($"{Well}/CountDown"));

        NextAdvertisement(AdEnding.Watched);
        Game.Tap($"{Well}/Watch");
        Assert.Equal("Diamonds ×5", TakeReward());
        Game.Host.Skip(TimeSpan.FromMinutes(30));
        // The wait is two hours, so 30 minutes in it has just dropped below 01:30:00. The 90
        // minutes skipped next complete it, and the total becomes 15 + 5 + 15 = 35.
        Game.WaitForText("01:29:", frames: 120);

        Game.Host.Skip(TimeSpan.FromMinutes(90));
        Game.TapWhenReady($"{Well}/Claim");
        TakeReward();
        Assert.Equal(35, Player.Diamond);
    }

    [Fact]
    public void Stars_open_the_free_gift_box_once_and_diamonds_the_other()
    {
        // Six won levels give 18 stars. The free box takes 15 and leaves 3, too few to open it
        // again.
        Start(diamonds: 1000, game => game.WinThrough(6));
        OpenBox("GiftBoxes");
        Assert.Equal("18 / 15", Game.ReadText("FreeBox/Stars"));
        var before = Holdings();
        Game.Tap("FreeBox/Open");
        // The expected value is worked out first, so the pop-up is closed before Holdings is read
        // again.
        Assert.Equal(Gain(TakeReward()), Holdings() - before);

        before = Holdings();
        Game.TapWhenReady("FreeBox/Open");
        Game.WaitForText("Win more stars");
        Assert.Equal(("3 / 15", before), (Game.ReadText("FreeBox/Stars"), Holdings()));

        Game.Swipe("Swipe", new Vector2(-200, 0));
        Game.TapWhenReady("PaidBox/Buy");
        // Holdings counts the 40 diamonds paid as well as the prize, so a gain of 5 hints would
        // show as 5 - 40 = -35.
        Assert.Equal(Gain(TakeReward()) - 40, Holdings() - before);

        // Reads the number behind the sign, such as 5 from "Hint ×5". A reward shown without an
        // amount has no second part and would throw.
        static long Gain(string shown) => long.Parse(shown.Split('×')[1], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Unfilled and offline still queue a watched ending, so their unchanged 15 diamonds show that
    /// nothing is paid when no advertisement could play. Only finished adds 5, which makes 20.
    /// </summary>
    [Theory]
    [InlineData("finished", null)]
    [InlineData("skipped", null)]
    [InlineData("unfilled", "No ad is ready")]
    [InlineData("offline", "offline")]
    public void However_an_advertisement_ends_the_screen_is_usable_and_the_sound_on(string ending, string? toast)
    {
        Start();
        OpenBox("WishingWell");
        Game.Tap($"{Well}/Claim");
        TakeReward();
        (Reachability.IsReachable, DesktopAdClient.Instance.HasFill) = (ending != "offline", ending != "unfilled");
        NextAdvertisement(ending == "skipped" ? AdEnding.Skipped : AdEnding.Watched);

        AdvertisementViewModel.PlayAd(AdCategory.FreeDiamond);
        Assert.True(GameAudioManager.GetInstance()?.IsSoundMute);
        Game.WaitUntil(() => Boxes.CurrentOpenMSG == Well, frames: 120);
        Game.Run(0.3);

        Assert.False(GameAudioManager.GetInstance()?.IsSoundMute);
        Assert.Equal(ending == "finished" ? 20 : 15, Player.Diamond);
        Assert.True(toast is null ? !Game.IsShown("Toast/Bubble") : Game.Shows(toast));
    }

    [Fact]
    public void The_pop_up_chains_through_an_exit_action_that_runs_once_and_gives_way_to_the_back_key()
    {
        Start();
        var runs = 0;
        PopUp.EnableNewBoughtItem("Icons/diamond", "Item_Diamond_Name", 5, "Item_Diamond_Desc", () =>
        {
            runs++;
            PopUp.EnableNewBoughtItem("Icons/lantern", "Item_Hint_Name", 0, "Item_Hint_Desc");
        });
        // Set by hand, so that the chained pop-up has something to clear.
        PopUp.EnableDummyCard = true;
        Game.TapWhenReady(Continue);
        // A second tap while the pop-up is closing must not run the exit action again.
        Game.Tap(Continue);
        Game.WaitUntil(() => runs > 0);
        Game.Run(0.5);
        Assert.Equal(("Hint", false), (Game.ReadText("RewardPopUp/Name"), PopUp.EnableDummyCard));

        // The chained pop-up was given no exit action, so closing it must leave runs at 1.
        Game.Back();
        Game.WaitUntilGone(Continue);
        Assert.Equal((1, null), (runs, Boxes.CurrentOpenMSG));
    }

    [Fact]
    public void Tapped_cards_and_fragments_are_previewed_and_an_inset_has_its_own_box()
    {
        Start();
        var bag = BagManager.Instance;
        bag.CardItemList[0].SelectCommand.Execute();
        // ItemMode stands first in the tuple so that it is read while the pop-up is still open.
        Assert.Equal((NewCollectItemViewModel.ItemType.Card, bag.CardItemList[0].Name), (PopUp.ItemMode, TakeReward()));
        bag.FragmentList[0].SelectCommand.Execute();
        Assert.Equal((NewCollectItemViewModel.ItemType.Collect, bag.FragmentList[0].Name), (PopUp.ItemMode, TakeReward()));

        InstanceManager.Instance?.itemInfo?.OpenInset("Intro/night");
        Game.Step(2);
        Assert.Equal("Intro/night", Game.Find<Image>($"{ScreenStates.ItemInfoMessageBox}/IconName").Sprite?.Name);
        CloseBox();
        Assert.Empty(Boxes.MsgboxNameStack);
    }

    [Fact]
    public void A_long_story_scrolls_and_the_next_starts_from_its_top()
    {
        Start();
        // Position 1 is the top, and the drag brings it to 0.9 or lower. The second story uses the
        // same pop-up, so it starts at 1 only if the position is reset.
        foreach (var line in new[] { "Once upon a time.", "Ever after." })
        {
            PopUp.EnableScrollCardItemPreview("Icons/card", "Tale", 0, string.Join('\n', Enumerable.Repeat(line, 20)), null);
            Game.Run(0.5);
            var story = Game.Find<ScrollView>("RewardPopUp/Story");
            Assert.Equal(1, story.VerticalPosition, 0.01);
            Game.Drag("RewardPopUp/Story", new Vector2(0, 150));
            Assert.InRange(story.VerticalPosition, 0, 0.9);
            TakeReward();
        }
    }
}
