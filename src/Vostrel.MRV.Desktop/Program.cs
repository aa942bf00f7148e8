/*
 * Reads the command line and hands the game, opening on the editor or the launch scene, to the
 * desktop host. Invoke runs the action set here, and its result is the exit code; asking for help
 * or mistyping an option starts no game.
 */
using System.CommandLine;

namespace Vostrel.MRV.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = $"Where saves, preferences and the log are kept [default: {DataFolder.Default}]",
            HelpName = "DIR",
        };
        var editor = new Option<bool>("--editor") { Description = "Open the level editor in place of the game" };
        var command = new RootCommand("Mirvane, a puzzle in a story book. Escape goes back; F11 switches full screen.")
        {
            dataFolder,
            editor,
        };
        // Without --data-dir the folder passed on is null.
        command.SetAction(options => DesktopHost.Play(
            new MirvaneGame(options.GetValue(editor) ? SceneNames.Editor : SceneNames.Launch), options.GetValue(dataFolder)));
        return command.Parse(args).Invoke();
    }
}
