/*
 * Runs the endless levels: limits how often one may be started in a day, pays for the levels
 * passed and unlocks the endless chapter. StartEndlessLevel and EndEndlessLevel both look up the
 * level's data and saved state through TryFindEndlessLevel and refuse if either is missing. The
 * first counts the attempt, which DailyReset sets back to 0; the second gives the reward, updates
 * the best result and posts the event for the difficulty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    public void StartEndlessLevel(string levelID)
    {
        if (!TryFindEndlessLevel(levelID, out var data, out var saved))
        {
            clientService.RaiseReplyStartEndlessLevelEvent(LevelResult.InvalidLevelID);
        }
        else if (CheckPackageFlag(PackageCategoryFlag.UnlimitedChallenge))
        {
            clientService.RaiseReplyStartEndlessLevelEvent(LevelResult.Success);
        }
        else if (saved.ChallengeCount >= data.MaxChallengeCount)
        {
            clientService.RaiseReplyStartEndlessLevelEvent(LevelResult.NotEnoughChallengeCount);
        }
        else
        {
            // With MaxChallengeCount 3, starts at counts 0, 1 and 2 pass, and the fourth is
            // refused.
            saved.ChallengeCount++;
            Commit(state, player);
            clientService.RaiseReplyStartEndlessLevelEvent(LevelResult.Success);
            AnalyticsManager.Instance?.SendEvent(EventNameID.StartEndlessLevel);
        }
    }

    public void EndEndlessLevel(EndlessEndMessage message)
    {
        if (!TryFindEndlessLevel(message.levelID, out var data, out var saved))
        {
            clientService.RaiseReplyEndEndlessLevelEvent(LevelResult.InvalidLevelID, null);
            return;
        }

        // The factor is drawn even when no level was passed; such a run still replies Success but
        // adds no reward and posts nothing.
        var reply = new LevelEndReplyMessage { RewardFactor = DrawRewardFactor() };
        if (message.LevelCount > 0)
        {
            if (gameData.endlessChapterData is { } chapter)
                AddItem(chapter.Reward, message.LevelCount);

            var (passedEvent, leaderboardID) = GetEndlessTally(data.Difficulty);
            saved.BestPassedLevel = Math.Max(saved.BestPassedLevel, message.LevelCount);
            // The leaderboard gets the best run so far, not this one: after a best of 12, a run of
            // 8 reports 12, while the event below posts 8.
            LeaderboardScoreReporter.Instance.ReportScore(leaderboardID, saved.BestPassedLevel);
            Post(passedEvent, message.LevelCount);
        }

        Commit(state, player);
        clientService.RaiseReplyEndEndlessLevelEvent(LevelResult.Success, reply);
    }

    /// <summary>Opens the endless book once the story level that it waits for is open.</summary>
    private void CheckEndlessLockState()
    {
        // A missing record fails its pattern and leaves the chapter locked. Only a chapter in Lock
        // is changed, so one in another state is not set back.
        if (gameData.endlessChapterData is { } data
            && state.GetLevelState(data.UnlockCondition) is { UnlockState: not LevelUnlockState.Lock }
            && state.GetLevelChapterState(data.ChapterID) is { UnlockState: LevelUnlockState.Lock } chapter)
            chapter.UnlockState = LevelUnlockState.Unlock;
    }

    private static (KPIType PassedEvent, string LeaderboardID) GetEndlessTally(EndlessDifficulty difficulty) => difficulty switch
    {
        EndlessDifficulty.Hard => (KPIType.CompleteHardEndlessLevel, LeaderboardScoreReporter.HardEndlessLeaderboardID),
        EndlessDifficulty.Normal => (KPIType.CompleteNormalEndlessLevel, LeaderboardScoreReporter.NormalEndlessLeaderboardID),
        _ => (KPIType.CompleteEasyEndlessLevel, LeaderboardScoreReporter.EasyEndlessLeaderboardID),
    };

    private bool TryFindEndlessLevel(
        string levelID, [NotNullWhen(true)] out EndlessLevelData? data, [NotNullWhen(true)] out EndlessLevelState? saved)
    {
        data = gameData.GetEndlessLevelData(levelID);
        saved = state.GetEndlessLevelState(levelID);
        // An unknown id is an ordinary refusal, but a known level without a saved state is logged
        // as an error.
        if (data is not null && saved is null)
            Logger.Error("LevelState is null");
        return data is not null && saved is not null;
    }
}
