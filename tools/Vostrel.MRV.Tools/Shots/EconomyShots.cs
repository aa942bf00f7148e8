/*
 * Walks one game through the shop, the reward boxes, the pop-up and a level, all on a single save.
 * Take prepares the game and a Sitting runs the stages, sharing the studio and the game between
 * them. The stages before the level work from the menu, and InLevel comes last because it leaves
 * the menu for a level. Helpers open, picture and close the boxes, so that a stage lists only what
 * is special to it.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The shop, the boxes that hand out rewards, and the pop-up in each of its modes.</summary>
internal sealed class EconomyShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = GameDriver.AtMenu(studio.Language, prepare: save =>
        {
            save.WinThrough(7);
            save.SeeBooksOpen();
            save.SetDiamonds(300);
            save.SkipTutorials();
        });
        var sitting = new Sitting(studio, game);
        sitting.Shop();
        sitting.GiftBoxes();
        sitting.DailyRewards();
        sitting.Offers();
        sitting.PopUps();
        sitting.InLevel();
    }

    private sealed class Sitting(Studio studio, GameDriver game)
    {
        public void Shop()
        {
            ScreenManager.Instance?.EnterMenu(ScreenStates.ShopPanel);
            Save("ShopPanel");
            game.ScrollTo("HintItemList/Ware 5/Owned");
            Save("ShopPanel-PowerUps");
            game.ScrollTo("PackageItemList/Package 2/Buy");
            Save("ShopPanel-Packages");
            game.Tap("PackageItemList/Package 2/Buy");
            Save(ScreenStates.QuickPaymentMessageBox);
            game.Tap("Dialog/Close");
            game.Tap("GiftsTab");
            Save("ShopPanel-Free");
            // This comes after the picture of the free gifts, which is taken with the advert
            // client as it was. The client is shared, so the setting also holds for the stages
            // that follow.
            DesktopAdClient.Instance.HasFill = false;
            game.Tap("ShopPanel/Back");
            game.Step(3);
        }

        public void GiftBoxes() => InBox(ScreenStates.GachaboxMessageBox, () =>
        {
            game.Tap("FreeBox/Open");
            // Both delays run on from the tap: the box is caught at 0.95 seconds and the reward a
            // second later, at 1.95. Changing the first moves the second as well.
            Save("GachaboxMessageBox-Opening", seconds: 0.95);
            Save("RewardPopUp", seconds: 1);
            Dismiss();
            game.Tap("FreeBox/Next");
            Save("GachaboxMessageBox-Paid");
            game.Tap("CardTab");
            Save("GachaboxMessageBox-MonthCard");
        });

        public void DailyRewards()
        {
            InBox(ScreenStates.DialyRewardMessageBox, () => Claim(ScreenStates.DialyRewardMessageBox));
            InBox(ScreenStates.FreeRewardMessageBox, () => Claim(ScreenStates.FreeRewardMessageBox));
        }

        public void Offers()
        {
            InBox(ScreenStates.ChildGiftMessageBox);
            InBox(ScreenStates.FatherGiftMessageBox);
            InBox(ScreenStates.CompensateGiftMessageBox);
            InBox(ScreenStates.SubscriptionMessageBox);
            InBox(ScreenStates.SubscriptionExplainMessageBox);
        }

        public void PopUps()
        {
            // The bag must hold at least two costumes, one fragment and one card with a content
            // scroll. Otherwise the indexing or First throws before any pop-up is shown.
            var (popUp, bag) = (SceneInstance<NewCollectItemViewModel>.Require(), BagManager.Instance);
            var (avatar, fragment) = (bag.AvaterItemList[1].NestChacterData, bag.FragmentList[0]);
            var tale = bag.CardItemList.First(card => card.NestCardItemData.ContentScroll);
            PopUp("Costume", () => popUp.EnableNewCharacterItem(avatar.IconName, avatar.Name, 1, "Avater_Fragment_Desc"));
            PopUp("Fragment", fragment.SelectCommand.Execute);
            PopUp("Card", bag.CardItemList[0].SelectCommand.Execute);
            PopUp("NewCard", () => popUp.EnableGotScrollCardItem(tale.IconName, tale.Name, 0, tale.Description, null));
            PopUp("HiddenCard", () => popUp.EnableDummyCard = true);
            // This goes around PopUp because the inset is another box, without the Continue button
            // that Dismiss waits for.
            InstanceManager.Instance?.itemInfo?.OpenInset("Intro/way-home");
            Save(ScreenStates.ItemInfoMessageBox);
        }

        public void InLevel()
        {
            // The save is won through level 7, so this is the level that comes next.
            game.OpenLevel(8);
            MessageBoxManager.Instance?.Open(ScreenStates.RandomGachaboxMessagebox, new());
            Save(ScreenStates.RandomGachaboxMessagebox);
            game.Tap("Parcels/Surprise[4]");
            Save("RandomGachaboxMessagebox-Open", seconds: 3.4);
        }

        private void PopUp(string mode, Action show)
        {
            show();
            Save($"RewardPopUp-{mode}");
            Dismiss();
        }

        /// <summary>
        /// The reward covers the box after the tap, so it is dismissed before the claimed state is
        /// pictured.
        /// </summary>
        private void Claim(string box)
        {
            game.Tap($"{box}/Claim");
            Dismiss();
            Save($"{box}-Claimed");
        }

        /// <summary>
        /// The extra steps run while the box is open and must leave it open, with nothing over its
        /// Close button, because that is tapped at the end. Without extra steps the box is only
        /// pictured and closed.
        /// </summary>
        private void InBox(string box, Action? more = null)
        {
            MessageBoxManager.Instance?.Open(box, new());
            Save(box);
            more?.Invoke();
            game.Tap($"{box}/Close");
        }

        /// <summary>
        /// Waiting until the button is gone keeps the next tap or picture from meeting a pop-up
        /// that is still on its way out.
        /// </summary>
        private void Dismiss()
        {
            game.TapWhenReady("RewardPopUp/Continue");
            game.WaitUntilGone("RewardPopUp/Continue");
        }

        private void Save(string name, double seconds = 0.8)
        {
            game.Run(seconds);
            studio.Save(game.Host, name);
        }
    }
}
