/*
 * Keeps the player's owned items in tables keyed by item id, all held in one InventoryMessageEx.
 * The properties forward to that message, so changes made here are what GetMessageBuffer draws its
 * snapshot from. Characters and pets are owned once, while fragments and cards pile up as counts.
 */
namespace Vostrel.MRV;

/// <summary>The saved document of the player's collection. Only the rules change it.</summary>
public sealed class Inventory
{
    private static readonly ConsoleLogger Logger = new(typeof(Inventory));

    private readonly InventoryMessageEx message = new();

    public OrderedDictionary<string, CharacterItem> CharacterItems
    {
        get => message.CharacterItems;
        set => message.CharacterItems = value;
    }

    public OrderedDictionary<string, FragmentItem> FragmentItems
    {
        get => message.FragmentItems;
        set => message.FragmentItems = value;
    }

    public OrderedDictionary<string, CardItem> CardItems { get => message.CardItems; set => message.CardItems = value; }

    public OrderedDictionary<string, AdsPowerUpItem> AdsPowerUpItems
    {
        get => message.AdsPowerUpItems;
        set => message.AdsPowerUpItems = value;
    }

    public OrderedDictionary<string, PetItem> PetItems { get => message.PetItems; set => message.PetItems = value; }

    public void AddCharacter(CharacterItemData itemData)
    {
        // A second add leaves the owned record as it was, with its level and IsNew flag, and only
        // logs an error.
        if (!CharacterItems.TryAdd(itemData.ItemID, new() { ItemID = itemData.ItemID, IsNew = true }))
            Logger.Error("Add duplicated character {0}", itemData.ItemID);
    }

    public void AddPet(PetItemData itemData)
    {
        // Pets start at level 1, whereas a new character's level is left at 0.
        if (!PetItems.TryAdd(itemData.ItemID, new() { ItemID = itemData.ItemID, Level = 1, IsNew = true }))
            Logger.Error("Add duplicated pet {0}", itemData.ItemID);
    }

    public void AddFragment(FragmentItemData itemData, int amount)
    {
        // Makes an empty record on the first gain and does nothing afterwards, so the indexer
        // below always finds one.
        FragmentItems.TryAdd(itemData.ItemID, new() { ItemID = itemData.ItemID });
        // A negative amount counts as zero, so this can never take fragments away: 3 owned plus 2
        // gives 5, and 3 plus -2 stays 3.
        FragmentItems[itemData.ItemID].Count += Math.Max(0, amount);
    }

    public void AddCardItem(CardItemData itemData, int amount)
    {
        CardItems.TryAdd(itemData.ItemID, new() { ItemID = itemData.ItemID });
        CardItems[itemData.ItemID].Count += Math.Max(0, amount);
    }

    public CharacterItem? GetCharacterItem(string id) => CharacterItems.GetValueOrDefault(id);

    public PetItem? GetPetItem(string id) => PetItems.GetValueOrDefault(id);

    public FragmentItem? GetFragmentItem(string id) => FragmentItems.GetValueOrDefault(id);

    public CardItem? GetCardItem(string id) => CardItems.GetValueOrDefault(id);

    /// <summary>
    /// Scans the records by their own ItemID instead of using the table's key, so its cost grows
    /// with the collection; null when none matches.
    /// </summary>
    public CharacterItem? GetCharacterItemByItemID(string id) => CharacterItems.Values.FirstOrDefault(item => item.ItemID == id);

    public PetItem? GetPetItemByItemID(string id) => PetItems.Values.FirstOrDefault(item => item.ItemID == id);

    /// <summary>
    /// Searches the characters only, so the id of a pet, fragment or card gives null.
    /// </summary>
    public INetworkObject? GetItem(string id) => GetCharacterItem(id);

    /// <summary>A snapshot of what has changed since the previous one.</summary>
    public MessageBuffer GetMessageBuffer() => message.TakeSnapshot();
}
