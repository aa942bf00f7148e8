/*
 * Holds the item tables behind Inventory, in an order that must stay in step with
 * InventoryMessage.
 */
namespace Vostrel.MRV;

/// <summary>The inventory as it is pushed to the client.</summary>
public sealed class InventoryMessageEx : TrackedRecord
{
    public OrderedDictionary<string, CharacterItem> CharacterItems { get; set; } = [];
    public OrderedDictionary<string, FragmentItem> FragmentItems { get; set; } = [];
    public OrderedDictionary<string, CardItem> CardItems { get; set; } = [];
    /// <summary>
    /// InventoryMessage has this table in the same fourth place, named AdPowerUpItemItems.
    /// </summary>
    public OrderedDictionary<string, AdsPowerUpItem> AdsPowerUpItems { get; set; } = [];
    public OrderedDictionary<string, PetItem> PetItems { get; set; } = [];
}
