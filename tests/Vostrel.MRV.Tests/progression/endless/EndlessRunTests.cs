/*
 * Covers endless runs from the level that opens the book to the moment the daily runs come back. A
 * run starts from a page of the book, and each solved level loads the next one by itself, carrying
 * the unused steps along. It stops when steps or time run out or the player leaves, and End brings
 * about each of these. The result screen then leads back to the book, where the record and the
 * runs left are read. Whatever loads a scene is passed to Reload, so that the test goes on only in
 * the new scene.
 */
using Vostrel.MRV.Tools;
using Vostrel.MRV.Tools.Levels;
using static Vostrel.MRV.Tests.BookJourney;

namespace Vostrel.MRV.Tests;

public sealed class EndlessRunTests
{
    /// <summary>
    /// The ways a run can stop. End turns each of them into actions in the game.
    /// </summary>
    public enum Ending
    {
        Steps,
        Time,
        Leaving,
    }

    [Fact]
    public void ReachingLevelElevenOpensTheBook()
    {
        // Nine wins leave level 10 to play. Winning it reaches level 11, which is the condition
        // the closed book names.
        using var game = After(9);
        DesktopAdClient.Instance.HasFill = false;
        game.CentreBook(9999);
        Assert.True(game.Shows("Reach level 11"));
        Assert.False(game.IsShown("OfferBook"));

        game.OpenBook();
        game.Reload(() => game.TapWhenReady("Level10/Select"));
        game.Solve(10);
        game.WaitForResultButtons();
        game.TapWhenReady("Result/Book");
        game.WaitForScene(SceneNames.MainMenu);
        // The message about the opened book has to be closed before the shelf can be used.
        game.TapWhenReady($"{ScreenStates.UnlockChapterMessageBox}/Continue");
        game.OpenEndlessBook();
        Assert.Equal("Meadow Lane", game.ReadText("Page/Title"));
    }

    [Theory]
    [InlineData(Ending.Steps)]
    [InlineData(Ending.Time)]
    [InlineData(Ending.Leaving)]
    public void ARunCarriesItsStepsOnIsReportedOnceAndSetsALastingRecord(Ending ending)
    {
        using var game = GameDriver.AtEndlessBook();
        var (before, reports) = (Diamonds, 0);
        // Counts the replies to the end of a run, so that a second report would be noticed and not
        // just the missing of the first.
        ClientService.Instance.ReplyEndEndlessLevelEvent += (_, _) => reports++;
        game.TurnEndlessPage();
        game.Reload(() => game.Tap("StartRun"));

        // Each level allows one step more than its shortest solution.
        for (var spare = 5; spare < 7; spare++)
        {
            Assert.InRange(Progress.SelectedLevelNode!.LevelID, 141, 160);
            Assert.Equal($"{game.Counters.Level?.BestStepTarget + spare}", game.ReadText("StepCounter/Count"));
            Assert.Equal((true, false), (game.Shows("moves left"), game.IsShown("Stars/Star1")));
            // Fetched before solving, because the camera belongs to the level that is about to be
            // replaced.
            var ripple = Camera.Main!.Node.Require<RippleEffect>();
            game.Reload(() =>
            {
                game.Solve(Progress.SelectedLevelNode.LevelID);
                // The ripple marks the change to the next level, so the solved level must get this
                // far before the new scene can be expected.
                game.WaitUntil(() => ripple.Enabled, frames: 3000);
            });
        }
        End(game, ending);
        game.WaitForResultButtons();
        // A late second report or payment would have arrived by the end of these three seconds.
        game.Run(3);
        Assert.True(game.Flow.EnableSuccessView);
        Assert.Equal((1, before + 4), (reports, Diamonds));
        Assert.Equal($"{Diamonds}", game.ReadText("DiamondCounter/Diamonds"));

        game.Tap("Result/Book");
        game.WaitForEndlessBook();
        Assert.Equal(("Harbour Lights", "2", "Runs left today: 3"),
            (game.ReadText("Page/Title"), game.ReadText("Record"), game.ReadText("Challenges")));

        game.Restart();
        game.OpenEndlessBook();
        // Records are kept for each road: the first page still shows 0, while the road just played
        // keeps its 2 across the restart.
        Assert.Equal("0", game.ReadText("Record"));
        game.TurnEndlessPage();
        Assert.Equal("2", game.ReadText("Record"));
    }

    [Fact]
    public void ChallengesRunOutCanBeHadForAnAdvertisementAndComeBackAtMidnight()
    {
        using var game = GameDriver.AtEndlessBook();
        game.Tap("Contents");
        game.TapText("The Starlit Pass");
        game.Reload(() => game.TapWhenReady("StartRun"));
        // The first start and these two retries use up the day's three runs on this road. The next
        // retry loads nothing and brings up a box instead, so it is not wrapped in Reload.
        for (var retry = 0; retry < 2; retry++)
            game.Reload(() => LeaveAndTap(game, "Retry"));
        LeaveAndTap(game, "Retry");
        game.TapWhenReady($"{ScreenStates.EndlessChallengeMessageBox}/No");
        game.WaitForEndlessBook();
        Assert.Equal("Runs left today: 0", game.ReadText("Challenges"));

        DesktopAdClient.Instance.HasFill = false;
        game.Tap("FreeRun");
        game.WaitForText("No ad is ready");
        DesktopAdClient.Instance.HasFill = true;
        game.TapWhenReady("FreeRun");
        // Skipping the advertisement earns nothing, so the game must still be in the menu two
        // seconds later. Only the one watched to its end starts a run.
        game.TapWhenReady("Skip");
        game.Run(2);
        Assert.Equal(SceneNames.MainMenu, Scene.Name);

        game.Reload(() => game.TapWhenReady("FreeRun"));
        Assert.InRange(Progress.SelectedLevelNode!.LevelID, 161, 164);
        LeaveAndTap(game, "Book");
        game.WaitForEndlessBook();
        Assert.False(game.IsShown("StartRun"));

        // The page stays open while the day changes, so the count has to renew itself without the
        // book being opened again.
        game.Host.Skip(TimeSpan.FromDays(1));
        game.WaitForText("Runs left today: 3");
        Assert.True(game.IsShown("StartRun"));
    }

    /// <summary>
    /// Must be called during a run. When the button loads a scene, the caller wraps the call in
    /// Reload.
    /// </summary>
    private static void LeaveAndTap(GameDriver game, string button)
    {
        End(game, Ending.Leaving);
        game.WaitForResultButtons();
        game.Tap($"Result/{button}");
    }

    private static void End(GameDriver game, Ending ending)
    {
        if (ending == Ending.Time)
        {
            // Two minutes without a move outlast the time allowed for a level.
            game.Run(120);
        }
        else if (ending == Ending.Leaving)
        {
            game.Tap("Pause");
            game.TapWhenReady("Leave");
        }
        else
        {
            // Running out of steps only brings up an offer to go on. The run ends when that offer
            // is declined.
            WasteAllSteps(game);
            game.TapWhenReady($"{ScreenStates.EndlessStepMessageBox}/No");
        }
    }

    // The solution's first move, there and back again.
    private static void WasteAllSteps(GameDriver game)
    {
        var move = LevelSolutions.Of(Progress.SelectedLevelNode!.LevelID)[0];
        // A turn is undone by another tap and needs no direction. A slide goes back from its
        // target towards the cell it came from.
        var back = move.IsTurn ? Direction.None : move.Target.Towards(move.Cell);
        // Stops as soon as the box appears. The limit of 40 keeps the test from running on for
        // ever if it never does.
        for (var step = 0; step < 40 && !game.IsShown(ScreenStates.EndlessStepMessageBox); step++)
        {
            // Even steps make the move and odd ones take it back, so the level is never solved by
            // accident and there is always a move left to make.
            var (cell, slide) = step % 2 == 0 ? (move.Cell, move.Slide) : (move.Target, back);
            if (move.IsTurn)
                game.Tap(game.PointOf(cell));
            else
                game.Swipe(game.PointOf(cell), Headings.Towards(slide) * 60, frames: 2);
            // The half second lets the piece come to rest, and the box appear, before the next
            // step is tried.
            game.Run(0.5);
        }
    }
}
