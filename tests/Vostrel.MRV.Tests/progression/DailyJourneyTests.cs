/*
 * Plays through the daily board as a player would: earning and claiming missions, collecting the
 * activity reward, refreshing by advertisement and winning the three daily levels. Tests start
 * through AtMenu, open the board with OpenBoard and close reward screens with TakeReward. Balances
 * are read before a claim and compared afterwards, so the checks do not depend on the starting
 * amounts.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class DailyJourneyTests
{
    private static GameStateManager Progress => GameStateManager.Instance;
    private static long Diamonds => PlayerCharacter.Instance.Diamond;
    private static long Hints => PlayerCharacter.Instance.PlayerMsg.Hint;

    [Fact]
    public void A_mission_is_earned_by_playing_and_claimed_and_then_goes_last()
    {
        using var game = AtMenu();
        Assert.False(game.IsShown("Missions/badge"));
        // The missions drawn are not known in advance, so levels are played until something can be
        // claimed.
        for (var level = 1; Progress.HaveItem == 0; level++)
        {
            game.OpenLevel(level);
            game.Solve(level);
            game.WaitForResult();
        }

        game.Restart();
        game.WaitUntil(() => game.IsShown("Missions/badge"));
        OpenBoard(game);
        // The goal, the balance and the number of waiting rewards must be read before the claim,
        // since claiming changes them all.
        var (goal, before, waiting) = (game.ReadText("Notes/Goal"), Diamonds, Progress.HaveItem);
        game.TapWhenReady("Notes/Claim");
        TakeReward(game);

        // One mission pays 10 diamonds, uses up one waiting reward and moves to the end of the
        // list. It also adds 10 of the 30 activity points, so the activity reward still refuses.
        Assert.Equal((before + 10, waiting - 1), (Diamonds, Progress.HaveItem));
        Assert.Equal(goal, game.FindAll("Notes/Goal")[^1].Require<Text>().Content);
        Assert.True(game.Shows("Activity 10/30"));
        game.Tap("ActivityReward");
        game.WaitForText("Not yet!");
    }

    [Fact]
    public void Claiming_all_earns_the_activity_reward_which_waits_over_a_restart()
    {
        using var game = AtMenu(CompleteEveryMission);
        OpenBoard(game);
        var (diamonds, hints) = (Diamonds, Hints);
        game.TapWhenReady("ClaimAll");
        // Three missions at 10 each are shown as one reward of 30.
        game.WaitUntil(() => NewCollectItemViewModel.Instance?.Amount?.Contains("30") == true);
        TakeReward(game);
        Assert.Equal(diamonds + 30, Diamonds);
        Assert.False(game.CanTap("ClaimAll") || game.CanTap("Refresh"));

        game.Restart();
        // With the missions claimed, the one thing left waiting is the activity reward, which pays
        // a hint instead of diamonds.
        Assert.Equal(1, Progress.HaveItem);
        OpenBoard(game);
        game.TapWhenReady("ActivityReward");
        TakeReward(game);
        Assert.Equal((hints + 1, 0), (Hints, Progress.HaveItem));
    }

    [Fact]
    public void A_refused_claim_of_all_does_not_multiply_the_next_reward()
    {
        using var game = AtMenu(CompleteEveryMission);
        OpenBoard(game);
        var first = new MissionMessageArgs { missionIDs = { Progress.DailyMissionsItemModelList[0].ItemID } };
        // The first mission is claimed directly at the service, and the command for all runs
        // before another frame passes, so the two claims overlap.
        ClientService.Instance.ServerService.ClaimDailyMissionReward(first);
        SceneInstance<DailyMissionsViewModel>.Require().ClaimAllCommand.Execute();
        TakeReward(game);

        game.TapWhenReady("Notes/Claim");
        game.WaitUntil(() => game.CanTap("Continue"));
        // A single mission must show its own 10 again, with no multiplier left over from the claim
        // of all.
        Assert.Contains("10", NewCollectItemViewModel.Instance?.Amount);
    }

    [Theory]
    [InlineData("watched", true)]
    [InlineData("skipped", false)]
    [InlineData("missing", false)]
    public void A_refresh_gives_back_input_and_sound_as_soon_as_its_advertisement_is_over(string advertisement, bool replaced)
    {
        using var game = AtMenu();
        OpenBoard(game);
        // ToList keeps the missions from before the refresh, so that a change to the live list
        // cannot alter the comparison.
        var before = Progress.DailyMissionsItemModelList.ToList();
        DesktopAdClient.Instance.HasFill = advertisement != "missing";
        game.TapWhenReady("Refresh");
        if (advertisement == "skipped")
            game.TapWhenReady("Skip");
        // Five seconds cover the advertisement and whatever follows it, in all three cases.
        game.Run(5);

        Assert.True(game.CanTap("Refresh"));
        // Assert.False also fails on null, so a missing audio manager does not pass as unmuted.
        Assert.False(GameAudioManager.GetInstance()?.IsSoundMute);
        // Replaced means that none of the old missions remain; otherwise at least one must still
        // be there.
        Assert.Equal(replaced, !Progress.DailyMissionsItemModelList.Intersect(before).Any());
        Assert.Equal(3, game.FindAll("Notes/Go").Count);
        // Missions must have a claim command whether they were replaced or kept.
        Assert.All(Progress.DailyMissionsItemModelList, mission => Assert.NotNull(mission.ClaimCommand));
    }

    [Fact]
    public void All_three_daily_levels_are_won_claimed_and_doubled_and_the_next_day_brings_new_ones()
    {
        using var game = AtMenu();
        OpenBoard(game);
        game.TapWhenReady("LevelTab");
        // Doubling is refused as long as the levels have not been won.
        game.TapWhenReady("Double");
        game.WaitForText("Not yet!");

        var next = "Today/Start";
        // The levels are copied first because playing them may change the dictionary during the
        // loop. The first starts from the board and the later ones from the result screen, which
        // is why the path in next changes.
        foreach (var (id, level) in Progress.DailyLevelItemDic.ToList())
        {
            game.Reload(() => game.TapWhenReady(next));
            Assert.Contains(level.ItemName, game.VisibleTexts());
            game.Solve(id);
            game.WaitForResultButtons();
            next = "Result/Next";
        }

        // Back at the shelf, the board opens by itself on its levels.
        game.TapWhenReady(next);
        game.WaitForText("Claim reward");
        var (diamonds, hints) = (Diamonds, Hints);
        game.TapWhenReady("Today/Start");
        TakeReward(game);
        game.TapWhenReady("Double");
        TakeReward(game);
        // The second successful-looking tap must pay nothing: the total of 50 diamonds and 2 hints
        // covers the claim and one doubling. The wait gives a late payment time to show up.
        game.TapWhenReady("Double");
        game.Run(5);
        Assert.Equal((diamonds + 50, hints + 2), (Diamonds, Hints));
        Assert.Equal("Already claimed", game.ReadText("Today/Start/Label"));

        // A day passes while the board is open, so it has to renew itself without being reopened.
        game.Host.Skip(TimeSpan.FromDays(1));
        game.WaitForText("Set out");
        Assert.Equal(3, game.FindAll("Today/Name").Count);
        Assert.Empty(game.FindAll("Today/stamp"));
        Assert.All(Progress.DailyMissionsItemModelList, mission => Assert.NotNull(mission.ClaimCommand));
    }

    [Fact]
    public void The_help_of_a_daily_level_teaches_what_its_board_holds()
    {
        using var game = AtMenu(player => player.WinThrough(10));
        OpenBoard(game);
        game.TapWhenReady("LevelTab");
        game.Reload(() => game.TapWhenReady("Today/Start"));
        game.Tap("Hud/Pause");
        game.TapWhenReady("HowToPlay");

        // Which level the day offers is not fixed, so the expected topic is worked out from the
        // loaded map: turning tiles if any cell belongs to the Rotate family, otherwise mending
        // the road.
        var turns = MapManager.Instance!.configData!.mapConfig.Any(cell => cell.layerTerrian.Family() == TerrainFamily.Rotate);
        game.WaitForText(turns ? "Turning tiles" : "Mend the road");
        Assert.False(game.Shows("Two walkers"));
    }

    [Fact]
    public void A_mission_leads_to_its_screen_and_the_board_reads_well_in_every_language()
    {
        using var game = AtMenu(player => player.WinThrough(5));
        OpenBoard(game);
        foreach (var language in Enum.GetValues<Language>())
        {
            game.SetLanguage(language);
            // The mission tab comes last so that the loop ends where the Go button is.
            foreach (var tab in new[] { "LevelTab", "MissionTab" })
            {
                game.TapWhenReady(tab);
                game.Run(0.3);
                Assert.Empty(game.TextProblems());
            }
        }

        game.TapWhenReady("Notes/Go");
        game.WaitFor(ScreenStates.ShopPanel);
        // The shop must open without a message box on top of it.
        Assert.Null(MessageBoxManager.Instance?.CurrentOpenMSG);
    }

    private static GameDriver AtMenu(Action<GameDriver>? prepare = null) => GameDriver.AtMenu(Language.ENU, player =>
    {
        // Tutorials are skipped before the test's own preparation runs. English is fixed because
        // the tests compare displayed text.
        player.SkipTutorials();
        prepare?.Invoke(player);
    });

    // Enough for whichever missions the day has drawn.
    private static void CompleteEveryMission(GameDriver player)
    {
        const int hintPack = 31;
        // Covers winning levels, buying from the shop and using a hint, the last after the
        // purchase so that a hint is in stock.
        player.WinThrough(5);
        ClientService.Instance.DirectService.BuyShopItem(hintPack);
        ClientService.Instance.DirectService.UseHintItem(1);
    }

    private static void OpenBoard(GameDriver game)
    {
        game.ClearMenu();
        game.TapWhenReady($"{ScreenStates.MainMenuPanel}/Missions");
        game.Run(0.5);
    }

    private static void TakeReward(GameDriver game)
    {
        game.TapWhenReady("Continue");
        // Waiting for the button to disappear keeps the next tap from landing on a reward screen
        // that is still closing.
        game.WaitUntilGone("Continue");
    }
}
