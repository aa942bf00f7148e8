/*
 * Draws, replaces and pays out the daily missions, one at a time for each type, and resets and
 * pays out the activity missions. ResetDailyMissions starts a new day, RefreshDailyMission swaps
 * the unfinished ones after an advertisement, and both rely on GenerateDailyMissions to fill the
 * types left without a record. A claim takes a record from Completed to Claimed; a daily claim
 * also adds to ActivityValue and posts KPIType.Activity.
 */
namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    /// <summary>Trades the unfinished missions for new ones, for an advertisement.</summary>
    public void RefreshDailyMission() => ShowRewardedVideo(AdCategory.RefreshDailyMission, result =>
    {
        if (result == AdsResult.Finished)
            ReplaceUncompletedDailyMissions();
        clientService.RaiseReplyRefreshDailyMissionEvent(ToMissionResult(result));
    });

    public void ClaimDailyMissionReward(MissionMessageArgs args) =>
        clientService.RaiseReplyClaimDailyMissionRewardEvent(TryClaimDailyMissions(args.missionIDs));

    public void ClaimActivityMission(int missionID) =>
        clientService.RaiseReplyClaimActivityMissionEvent(TryClaimActivityMission(missionID));

    private static MissionResult CheckClaim(MissionMessage record) => record.State switch
    {
        MissionState.Claimed => MissionResult.AlreadyClaimed,
        MissionState.Uncompleted => MissionResult.UncompletedMission,
        _ => MissionResult.Success,
    };

    /// <summary>Starts the day's missions afresh. What is completed and unclaimed stays until it is claimed.</summary>
    private void ResetDailyMissions()
    {
        // Claimed and unfinished missions go, and so do those no longer in the game data. This
        // must come first, since GenerateDailyMissions skips a type that still has a record.
        RemoveWhere(state.DailyMissions,
            (id, record) => record.State != MissionState.Completed || !gameData.dailyMissionDataDictionary.ContainsKey(id));
        GenerateDailyMissions();

        player.ActivityValue = 0;
        // Claimed activity missions start again from 0 too; only those waiting to be claimed keep
        // their value.
        foreach (var record in state.ActivityMissions.Values.Where(record => record.State != MissionState.Completed))
        {
            record.CurrentValue = 0;
            record.State = MissionState.Uncompleted;
        }
    }

    /// <summary>Draws a mission for each type that has none, and returns the new records.</summary>
    private List<MissionMessage> GenerateDailyMissions()
    {
        // A claimed mission still holds its type, so it is not replaced until the reset removes
        // it. ToList runs the query before the records are added to the dictionary that it reads.
        var drawn = gameData.dailyMissionGroupDictionary.Values
            .Where(group => !group.Any(mission => state.DailyMissions.ContainsKey(mission.MissionID)))
            .Select(group => new MissionMessage { MissionID = group[random.Next(group.Count)].MissionID })
            .ToList();
        drawn.ForEach(record => state.DailyMissions.Add(record.MissionID, record));
        return drawn;
    }

    private void ReplaceUncompletedDailyMissions()
    {
        // The list is a copy, because the loop removes entries from the dictionary.
        foreach (var (id, record) in state.DailyMissions.Where(entry => entry.Value.State == MissionState.Uncompleted).ToList())
        {
            state.DailyMissions.Remove(id);
            // The objective is found by the record as its tag and must go too, or it would stay
            // behind for a mission that has been removed.
            if (objectiveManager.FindWithTag(record) is { } objective)
                objectiveManager.RemoveObjective(objective);
        }

        // Only the new records are watched; those that were kept are not passed again. The draw
        // can give the same mission back.
        GenerateDailyMissions().ForEach(WatchDailyMission);
        Commit(state);
    }

    private MissionResult TryClaimDailyMissions(List<int> missionIDs)
    {
        if (missionIDs.Count == 0)
            return MissionResult.InvalidMissionID;

        foreach (var id in missionIDs)
        {
            if (!state.DailyMissions.TryGetValue(id, out var record))
                return MissionResult.InvalidMissionID;
            if (CheckClaim(record) is not MissionResult.Success and var refusal)
                return refusal;
            // The data is looked up before the record is marked, so a mission without data is not
            // used up as claimed.
            if (gameData.GetDailyMissionData(id) is not { } data)
                return RefuseUnknownMission("DailyMissionData is null");

            record.State = MissionState.Claimed;
            AddActivityValue(data.ActivityScore);
            AddItems(data.Rewards);
        }

        Commit(player, state, inventory);
        return MissionResult.Success;
    }

    private MissionResult TryClaimActivityMission(int missionID)
    {
        if (!state.ActivityMissions.TryGetValue(missionID, out var record))
            return MissionResult.InvalidMissionID;
        if (CheckClaim(record) is not MissionResult.Success and var refusal)
            return refusal;
        if (gameData.GetActivityMissionData(missionID) is not { } data)
            return RefuseUnknownMission("ActivityMissionData is null");

        record.State = MissionState.Claimed;
        AddItems(data.Rewards);
        Commit(player, state, inventory);
        return MissionResult.Success;
    }

    private static MissionResult RefuseUnknownMission(string error)
    {
        Logger.Error(error);
        return MissionResult.InvalidMissionID;
    }

    private void AddActivityValue(int amount)
    {
        if (amount <= 0)
            Logger.Warn("Invalid ActivityValue {0}", amount);

        // With 20 stored, 15 gives 35, while -5 is logged, adds 0 and posts 0.
        var added = Math.Max(0, amount);
        player.ActivityValue = Math.Max(0, player.ActivityValue + added);
        Post(KPIType.Activity, added);
    }
}
