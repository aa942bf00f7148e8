/*
 * Brings one game to each kind of ending in turn and saves the menu that follows. The nested Save
 * waits for the result buttons, not for a fixed time, so every ending must lead to them.
 */
namespace Vostrel.MRV.Tools;

/// <summary>Every result menu, and the won card.</summary>
internal sealed class ResultShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = GameDriver.AtMenu(studio.Language, options: new() { IsDebugBuild = true }, prepare: player =>
        {
            player.WinThrough(97, stars: 2, collect: false);
            player.SkipTutorials();
        });
        DesktopAdClient.Instance.HasFill = false;

        void Save(string name)
        {
            game.WaitForResultButtons();
            studio.Save(game.Host, $"Result-{name}");
        }

        foreach (var (levelID, book) in new[] { (1, "Forest"), (46, "Desert"), (97, "Garden") })
        {
            game.OpenLevel(levelID);
            game.Solve(levelID);
            Save(book);
        }

        game.OpenLevel(61);
        // No move is made on this level; its opening alone has to lead to the result.
        Save("Fallen");
        game.OpenLevel(14);
        // The fall is caused directly on the first character, so the level must have at least one.
        game.Board.CharacterList[0].CollidePitfall();
        Save("Pitfall");

        game.OpenLevel(4);
        game.Tap("TestLevel");
        game.WaitFor("WonCard/Continue");
        studio.Save(game.Host, "Result-WonCard");
        game.Tap("WonCard/Continue");
        Save("Card");

        game.EnterDailyLevel();
        // The daily level is whichever one is selected, so its number is read from the game; with
        // none selected it would be 0.
        game.Solve(GameStateManager.Instance.SelectedLevelNode?.LevelID ?? 0);
        Save("Daily");

        game.EnterEndlessRun();
        game.Reload(() => game.Tap("TestLevel"));
        game.Flow.EndGame(isSuccess: false);
        Save("Endless");
    }
}
