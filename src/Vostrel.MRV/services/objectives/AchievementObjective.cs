/*
 * Keeps an achievement's progress and state in its message record and passes progress on to
 * SocialController. A matching event updates the value in the base class, which then calls
 * OnProgress and through it ReportProgress. OnComplete marks the record and tells the subscribers.
 */
namespace Vostrel.MRV;

/// <summary>The objective of an achievement, which also tells the game services how far the player has come.</summary>
public sealed class AchievementObjective(
    IAchievementMessage message, KPIType type, KPIValueOperation valueOperation, KPICompleteFunction completeFunction,
    int targetValue)
    : CountingObjective(message, type, valueOperation, completeFunction, targetValue)
{
    private readonly int target = targetValue;

    public event Action<AchievementObjective>? AchievementCompleted;

    public string AchievementID => message.AchievementID;

    public override int CurrentValue
    {
        get => message.CurrentValue;
        set => message.CurrentValue = value;
    }

    public override void OnComplete()
    {
        if (message.State != AchievementState.Uncompleted)
            Logger.Warn("Invalid achievement state {0}", message.State);
        // Set before the event is raised, so handlers already find the achievement completed.
        message.State = AchievementState.Completed;
        AchievementCompleted?.Invoke(this);
        Logger.Info("Achievement {0} completed", AchievementID);
    }

    /// <summary>
    /// The float factor keeps fractions: 1 of 8 reports 12.5. The result is not capped, so 10 of 8
    /// reports 125.
    /// </summary>
    public void ReportProgress() => SocialController.Instance?.ReportProgress(AchievementID, CurrentValue * 100f / target);

    protected override void OnProgress() => ReportProgress();
}
