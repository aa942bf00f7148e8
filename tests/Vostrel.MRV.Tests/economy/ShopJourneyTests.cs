/*
 * Buys in the shop and the offer boxes as a player would, and checks what is paid, what is
 * received and what survives a restart. EnterShop starts a game with a given number of diamonds
 * and opens the shop panel; Buy scrolls to a row and taps it, and TakeReward closes the pop-up and
 * returns its text. Purchases for money take their answer from the desktop store's script, true
 * for paid and false for cancelled, which has to be queued before the tap. When diamonds fall
 * short, the top-up box opens with a pack that covers the gap.
 */
namespace Vostrel.MRV.Tests;

public class ShopJourneyTests : EconomyJourney
{
    private const string TopUp = ScreenStates.QuickPaymentMessageBox;

    [Fact]
    public void Every_kind_of_row_is_bought_and_kept_over_a_restart()
    {
        EnterShop(diamonds: 1400);
        var hints = Player.Hint;

        // One answer is enough, as only the diamond pack is paid in money; the other rows cost
        // diamonds.
        DesktopStore.Instance.Script.Enqueue(true);
        Buy("DiamondItemList/Ware 1");
        Assert.Equal("Pouch of Diamonds ×300", TakeReward());
        Buy("HintItemList/Ware 1");
        Assert.Equal("Hint ×5", TakeReward());
        // Another row of the same item is read, since its owned count must follow a purchase made
        // elsewhere in the list.
        Assert.Equal($"You have {hints + 5}", Game.ReadText("HintItemList/Ware 0/Owned"));
        Buy("PackageItemList/Package 0");
        Assert.Equal("Quiet Reading", TakeReward());
        Buy("Featured");
        Assert.Equal("The Golden Cloak", TakeReward());
        Assert.False(Game.Shows("Quiet Reading") || Game.IsShown("Featured"));

        Game.Restart();
        // The pop-up names 300 diamonds but 330 arrive with the extra. The balance runs 1400,
        // 1730, 1610, 1310 and 410, so no purchase falls short on the way.
        Assert.Equal((1400 + 330 - 120 - 300 - 900, hints + 5 + 2 + 5), (Player.Diamond, Player.Hint));
        Game.TapWhenReady("MainMenuPanel/Shop");
        Game.Run(0.3);
        Assert.Equal(5, Game.FindAll("PackageItemList/Buy").Count);
        Assert.False(Game.IsShown("Featured"));
    }

    [Fact]
    public void A_shortage_offers_a_pack_that_can_be_cancelled_in_the_store_or_bought()
    {
        // The featured costume costs 900, so 320 are missing, and pack 2 with its 330 covers that.
        EnterShop(diamonds: 580);
        Buy("Featured");
        Assert.Equal([TopUp], Boxes.MsgboxNameStack);
        Assert.Equal("Items/diamonds-2", SceneInstance<QuickPaymentViewModel>.Require().IconName);

        // A cancelled payment must leave the box open and the balance alone, so that the same
        // button can be used again.
        DesktopStore.Instance.Script.Enqueue(false);
        Game.TapWhenReady($"{TopUp}/Buy");
        Game.Run(1);
        Assert.Equal((TopUp, 580), (Boxes.CurrentOpenMSG, Player.Diamond));

        DesktopStore.Instance.Script.Enqueue(true);
        Game.TapWhenReady($"{TopUp}/Buy");
        Assert.Equal("Pouch of Diamonds ×300", TakeReward());
        Assert.Empty(Boxes.MsgboxNameStack);
        Game.Restart();
        // 580 + 330 = 910: the top-up does not go on to buy the costume, and PackageFlag is still
        // 0 after the restart.
        Assert.Equal((910, 0), (Player.Diamond, (int)Player.PaymentState.PackageFlag));
    }

    [Fact]
    public void Further_shortages_only_change_the_offer_of_the_open_top_up()
    {
        Start();
        // The shortfalls sit on both sides of the limits: pack 1 covers up to 100 and pack 2 up to
        // 330, its extra included, so one more diamond moves the offer to the next pack.
        foreach (var (shortfall, pack) in new[] { (100, 1), (101, 2), (330, 2), (331, 3), (99999, 5) })
        {
            ClientService.Instance.RaiseNotifyPaymentErrorEvent(CurrencyType.Diamond, shortfall);
            Assert.Equal($"Items/diamonds-{pack}", SceneInstance<QuickPaymentViewModel>.Require().IconName);
        }
        // Closing once must empty the stack, which shows that five notices shared one box.
        CloseBox();
        Assert.Empty(Boxes.MsgboxNameStack);
    }

    [Fact]
    public void A_free_row_pays_only_for_finished_advertisements_until_its_views_are_spent()
    {
        const string Row = "AdHintItemList/Ware 1";
        EnterShop(diamonds: 0);
        var hints = Player.Hint;
        Game.Tap("GiftsTab");
        Game.Run(0.4);

        // The skipped view must not be used up: the row still has to pay twice below before its
        // button goes dead.
        NextAdvertisement(AdEnding.Skipped);
        Buy(Row);
        Game.WaitUntil(() => Boxes.CurrentOpenMSG is null, frames: 120);
        for (var view = 0; view < 2; view++)
        {
            NextAdvertisement(AdEnding.Watched);
            Buy(Row);
            Assert.Equal("Hint ×1", TakeReward());
        }
        Assert.Equal(hints + 2, Player.Hint);
        Assert.False(Game.Find<Button>($"{Row}/Buy").Interactable);
    }

    [Fact]
    public void The_month_card_is_bought_in_the_shop_and_pays_once_a_day()
    {
        // The 240 diamonds are just the price of the card, so after its 60 the balance is 60 + 15
        // = 75 on the first day and 90 on the second.
        Start(diamonds: 240);
        OpenBox("GiftBoxes");
        Game.Tap("CardTab");
        Game.TapWhenReady("ToShop");
        Game.Run(0.3);
        Buy("PackageItemList/Package 5");
        Assert.Equal("Diamonds ×60", TakeReward());
        Assert.Equal(5, Game.FindAll("PackageItemList/Buy").Count);
        Game.TapWhenReady("ShopPanel/Back");

        for (var day = 1; day <= 2; day++)
        {
            OpenBox("GiftBoxes");
            Game.TapWhenReady("MonthCard/Claim");
            Assert.Equal("Diamonds ×15", TakeReward());
            Assert.False(Game.Find<Button>("MonthCard/Claim").Interactable);
            Assert.Equal(("Days left: 29", 60 + 15 * day), (Game.ReadText("MonthCard/Term"), Player.Diamond));
            CloseBox();
            Game.Host.Skip(TimeSpan.FromDays(1));
        }
    }

    /// <summary>
    /// From 500 diamonds the boxes leave 220 and 20. Buying the Snowdrop costume also removes the
    /// ChildGift entry from the menu, while the other purchase leaves that entry in place.
    /// </summary>
    [Theory]
    [InlineData(ScreenStates.ChildGiftMessageBox, "Snowdrop", 280)]
    [InlineData(ScreenStates.FatherGiftMessageBox, "Captain", 480)]
    public void An_offer_box_sells_its_own_costume_once(string box, string costume, int price)
    {
        Start(diamonds: 500);
        Boxes.Open(box, new());
        Game.TapWhenReady($"{box}/Buy");
        Assert.Equal(costume, TakeReward());
        Assert.Equal((500 - price, null), (Player.Diamond, Boxes.CurrentOpenMSG));
        Assert.Equal(box != ScreenStates.ChildGiftMessageBox, Game.IsShown("RewardEntries/ChildGift"));

        // The box can still be opened after the sale, but must no longer offer its button.
        Boxes.Open(box, new());
        Game.Step(2);
        Assert.False(Game.IsShown($"{box}/Buy"));
    }

    [Fact]
    public void A_subscription_pays_and_runs_until_its_week_is_over()
    {
        Start();
        OpenBox("Subscription");
        Assert.Equal("$12.00", Game.ReadText($"{ScreenStates.SubscriptionMessageBox}/Price"));
        DesktopStore.Instance.Script.Enqueue(true);
        Game.Tap("Subscribe");
        Game.WaitForText("Subscribed");
        Assert.False(Game.IsShown("Subscribe"));

        // Eight days lie past the paid week, so Subscribe is offered again, while the 150 diamonds
        // paid at the start remain.
        Game.Restart(later: TimeSpan.FromDays(8));
        OpenBox("Subscription");
        Assert.Equal((true, 150), (Game.CanTap("Subscribe"), Player.Diamond));
    }

    [Fact]
    public void Every_text_of_the_shop_and_the_boxes_follows_the_language_and_fits()
    {
        EnterShop(diamonds: 0);
        string[] boxes =
        [
            ScreenStates.GachaboxMessageBox, ScreenStates.DialyRewardMessageBox, ScreenStates.FreeRewardMessageBox,
            ScreenStates.ChildGiftMessageBox, ScreenStates.FatherGiftMessageBox, ScreenStates.SubscriptionMessageBox,
        ];
        // The boxes are opened once, before the loop, so their texts must change while they are
        // open and not just on opening.
        Array.ForEach(boxes, box => Boxes.Open(box, new()));
        foreach (var language in Enum.GetValues<Language>())
        {
            Game.SetLanguage(language);
            Game.Run(0.4);
            // The expected name is looked up after the switch, so it is already in the new
            // language.
            Assert.Equal(Localization.Instance.Get("Package_GoldCharacter_Name"), Game.ReadText("Featured/Name"));
            Assert.Empty(Game.TextProblems());
        }
    }

    private void EnterShop(long diamonds)
    {
        Start(diamonds).TapWhenReady("MainMenuPanel/Shop");
        Game.Run(0.4);
    }
}
