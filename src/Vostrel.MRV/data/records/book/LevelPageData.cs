namespace Vostrel.MRV;

/// <summary>One page of a chapter.</summary>
public sealed class LevelPageData
{
    public int PageID { get; init; }
    public int ChapterID { get; init; }
    public string PageName { get; init; } = "";
    public string PageDesc { get; init; } = "";
    public string FailBg { get; init; } = "";
    public string SuccessBg { get; init; } = "";

    /// <summary>Card ids, by slot.</summary>
    public List<string> CardList { get; init; } = [];

    public List<string> StoryList { get; init; } = [];
    public string StageID { get; init; } = "";
    public IntRange LevelRange { get; init; } = new();

    /// <summary>The page whose unlocked levels open this one; 0 or less when progress does not open it.</summary>
    public int ConditionPageID { get; init; }

    public int UnlockLevelNumber { get; init; }
    public Payment UnlockPayment { get; init; } = new();
    public string UnlockDescription { get; init; } = "";
    public string CompleteRewardIcon { get; init; } = "";
    public int CompleteTargetA { get; init; }
    public int CompleteTargetB { get; init; }
    public int CompleteTargetC { get; init; }
    public Reward CompleteRewardA { get; init; } = new();
    public Reward CompleteRewardB { get; init; } = new();
    public Reward CompleteRewardC { get; init; } = new();
}
