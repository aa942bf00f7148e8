/*
 * Presents a power-up record as a shop row, with its texts looked up on each access.
 */
namespace Vostrel.MRV;

/// <summary>A pack of one power-up on offer.</summary>
public class ShopHintItemModel(int shopItemID, ShopItemData shopItemData, HintItemData itemData)
    : ShopItemModel(shopItemID, shopItemData)
{
    public PowerUpType PropType => itemData.PropType;
    public int SellAmount => itemData.Amount;
    public override string IconName => itemData.IconName;
    public override string Name => Localization.Instance.Format(itemData.Name, SellAmount);
    public override string? Description => Localization.Instance.Get(itemData.Description);

    /// <summary>
    /// Reads the player's current count but announces nothing itself; ShopViewModel calls
    /// NotifyOwnerChanged when one of these three counts changes. Other types get an empty line.
    /// </summary>
    public override string Owner => PropType switch
    {
        PowerUpType.Hint => OwnerText(PlayerCharacter.Instance.PlayerMsg.Hint),
        PowerUpType.Step => OwnerText(PlayerCharacter.Instance.PlayerMsg.Step),
        PowerUpType.Still => OwnerText(PlayerCharacter.Instance.PlayerMsg.Still),
        _ => "",
    };
}
