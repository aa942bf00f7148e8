/*
 * Sells avatars and pets for diamonds and records which one the player uses. BuyItem sends the
 * request by item type to BuyCharacter or BuyPet, which check, charge, add the item and commit,
 * and then raises the reply with their result. The selection methods check ownership, clear the
 * item's new flag and commit before they reply. Each public method answers the client on refusal
 * as well as on success.
 */
namespace Vostrel.MRV;

// Buying and choosing avatars and pets.
public sealed partial class LocalServerService
{
    public void BuyItem(ItemType itemType, string itemID, int payment)
    {
        var result = LocalBuyItem(itemType, itemID);
        clientService.RaiseReplyBuyItemEvent(result, itemType);
        if (result == InventoryResult.Success && itemType == ItemType.Character)
            AnalyticsManager.Instance?.Buy(itemID, 1, gameData.characterItemDataDictionary[itemID].Payment.Price);
    }

    public void SelectCharacter(string itemID)
    {
        // Choosing the avatar already in use gets the same refusal as choosing one the player does
        // not own.
        if (itemID == player.SelectedCharacter || inventory.GetCharacterItem(itemID) is not { } avatar)
        {
            clientService.RaiseReplySelectCharacterEvent(SelectionResult.InvalidInstanceID);
            return;
        }

        avatar.IsNew = false;
        player.SelectedCharacter = itemID;
        Commit(player, inventory);
        clientService.RaiseReplySelectCharacterEvent(SelectionResult.Success);
    }

    /// <summary>An empty id leaves the pet at home.</summary>
    public void SelectPet(string itemID)
    {
        var pet = inventory.GetPetItem(itemID);
        // A null SelectedPet counts as no pet, so asking for no pet twice is refused. A pet that
        // is not found is refused only when an id was given.
        if (itemID == (player.SelectedPet ?? "") || (pet is null && itemID.Length > 0))
        {
            clientService.RaiseReplySelectPetEvent(SelectionResult.InvalidInstanceID);
            return;
        }

        pet?.IsNew = false;
        player.SelectedPet = itemID;
        Commit(player, inventory);
        clientService.RaiseReplySelectPetEvent(SelectionResult.Success);
    }

    public void RemoveCharacterNewFlag(string itemID)
    {
        if (inventory.GetCharacterItem(itemID) is not { IsNew: true } avatar)
        {
            clientService.RaiseReplyRemoveCharacterNewFlagEvent(SelectionResult.InvalidInstanceID);
            return;
        }

        avatar.IsNew = false;
        Commit(inventory);
        clientService.RaiseReplyRemoveCharacterNewFlagEvent(SelectionResult.Success);
    }

    private InventoryResult LocalBuyItem(ItemType itemType, string itemID) => itemType switch
    {
        ItemType.Character => BuyCharacter(itemID),
        ItemType.Pet => BuyPet(itemID),
        _ => InventoryResult.InvalidItemType,
    };

    private InventoryResult BuyCharacter(string itemID)
    {
        if (gameData.GetCharacterItemData(itemID) is not { Payment: var price } avatar)
            return InventoryResult.InvalidItemID;
        if (inventory.GetCharacterItem(itemID) is not null)
            return InventoryResult.AlreadyBought;
        // CanAfford passes every CNY price and Spend takes nothing for it, so without this check
        // such an avatar would be handed out free.
        if (price.Currency == CurrencyType.CNY)
            return InventoryResult.InvalidPayment;
        if (avatar.CharacterUnlockType is CharacterUnlockType.BuyPackage or CharacterUnlockType.DailyReward)
            return InventoryResult.InvalidItemType;
        // The money check comes last because a failure also tells the client how much is missing,
        // which only makes sense for an item that could otherwise be bought.
        if (!CanAfford(price.Currency, price.Price))
            return GetInventoryOutOfMoneyError(price.Currency, price.Price);

        Spend(price.Currency, price.Price);
        AddCharacterItem(avatar);
        Post(KPIType.CollectAvaterCount);
        // A bought avatar is not marked as new; the flag can be cleared only after
        // AddCharacterItem has put it in the inventory.
        inventory.GetCharacterItem(itemID)?.IsNew = false;
        Commit(player, inventory, state);
        return InventoryResult.Success;
    }

    /// <summary>
    /// Follows the same order as BuyCharacter, but checks no unlock type and posts no collection
    /// event itself.
    /// </summary>
    private InventoryResult BuyPet(string itemID)
    {
        if (gameData.GetPetItemData(itemID) is not { Payment: var price } pet)
            return InventoryResult.InvalidItemID;
        if (inventory.GetPetItem(itemID) is not null)
            return InventoryResult.AlreadyBought;
        if (price.Currency == CurrencyType.CNY)
            return InventoryResult.InvalidPayment;
        if (!CanAfford(price.Currency, price.Price))
            return GetInventoryOutOfMoneyError(price.Currency, price.Price);

        Spend(price.Currency, price.Price);
        AddPetItem(pet);
        inventory.GetPetItem(itemID)?.IsNew = false;
        Commit(player, inventory, state);
        return InventoryResult.Success;
    }
}
