/*
 * Presents a mission record to the views as texts, a progress fraction and state flags. These are
 * computed on each read from Record and the constructor's arguments, so bindings have to be told
 * when the answer changes. Follow does that: it swaps in a record and announces the dependent
 * properties whenever its count or state moves.
 */
namespace Vostrel.MRV;

/// <summary>A row of a mission list, daily or endless: a target, the progress towards it and its rewards.</summary>
public abstract class MissionItemModel(string iconName, string description, int targetValue, List<Reward> rewards)
    : BindableObject
{
    // A bar that is exactly empty would look as if it had not been set.
    private const float NoProgress = 0.0001f;

    public int ItemID => Record.MissionID;
    public string IconName => iconName;
    public string ItemDesc => Localization.Instance.Format(description, targetValue);
    public int ItemValue => targetValue;
    public int ItemCurrentValue => Record.CurrentValue;
    /// <summary>
    /// Capped at the target: 7 towards a target of 5 reads 5/5.
    /// </summary>
    public string CurrentProgressFormatDesc => $"{Math.Min(ItemCurrentValue, targetValue)}/{targetValue}";
    public float Progress => ItemCurrentValue == 0 ? NoProgress : (float)ItemCurrentValue / targetValue;
    public bool UnComplete => Record.State == MissionState.Uncompleted;
    public bool IsDone => Record.State == MissionState.Completed;
    public bool IsGetAward => Record.State == MissionState.Claimed;
    public string RewardIcon => AwardList.FirstOrDefault()?.IconName ?? "";
    public int RewardCount => AwardList.FirstOrDefault()?.Count ?? 0;
    public ICommand? ClaimCommand { get; set => SetProperty(ref field, value); }

    public ObservableList<RewardItemModel> AwardList { get; set => SetProperty(ref field, value); } =
        [.. rewards.Select(reward => new RewardItemModel(reward))];

    /// <summary>
    /// Starts as a blank message, so the properties can be read before Follow is called.
    /// </summary>
    protected MissionMessage Record { get; private set; } = new();

    public void OnLocalize() => NotifyPropertyChanged(nameof(ItemDesc));

    protected void Follow(MissionMessage record)
    {
        Record = record;
        record.WhenChanged(nameof(record.CurrentValue), () => this.Announce(nameof(Progress), nameof(CurrentProgressFormatDesc)));
        record.WhenChanged(nameof(record.State), () => this.Announce(nameof(IsDone), nameof(IsGetAward), nameof(UnComplete)));
        // A new record can differ in each value, ItemID included, so the whole row is refreshed.
        NotifyAllPropertiesChanged();
    }
}
