namespace Vostrel.MRV;

/// <summary>The player's progress on one page.</summary>
public sealed class LevelPageState : TrackedRecord
{
    public int LevelPageID { get; set => Set(ref field, value); }
    public int UnlockedLevels { get; set => Set(ref field, value); }
    public int LevelPageStarNumber { get; set => Set(ref field, value); }
    public PageUnlockState UnlockState { get; set => Set(ref field, value); }

    /// <summary>The card slots that are filled.</summary>
    public CardSlotItem CardSlotFlag { get; set => Set(ref field, value); }

    /// <summary>The slots whose stories have been played.</summary>
    public CardSlotItem PlayFlag { get; set => Set(ref field, value); }

    /// <summary>The page's last reward has been claimed.</summary>
    public bool ClaimFlag { get; set => Set(ref field, value); }

    public LevelPageGoalFlag GoalFlag { get; set => Set(ref field, value); }
}

/// <summary>How a page was opened: by progress, or bought, which also lifts its advertisement locks.</summary>
public enum PageUnlockState
{
    Lock,
    NormalUnlock,
    RemoveAdUnlock,
    NormalUnlockDone,
    RemoveAdUnlockDone,
}

/// <summary>
/// The page rewards already claimed. A new state is 0, which is not <see cref="None"/>; saves rely on these values.
/// </summary>
[Flags]
public enum LevelPageGoalFlag
{
    None = 1,
    GoalA = 2,
    GoalB = 4,
    GoalC = 8,
}
