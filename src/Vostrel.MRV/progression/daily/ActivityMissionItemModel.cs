/*
 * Joins the fixed data of an activity goal with the player's record of it, for views to bind to.
 * SetMissionMessage puts in the record and passes its changes on to the properties worked out from
 * it.
 */
namespace Vostrel.MRV;

/// <summary>The reward for a day's activity points.</summary>
public sealed class ActivityMissionItemModel(ActivityMissionData data) : BindableObject
{
    public ActivityMissionData NestActivityMissionData => data;

    /// <summary>The player's record of it; a blank one until the first push.</summary>
    public MissionMessage NestMissionMessage { get; private set; } = new();

    /// <summary>
    /// Takes the last reward only: of three, the third. A null or empty list gives a blank model.
    /// </summary>
    public RewardItemModel NestRewardItemModel { get; } = data.Rewards is [.., var last] ? new(last) : new();
    public int TargetValue => data.TargetValue;
    /// <summary>
    /// The cast comes before the division, so 30 points of 120 give 0.25 and not 0.
    /// </summary>
    public float Progress => (float)NestMissionMessage.CurrentValue / TargetValue;
    public int RewardCount => NestRewardItemModel.Count;
    public string RewardIconName => NestRewardItemModel.IconName;
    public bool IsCompleted => NestMissionMessage.State == MissionState.Completed;
    public bool IsClaimed => NestMissionMessage.State == MissionState.Claimed;
    public ICommand? ClaimCommand { get; set => SetProperty(ref field, value); }

    public string FormatDescription =>
        Localization.Instance.Format(TranslationID.DailyMission_TopDescription, NestMissionMessage.CurrentValue, TargetValue);

    public void SetMissionMessage(MissionMessage msg)
    {
        NestMissionMessage = msg;
        msg.WhenChanged(nameof(msg.State), () => this.Announce(nameof(IsClaimed), nameof(IsCompleted)));
        msg.WhenChanged(nameof(msg.CurrentValue), () => this.Announce(nameof(FormatDescription), nameof(Progress)));
        WaitingRewards.Count(msg);
    }

    public void OnLocalize() => NotifyPropertyChanged(nameof(FormatDescription));
}
