namespace Vostrel.MRV;

/// <summary>The player's progress in one level.</summary>
public sealed class LevelState : TrackedRecord
{
    public int LevelID { get; set => Set(ref field, value); }
    public int BestCollectItemCount { get; set => Set(ref field, value); }
    public LevelStarNumber BestStarLevel { get; set => Set(ref field, value); }
    public LevelStarNumber LastStarLevel { get; set => Set(ref field, value); }
    public LevelUnlockState UnlockState { get; set => Set(ref field, value); }
    public LevelGoalFlag GoalFlag { get; set => Set(ref field, value); }

    /// <summary>The fewest steps of a win; 0 until the first one.</summary>
    public int BestStepCount { get; set => Set(ref field, value); }
}

/// <summary>The stars of a level's result.</summary>
public enum LevelStarNumber
{
    None,
    One,
    Two,
    Three,
}

/// <summary>Whether a level or chapter is open, and whether the player has seen it open.</summary>
public enum LevelUnlockState
{
    Lock,
    Unlock,
    UnlockDone,
}

/// <summary>
/// The star rewards already granted. A new state is 0, which is not <see cref="None"/>; saves rely on these values.
/// </summary>
[Flags]
public enum LevelGoalFlag
{
    None = 1,
    LevelGoalA = 2,
    LevelGoalB = 4,
    LevelGoalC = 8,
}
