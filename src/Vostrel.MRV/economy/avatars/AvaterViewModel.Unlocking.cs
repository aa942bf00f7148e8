/*
 * Sends the player's choices to the server service and updates the screen when the replies come.
 * Equip, Buy and WatchAdvertisement are run by the commands made in the constructor, and the On
 * methods are the listeners attached in OnStart. Ownership and the worn avatar are not changed by
 * the request itself.
 */
namespace Vostrel.MRV;

// The requests and their answers. Nothing is checked here: the rules decide, and a refusal leaves the screen as it is.
public sealed partial class AvaterViewModel
{
    private const string AvatarPlacements = "Avater_Lumowright";

    private void Equip()
    {
        AudioName.Confirm.Play();
        if (currentAvaterItem is { } avatar)
            Rules.SelectCharacter(avatar.ItemID);
    }

    private void Buy()
    {
        // Daily rewards and packages lead to their own screens. The last case takes every other
        // avatar, including one unlocked by advertisements, which BuyInstead sells for its price.
        switch (currentAvaterItem)
        {
            case { CharacterUnlockType: CharacterUnlockType.DailyReward }:
                MessageBoxManager.Instance?.Open(ScreenStates.DialyRewardMessageBox, new());
                break;
            case { CharacterUnlockType: CharacterUnlockType.BuyPackage }:
                AudioName.ChangePanel.Play();
                ScreenManager.Instance?.EnterMenu(ScreenStates.ShopPanel);
                break;
            case { } avatar:
                AudioName.Confirm.Play();
                Rules.BuyItem(ItemType.Character, avatar.ItemID, 0);
                break;
        }
    }

    private void WatchAdvertisement()
    {
        AudioName.Confirm.Play();
        if (currentAvaterItem == adAvatarItem)
            DismissHand();
        Slot?.ClaimCommand?.Execute();
    }

    private void OnEquipped(SelectionResult result)
    {
        if (result != SelectionResult.Success)
            return;
        FxEvent.Invoke(true);
        var (bag, worn) = (BagManager.Instance, PlayerCharacter.Instance.PlayerMsg.SelectedCharacter);
        // The avatar in use is looked up by the ID in the player's record, and becomes null if the
        // list has no match.
        bag.CurrentAvaterItem = bag.AvaterItemList.Find(avatar => avatar.ItemID == worn);
        NotifyAllPropertiesChanged();
    }

    private void OnBought(InventoryResult result, ItemType itemType)
    {
        // The reply names a type but no avatar, so the one being browsed is presented.
        if (result != InventoryResult.Success || itemType != ItemType.Character || currentAvaterItem is not { } avatar)
            return;
        NotifyAllPropertiesChanged();
        CharacterGotController.Instance?.GotCharacter(avatar.NestChacterData.Name);
    }

    private void OnAdViewed(ViewAdResult result, ViewAdReplyMessage reply)
    {
        // Interpolation turns a null category into an empty string, which fails the prefix test
        // and does not throw.
        if (result == ViewAdResult.Finished && $"{reply.Category}".StartsWith(AvatarPlacements, StringComparison.Ordinal))
            NotifyPropertyChanged(nameof(EnableDoublePay));
    }

    private void OnAdState() => this.Announce(nameof(CanViewAd), nameof(PlayAdCount), nameof(AdCountDown), nameof(BuyButtonType));
}
