/*
 * Starts a child process that saves in a loop on a temporary folder, kills it at a random moment,
 * and starts the next one on the same folder. Run remembers the highest count that a child
 * reported as saved and demands that the next child finds at least that. Last reads these counts
 * from the child's printed output.
 */
using System.CommandLine;
using System.Globalization;
using System.Threading;

namespace Vostrel.MRV.Tools;

/// <summary>Kills a real process again and again while it saves, and checks what each restart finds.</summary>
public static class KillTrial
{
    private const int LongestLifeInMilliseconds = 100;

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var command = new Command("kill", "Kills the game while it saves, and checks that nothing is lost.") { rounds };
        command.SetAction(result =>
        {
            var interrupted = Run(result.GetValue(rounds));
            Console.WriteLine($"{result.GetValue(rounds)} kills, {interrupted} in the middle of a write: nothing was lost.");
        });
        return command;
    }

    /// <summary>Throws when a restart finds less than was saved. Gives the number of kills that cut a write short.</summary>
    public static int Run(int rounds)
    {
        using var folder = new TempFolder();
        var (saved, interrupted) = (0, 0);
        // The way out is in the middle of the loop, after the check. So 100 rounds make 101
        // starts, and the last one only checks what the last kill left.
        for (var kills = 0; ; kills++)
        {
            using var game = new GameProcess(GameProcess.Tools, display: null, [SaveLoopCommand.Name, folder.Path]);
            // The child prints what it found before its first save, so once a save is reported,
            // both lines can be read.
            game.WaitForOutput(SaveLoopCommand.Saved);
            var found = Last(SaveLoopCommand.Found, game);
            // Finding more than was reported is fine, because a kill can fall between a write and
            // the line that reports it.
            if (found < saved)
                throw new InvalidDataException($"Kill {kills} lost progress: {saved} was saved, and {found} was found.");
            if (kills == rounds)
                return interrupted;

            // Each life must get past what it found, so that every kill has new progress to lose.
            // The sleep then adds 0 to 99 milliseconds.
            game.WaitUntil(() => Last(SaveLoopCommand.Saved, game) > found, "a new save");
            Thread.Sleep(Random.Shared.Next(LongestLifeInMilliseconds));
            game.Kill();
            // Read after the kill, so that saves reported during the sleep count too.
            saved = Last(SaveLoopCommand.Saved, game);
            // A temporary file left in the folder is taken as the sign of a write cut short.
            if (Directory.EnumerateFiles(folder.Path, "*.tmp").Any())
                interrupted++;
        }
    }

    /// <summary>
    /// Takes the number after the prefix in the latest matching line, so "Saved 17" gives 17. It
    /// throws if no line matches.
    /// </summary>
    private static int Last(string prefix, GameProcess game) => int.Parse(
        game.Output.Split('\n').Last(line => line.StartsWith(prefix, StringComparison.Ordinal))[prefix.Length..],
        CultureInfo.InvariantCulture);
}
