namespace Vostrel.MRV;

/// <summary>One chapter: a book on the shelf.</summary>
public sealed class LevelChapterData
{
    public int ChapterID { get; init; }
    public string ChapterName { get; init; } = "";
    public string GameModeName { get; init; } = "";

    /// <summary>The chapter that needs <see cref="UnlockLevelNumber"/> unlocked levels to open this one.</summary>
    public int UnlockChapterID { get; init; }

    public int UnlockLevelNumber { get; init; }
    public string MaterialName { get; init; } = "";
    public string BGIconName { get; init; } = "";
    public IntRange PageRange { get; init; } = new();
    public string FxColorKey { get; init; } = "";
    public bool IsComingSoon { get; init; }
    public string LockDescription { get; init; } = "";
    public string Introduction { get; init; } = "";
    public string WellKnownRemark { get; init; } = "";
    public string RemarkBookName { get; init; } = "";

    /// <summary>The price of opening the chapter early, in diamonds.</summary>
    public int FragmentPrice { get; init; }

    public string ProductID { get; init; } = "";
}
