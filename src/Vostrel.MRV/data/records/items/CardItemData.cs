using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>A collectable story card.</summary>
public sealed class CardItemData : CollectedItemData
{
    public string EndlessUnlockDesc { get; init; } = "";
    public UnlockCardInfo? UnlockCardInfo { get; init; }
    public bool ContentScroll { get; init; }
}

/// <summary>The fragment that makes a card, and how many of it are needed.</summary>
public sealed class UnlockCardInfo
{
    public string ItemID { get; init; } = "";
    public int Amount { get; init; }
}

/// <summary>The file "Common/CardItemData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class CardItemContainer
{
    public List<CardItemData> CardItems { get; init; } = [];
    public List<StoryDescItemData> StoryDescItems { get; init; } = [];
    public List<StoryItemData> StoryItems { get; init; } = [];
    public List<ScriptItemData> ScriptItems { get; init; } = [];
}
