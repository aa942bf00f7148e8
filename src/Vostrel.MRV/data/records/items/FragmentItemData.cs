using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>The keepsake that is gathered on the board towards a card.</summary>
public sealed class FragmentItemData : CollectedItemData
{
    public string FxColorKey { get; init; } = "";
}

/// <summary>The file "Common/FragmentItemData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class FragmentItemContainer
{
    public List<FragmentItemData> FragmentItems { get; init; } = [];
}
