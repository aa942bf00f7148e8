namespace Vostrel.MRV;

/// <summary>The endless book.</summary>
public sealed class EndlessChapterData
{
    public int ChapterID { get; init; }
    public string ChapterName { get; init; } = "";
    public string GameModeName { get; init; } = "";
    public int UnlockStarNumber { get; init; }
    public string MaterialName { get; init; } = "";
    public string BGIconName { get; init; } = "";
    public IntRange PageRange { get; init; } = new();
    public string FxColorKey { get; init; } = "";
    public string LockDescription { get; init; } = "";
    public string Introduction { get; init; } = "";
    public string WellKnownRemark { get; init; } = "";
    public string RemarkBookName { get; init; } = "";
    public List<string> LevelIDs { get; init; } = [];

    /// <summary>The story level whose unlocking opens the book.</summary>
    public int UnlockCondition { get; init; }

    /// <summary>Paid for each level passed in a run.</summary>
    public Reward Reward { get; init; } = new();
}
