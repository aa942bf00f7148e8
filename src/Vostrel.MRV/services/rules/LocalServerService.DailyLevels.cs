/*
 * Runs the day's set of levels, drawn one from each pool, and pays a reward when all are won.
 * StartDailyLevel offers the first uncompleted level and remembers its id, EndDailyLevel completes
 * that level on three stars, and ClaimDailyLevel pays once the set is done. A second, doubled
 * claim needs an advertisement and is tracked apart in FreeRewardState. ResetDailyLevelMission
 * clears both the levels and that flag.
 */
namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    /// <summary>
    /// The level last started and not yet won, or 0; it is held here and not in the saved state.
    /// </summary>
    private int startDailyLevelID;

    public void StartDailyLevel()
    {
        var (levelID, next) = state.DailyLevelStates.FirstOrDefault(entry => entry.Value.State == MissionState.Uncompleted);
        if (next is null || gameData.GetLevelData(levelID) is null)
        {
            clientService.RaiseReplyStartDailyLevelEvent(LevelResult.InvalidLevelID, 0);
            return;
        }

        startDailyLevelID = levelID;
        clientService.RaiseReplyStartDailyLevelEvent(LevelResult.Success, levelID);
    }

    public void EndDailyLevel(StoryLevelEndMessage message) =>
        clientService.RaiseReplyEndDailyLevelEvent(TryEndDailyLevel(message));

    public void ClaimDailyLevel(bool isDouble)
    {
        // Null here means that every level is Completed and unclaimed, or that there are none,
        // hence the Count test.
        var first = state.DailyLevelStates.Values.FirstOrDefault(level => level.State != MissionState.Completed);
        if (state.DailyLevelStates.Count == 0 || first?.State == MissionState.Uncompleted)
        {
            clientService.RaiseReplyClaimDailyLevelEvent(MissionResult.UncompletedMission);
        }
        else if (isDouble ? player.FreeRewardState.DailyLevelDouble : first?.State == MissionState.Claimed)
        {
            clientService.RaiseReplyClaimDailyLevelEvent(MissionResult.AlreadyClaimed);
        }
        else if (isDouble)
        {
            // The levels are not marked on this path, so the plain reward can be claimed before or
            // after the doubled one. The reset time is kept for comparison when the advertisement
            // closes.
            var drawnAt = state.LastDailyReset;
            ShowRewardedVideo(AdCategory.DoubleDailyLevelReward, result => OnDailyLevelAdClosed(result, drawnAt));
        }
        else
        {
            foreach (var level in state.DailyLevelStates.Values)
                level.State = MissionState.Claimed;
            PayDailyLevelReward();
        }
    }

    private LevelResult TryEndDailyLevel(StoryLevelEndMessage message)
    {
        if (!state.DailyLevelStates.TryGetValue(startDailyLevelID, out var level))
            return LevelResult.InvalidLevelID;
        if (message.starNumber != LevelStarNumber.Three)
            return LevelResult.NotEnoughStarNumber;

        level.State = MissionState.Completed;
        // Clearing the id keeps a repeated end message from putting a claimed level back to
        // Completed. Fewer than three stars return earlier and keep the id, so the level can be
        // tried again.
        startDailyLevelID = 0;
        Commit(state);
        return LevelResult.Success;
    }

    private void OnDailyLevelAdClosed(AdsResult result, DateTime drawnAt)
    {
        if (result != AdsResult.Finished)
        {
            clientService.RaiseReplyClaimDailyLevelEvent(MissionResult.AdsFailed);
            return;
        }

        // An advertisement that ran over midnight doubles yesterday's levels, and leaves today's chance unspent.
        if (drawnAt == state.LastDailyReset)
            player.FreeRewardState.DailyLevelDouble = true;
        PayDailyLevelReward();
    }

    private void PayDailyLevelReward()
    {
        AddItems(gameData.dailyLevelRewardData?.Rewards ?? []);
        Commit(state, player, inventory);
        clientService.RaiseReplyClaimDailyLevelEvent(MissionResult.Success);
    }

    private void BeginDailyLevels()
    {
        if (state.DailyLevelStates.Count == 0)
            ResetDailyLevelMission();
    }

    private void ResetDailyLevelMission()
    {
        player.FreeRewardState.DailyLevelDouble = false;
        state.DailyLevelStates.Clear();
        // If two pools draw the same level, TryAdd keeps the first and the set is one shorter.
        foreach (var level in GenerateDailyLevels())
            state.DailyLevelStates.TryAdd(level.MissionID, level);
    }

    /// <summary>One level of each difficulty.</summary>
    private IEnumerable<MissionMessage> GenerateDailyLevels() => gameData.dailyLevelDic.Values
        .Where(pool => pool.levelIds.Count > 0)
        .Select(pool => new MissionMessage { MissionID = pool.levelIds[random.Next(pool.levelIds.Count)] });
}
