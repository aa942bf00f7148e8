/*
 * Launches two games with different settings, one after the other: the first shows the connecting
 * screen and the version box, the second the debug windows during a rewarded advertisement.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The start with the online login on and no server, and the developers' windows.</summary>
internal sealed class NetworkShots : IShotSet
{
    public void Take(Studio studio)
    {
        // The block disposes of this game before the second one is launched.
        using (var game = GameDriver.Launch(studio.Language, settings: """{ "onlineLogin": true }"""))
        {
            game.Run(3);
            studio.Save(game.Host, "Connecting");
            Scene.Find<GameLogin>()?.ShowVersionMismatch();
            game.Run(1);
            studio.Save(game.Host, GameLogin.MessageBoxName);
        }

        using (var game = GameDriver.Launch(studio.Language, settings: """{ "onlineLogin": true, "debugWindows": true }"""))
        {
            game.Run(3);
            // The ending is queued before the tap, so that it is ready when the advertisement is
            // asked for.
            DesktopAdClient.Instance.Script.Enqueue(AdEnding.Watched);
            game.TapText("Rewarded");
            game.Step(5);
            studio.Save(game.Host, "DebugWindows");
        }
    }
}
