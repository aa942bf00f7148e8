namespace Vostrel.MRV;

/// <summary>The story that a card tells.</summary>
public sealed class StoryItemData
{
    public string ItemID { get; init; } = "";
    public string CardID { get; init; } = "";
    public string DescriptionID { get; init; } = "";
    public StoryCategory StoryCategory { get; init; }
    public bool UseInset { get; init; }
    public string InsetIconName { get; init; } = "";
    public string InsetDesc { get; init; } = "";
    public CardSlotItem CardSlot { get; init; }
}

/// <summary>The side on which a story's text is laid out.</summary>
public enum StoryCategory
{
    Left,
    Right,
}

/// <summary>The text key of a story's passage.</summary>
public sealed class StoryDescItemData
{
    public string ItemID { get; init; } = "";
    public string Description { get; init; } = "";
}
