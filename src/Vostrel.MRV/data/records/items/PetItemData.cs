using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>A pet that follows the walker.</summary>
public sealed class PetItemData : IItemData
{
    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public PetEnum Pet { get; init; }
    public string IconName { get; init; } = "";
    public string AssetName { get; init; } = "";
    public string Name { get; init; } = "";
    public Payment Payment { get; init; } = new();
}

/// <summary>The second key of the pet table.</summary>
public enum PetEnum
{
    None,
    Pet_A,
    Pet_B,
    Pet_C,
    Pet_D,
    Pet_E,
}

/// <summary>The file "Common/PetItemData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class PetItemContainer
{
    public List<PetItemData> PetItems { get; init; } = [];
}
