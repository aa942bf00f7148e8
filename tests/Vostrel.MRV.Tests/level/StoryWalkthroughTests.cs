/*
 * Wins twenty consecutive levels in one running game: it solves each board, checks that the roads
 * join, sends the walker off with Dash and waits for the result. The subclasses only hand over a
 * first id, so together they cover levels 1 to 120 without a gap.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

/// <summary>Every story level, won by swipes and taps. Each half of a book is a class, so that they run side by side.</summary>
public abstract class StoryWalkthroughTests(int first)
{
    private const int Count = 20;

    [Fact]
    public void EveryLevelIsWonWithThreeStarsThatAreSaved()
    {
        using var game = GameDriver.InLevel(first);
        var levels = Enumerable.Range(first, Count).ToList();
        foreach (var id in levels)
        {
            if (id != first)
                game.OpenLevel(id);
            game.Solve(id);
            Assert.True(game.Flow.EnableAccMask, $"The roads of level {id} do not connect.");
            game.Tap("Dash");
            game.WaitForResult();
            Assert.True(game.Flow.EnableSuccessView, $"Level {id} is lost: {game.Flow.failMode}.");
            // The id stands on both sides so that a failed comparison names its level.
            Assert.Equal((id, game.Counters.Level?.MaxCollectionAmount), (id, game.Counters.fragmentItemCount));
        }

        // The stars are compared only after a restart, so they must have outlived the session that
        // won them.
        game.Restart();
        Assert.All(levels, id => Assert.Equal(3, LevelFixture.SavedStars(id)));
    }

    public sealed class EarlyForest() : StoryWalkthroughTests(1);

    public sealed class LateForest() : StoryWalkthroughTests(21);

    public sealed class EarlyDesert() : StoryWalkthroughTests(41);

    public sealed class LateDesert() : StoryWalkthroughTests(61);

    public sealed class EarlyGarden() : StoryWalkthroughTests(81);

    public sealed class LateGarden() : StoryWalkthroughTests(101);
}
