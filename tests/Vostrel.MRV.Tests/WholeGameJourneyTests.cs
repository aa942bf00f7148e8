/*
 * Plays levels 1 to 120 in order, then restarts the game and checks that three stars are saved for
 * each. GoOnUntil does the travelling: it taps the control that NextTap picks, if there is one,
 * lets a few frames pass and looks again until the wanted state is there. NextTap decides by scene
 * and open panel, and WayThroughBook leads to the page of the level. Win then has the driver solve
 * the level and checks the outcome.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

/// <summary>A new player's way to the end of the last book. The game's state is only read; all is done by pointer.</summary>
public sealed class WholeGameJourneyTests : IDisposable
{
    private const int LevelsInBook = 40;
    private const int LastLevel = 3 * LevelsInBook;
    /// <summary>
    /// Each glance lets up to three long frames pass, so one wait gives up after about 120 seconds
    /// of game time, taps not counted.
    /// </summary>
    private const int MostGlances = 400;

    // Waiting is done in the longest frames that the engine takes whole.
    private const double LongFrame = 0.1;

    /// <summary>What leads on from whatever is in the way, the most welcome first. None of it buys anything.</summary>
    private static readonly string[] WaysOn =
    [
        "Continue", "Surprise", $"{ScreenStates.LevelAdMessageBox}/Yes", "Next", "Claim", "Later", "No", "Close",
        $"{ScreenStates.CardStoryMessagebox}/Back",
    ];

    private readonly GameDriver game = GameDriver.Launch();

    private static GameStateManager Progress => GameStateManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void All_three_books_are_won_by_pointer_alone_and_stay_won()
    {
        game.IsGreeted = true;
        game.GoToMenu();
        var levels = Enumerable.Range(1, LastLevel).ToList();
        foreach (var levelID in levels)
        {
            GoOnUntil(() => IsReadyToPlay(levelID), levelID);
            Win(levelID);
        }
        GoOnUntil(() => Scene.Name == SceneNames.MainMenu, LastLevel);

        game.Restart();
        Assert.All(levels, levelID => Assert.Equal(3, LevelFixture.SavedStars(levelID)));
    }

    /// <summary>
    /// The level ID is compared too, because the level just won was played in a scene of the same
    /// name.
    /// </summary>
    private bool IsReadyToPlay(int levelID) =>
        Scene.Name == SceneNames.Level && Progress.SelectedLevelNode?.LevelID == levelID
        && MapManager.Instance is not null && game.Flow.CheckIsNormalState() && Time.Scale > 0 && game.CanTap("Hud/Pause");

    private void Win(int levelID)
    {
        game.WaitForPlay();
        game.Solve(levelID);
        if (game.CanTap("Dash"))
            game.Tap("Dash");
        GoOnUntil(() => game.Flow.DisableInfo, levelID);
        Assert.True(game.Flow.EnableSuccessView, $"Level {levelID} is lost: {game.Flow.failMode}.");
    }

    private void GoOnUntil(Func<bool> arrived, int levelID)
    {
        for (var glance = 0; glance < MostGlances && !arrived(); glance++)
        {
            if (NextTap(levelID) is { } control)
                game.Tap(control);
            for (var frame = 0; frame < 3 && !arrived(); frame++)
                game.Host.StepBy(LongFrame);
        }
        // With no frames left to wait, this only passes or fails, and the message names the level
        // that got stuck.
        game.WaitUntil(arrived, frames: 0, $"the way on at level {levelID}");
    }

    private Node? NextTap(int levelID)
    {
        if (Scene.Name != SceneNames.MainMenu)
            return FirstInReach(["Continue", "Surprise", "Result/Next", "CardResult/Next", "Later", "No", "Close"]);

        // Levels 1 to 40 give book 1, and 41 gives book 2.
        var book = (levelID - 1) / LevelsInBook + 1;
        if (game.CanTap($"{ScreenStates.MainMenuPanel}/Settings") && !game.IsShown(ScreenStates.LevelNodePanel))
        {
            game.CentreBook(book);
            return FirstInReach(["OpenBook"]);
        }
        // WaysOn comes first, so a message is cleared before a page is turned or a level chosen.
        return FirstInReach([.. WaysOn, .. WayThroughBook(Progress.LevelNodeDic[levelID])]);
    }

    private static string[] WayThroughBook(LevelNodeInfo level)
    {
        var (page, stone) = (Progress.SelectedPageItem?.PageID ?? 0, $"Level{level.LevelID}");
        if (page == level.PageID)
            return [$"{stone}/WatchAd", $"{stone}/Select"];
        // If no level lies on the selected page the chapter is null, which differs too, so the way
        // is again back out of the book.
        if (Progress.LevelNodeList.FirstOrDefault(other => other.PageID == page)?.ChapterID != level.ChapterID)
            return [$"{ScreenStates.LevelNodePanel}/Back"];
        return [page < level.PageID ? "NextPage" : "PreviousPage"];
    }

    /// <summary>
    /// The order of the names decides, then the order in which FindAll gives the matches. Null
    /// means that nothing can be tapped yet, and the glance only lets time pass.
    /// </summary>
    private Node? FirstInReach(string[] controls) => controls.SelectMany(game.FindAll).FirstOrDefault(game.CanTap);
}
