namespace Vostrel.MRV;

/// <summary>One of today's levels.</summary>
public sealed class DailyLevelItemModel(MissionMessage msg) : BindableObject
{
    public MissionMessage NestMissionMsg => msg;
    public string? ItemName => Localization.Instance.Get(Description?.LevelName);
    public string? ItemDescription => Localization.Instance.Get(Description?.LevelDescription);
    public bool IsComplete => msg.State != MissionState.Uncompleted;

    private DailyLevelItem? Description => GameDataSet.Instance.GetDailyLevelDescription(msg.MissionID);

    public void OnLanguageChanged() => NotifyAllPropertiesChanged();
}
