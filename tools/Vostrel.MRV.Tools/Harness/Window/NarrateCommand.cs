/*
 * Adds a hidden command that plays the game on the given data folder while a component reports on
 * every tenth frame. Each report gathers the scene's click handlers afresh and leaves out those
 * without a tap point, so a test can read from the output where to tap next.
 */
using System.CommandLine;
using Vostrel.MRV.Desktop;

namespace Vostrel.MRV.Tools;

/// <summary>Runs the whole game in its window and keeps printing a line of all that can be tapped, as "path@x,y;".</summary>
internal static class NarrateCommand
{
    private const int FramesPerLine = 10;

    public static Command Create()
    {
        var dataFolder = new Argument<string>("data-dir");
        var command = new Command("narrate", "Plays the game and says where its buttons are, for tests.") { dataFolder };
        command.Hidden = true;
        command.SetAction(result =>
        {
            using var host = new DesktopHost(new MirvaneGame(), result.GetValue(dataFolder));
            // Kept across scenes, or the reports would stop at the first scene change.
            Scene.Add(new Node(nameof(Narrator)) { new Narrator() }).KeepAcrossScenes();
            host.Run();
        });
        return command;
    }

    private sealed class Narrator : Component
    {
        protected override void OnUpdate()
        {
            if (Time.Frame % FramesPerLine != 0)
                return;
            var targets =
                from target in Scene.FindAll<IClickHandler>().OfType<Component>()
                let point = Driver.TapPoint(target.Node)
                where point is not null
                select FormattableString.Invariant($"{target.Node.Path}@{point.Value.X:0},{point.Value.Y:0};");
            // On frame 30, a target Menu/Play at (120, 64) gives "30;Menu/Play@120,64;", and no
            // targets give "30;".
            Console.WriteLine($"{Time.Frame};{string.Concat(targets)}");
        }
    }
}
