/*
 * Offers random play on the command line and turns its outcome into an exit code. Run gives 0 when
 * the monkey reaches the wanted frames, and 1 after printing what led to an exception.
 */
using System.CommandLine;

namespace Vostrel.MRV.Tools;

internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var frames = new Option<long>("--frames") { Description = "How long to play.", DefaultValueFactory = _ => 100_000 };
        var command = new Command("soak", "Plays at random and stops at the first fault.") { seed, frames };
        command.SetAction(options => Run(options.GetValue(seed), options.GetValue(frames)));
        return command;
    }

    private static int Run(int seed, long frames)
    {
        // Built outside the try, so an exception during launch or preparation goes to the caller
        // without a report. It is disposed only after the catch block, which still needs the game
        // for the picture.
        using var monkey = new Monkey(seed);
        try
        {
            monkey.Play(frames);
            Console.WriteLine($"Seed {seed}: {monkey.Frames} frames without a fault. Seen: {string.Join(' ', monkey.Visited)}");
            return 0;
        }
        catch (Exception fault)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"mirvane-soak-{seed}.png");
            Console.Error.WriteLine($"{string.Join('\n', monkey.Deeds)}\n{fault.Message}");
            Console.Error.WriteLine($"Seed {seed} failed at frame {monkey.Frames}. The screen then: {picture}");
            // Comes after the printing, so the deeds and the seed are already out if drawing the
            // broken game throws as well.
            monkey.SavePicture(picture);
            return 1;
        }
    }
}
