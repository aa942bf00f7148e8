namespace Vostrel.MRV;

/// <summary>One level: where it stands in the book, its map, its targets and its rewards.</summary>
public sealed class LevelData
{
    public int LevelID { get; init; }
    public int ChapterID { get; init; }
    public int PageID { get; init; }

    /// <summary>The level's number as shown.</summary>
    public int LevelName { get; init; }

    public string SceneAssetName { get; init; } = "";

    /// <summary>The map's name in LevelConfig.</summary>
    public string AssetName { get; init; } = "";

    public LevelCategory LevelCategory { get; init; }
    public UnlockType UnlockType { get; init; }
    public string LevelGoalZoneID { get; init; } = "";
    public string CollectFragmentID { get; init; } = "";

    /// <summary>The item id of the card that the level's collectibles count towards; empty for none.</summary>
    public string CardAssetName { get; init; } = "";

    public CardSlotItem CardSlotFlag { get; init; }
    public int MaxCollectionAmount { get; init; }
    public KPIType TaskType { get; init; }
    public string TaskTypeIconName { get; init; } = "";
    public string TaskTypeDescription { get; init; } = "";
    public int BestStepTarget { get; init; }
    public int FirstStarTarget { get; init; }
    public int SecondStarTarget { get; init; }
    public int ThirdStarTarget { get; init; }
    public List<Reward> FirstStarRewards { get; init; } = [];
    public List<Reward> SecondStarRewards { get; init; } = [];
    public List<Reward> ThirdStarRewards { get; init; } = [];
}

/// <summary>Whether the walker waits for a whole road or sets off at once.</summary>
public enum LevelCategory
{
    Normal,
    AutoMove,
}

/// <summary>How a locked level opens.</summary>
public enum UnlockType
{
    Normal,
    PlayAd,
}
