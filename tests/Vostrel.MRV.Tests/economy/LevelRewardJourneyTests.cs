/*
 * Plays levels to check the rewards met inside them: the surprise box after a first finish, the
 * top-up, the hint shop and the reward pop-up. EnterLevel wins the levels before the wanted one
 * and opens it, and the tests then act through the driver that EconomyJourney holds and disposes.
 * The tests of the surprise box watch its view model and its nodes; the others read IsPaused,
 * since whatever covers a level must hold it and let it go at the right moment.
 */
namespace Vostrel.MRV.Tests;

public class LevelRewardJourneyTests : EconomyJourney
{
    private const string GiftBox = ScreenStates.RandomGachaboxMessagebox;
    private const string TopUp = ScreenStates.QuickPaymentMessageBox;

    private static bool IsPaused => SceneInstance<LevelStateMachine>.Require().IsPaused;

    [Fact]
    public void Finishing_a_page_for_the_first_time_earns_one_pick_of_six()
    {
        EnterLevel(10);
        Game.Solve(10);
        Game.WaitFor(GiftBox, frames: 6000);
        var box = SceneInstance<RnadomGachaboxViewModel>.Require();
        // Taken before the pick, so that the growth after Continue can be compared with the chosen
        // entry's own count.
        var (before, closings) = (Holdings(), 0);
        box.OnFlipDone += () => closings++;
        Assert.Equal(6, box.EntryItems.DistinctBy(entry => entry.ItemID).Count());

        // Before a pick the back key must not close the box, or the tap on a parcel below would
        // find nothing.
        Game.Back();
        Game.TapWhenReady("Parcels/Surprise[2]");
        Game.Run(0.5);
        Assert.Equal([box.EntryItems[2]], box.EntryItems.Where(entry => entry.IsFlipItem));
        Assert.False(Game.CanTap("Parcels/Surprise") || Game.Flow.DisableInfo);
        Game.TapWhenReady($"{GiftBox}/Continue");
        Assert.Equal(before + box.EntryItems[2].RewardCount, Holdings());
        Game.Run(5);
        Assert.Equal((1, true), (closings, Game.Flow.EnableSuccessView));

        Game.OpenLevel(10);
        Game.Solve(10);
        Game.WaitForResult();
        Assert.False(Game.IsShown(GiftBox));
    }

    [Fact]
    public void No_flying_lid_covers_a_prize_name_or_leaves_the_shelves()
    {
        EnterLevel(2);
        Boxes.Open(GiftBox, new());
        Game.TapWhenReady("Parcels/Surprise[4]");
        // The shelves are measured once, but names and lids anew in each frame, since the lids
        // move.
        var sheet = HitTest.ScreenArea(Game.Find("Parcels"));
        for (var frame = 0; frame < 300; frame++)
        {
            Game.Step();
            var names = Game.FindAll("Prize/Name").Select(HitTest.ScreenArea).ToList();
            // A lid faded below 0.05 is left out as unseen. One without a CanvasGroup does not
            // match the pattern either, so it is still checked.
            foreach (var lid in Game.FindAll("Box/Lid").Where(lid => lid.Get<CanvasGroup>() is not { Alpha: < 0.05f }))
            {
                var area = HitTest.ScreenArea(lid);
                Assert.False(names.Any(area.Overlaps), $"At frame {frame} a lid covers a prize's name.");
                Assert.True(sheet.Contains(area.Center), $"At frame {frame} a lid is off the shelves.");
            }
        }
    }

    [Fact]
    public void A_failed_claim_lets_the_player_pick_again_and_the_box_closes_by_itself()
    {
        EnterLevel(2);
        Boxes.Open(GiftBox, new());
        var lost = SceneInstance<RnadomGachaboxViewModel>.Require().EntryItems[0];
        // The box has already drawn its entries, so removing this one's row from the table makes
        // its claim fail while the other parcels can still pay.
        GameDataSet.Instance.randomEntryDic.Remove(lost.ItemID);
        Game.TapWhenReady("Parcels/Surprise[0]");
        Game.Step(3);
        Game.TapWhenReady("Parcels/Surprise[1]");
        Game.WaitUntilGone(GiftBox);
        // IsFlipItem alone does not mean picked: by the end the lost entry is turned over too, but
        // not selected.
        Assert.Equal((false, true), (lost.IsSelected, lost.IsFlipItem));
    }

    [Fact]
    public void A_top_up_holds_a_running_level_until_it_closes()
    {
        EnterLevel(2);
        ClientService.Instance.RaiseNotifyPaymentErrorEvent(CurrencyType.Diamond, 10);
        // This notice arrives while the first top-up is open. If it held the level a second time,
        // the single Close below would leave it paused.
        ClientService.Instance.RaiseNotifyPaymentErrorEvent(CurrencyType.Diamond, 20);
        Assert.True(IsPaused);
        Game.TapWhenReady($"{TopUp}/Close");
        Assert.False(IsPaused);
    }

    [Fact]
    public void A_top_up_from_the_shop_in_a_level_leaves_it_paused_until_that_shop_closes()
    {
        const string Shop = ScreenStates.InGameBuyHintMessageBox;
        Start(prepare: game =>
        {
            game.WinThrough(3);
            // Without hints the Hint button leads to the shop. Start sets the diamonds to 0 after
            // this callback, so the purchase there falls short and brings up the top-up.
            LocalServerService.Instance.AdminSetPlayerProperty(nameof(PlayerMessage.Hint), 0L);
        }).OpenLevel(4);
        Game.TapWhenReady("Hint");
        Game.TapWhenReady($"{Shop}/Buy");
        DesktopStore.Instance.Script.Enqueue(true);
        Game.TapWhenReady($"{TopUp}/Buy");
        Assert.Equal("Handful of Diamonds ×100", TakeReward());
        Assert.Equal((true, Shop, "100"), (IsPaused, Boxes.CurrentOpenMSG, Game.ReadText($"{Shop}/Diamonds")));
        CloseBox();
        Assert.False(IsPaused);
    }

    [Fact]
    public void Hints_and_the_first_keepsake_hold_the_level_once_and_later_rewards_leave_it_as_it_is()
    {
        Start(prepare: game => game.WinThrough(3)).OpenLevel(4);
        PopUp.EnableNewCollectItemView();
        Assert.True(IsPaused);
        TakeReward();
        // The first showing is remembered, so this call must neither open the view nor pause.
        PopUp.EnableNewCollectItemView();
        Assert.False(IsPaused || PopUp.EnableCollectView);

        PopUp.EnableTutorialItemPreview("Mind", "Icons/warning", "the thorns", null);
        Assert.True(IsPaused);
        TakeReward();
        Assert.False(IsPaused);

        // The level is paused beforehand, because closing a reward must not resume a level that
        // was already held.
        ILevelPause.InScene?.ChangeState(ILevelPause.Paused);
        PopUp.EnableNewBoughtItem("Icons/diamond", "Item_Diamond_Name", 5, "Item_Diamond_Desc");
        TakeReward();
        Assert.True(IsPaused);
    }

    private void EnterLevel(int id) => Start(prepare: game => game.WinThrough(id - 1)).OpenLevel(id);
}
