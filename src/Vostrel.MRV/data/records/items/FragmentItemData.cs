using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>The keepsake that is gathered on the board towards a card.</summary>
public sealed class FragmentItemData : IItemData
{
    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public string IconName { get; init; } = "";
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public string UnlockDesc { get; init; } = "";
    public string FxColorKey { get; init; } = "";
}

/// <summary>The file "Common/FragmentItemData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class FragmentItemContainer
{
    public List<FragmentItemData> FragmentItems { get; init; } = [];
}
