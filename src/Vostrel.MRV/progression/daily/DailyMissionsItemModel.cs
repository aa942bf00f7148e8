namespace Vostrel.MRV;

/// <summary>One of today's missions. Those to claim sort first, and those already claimed last.</summary>
public sealed class DailyMissionsItemModel : MissionItemModel, IComparable
{
    private readonly DailyMissionData data;

    /// <summary>Without a record it is an empty row, which leads nowhere and is not counted.</summary>
    public DailyMissionsItemModel(MissionMessage? msg) : this(msg, msg is null ? new DailyMissionData() :
        GameDataSet.Instance.GetDailyMissionData(msg.MissionID)
        ?? throw new ArgumentException($"No daily mission {msg.MissionID}."))
    {
    }

    private DailyMissionsItemModel(MissionMessage? msg, DailyMissionData data)
        : base(data.IconName, data.Description, data.TargetValue, data.Rewards)
    {
        this.data = data;
        if (msg is null)
            return;
        GotoCommand = new RelayCommand(GotoPanel);
        Follow(msg);
        WaitingRewards.Count(msg);
    }

    public ICommand? GotoCommand { get; }

    private int Rank => IsDone ? 0 : UnComplete ? 1 : 2;

    public int CompareTo(object? obj) => obj is DailyMissionsItemModel other
        ? Rank.CompareTo(other.Rank)
        : throw new ArgumentException("A daily mission compares only with another.", nameof(obj));

    // A mission that is done in levels leads to the shelf, where the player chooses the book.
    private void GotoPanel()
    {
        var boxes = MessageBoxManager.Instance;
        boxes?.Close(ScreenStates.DialyMissionMessageBox, true);
        if (boxes?.GetMessageBoxItem(data.GotoWayItemID) is not null)
            boxes.Open(data.GotoWayItemID, new());
        else if (data.GotoWayItemID != ScreenStates.LevelNodePanel)
            ScreenManager.Instance?.EnterMenu(data.GotoWayItemID);
    }
}
