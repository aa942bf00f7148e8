/*
 * Photographs the endless book in two separate games. FirstVisit follows one player from the
 * opened book through a run, its result, the claims and a story, so each tap relies on the screen
 * that the step before it left. WellTravelled starts from a save with much progress and shows the
 * pages turning. Both go through Save, whose delay picks the moment of an animation.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The endless book as it opens, turns and fills with neighbours, and a run from it.</summary>
internal sealed class EndlessShots : IShotSet
{
    private const string Page = ScreenStates.EndlessForePanel;

    public void Take(Studio studio)
    {
        FirstVisit(studio);
        WellTravelled(studio);
    }

    private static void Save(Studio studio, GameDriver game, string name, double after = 0.8)
    {
        game.Run(after);
        studio.Save(game.Host, name);
    }

    private static void FirstVisit(Studio studio)
    {
        using var game = GameDriver.AtEndlessBook(studio.Language);
        Save(studio, game, Page);
        game.Tap("Help");
        Save(studio, game, $"{Page}-Rules");
        game.Back();
        // The tap is passed into Reload, not made before it, because it is the tap that sets the
        // reload going.
        game.Reload(() => game.TapWhenReady("StartRun"));
        Save(studio, game, "EndlessLevel");
        for (var level = 0; level < 3; level++)
            game.PassEndlessLevel();
        game.Tap("Pause");
        game.TapWhenReady("Leave");
        Save(studio, game, "EndlessLevel-Result", after: 3);

        game.TapWhenReady("Book");
        game.WaitForEndlessBook();
        Save(studio, game, $"{Page}-Claimable");
        // The number of cards to claim is not fixed here; the loop ends once no Claim button is
        // shown after a Continue.
        while (game.IsShown("Claim"))
        {
            game.TapWhenReady("Claim");
            game.TapWhenReady("Continue");
        }
        Save(studio, game, $"{Page}-NewCard");
        game.TapWhenReady("Continue");
        Save(studio, game, $"{Page}-Lights", after: 0.9);
        game.TapWhenReady("Page/Stories");
        game.TapWhenReady("Reveal");
        Save(studio, game, ScreenStates.EndlessStoryPanel, after: 8);
        game.Back();
        Save(studio, game, $"{Page}-FirstNeighbour", after: 0.1);
        game.Back();
        Save(studio, game, $"{Page}-Closing", after: 0.42);
    }

    private static void WellTravelled(Studio studio)
    {
        using var game = GameDriver.AtEndlessBook(studio.Language, prepare: save =>
        {
            save.WinThrough(120);
            // Every page gets a run of 64 levels and the full number of cards to claim, so that no
            // page looks untouched.
            foreach (var page in GameStateManager.Instance.EndlessLevelDic.Keys)
                save.ReportRun(page, levels: 64, cardsToClaim: EndlessLevelModel.MaxSlotCount);
        });
        Save(studio, game, $"{Page}-Easy");
        game.Tap("NextPage");
        // The delays add up, as the game is not stopped between pictures: the four moments fall at
        // about 0.3, 0.46, 0.62 and 0.78 seconds after the tap.
        for (var moment = 1; moment <= 4; moment++)
            Save(studio, game, $"{Page}-Turning{moment}", after: moment == 1 ? 0.3 : 0.16);
        Save(studio, game, $"{Page}-Normal");
        game.TurnEndlessPage();
        Save(studio, game, $"{Page}-Hard");
    }
}
