using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>An item that does something instead of being kept.</summary>
public sealed class SpecialItemData : IItemData
{
    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public Category ItemCategory { get; init; }
    public string IconName { get; init; } = "";
    public string Name { get; init; } = "";
    public string BagDescription { get; init; } = "";
    public string Description { get; init; } = "";
    public ExtraValue? ExtraInfo { get; init; }

    /// <summary>A shop item of category <see cref="GachaboxB"/> gives one draw from the paid gift box.</summary>
    public enum Category
    {
        None,
        GachaboxB,
    }
}

/// <summary>A spare value of a special item.</summary>
public sealed class ExtraValue
{
    public int IntValue { get; init; }
    public float FloatValue { get; init; }
}

/// <summary>The file "Common/SpecialItemData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class SpecialItemContainer
{
    public List<SpecialItemData> SpecialItems { get; init; } = [];
}
