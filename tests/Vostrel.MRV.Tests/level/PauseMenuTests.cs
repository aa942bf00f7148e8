/*
 * Checks that the pause menu stops play, that it does not block a change of scene, and where
 * leaving a level leads. The tests reach the menu by the Back key, by the pause button or by
 * sending the app to the background, and then compare Time.Scale, the board and the screen that is
 * shown. A scale of 0 stands for paused and 1 for running.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class PauseMenuTests
{
    private const string Menu = "PauseMenu/Menu";

    [Fact]
    public void NothingMovesUnderTheMenu()
    {
        using var game = GameDriver.InLevel(LevelFixture.AutoMoveLevel);
        game.Run(7);
        game.Back();
        // Taken with the menu already open, so any later difference would come from the swipe or
        // from time passing beneath it.
        var (board, walker) = (game.Snapshot(), game.Walker.Node.Position);
        game.Swipe(game.PointOf(new IntIndexVector2(1, 2)), new Vector2(0, -200));
        game.Run(5);
        Assert.True(game.IsShown(Menu));
        Assert.Equal(board, game.Snapshot());
        Assert.Equal(walker, game.Walker.Node.Position);

        // The second Back closes the menu. The walker must move again, which shows that it stood
        // still because of the pause and not because it had nowhere to go.
        game.Back();
        game.Run(0.3);
        Assert.NotEqual(walker, game.Walker.Node.Position);
    }

    [Fact]
    public void PausingDuringASceneChangeDoesNotFreezeIt()
    {
        using var game = GameDriver.InLevel(5);
        SceneChangeController.Instance?.OpenLevel(SceneNames.Level);
        game.Step(3);
        // Falls in the middle of the change on purpose. Time stops at once, yet the change has to
        // finish without it and hand over a level that runs at normal speed.
        game.Back();
        game.Step(2);
        Assert.Equal(0, Time.Scale);

        game.WaitForScene(SceneNames.Level);
        game.WaitForPlay();
        game.WaitUntil(() => game.CanTap("Hud/Pause"), frames: 20);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void LeavingReturnsToTheLevelsPage()
    {
        using var game = GameDriver.AtMenu(prepare: player =>
        {
            player.WinThrough(10);
            player.SeeBooksOpen();
            player.SkipTutorials();
        });
        DesktopAdClient.Instance.HasFill = false;
        game.OpenLevel(10);
        game.Solve(10);
        game.WaitForResultButtons();
        // Next moves on from level 10 before the player leaves, so the page to return to is the
        // second one.
        game.Reload(() => game.Tap("Result/Next"));
        game.Tap("Hud/Pause");
        game.TapWhenReady("Leave");
        game.WaitFor(ScreenStates.LevelNodePanel);
        Assert.Equal((2, 1), (GameStateManager.Instance.SelectedPageItem?.PageID, Time.Scale));
    }

    [Fact]
    public void LeavingReturnsToTheShelfWhileTheEndlessBookWaitsToBePresented()
    {
        using var game = GameDriver.InLevel(10);
        DesktopAdClient.Instance.HasFill = false;
        game.Solve(10);
        game.WaitForResultButtons();
        game.Tap("Result/Book");
        // The new book is announced on the shelf, so the page of levels must not open over it.
        game.WaitForText("A New Book Is Open!");
        Assert.False(game.IsShown(ScreenStates.LevelNodePanel));
    }

    [Fact]
    public void MinimisingOpensTheMenuButNotOverAnIntro()
    {
        using var game = GameDriver.AtMenu();
        game.OpenLevel(1);
        Minimise();
        Assert.False(game.IsShown(Menu));
        // Back closes the intro here and must not open the menu with the same press.
        game.Back();
        game.WaitUntilGone("LevelIntro");
        Assert.False(game.IsShown(Menu));
        Minimise();
        Assert.True(game.IsShown(Menu));

        // Sends the app to the background and back, then steps one frame so that the game can
        // respond before the menu is looked for.
        void Minimise()
        {
            game.Host.App.SetPaused(true);
            game.Host.App.SetPaused(false);
            game.Step();
        }
    }
}
