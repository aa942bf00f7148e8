/*
 * Opens the boxes of a level one after another in a single game, moving from a level with walkers
 * to the guided one and then into an endless run. Each box is closed before the next tap.
 */
namespace Vostrel.MRV.Tools;

/// <summary>What opens over a level: the pause menu, the help, the guidance and the power-up boxes.</summary>
internal sealed class LevelPanelShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = GameDriver.InLevel(68, studio.Language);

        // Back must close what was just saved, and the 0.4 seconds let it leave before the next
        // tap.
        void SaveAndClose(string name)
        {
            game.Run(0.6);
            studio.Save(game.Host, name);
            game.Back();
            game.Run(0.4);
        }

        game.Tap("Hud/Help");
        SaveAndClose("HelpOverlay-Walking");

        game.OpenLevel(18);
        game.WaitFor("KeyGuide");
        game.Run(0.6);
        studio.Save(game.Host, "Guidance");
        game.Tap("Hud/Help");
        SaveAndClose("HelpOverlay");
        game.Tap("Hud/Pause");
        SaveAndClose("PauseMenu");
        // With no hints in stock, the tap on Hint leads to the box that sells them.
        game.SetStock(PowerUpType.Hint, 0);
        game.Tap("Hud/Hint");
        SaveAndClose(ScreenStates.InGameBuyHintMessageBox);
        // Resets the level until the tip appears, so the number of resets it takes is not written
        // down here.
        while (!game.IsShown(ScreenStates.HintTipMessagebox))
            game.TapWhenReady("Hud/Reset");
        SaveAndClose(ScreenStates.HintTipMessagebox);

        game.EnterEndlessRun();
        game.Tap("Hud/Steps");
        SaveAndClose(ScreenStates.EndlessStepMessageBox);
        MessageBoxManager.Instance?.Open(ScreenStates.EndlessChallengeMessageBox, new MessageBoxManager.MessageBoxArgs());
        SaveAndClose(ScreenStates.EndlessChallengeMessageBox);
    }
}
