/*
 * Follows a player through the ranking panel: empty boards, a first score, neighbours, failed
 * fetches, sign-in and every language. Scores and rivals are put straight into the desktop game
 * services, while the results are read from the texts on screen. AtMenu prepares a quiet main menu
 * for each test, and Ranks reads the rank column.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class RankingJourneyTests
{
    private static DesktopGameServices Services => DesktopGameServices.Instance;

    [Fact]
    public void A_won_level_appears_on_the_story_board_and_earns_a_medal_and_next_week_only_on_the_all_time_board()
    {
        using var game = AtMenu();
        game.OpenRanking();
        Assert.True(game.Shows("still blank"));
        game.Tap("EasyEndlessMode");
        game.WaitForText(Assert.IsType<string>(Localization.Instance.Get(TranslationID.Endless_LockedHint)));

        game.OpenLevel(1);
        game.Solve(1);
        game.WaitForResultButtons();
        game.TapWhenReady("Result/Book");
        game.WaitForScene(SceneNames.MainMenu);
        game.ClearMenu();
        game.OpenRanking();
        // A row reads as rank, name and score; the three stars won above are the score.
        Assert.Equal(["1", "Lamplighter", "3"], game.VisibleTexts("Rows"));
        Assert.Equal("The only name on this board so far", game.ReadText("SurpassInfo"));
        Assert.True(game.Shows("podium is all yours"));
        game.ClearMenu();
        // The default name has to follow the language, so the row is read again in German.
        game.SetLanguage(Language.DEU);
        game.OpenRanking();
        Assert.Equal(["1", $"{Localization.Instance.Get("Avatar_Lamplighter_Name")}", "3"], game.VisibleTexts("Rows"));
        game.SetLanguage(Language.ENU);

        game.Restart(TimeSpan.FromDays(7));
        game.ClearMenu();
        game.OpenRanking();
        // After a week the weekly board no longer lists the player; the swipe to the left then
        // leads to the all-time board, where the name is still found.
        Assert.Empty(Ranks(game));
        game.Swipe(new Vector2(560, 300), new Vector2(-300, 0));
        game.WaitForText("Best of All Time");
        game.WaitForText("Lamplighter");

        game.ClearMenu();
        game.TapWhenReady("Settings");
        game.TapWhenReady("Profile");
        game.TapWhenReady("Achievements");
        game.Run(0.5);
        // Each medal gives three texts, so the first six belong to two medals: one complete and
        // one at 1 of 50.
        Assert.Equal(["First Light", "Win story levels: 1", "1/1", "Wayfarer", "Win story levels: 50", "1/50"],
            game.VisibleTexts("Medals").Take(6));
        Assert.True(game.Shows("1/15"));
    }

    [Fact]
    public void A_board_shows_its_top_six_or_its_top_three_and_the_players_neighbours()
    {
        using var game = AtMenu();
        // The share is the part of the board ranked below the player: rank 25 of 100 gives 75 /
        // 100, and rank 5 of 6 gives 1 / 6, shown as 17%. The player at 25 sees the top three and
        // 24 to 26, while small boards show up to six in a row. Ranks 11999 to 12001 are all cut
        // to 9999+, and 1 / 12001 rounds to 0%.
        foreach (var (rank, players, shown, share) in new[]
        {
            (25, 100, "1 2 3 24 25 26", "75%"),
            (2, 10, "1 2 3 4 5 6", "80%"),
            (5, 5, "1 2 3 4 5", "0%"),
            (5, 6, "1 2 3 4 5 6", "17%"),
            (6, 6, "1 2 3 4 5 6", "0%"),
            (12000, 12001, "1 2 3 9999+ 9999+ 9999+", "0%"),
        })
        {
            game.RankAmong(rank, players, ownScore: 200);
            game.OpenRanking();
            Assert.Equal(shown, string.Join(' ', Ranks(game)));
            Assert.Equal($"Ahead of {share} of this board", game.ReadText("SurpassInfo"));
            Assert.Equal(("Juniper", "200"), (game.ReadText("Rows/Name"), game.ReadText("OwnScore")));
            game.Tap("RankPanel/Back");
        }

        // Without a new score nothing is fetched.
        Services.OtherScores.Clear();
        game.OpenRanking();
        // The rivals are gone from the service, so six rows can only be those fetched on the last
        // visit.
        Assert.Equal(6, Ranks(game).Count);
    }

    [Theory]
    [InlineData(LeaderboardScoreReporter.StoryLeaderboardID)]
    [InlineData(LeaderboardScoreReporter.HardEndlessLeaderboardID)]
    public void A_failed_fetch_is_said_so_and_tried_again_on_the_next_visit(string board)
    {
        using var game = AtMenu(player =>
        {
            // Wins and the chapter unlock open the endless board, which a new player cannot enter.
            player.WinThrough(25);
            ClientService.Instance.DirectService.SetLevelChapterUnlockState(Config.EndlessChapterID);
        });
        // The score is reported before the board is made to fail, so the second visit has
        // something to show.
        LeaderboardScoreReporter.Instance.ReportScore(board, 500);
        void Visit()
        {
            game.OpenRanking();
            game.Tap(board);
            game.Run(0.5);
        }

        Services.FailingBoards.Add(board);
        Visit();
        Assert.True(game.IsShown($"{BoardLook.Unavailable}"));
        game.Back();

        // The failure must not be kept as an answer: with the board working again, the next visit
        // has to fetch and show the score.
        Services.FailingBoards.Clear();
        Visit();
        Assert.Equal("500", game.ReadText("Rows/Score"));
    }

    [Theory]
    [InlineData(true, BoardLook.Empty)]
    [InlineData(false, BoardLook.Unavailable)]
    public void The_wait_for_a_sign_in_ends_with_either_answer(bool succeeds, BoardLook look)
    {
        using var game = AtMenu();
        Services.SignOut();
        // Entering the panel while signed out starts a sign-in that is still pending on the next
        // line. The connection is set only after that, so it decides how the wait ends.
        ScreenManager.Instance?.EnterMenu(ScreenStates.RankPanel);
        Assert.True(SceneInstance<RankViewModel>.Require().IsAuthenticating);
        Reachability.IsReachable = succeeds;
        game.Run(0.5);
        // The look's name is also the name of the node that shows it.
        Assert.True(game.IsShown($"{look}"));
        Assert.False(game.IsShown("RankPanel/spinner"));
    }

    [Fact]
    public void The_boards_and_their_rules_read_well_in_every_language()
    {
        using var game = AtMenu(player => player.WinThrough(3));
        game.OpenRanking();
        foreach (var language in Enum.GetValues<Language>())
        {
            game.SetLanguage(language);
            // Help comes last because it opens a message box, which has to be closed before the
            // next language is set.
            foreach (var button in new[] { "AllTime", "Weekly", "Help" })
            {
                game.TapWhenReady(button);
                game.Run(0.4);
                Assert.Empty(game.TextProblems());
            }

            game.TapWhenReady("HelpMessageBox/Yes");
            Assert.Null(MessageBoxManager.Instance?.CurrentOpenMSG);
        }
    }

    /// <summary>
    /// Skips the tutorials and leaves advertisements without fill, so neither gets in the way of
    /// the menu. The caller's preparation runs after these and can build on them; boxes that are
    /// open at the start are cleared last.
    /// </summary>
    private static GameDriver AtMenu(Action<GameDriver>? prepare = null)
    {
        var game = GameDriver.AtMenu(Language.ENU, player =>
        {
            player.SkipTutorials();
            DesktopAdClient.Instance.HasFill = false;
            prepare?.Invoke(player);
        });
        game.ClearMenu();
        return game;
    }

    /// <summary>
    /// Returns the ranks as shown, in the order found, so a capped rank reads "9999+" and an empty
    /// board gives an empty list.
    /// </summary>
    private static List<string> Ranks(GameDriver game) =>
        [.. game.FindAll("Rows/Rank").Select(rank => rank.Require<Text>().PlainText)];
}
