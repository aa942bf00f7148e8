/*
 * Checks sign-in, leaderboards and achievements by playing levels under the game rules and then
 * asking the desktop game services what they hold. Load wraps the callback of a page request and
 * returns the finished page. Restarts matter here: they show what is remembered, move the clock on
 * and bring achievements up to date.
 */
namespace Vostrel.MRV.Tests;

public sealed class GameServicesTests
{
    private const string Story = LeaderboardScoreReporter.StoryLeaderboardID;

    [Fact]
    public void ASignOutIsRememberedDropsReportsAndCanBeUndone()
    {
        using var game = new RulesGame();
        Assert.True(SocialController.Instance!.IsAuthenticate);
        SocialController.Instance.Logout();
        game.Play(1, stars: 3);
        game.Restart();
        var social = SocialController.Instance;
        Assert.False(social.IsAuthenticate);

        List<bool> signIns = [];
        social.AuthenticateComplete += signIns.Add;
        for (var i = 0; i < 2; i++)
        {
            // Asking for the leaderboard while signed out signs the player in again, so two rounds
            // give two successful sign-ins.
            social.Logout();
            social.ShowLeaderboardUI();
            game.Host.Step();
        }

        Assert.Equal([true, true], signIns);
        // The score won while signed out was dropped and stays off the board. The achievement is
        // also missing at first, but the next restart while signed in reports it.
        Assert.Empty(Load(game, PageStart.Top, TimeScope.AllTime).Entries);
        Assert.Equal(0, DesktopGameServices.Instance.GetProgress("FirstLight"));
        game.Restart();
        Assert.Equal(100, DesktopGameServices.Instance.GetProgress("FirstLight"));
    }

    [Fact]
    public void AScoreIsRankedAndLeavesTheWeeklyBoardWithItsWeek()
    {
        using var game = new RulesGame();
        var container = LeaderboardScoreReporter.Instance.GetLeaderboardContainer(Story)!;
        // Cleared by hand so that a true value below can only come from the level just won.
        container.isDataDirty = false;
        game.Play(1, stars: 3);
        Assert.True(container.isDataDirty);

        // The others hold 1, 2, 4, 5 and 6, which leaves the player's three stars in fourth place:
        // the top page shows 6, 5, 4 and the centred one ranks 3 to 5.
        DesktopGameServices.Instance.OtherScores.AddRange(
            new[] { 1, 2, 4, 5, 6 }.Select(n => (Story, new UserProfile($"{n}", ""), (long)n)));
        Assert.Equal([6, 5, 4], Load(game, PageStart.Top, TimeScope.Weekly).Entries.Select(entry => entry.Value));
        Assert.Equal([3, 4, 5], Load(game, PageStart.PlayerCentered, TimeScope.Weekly).Entries.Select(entry => entry.Rank));

        game.Restart(daysLater: 7);
        Assert.Null(Load(game, PageStart.Top, TimeScope.Weekly).PlayerScore);
        Assert.Equal(3, Load(game, PageStart.Top, TimeScope.AllTime).PlayerScore?.Value);
    }

    private static LeaderboardPage Load(RulesGame game, PageStart start, TimeScope scope)
    {
        // Starts as invalid, so a callback that has not come after one step fails the check below.
        var page = LeaderboardPage.Invalid;
        DesktopGameServices.Instance.LoadPage(Story, start, 3, scope, loaded => page = loaded);
        game.Host.Step();
        Assert.True(page.IsValid);
        return page;
    }
}
