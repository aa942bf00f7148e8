/*
 * Starts a new game day soon after midnight while the game is running. DailyResetCountdownTask
 * schedules OnDailyReset, which schedules the next check and, when a reset is due, runs
 * DailyReset, BeginMission and VerifyMonthCard in that order and commits. LastDailyReset keeps the
 * draw of levels and missions to one a day.
 */
namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    // Real time stands still while a computer sleeps, so one long wait could end hours after midnight.
    private static readonly TimeSpan LongestClockCheck = TimeSpan.FromSeconds(15);

    private IEnumerable<Wait>? dailyResetTask;

    private bool IsDailyResetDue => !IsToday(player.LastLogin) && !IsToday(state.LastDailyReset);

    private static bool IsToday(DateTime time) => TimeUtility.IsSameDay(time, TimeUtility.Now());

    private void DailyResetCountdownTask()
    {
        if (dailyResetTask is not null || TimeService.Instance is not { } timeService)
            return;

        var now = TimeUtility.Now();
        var untilMidnight = now.Date.AddDays(1) - now;
        // At noon the wait is 15 seconds; at 23:59:50 it is 10, so the check lands on midnight.
        var delay = untilMidnight < LongestClockCheck ? untilMidnight : LongestClockCheck;
        dailyResetTask = timeService.Schedule(OnDailyReset, delay);
    }

    private void OnDailyReset()
    {
        // The field must be cleared first, because DailyResetCountdownTask does nothing while it
        // is set and the checks would stop.
        dailyResetTask = null;
        DailyResetCountdownTask();
        if (!IsDailyResetDue)
            return;

        DailyReset();
        BeginMission();
        VerifyMonthCard();
        Commit(inventory, player, state);
    }

    private void DailyReset()
    {
        player.FacebookState.ShareState = FacebookInviteState.Normal;
        foreach (var powerUp in inventory.AdsPowerUpItems.Values)
            powerUp.AdViewCount = 0;
        foreach (var endless in state.EndlessLevelStates.Values)
            endless.ChallengeCount = 0;

        // The counters above are cleared on every call; only what follows is held to once a day.
        if (IsToday(state.LastDailyReset))
            return;

        state.LastDailyReset = TimeUtility.Now();
        ResetDailyLevelMission();
        ResetDailyMissions();
    }
}
