/*
 * Joins an achievement's fixed data with its stored progress for a medal card. Progress is read
 * once, on construction, so newer progress needs a new model.
 */
namespace Vostrel.MRV;

/// <summary>One achievement as the game services know it at this moment.</summary>
public sealed class AchievementItemModel(AchievementData data)
{
    public string IconName => $"Achievements/{data.ID}";
    public string? Name => Localization.Instance.Get($"Achievement_{data.ID}");
    public string Goal => Localization.Instance.Format($"Goal_{data.Type}", data.TargetValue);
    public float Progress { get; } = (float)DesktopGameServices.Instance.GetProgress(data.GPAchievementID) / 100;
    public bool IsEarned => Progress >= 1;
    /// <summary>
    /// With 40 percent and a target of 50, Progress is 0.4 and this reads 20/50.
    /// </summary>
    public string Count => $"{MathF.Round(Progress * data.TargetValue)}/{data.TargetValue}";
}
