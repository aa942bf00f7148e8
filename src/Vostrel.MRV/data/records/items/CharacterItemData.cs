using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>An avatar: one of the walker's costumes.</summary>
public sealed class CharacterItemData : IItemData
{
    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public CharacterEnum Character { get; init; }
    public string IconName { get; init; } = "";
    public string AssetName { get; init; } = "";
    public string Name { get; init; } = "";
    public CharacterUnlockType CharacterUnlockType { get; init; }

    /// <summary>The advertisement item that unlocks it, for <see cref="CharacterUnlockType.PlayAD"/>.</summary>
    public string AdItemID { get; init; } = "";

    public Payment Payment { get; init; } = new();
}

/// <summary>How an avatar is obtained.</summary>
public enum CharacterUnlockType
{
    Normal,
    PlayAD,
    BuyPackage,
    DailyReward,
}

/// <summary>The file "Common/CharacterItemData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class CharacterItemContainer
{
    public List<CharacterItemData> CharacterItems { get; init; } = [];
}
