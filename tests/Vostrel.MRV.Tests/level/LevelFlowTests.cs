/*
 * Plays levels from start to result through a GameDriver and checks how play ends: stars by step
 * count, losses by pitfall or fall, resets, endless runs and a map that cannot be read. Each test
 * owns its game through `using` and starts either in a numbered level or on a small text map given
 * to LevelFixture.Play. It then moves blocks, lets time pass and compares counters, flow state and
 * texts on the screen. Some of what is compared sits in shared instances such as TaskViewModel and
 * EndlessLevelDataContainer, so it is read while that test's game is still alive. AssertLost holds
 * the checks that the tests of a loss have in common.
 */
using Vostrel.MRV.Tools;
using static Vostrel.MRV.Direction;
using static Vostrel.MRV.GamePlayStateController;

namespace Vostrel.MRV.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void TheStarsFallWithEachTargetPassedUntilTheLevelIsLost()
    {
        using var game = LevelFixture.Play("o . ┐\nA> ═ .\n. . G^");
        var level = game.Counters.Level!;
        // Fewer steps earn more stars, so one step above a target must give the next lower result.
        // The runs go from worst to best, which makes the saved stars climb 0, 1, 2, 3 on the same
        // level.
        foreach (var (steps, stars) in new[]
        {
            (level.FirstStarTarget + 1, 0), (level.FirstStarTarget, 1),
            (level.ThirdStarTarget + 1, 2), (level.ThirdStarTarget, 3),
        })
        {
            game.OpenLevel(level.LevelID);
            // Spends all steps but one by sliding the spare block "o" between columns 0 and 1 of
            // the top row. It never touches the road, so the walker cannot set off too early.
            for (var step = 0; step < steps - 1; step++)
                game.Move(0, step % 2, step % 2 == 0 ? Right : Left);
            // The last step drops the corner from row 0 to row 1, which joins the road to the goal
            // and brings the total to exactly the wanted number of steps.
            game.Move(0, 2, Back);
            game.WaitForResult();
            Assert.Equal((stars, stars > 0), (LevelFixture.SavedStars(level.LevelID), game.Flow.EnableSuccessView));
            // This value is expected after the won runs as well, so it does not tell a win from a
            // loss; the success view does.
            Assert.Equal(FailMode.TargetUnCompleted, game.Flow.failMode);
        }
        // The last run was the best one, so both the level node and the step task must now hold
        // its count.
        Assert.Equal(level.ThirdStarTarget, game.Counters.LevelNode?.StepCount);
        Assert.Equal(level.ThirdStarTarget, TaskViewModel.Instance?.taskModelDictionary[KPIType.StepCount].CurrentDoneProgress);
    }

    [Fact]
    public void APitfallLosesTheLevel()
    {
        using var game = GameDriver.InLevel(14);
        game.Move(2, 2, Forward);
        AssertLost(game, 14, FailMode.CollidePitfall);
    }

    /// <summary>
    /// Guards the order of events: once the walker is over the edge, a repaired road must not turn
    /// the loss into a win.
    /// </summary>
    [Fact]
    public void AFallLosesTheLevelEvenIfTheRoadClosesAMomentLater()
    {
        using var game = LevelFixture.Play(". . ─ .\nA> ═* . G<", LevelFixture.AutoMoveLevel);
        game.WaitUntil(() => game.Flow.failMode == FailMode.DownCliff);
        // The block above the gap is pushed down through the board itself, only after the fall has
        // been noted. From then on the road in row 1 is whole.
        game.Board.MoveBlockItem(InputUtility.SwipeDirection.Down, game.Board.map[0, 2]!);
        AssertLost(game, LevelFixture.AutoMoveLevel, FailMode.DownCliff);
    }

    [Fact]
    public void AResetTakesBackWhatWasCollected()
    {
        using var game = LevelFixture.Play("A> ═* ═ ═ G^", LevelFixture.AutoMoveLevel);
        game.WaitUntil(() => game.Counters.StarCount == 1);
        game.Reset();
        Assert.Equal((0, 0), (game.Counters.StarCount, game.Counters.fragmentItemCount));
        Assert.Equal(game.Board.CalculatePosition(0, 0), game.Walker.Node.LocalPosition);
        // The star has to be back on the road and the walker has to set off again for this wait to
        // be met a second time.
        game.WaitUntil(() => game.Counters.StarCount == 1);
    }

    [Fact]
    public void TheStepCounterMeasuresAgainstTheBestStarStillInReachAndStandsAloneWhenNoneIs()
    {
        using var game = LevelFixture.Play("o . ┐\nA> ═ .\n. . G^");
        var level = game.Counters.Level!;
        var (first, second, third) = (level.FirstStarTarget, level.SecondStarTarget, level.ThirdStarTarget);
        // The counter shows steps against the lowest count that can still earn a star. With
        // targets 3, 5 and 7 for three, two and one stars it would read "3 / 3", then "4 / 5", "6
        // / 7" and finally a bare "8". Lost marks the counts at which a star is already gone.
        var expected = new Dictionary<int, (string Text, bool Lost)>
        {
            [third] = ($"{third} / {third}", false),
            [third + 1] = ($"{third + 1} / {second}", true),
            [second + 1] = ($"{second + 1} / {first}", true),
            [first + 1] = ($"{first + 1}", true),
        };
        for (var step = 1; step <= first + 1; step++)
        {
            game.Move(0, (step - 1) % 2, step % 2 == 1 ? Right : Left);
            if (!expected.TryGetValue(step, out var shown))
                continue;
            var counter = game.Find<Text>("StepCounter/Count");
            // The plain text is compared without markup, and the colour tag in the raw content
            // tells whether the counter warns of a lost star.
            Assert.Equal(shown, (counter.PlainText, counter.Content.Contains("<color=")));
        }

        // Undo takes back the one step beyond the last target, so the one-star target is in reach
        // again and must reappear beside the count.
        game.TapWhenReady("Undo");
        game.WaitForPlay();
        Assert.Equal($"{first} / {first}", game.ReadText("StepCounter/Count"));
    }

    [Fact]
    public void TheTitleOfABookLevelAndOfADailyLevelFollowsAChangeOfLanguage()
    {
        using var game = GameDriver.InLevel(5);
        game.SetLanguage(Language.FRA);
        Assert.True(game.Shows("Niveau 5"));

        game.EnterDailyLevel();
        var daily = GameStateManager.Instance.DailyLevelItemDic.Values.First();
        var french = daily.ItemName!;
        // The French name is kept aside so that both sides can be checked: the item has a new
        // name, and the old one has left the screen.
        game.SetLanguage(Language.CHS);
        Assert.NotEqual(french, daily.ItemName);
        Assert.True(game.Shows(daily.ItemName!));
        Assert.False(game.Shows(french));
    }

    [Fact]
    public void AnEndlessRunCarriesItsStepsOnAndIsReportedWhenTimeRunsOut()
    {
        using var game = GameDriver.InLevel(1);
        var run = EndlessLevelDataContainer.Instance;
        (run.levelType, run.currentDifficulty, run.currentLevelID) = (LevelType.EndlessLevel, EndlessDifficulty.Easy, "Easy");
        var level = run.StartEndlessLevel()!;
        game.Enter(level);
        // An endless run counts steps down, and its first level starts with five more than the
        // best solution needs.
        Assert.Equal($"{level.NestLevelData.BestStepTarget + 5}", game.ReadText("StepCounter/Count"));
        Assert.DoesNotContain(game.Board.map.OfType<BlockItem>(), block => block.ownedCollect is not null);

        game.Solve(level.LevelID);
        // Read before the next level loads, because the steps left over are added to that level's
        // own best target. With 5 left and a best target of 4, the new limit must be 9.
        var left = TaskViewModel.Instance?.RemainSteps;
        game.WaitForText("Level 2", frames: 3000);
        game.WaitForPlay();
        Assert.Equal(game.Counters.Level?.BestStepTarget + left, TaskViewModel.Instance?.TargetValue);

        // The clock passes from one level to the next without a restart: 61 seconds spent here
        // leave 59 of the two minutes. The wait below lets the rest run out, which ends the run
        // with the success view and one level done.
        game.Run(61);
        Assert.Equal("00:00:59", game.ReadText("Time"));
        game.WaitForResult();
        Assert.True(game.Flow.EnableSuccessView);
        Assert.Equal(1, run.currentLevel);
    }

    [Fact]
    public void ABrokenMapIsReportedAndBuildsNothing()
    {
        using var game = GameDriver.InLevel(1);
        GlobalManager.Instance.levelData.levelConfigID = "Missing";
        Scene.Load(SceneNames.Level);
        // The error must come out of the step that loads the scene. The game is then run on to
        // show that the refusal lasts and that no blocks were built.
        Assert.Contains("LevelConfig/Missing.json cannot be played: There is no such file.",
            Assert.ThrowsAny<Exception>(() => game.Step(2)).Message);
        game.Run(2);
        Assert.Empty(game.Board.instanceContainer);
        Assert.True(game.Flow.IsRefused);
    }

    [Fact]
    public void TheBoardIsSoonReadyAndMakesNoGarbageAtRest()
    {
        using var game = GameDriver.InLevel(120);
        Scene.Load(SceneNames.Level);
        game.Run(1.5);
        Assert.True(game.Flow.CheckIsNormalState());

        // Lets the start of the level settle first, so that only frames at rest are measured.
        game.Run(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(100);
        // The figure is the average per step on this thread. The integer division lets up to
        // 102,499 bytes over the 100 steps pass as 1024.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 1024);
    }

    /// <summary>
    /// Expects a level for which the test has not saved any stars. The extra time after the result
    /// would bring to light a success view that opens late.
    /// </summary>
    private static void AssertLost(GameDriver game, int levelID, FailMode reason)
    {
        game.WaitForResult();
        game.Run(3);
        Assert.Equal((true, false, reason), (game.Flow.EnableFailView, game.Flow.EnableSuccessView, game.Flow.failMode));
        Assert.Equal(0, LevelFixture.SavedStars(levelID));
    }
}
