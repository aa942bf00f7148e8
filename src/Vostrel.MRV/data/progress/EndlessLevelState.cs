namespace Vostrel.MRV;

/// <summary>The player's progress on one page of the endless book.</summary>
public sealed class EndlessLevelState : TrackedRecord
{
    public string LevelID { get; set => Set(ref field, value); } = "";
    public long BestPassedLevel { get; set => Set(ref field, value); }

    /// <summary>The runs started today.</summary>
    public int ChallengeCount { get; set => Set(ref field, value); }

    public CardSlotItem CardSlotFlag { get; set => Set(ref field, value); }
    public CardSlotItem PlayFlag { get; set => Set(ref field, value); }
}
