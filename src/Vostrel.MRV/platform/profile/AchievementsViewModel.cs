/*
 * Waits for the ShowAchievements face, which DesktopGameServices.ShowAchievementsUI invokes, then
 * fills the list and opens the box.
 */
namespace Vostrel.MRV;

/// <summary>Stands in for a platform's own list of achievements; earned ones come first.</summary>
public sealed class AchievementsViewModel : ViewModel
{
    public ObservableList<AchievementItemModel> Achievements { get; } = [];
    public string Tally => $"{Achievements.Count(achievement => achievement.IsEarned)}/{Achievements.Count}";
    public ICommand BackCommand { get; } = MenuCommands.CloseBox(AchievementsBox.Name);

    protected override void OnStart()
    {
        var faces = StandInFaces.Instance;
        this.Listen(() => faces.ShowAchievements += Show, () => faces.ShowAchievements -= Show);
        base.OnStart();
    }

    /// <summary>
    /// The list is rebuilt on each opening, because the item models keep the progress they were
    /// made with.
    /// </summary>
    private void Show()
    {
        Achievements.Clear();
        // The sort is stable, so within the earned and the unearned the dictionary's order
        // remains.
        Achievements.AddRange(GameDataSet.Instance.achievementDataDictionary.Values
            .Select(data => new AchievementItemModel(data))
            .OrderByDescending(achievement => achievement.IsEarned));
        // Tally is computed from the list, so it is announced once the list is full.
        NotifyPropertyChanged(nameof(Tally));
        MessageBoxManager.Instance?.Open(AchievementsBox.Name, new());
    }
}
