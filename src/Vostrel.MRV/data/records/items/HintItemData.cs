using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>A pack of power-ups.</summary>
public sealed class HintItemData : IItemData
{
    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public PowerUpType PropType { get; init; }
    public int Amount { get; init; }
    public string IconName { get; init; } = "";
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
}

/// <summary>A hint, extra steps, or time standing still.</summary>
public enum PowerUpType
{
    Hint,
    Step,
    Still,
}

/// <summary>The file "Common/HintItemData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class HintItemContainer
{
    public List<HintItemData> HintItems { get; init; } = [];
}
