namespace Vostrel.MRV;

/// <summary>The player's progress in one chapter.</summary>
public sealed class LevelChapterState : TrackedRecord
{
    public int LevelChapterID { get; set => Set(ref field, value); }
    public int LevelChapterStarNumber { get; set => Set(ref field, value); }
    public int UnlockedPages { get; set => Set(ref field, value); }
    public LevelUnlockState UnlockState { get; set => Set(ref field, value); }

    /// <summary>The level to continue from.</summary>
    public int CachedLevelID { get; set => Set(ref field, value); }
}
