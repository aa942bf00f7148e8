namespace Vostrel.MRV;

/// <summary>One of today's levels.</summary>
public sealed class DailyLevelItemModel(MissionMessage msg) : BindableObject
{
    public MissionMessage NestMissionMsg => msg;
    public string? ItemName => Localization.Instance.Get(NameKey);

    /// <summary>The text key of <see cref="ItemName"/>.</summary>
    public string? NameKey => Description?.LevelName;
    public string? ItemDescription => Localization.Instance.Get(Description?.LevelDescription);
    public bool IsComplete => msg.State != MissionState.Uncompleted;

    /// <summary>Only three stars count as a win.</summary>
    public int Stars => IsComplete ? (int)LevelStarNumber.Three : 0;

    public string PictureName => $"Daily/level-{Difficulty}";

    private LevelDifficulty Difficulty =>
        GameDataSet.Instance.dailyLevelDic.FirstOrDefault(pool => pool.Value.levelIds.Contains(msg.MissionID)).Key;

    private DailyLevelItem? Description => GameDataSet.Instance.GetDailyLevelDescription(msg.MissionID);

    /// <summary>Goes to the level scene, once the rules have started this level.</summary>
    public void Open()
    {
        LevelScene.Select(GameStateManager.Instance.LevelNodeDic[msg.MissionID]);
        var run = EndlessLevelDataContainer.Instance;
        (run.LevelName, run.levelType) = (NameKey, LevelType.DailyLevel);
        SceneChangeController.Instance?.OpenLevel(GlobalManager.Instance.nextSceneName);
    }

    public void OnLanguageChanged() => NotifyAllPropertiesChanged();
}
