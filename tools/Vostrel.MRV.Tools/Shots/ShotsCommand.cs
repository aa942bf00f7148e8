/*
 * Offers the shots command, which draws the pictures of all sets or of those chosen by name.
 * Create reads the arguments and passes them to Run with the sets that AllSets finds by
 * reflection. Run gives every set its own Studio, takes the sets in parallel through TryTake, and
 * turns the outcome into the exit code.
 */
using System.CommandLine;
using System.Threading.Tasks;

namespace Vostrel.MRV.Tools;

/// <summary>Takes a picture of every screen and box.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder for the PNG files." };
        var language = new Option<Language>("--language")
        {
            Description = "The language of the texts.",
            DefaultValueFactory = _ => Language.ENU,
        };
        var only = new Option<string>("--only") { Description = "Only the sets, or else the pictures, named like this." };
        var command = new Command("shots", "Take a picture of every screen and box.") { folder, language, only };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(folder).FullName, parsed.GetValue(language), parsed.GetValue(only) ?? "",
            AllSets(), Console.Out));
        return command;
    }

    /// <summary>
    /// A new set needs no registration, only a public constructor without parameters. The interface
    /// itself counts as abstract and drops out, and the ordinal sort keeps the order the same on
    /// every machine.
    /// </summary>
    public static List<IShotSet> AllSets() =>
    [
        .. typeof(IShotSet).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotSet)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .OfType<IShotSet>(),
    ];

    /// <summary>A set that fails is reported, and the others go on. The result is the exit code.</summary>
    public static int Run(string folder, Language language, string only, List<IShotSet> sets, TextWriter output)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"Cannot write to {folder}: {exception.Message}");
            return 1;
        }

        // An empty filter is contained in every name, so without --only all sets are chosen.
        var named = sets.FindAll(set => set.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        // Names of sets come first: "endless" picks EndlessShots with all its pictures. When no
        // set matches, as with "Pitfall", every set runs and its Studio receives the word to
        // choose pictures by.
        var (chosen, pictures) = named.Count > 0 ? (named, "") : (sets, only);
        void Draw(HeadlessHost host, string name) => host.SavePicture(Path.Combine(folder, $"{name}.png"));
        var jobs = chosen.ConvertAll(set => (Set: set, Studio: new Studio(Draw, language, pictures)));
        // Sets finish on different threads, so their lines go through a synchronized writer.
        var report = TextWriter.Synchronized(output);
        // Threads only ever set this to true, and it is read after the loop has ended, so their
        // order does not matter.
        var failed = false;
        // On a single core the division gives 0, which is not a valid degree, so at least 1 is
        // used.
        var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(jobs, halfTheCores, job =>
        {
            if (!TryTake(job.Set, job.Studio, report))
                failed = true;
        });

        var count = jobs.Sum(job => job.Studio.Saved.Count);
        output.WriteLine(count > 0 || failed ? $"{count} pictures in {folder}" : $"Nothing is named like \"{only}\".");
        // A run that saved nothing also counts as a failure, so a mistyped name does not pass for
        // success.
        return failed || count == 0 ? 1 : 0;
    }

    /// <summary>
    /// Exceptions end here, because one that left the parallel loop would keep further sets from
    /// starting. A set that saved nothing succeeds without a line, as happens when the filter names
    /// pictures of another set.
    /// </summary>
    private static bool TryTake(IShotSet set, Studio studio, TextWriter report)
    {
        try
        {
            set.Take(studio);
            if (studio.Saved.Count > 0)
                report.WriteLine($"{set.GetType().Name}: {string.Join(", ", studio.Saved)}");
            return true;
        }
        catch (Exception exception)
        {
            report.WriteLine($"{set.GetType().Name} FAILED after {studio.Saved.Count} pictures: {exception}");
            return false;
        }
    }
}
