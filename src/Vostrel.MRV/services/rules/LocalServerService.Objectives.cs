/*
 * Rebuilds the live objectives from the saved daily, activity, endless and achievement records.
 * BeginMission empties the manager first, so calling it again does not register a record twice.
 * Watch and WatchAchievement then pair a record with the KPI settings and the target from the game
 * data, and skip whatever lacks either. The handlers at the end commit what the objectives have
 * changed.
 */
namespace Vostrel.MRV;

// Which objectives are open: they live in memory only, and are built from the saved records.
public sealed partial class LocalServerService
{
    internal void HandleAchievementMissionCompleted(int missionID) => Post(KPIType.DoneAchievementTaskCount);

    /// <summary>
    /// Applies the KPI's own comparison to the two numbers without creating an objective; a KPI
    /// with no config gives false.
    /// </summary>
    internal bool CheckLevelStarMissionDone(KPIType type, int current, int target) =>
        gameData.GetKPIConfig(type) is { } config && CountingObjective.Test(config.Function, current, target);

    private void BeginMission()
    {
        objectiveManager.Reset();
        // Has to run before the loop below, so that newly generated missions are watched as well.
        if (state.DailyMissions.Count == 0)
            GenerateDailyMissions();

        foreach (var record in state.DailyMissions.Values)
            WatchDailyMission(record);
        foreach (var (id, record) in state.ActivityMissions)
        {
            if (gameData.GetActivityMissionData(id) is { } data)
                Watch(record, KPIType.Activity, data.TargetValue);
        }

        foreach (var (id, record) in state.EndlessMissions)
        {
            if (gameData.GetEndlessMissionData(id) is { } data)
                Watch(record, data.Type, data.TargetValue);
        }

        foreach (var achievement in gameData.achievementDataDictionary.Values)
            WatchAchievement(achievement);
    }

    private void EndMission() => objectiveManager.Reset();

    private Mission? Watch(MissionMessage record, KPIType type, int target)
    {
        // Null tells the caller that nothing is watched: the mission is already completed or
        // claimed, or its KPI has no config.
        if (record.State != MissionState.Uncompleted || gameData.GetKPIConfig(type) is not { } config)
            return null;

        var mission = new Mission(record, type, config.Operation, config.Function, target);
        objectiveManager.AddObjective(mission);
        return mission;
    }

    private void WatchDailyMission(MissionMessage record)
    {
        // The handler is attached only when Watch returned a mission, so a finished daily mission
        // is not counted again after a restart.
        if (gameData.GetDailyMissionData(record.MissionID) is { } data)
            Watch(record, data.Type, data.TargetValue)?.MissionCompleted += HandleDailyMissionCompleted;
    }

    private void WatchAchievement(AchievementData data)
    {
        if (gameData.GetKPIConfig(data.Type) is not { } config)
            return;

        // TryAdd leaves an existing record as it is, so saved progress survives and only a new
        // achievement starts empty.
        state.Achievements.TryAdd(data.ID, new AchievementMessage { AchievementID = data.ID });
        var record = state.Achievements[data.ID];
        var objective = new AchievementObjective(record, data.Type, config.Operation, config.Function, data.TargetValue);
        // A finished achievement is not registered, but its objective is still built because the
        // report below needs it.
        if (record.State == AchievementState.Uncompleted)
            objectiveManager.AddObjective(objective);

        // Progress made while signed out never reached the game services.
        if (record.CurrentValue > 0)
            objective.ReportProgress();
    }

    private void HandleObjectiveStateChanged() => Commit(state);

    private void HandleDailyMissionCompleted()
    {
        // Posted before the commit, so that progress it causes in other objectives is saved along
        // with this one.
        Post(KPIType.DoneDailyMissionCount);
        Commit(state, player, inventory);
    }
}
