using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>A pack of diamonds.</summary>
public sealed class CurrencyItemData : IItemData
{
    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public CurrencyType CurrencyType { get; init; }
    public int Amount { get; init; }

    /// <summary>A further currency item that is granted together with this one.</summary>
    public string? Extra { get; init; }

    public string IconName { get; init; } = "";
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
}

/// <summary>The file "Common/CurrencyItemData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class CurrencyItemContainer
{
    public List<CurrencyItemData> CurrencyItems { get; init; } = [];
}
