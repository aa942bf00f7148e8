namespace Vostrel.MRV;

/// <summary>
/// The client's copy of the inventory. It declares what <see cref="InventoryMessageEx"/> declares, in the same order.
/// </summary>
public sealed class InventoryMessage : TrackedRecord
{
    public ObservableDictionary<string, CharacterItem> CharacterItems { get; } = [];
    public ObservableDictionary<string, FragmentItem> FragmentItems { get; } = [];
    public ObservableDictionary<string, CardItem> CardItems { get; } = [];
    public ObservableDictionary<string, AdsPowerUpItem> AdPowerUpItemItems { get; } = [];
    public ObservableDictionary<string, PetItem> PetItems { get; } = [];
}
