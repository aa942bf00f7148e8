namespace Vostrel.MRV;

/// <summary>The progress of an achievement.</summary>
public sealed class AchievementMessage : TrackedRecord, IAchievementMessage
{
    public string AchievementID { get; set => Set(ref field, value); } = "";
    public int CurrentValue { get; set => Set(ref field, value); }
    public AchievementState State { get; set => Set(ref field, value); }
}

/// <summary>The part of an achievement's record that its objective changes.</summary>
public interface IAchievementMessage
{
    string AchievementID { get; set; }
    int CurrentValue { get; set; }
    AchievementState State { get; set; }
}

/// <summary>Whether an achievement is earned.</summary>
public enum AchievementState
{
    Uncompleted,
    Completed,
}
