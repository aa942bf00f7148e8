/*
 * Solves every level in one road's pool within a single run, to show that each can be won with the
 * steps it allows. The nested classes supply only the road's key and the column of level numbers.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

/// <summary>Every endless level, won with no spare step. Each road is a class, so that they run side by side.</summary>
public abstract class EndlessWalkthroughTests(string page, Func<EndlessLevelConfigData, List<int>> pool)
{
    [Fact]
    public void EveryLevelIsWonAndLeadsToAnother()
    {
        using var game = GameDriver.AtMenu(prepare: save => save.SkipTutorials());
        game.Reload(() => EndlessRun.Start(GameStateManager.Instance.EndlessLevelDic[page]));
        var run = EndlessLevelDataContainer.Instance;
        // A level may stand in several rows, but is played once.
        var levels = GameDataSet.Instance.endlessLevelConfigData.SelectMany(pool).Distinct().ToList();
        foreach (var id in levels)
        {
            // Clearing the carried steps leaves the level's own allowance, so the 1 expected below
            // means the shortest solution was used.
            run.remainSteps = 0;
            game.Enter(GameStateManager.Instance.LevelNodeDic[id]);
            game.PassEndlessLevel();
            // The number stands on both sides only so that a failure names the level.
            Assert.Equal((id, 1), (id, run.remainSteps));
        }
        Assert.Equal(20, run.currentLevel);
    }

    public sealed class Meadow() : EndlessWalkthroughTests("Easy", row => row.EasyLevelIDs);

    public sealed class Harbour() : EndlessWalkthroughTests("Normal", row => row.NormalLevelIDs);

    public sealed class Pass() : EndlessWalkthroughTests("Hard", row => row.HardLevelIDs);
}
