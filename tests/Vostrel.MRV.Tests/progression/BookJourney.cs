/*
 * Shared steps for tests that walk from the shelf into a book and its pages. After prepares a save
 * and starts at the menu, and the extension methods then tap, wait and check through the same
 * driver. Progress and Diamonds look up the current singleton on each read, so they are not tied
 * to an instance from before a restart.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

/// <summary>What the journeys through the shelf and the pages share.</summary>
internal static class BookJourney
{
    public static GameStateManager Progress => GameStateManager.Instance;

    public static long Diamonds => PlayerCharacter.Instance.Diamond;

    /// <summary>At the shelf, with some levels won and no book waiting to open.</summary>
    public static GameDriver After(int levelsWon, int stars = 3, long diamonds = 1000, Language? language = null) =>
        GameDriver.AtMenu(language, save =>
        {
            // Rewards are left uncollected, so a test can still claim them.
            save.WinThrough(levelsWon, stars, collect: false);
            save.SetDiamonds(diamonds);
            save.SkipTutorials();
            save.SeeBooksOpen();
        });

    public static void AssertStarts(this GameDriver game, int levelID)
    {
        game.TapWhenReady($"Level{levelID}/Select");
        game.WaitForScene(SceneNames.Level);
        // Checks both the selected node and the configuration that was loaded, as one could be
        // right without the other; level 1 must load "Level_001".
        Assert.Equal(levelID, Progress.SelectedLevelNode?.LevelID);
        Assert.Equal($"Level_{levelID:000}", Path.GetFileName(GlobalManager.Instance.levelData.levelConfigID));
    }

    public static void TapAndWait(this GameDriver game, string path)
    {
        game.TapWhenReady(path);
        game.Run(0.6);
    }

    public static void BackAndWait(this GameDriver game)
    {
        game.Back();
        game.Run(0.8);
    }
}
