/*
 * Turns rewards and purchases into changes of currency, power-up stock and inventory. Reward lists
 * go through AddItems to the overload that takes an amount; it handles currency, fragments and
 * special items itself and repeats the single-item overload for other types. That one looks up the
 * game data by type and calls the matching Add method. A package leads back to AddItems, so
 * package data must not contain itself, directly or through another package. Nothing here commits,
 * so callers must do that once the granting is finished.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vostrel.MRV;

// Granting: every reward and every purchase ends here.
public sealed partial class LocalServerService
{
    /// <summary>
    /// Novelty applies to characters alone; for any other type the answer is false.
    /// </summary>
    internal bool IsNewItem(ItemType itemType, string itemID) =>
        itemType == ItemType.Character && inventory.GetCharacterItem(itemID) is null;

    /// <summary>
    /// Null data and a wrong type are both logged and give false. NotNullWhen lets callers use the
    /// data without another null check after true.
    /// </summary>
    private static bool CheckItemData([NotNullWhen(true)] IItemData? data, ItemType itemType)
    {
        if (data is null)
            Logger.Warn("ItemData is null");
        else if (data.ItemType != itemType)
            Logger.Warn("Invalid ItemType {0}, required {1}", data.ItemType, itemType);
        return data?.ItemType == itemType;
    }

    private bool CheckPackageFlag(PackageCategoryFlag flag) => (player.PaymentState.PackageFlag & flag) != 0;

    private void SetPackageFlag(PackageCategoryFlag flag) => player.PaymentState.PackageFlag |= flag;

    private int GetAvatarReward() => CheckPackageFlag(PackageCategoryFlag.GoldCharacter) ? 1 : 0;

    private void AddItems(IEnumerable<Reward> rewards, int amountFactor = 1)
    {
        foreach (var reward in rewards)
            AddItem(reward, amountFactor);
    }

    private void AddItem(Reward reward, int amountFactor = 1) =>
        AddItem(reward.ItemType, reward.ItemID, reward.Amount * amountFactor);

    /// <summary>Grants a reward. A fragment or special item comes once whatever the amount.</summary>
    private void AddItem(ItemType itemType, string itemID, int amount)
    {
        switch (itemType)
        {
            case ItemType.SpecialItem when gameData.GetSpecialItemData(itemID) is { } special:
                AddSpecialItem(special);
                break;
            case ItemType.SpecialItem:
                Logger.Error("Invalid special item {0}", itemID);
                break;
            case ItemType.Fragment:
                AddFragmentItem(gameData.GetFragmentItemData(itemID), 1);
                break;
            case ItemType.Currency when gameData.GetCurrencyItemData(itemID) is { } currency:
                // The reward amount counts currency items, each worth its own amount: 3 of an item
                // worth 50 give 150. Passing the type and total also keeps the shop's extras out
                // of rewards.
                AddCurrency(currency.CurrencyType, amount * currency.Amount);
                break;
            case ItemType.Currency:
                Logger.Error("Invalid currency item {0}", itemID);
                break;
            default:
                var item = new ItemReferenceData(itemType, itemID);
                // An amount of 3 grants the item three times, while zero or less grants nothing.
                // For a character the second pass just logs that it is already owned.
                for (var i = 0; i < amount; i++)
                    AddItem(item);
                break;
        }
    }

    /// <summary>Adds one item as the shop sells it: a diamond pack comes with its extras.</summary>
    private void AddItem(IItemData? item)
    {
        switch (item?.ItemType)
        {
            case null:
                Logger.Warn("ItemData is null");
                break;
            case ItemType.None:
                break;
            case ItemType.Currency:
                AddCurrency(gameData.GetCurrencyItemData(item.ItemID));
                break;
            case ItemType.Character:
                AddCharacterItem(gameData.GetCharacterItemData(item.ItemID));
                break;
            case ItemType.Package:
                AddPackage(gameData.GetPackageItemData(item.ItemID));
                break;
            case ItemType.Hint:
                // A hint item names the power-up it fills through PropType, so this case also
                // serves steps and stills. An unknown ID is ignored without a log entry.
                if (gameData.GetHintItemData(item.ItemID) is { } pack)
                    ChangeStock(pack.PropType, CheckAmount(pack.Amount));
                break;
            case ItemType.Fragment:
                AddFragmentItem(gameData.GetFragmentItemData(item.ItemID), 1);
                break;
            case ItemType.SpecialItem:
                AddSpecialItem(gameData.GetSpecialItemData(item.ItemID));
                break;
            // Cards and pets have no case in this switch: they are added through AddCardItem and
            // AddPetItem, and such an item arriving here is logged and not granted.
            default:
                Logger.Error("Unhandled item type {0}", item.ItemType);
                break;
        }
    }

    private void AddPackage(PackageItemData? package)
    {
        if (CheckItemData(package, ItemType.Package))
            AddItems(package.Data);
    }

    private void AddCharacterItem(CharacterItemData? avatar)
    {
        if (!CheckItemData(avatar, ItemType.Character))
            return;

        // A character is held once. A duplicate is dropped with a warning, gives nothing in
        // exchange and posts no KPI.
        if (inventory.GetCharacterItem(avatar.ItemID) is not null)
        {
            Logger.Warn("Character {0} already added.", avatar.ItemID);
            return;
        }

        inventory.AddCharacter(avatar);
        Post(KPIType.GetRoleCount);
    }

    private void AddPetItem(PetItemData pet)
    {
        if (!CheckItemData(pet, ItemType.Pet))
            return;

        // Pets follow the same rule as characters: a second copy changes nothing.
        if (inventory.GetPetItem(pet.ItemID) is null)
            inventory.AddPet(pet);
        else
            Logger.Warn("pet {0} already added.", pet.ItemID);
    }

    private void AddFragmentItem(FragmentItemData? fragment, int amount)
    {
        if (CheckItemData(fragment, ItemType.Fragment))
            inventory.AddFragment(fragment, amount);
    }

    private void AddCardItem(CardItemData? card, int amount)
    {
        if (CheckItemData(card, ItemType.CardItem))
            inventory.AddCardItem(card, amount);
    }

    /// <summary>No special item can be kept: a gift box is opened at once, by the shop.</summary>
    private static void AddSpecialItem(SpecialItemData? special)
    {
        if (CheckItemData(special, ItemType.SpecialItem))
            Logger.Warn("Invalid category {0}", special.ItemCategory);
    }
}
