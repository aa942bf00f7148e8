/*
 * Plays the daily missions, daily levels, endless challenges and endless missions through a
 * simulated game and checks each reply, payment and saved state. A test builds its own RulesGame,
 * sends requests with Ask or Expect, and measures payments with Gain. Days pass through
 * PassMidnight or by moving the host's clock, and Restart shows which progress lies in the save.
 * Advertisements end as scripted in DesktopAdClient, or when the test calls the captured callback
 * itself.
 */
namespace Vostrel.MRV.Tests;

public sealed class DailyRulesTests
{
    private static readonly StoryLevelEndMessage ThreeStars = new() { starNumber = LevelStarNumber.Three };

    /// <summary>
    /// Restarts separate progress, refusal and claim, so anything kept only in memory would make a
    /// later step fail.
    /// </summary>
    [Fact]
    public void MissionsGoOnAfterARestartAndTheirClaimsFillTheActivityChest()
    {
        using var game = new RulesGame();
        var missions = new MissionMessageArgs { missionIDs = [.. game.State.DailyMissions.Keys] };
        var chest = game.State.ActivityMissions.Keys.First();
        Assert.Equal(3, missions.missionIDs.Count);
        game.Expect(MissionResult.UncompletedMission, rules => rules.ClaimDailyMissionReward(missions));

        game.Restart();
        CompleteEveryDailyMission(game);
        // Completing the missions is not enough for the chest: it stays refused here and opens
        // only after their rewards have been claimed below.
        game.Expect(MissionResult.UncompletedMission, rules => rules.ClaimActivityMission(chest));
        game.Restart();
        game.Expect(MissionResult.Success, rules => rules.ClaimDailyMissionReward(missions));
        game.Expect(MissionResult.AlreadyClaimed, rules => rules.ClaimDailyMissionReward(missions));
        game.Expect(MissionResult.Success, rules => rules.ClaimActivityMission(chest));

        game.PassMidnight();
        Assert.Equal(0, game.Player.ActivityValue);
        Assert.All(game.State.DailyMissions.Values.Concat(game.State.ActivityMissions.Values),
            mission => Assert.Equal((0, MissionState.Uncompleted), (mission.CurrentValue, mission.State)));
        // The helper's own assertion proves that the missions reset at midnight can be completed
        // again.
        CompleteEveryDailyMission(game);
    }

    [Fact]
    public void ACompletedMissionOutlastsMidnightAndARefresh()
    {
        using var game = new RulesGame();
        for (var i = 0; i < 5; i++)
            game.Play(1, stars: 1);
        game.Ask(rules => rules.UseHintItem(1));
        // Five one-star wins and one hint finish exactly one of the three missions, which leaves
        // two open for the refresh to replace.
        var done = Assert.Single(game.State.DailyMissions.Values, mission => mission.State == MissionState.Completed);

        game.PassMidnight();
        // The list is fixed before the refresh, because a lazy query could read the replaced
        // missions and hide the difference.
        var open = game.State.DailyMissions.Values.Where(mission => mission != done).ToList();
        // The skipped advertisement must leave both open missions in place. The second refresh has
        // no scripted ending and is expected to replace both.
        DesktopAdClient.Instance.Script.Enqueue(AdEnding.Skipped);
        game.Expect(MissionResult.UncompletedMission, rules => rules.RefreshDailyMission());
        Assert.Equal(2, game.State.DailyMissions.Values.Intersect(open).Count());
        game.Expect(MissionResult.Success, rules => rules.RefreshDailyMission());
        Assert.Empty(game.State.DailyMissions.Values.Intersect(open));

        // The finished mission is still claimable after midnight and a successful refresh, so
        // neither may drop it.
        game.Expect(MissionResult.Success, rules => rules.ClaimDailyMissionReward(new() { missionIDs = [done.MissionID] }));
        CompleteEveryDailyMission(game);
    }

    [Fact]
    public void DailyLevelsPayOnceADayAndOnceMoreForAnAdvertisement()
    {
        using var game = new RulesGame();
        var reward = game.Worth(game.Tables.dailyLevelRewardData!.Rewards);
        // The second round proves that midnight makes both the levels and the two claims available
        // again.
        for (var day = 0; day < 2; day++)
        {
            game.Ask(rules => rules.StartDailyLevel());
            // Two stars are too few, and the failed try must not use up the level: the loop below
            // expects the same lowest id to be started again.
            game.Expect(
                LevelResult.NotEnoughStarNumber, rules => rules.EndDailyLevel(new() { starNumber = LevelStarNumber.Two }));
            // Levels are handed out in ascending id, and the claim is refused before each of them,
            // so the reward needs the whole set.
            foreach (var levelID in game.State.DailyLevelStates.Keys.Order())
            {
                game.Expect(MissionResult.UncompletedMission, rules => rules.ClaimDailyLevel(false));
                game.Expect(levelID, rules => rules.StartDailyLevel());
                game.Expect(LevelResult.Success, rules => rules.EndDailyLevel(ThreeStars));
            }

            Assert.Equal(reward, game.Gain(() => game.Ask(rules => rules.ClaimDailyLevel(false))));
            // The claim for an advertisement pays one more reward of the same size, so a day
            // yields twice the listed worth in total.
            Assert.Equal(reward, game.Gain(() => game.Ask(rules => rules.ClaimDailyLevel(true))));

            // On the second day the reset has run at midnight; the first start of that day must not run it again.
            game.Restart();
            game.Rules.AdminDailyReset();
            game.Expect(MissionResult.AlreadyClaimed, rules => rules.ClaimDailyLevel(false));
            game.Expect(MissionResult.AlreadyClaimed, rules => rules.ClaimDailyLevel(true));
            game.PassMidnight();
        }

        // With no levels at all, a check that every level is complete would hold trivially; the
        // claim must still be refused.
        DatabaseService.Instance.FindState().DailyLevelStates.Clear();
        game.Expect(MissionResult.UncompletedMission, rules => rules.ClaimDailyLevel(false));
    }

    [Fact]
    public void ADoubledClaimWhoseAdvertisementRunsOverMidnightLeavesTheNewDayItsOwn()
    {
        using var game = new RulesGame();
        Action<bool>? close = null;
        // The advertisement stays open until the test calls the captured callback, which lets
        // midnight pass in between.
        StandInFaces.Instance.ShowAdvertisement = (_, closed) => close = closed;
        foreach (var level in DatabaseService.Instance.FindState().DailyLevelStates.Values)
            level.State = MissionState.Completed;

        // Stops two seconds before midnight: from 10:00:00 the skip would be 13:59:58. The four
        // seconds after the claim then carry the clock into the next day.
        game.Host.Skip(game.Host.Clock.Now.Date.AddDays(1).AddSeconds(-2) - game.Host.Clock.Now);
        game.Ask(rules => rules.ClaimDailyLevel(true));
        game.Host.Skip(TimeSpan.FromSeconds(4));

        Assert.Equal(game.Worth(game.Tables.dailyLevelRewardData!.Rewards), game.Gain(() => game.Ask(_ => close!(true))));
        // The late payment belongs to the old day, so the new day's doubled claim must not be
        // marked as used.
        Assert.False(game.Player.FreeRewardState.DailyLevelDouble);
    }

    [Fact]
    public void ChallengesComeBackAtMidnightEvenWhenTheComputerSleptThroughIt()
    {
        using var game = new RulesGame();
        // One view now completes the placement, so the single ViewAd below is enough to be granted
        // a challenge.
        RulesGame.Tweak(game.Tables.GetAdvertisementItemData(AdCategory.FreeChallenge), nameof(AdvertisementItem.PlayAdCount), 1);
        for (var i = 0; i < game.Tables.GetEndlessLevelData("Easy")!.MaxChallengeCount; i++)
            game.Expect(LevelResult.Success, rules => rules.StartEndlessLevel("Easy"));
        // An hour's wait must not restore a used challenge.
        game.Host.Skip(TimeSpan.FromHours(1));
        game.Expect(LevelResult.NotEnoughChallengeCount, rules => rules.StartEndlessLevel("Easy"));
        game.Expect(LevelResult.Success, rules => rules.ViewAd(AdCategory.FreeChallenge));

        // The clock jumps a whole day by itself before the host runs on, so the reset has to
        // notice a changed date and not only a midnight reached while running.
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.Host.Skip(TimeSpan.FromMinutes(1));
        game.Expect(LevelResult.Success, rules => rules.StartEndlessLevel("Easy"));
        game.Restart();
        // One start was made on the new day, so the saved count is 1 and holds across the restart.
        Assert.Equal(1, game.State.EndlessLevelStates["Easy"].ChallengeCount);
    }

    [Fact]
    public void AnEndlessRunSetsTheRecordAndEarnsCardsThroughItsMissions()
    {
        using var game = new RulesGame();
        var page = game.Tables.GetEndlessLevelData("Normal")!;
        var group = game.Tables.GetEndlessMissionConfigData(page.Missions[0])!.Missions;
        void Run(int passed) => game.Ask(rules => rules.EndEndlessLevel(new() { levelID = page.ItemID, LevelCount = passed }));

        game.Expect(MissionResult.UncompletedMission, rules => rules.ClaimEndlessMission(group[0]));
        // The chapter reward is paid once for each level passed, here 30 times.
        Assert.Equal(30 * game.Worth([game.Tables.endlessChapterData!.Reward]), game.Gain(() => Run(30)));
        // A shorter run must not lower the record of 30 that is checked after the restart.
        Run(4);
        game.PlayThrough(lastLevelID: 10);
        game.Restart();
        Assert.Equal((30, 0),
            (game.State.EndlessLevelStates["Normal"].BestPassedLevel, game.State.EndlessLevelStates["Easy"].BestPassedLevel));
        // Scores arrive through a callback, so the best one is logged here and looked for in the
        // host's log at the end.
        DesktopGameServices.Instance.LoadScores("NormalEndlessMode", scores => Log.Info($"Best {scores[0].Value}"));

        var answers = group.SelectMany(id => game.Ask(rules => rules.ClaimEndlessMission(id))).ToList();
        // Fails unless all the claims together answer with exactly one string, so the group earns
        // a single card.
        Assert.Equal(page.CardList[0], answers.The<string>());
        Assert.Equal(CardSlotItem.SlotA, game.State.EndlessLevelStates["Normal"].CardSlotFlag);
        Assert.Equal(1, game.Inventory.CardItems[page.CardList[0]].Count);
        Assert.True(game.Host.Logged(Severity.Info, "Best 30"));
    }

    /// <summary>
    /// Repeats every kind of action that a drawn mission may ask for, five times over, so the
    /// caller need not know which missions were drawn.
    /// </summary>
    private static void CompleteEveryDailyMission(RulesGame game)
    {
        const int OneHint = 31;
        // Pays for the five hints bought below, whatever the test has spent before.
        game.SetDiamonds(1000);
        for (var i = 0; i < 5; i++)
        {
            game.Play(1, stars: 1);
            game.Play(1, stars: 3);
            game.Ask(rules => rules.BuyShopItem(OneHint));
            game.Ask(rules => rules.UseHintItem(1));
            game.Ask(rules => rules.ClaimRandomEntry("Diamond_10"));
        }

        // Claimed missions pass as well as completed ones, which matters to a caller that has
        // already claimed one.
        Assert.DoesNotContain(game.State.DailyMissions.Values, mission => mission.State == MissionState.Uncompleted);
    }
}
