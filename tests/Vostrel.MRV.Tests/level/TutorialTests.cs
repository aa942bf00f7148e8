/*
 * Plays the levels that have lessons as a newcomer would, and checks what is shown, which moves
 * are accepted and that nothing is taught twice. The expected pages and steps come from the
 * Lessons tables, so a new lesson is covered without a change here. Newcomer opens a level and
 * clears its pages through ReadAndClose; Follow then makes one demonstrated move once the hand
 * points at it.
 */
using Vostrel.MRV.Tools;
using static Vostrel.MRV.Direction;

namespace Vostrel.MRV.Tests;

public sealed class TutorialTests
{
    private const string Intro = "LevelIntro";
    private const string Tip = "RewardPopUp/Item";
    private const string Instruction = "Instruction";

    /// <summary>
    /// Joins the three tables into ascending ids without duplicates, so a level with both a tip and
    /// a demonstration is played once.
    /// </summary>
    private static IEnumerable<int> TaughtLevels =>
        Lessons.Intros.Select(intro => intro.levelID)
            .Concat(Lessons.Tips.Select(tip => tip.levelID))
            .Concat(Lessons.Demonstrations.Select(step => step.levelID))
            .Distinct().Order();

    [Fact]
    public void ANewcomerWhoFollowsTheLessonsWinsThreeStarsAndIsNotTaughtAgain()
    {
        // Earlier wins are given one star, so the three stars expected below can only come from
        // the play in this test.
        using var game = GameDriver.AtMenu(prepare: player => player.WinThrough(TaughtLevels.Max(), stars: 1));
        foreach (var levelID in TaughtLevels)
        {
            game.OpenLevel(levelID);
            Assert.Equal(Lessons.Intros.Any(intro => intro.levelID == levelID), game.IsShown(Intro));
            Assert.Equal(Lessons.Tips.Any(tip => tip.levelID == levelID), game.IsShown(Tip));
            ReadAndClose(game);

            var steps = Lessons.Demonstrations.Where(step => step.levelID == levelID).ToList();
            steps.ForEach(step => Follow(game, step));
            // The demonstrated steps count as the first moves of the stored solution, so only the
            // rest is played here. A demonstration that strays from that solution would break
            // this.
            foreach (var move in Tools.Levels.LevelSolutions.Of(levelID).Skip(steps.Count))
                game.Move(move.Cell, move.Slide);
            game.WaitForResult();
            Assert.Equal((levelID, 3), (levelID, LevelFixture.SavedStars(levelID)));

            // The second visit must show no page and no instruction, and must still be winnable by
            // the plain solution.
            game.OpenLevel(levelID);
            Assert.False(game.IsShown(Intro) || game.IsShown(Tip) || game.IsShown(Instruction), $"Level {levelID} again");
            game.Solve(levelID);
            game.WaitForResult();
            Assert.True(game.Flow.EnableSuccessView);
        }
    }

    [Fact]
    public void ADemonstrationTakesOnlyItsOwnMoveAndSurvivesHelpAndAReset()
    {
        using var game = Newcomer(21);
        var steps = Lessons.Demonstrations.Where(step => step.levelID == 21).ToList();
        // Neither move is the demonstrated one, so the step count must stay at zero.
        game.Move(3, 1, Right);
        game.Move(1, 2, Left);
        Assert.Equal(0, game.Counters.StepCount);

        game.Tap("Hud/Pause");
        game.TapWhenReady("HowToPlay");
        Assert.True(game.Shows("Mend the road"));
        ReadAndClose(game);
        Follow(game, steps[0]);
        Assert.False(game.CanTap("Hud/Undo"));

        // After the reset the demonstration starts over, so all steps are followed again,
        // including the one already made.
        game.Reset();
        steps.ForEach(step => Follow(game, step));
        game.WaitForResult();
        Assert.Equal(3, LevelFixture.SavedStars(21));
    }

    [Fact]
    public void AStepMadeBeforeItsHandComesCounts()
    {
        using var game = Newcomer(7);
        // The level is solved before the hand has been waited for. That must count as having
        // learnt the lesson, both now and when the level is opened again.
        game.Solve(7);
        game.Run(1);
        Assert.False(game.IsShown("Pointer/ClickingHand") || game.IsShown(Instruction));
        game.OpenLevel(7);
        Assert.False(game.IsShown(Instruction));
    }

    [Fact]
    public void ARideCannotBeStartedWithoutTheWalker()
    {
        using var game = Newcomer(81);
        game.Move(1, 1, Back);
        Assert.Equal(0, game.Counters.StepCount);
    }

    /// <summary>
    /// Wins every level before the given one, opens it and closes its pages, so the caller gets a
    /// board whose time is running.
    /// </summary>
    private static GameDriver Newcomer(int levelID)
    {
        var game = GameDriver.AtMenu(prepare: player => player.WinThrough(levelID - 1));
        game.OpenLevel(levelID);
        ReadAndClose(game);
        return game;
    }

    private static void ReadAndClose(GameDriver game)
    {
        // The filter is lazy: whether the tip is shown is asked only after the intro has gone, so
        // a tip that follows an intro is closed too. Time must stand still while a page is open
        // and run again at the end.
        foreach (var page in new[] { Intro, Tip }.Where(game.IsShown))
        {
            Assert.Equal(0, Time.Scale);
            game.TapWhenReady($"{page}/Continue");
            game.WaitUntilGone(page);
        }
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>Waits for the hand on the step's block, and does as it shows.</summary>
    private static void Follow(GameDriver game, TutorialDragConfig step)
    {
        var hand = step.isRotate ? "Pointer/ClickingHand" : "DraggingHand";
        // Exactly one hand must be visible, and within 12 units of the block on the screen; acting
        // sooner could come before the step is ready.
        game.WaitUntil(() => game.FindAll(hand) is [var shown]
            && Vector2.Distance(game.Board.sceneCamera.WorldToScreen(shown.Position).XY, game.PointOf(step.start)) < 12);
        // A rotation has no direction, so None takes the place of the way from start to end.
        game.Move(step.start, step.isRotate ? None : step.start.Towards(step.end));
    }
}
