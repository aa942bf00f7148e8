/*
 * Builds the levels command, which generates levels when run by itself and has check and show
 * beneath it. All three share one wrapper, which turns the ids on the command line into catalogue
 * slots, runs the work, prints the faults it returns to the error stream and sets the exit code.
 * Generating writes through LevelFiles.Shipped, while checking and drawing first read their levels
 * back from there. An empty list of faults therefore stands for success throughout.
 */
using System.CommandLine;
using Newtonsoft.Json;

namespace Vostrel.MRV.Tools.Levels;

/// <summary>./dev levels: makes the maps and their rows, checks them, or draws them.</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "Picks the levels.", DefaultValueFactory = _ => Catalogue.Seed };
        Option<int> threads = new("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };
        // The clamp keeps the thread count within what PLINQ accepts: 0 becomes 1, and 200 becomes
        // 64.
        var make = ForLevels("levels", "Generate the level maps and their rows.",
            (slots, given) => Make(slots, given.GetValue(seed), Math.Clamp(given.GetValue(threads), 1, 64)));
        make.Add(seed);
        make.Add(threads);
        make.Add(ForLevels("check", "Solve the stored levels again and hold them to the rules.", (slots, _) => Check(slots)));
        make.Add(ForLevels("show", "Draw stored levels before and after their solutions.", (slots, _) => Show(slots)));
        return make;
    }

    /// <summary>A command whose work takes the levels that were named and returns what is wrong, one line a fault.</summary>
    private static Command ForLevels(string name, string description, Func<List<Slot>, ParseResult, List<string>> work)
    {
        Argument<int[]> ids = new("ids") { Description = "The levels to work on; all when none is named." };
        var command = new Command(name, description) { ids };
        command.SetAction(given =>
        {
            var named = given.GetValue(ids) ?? [];
            // Except also drops duplicates, so an unknown id typed twice is reported once.
            var unknown = named.Except(Catalogue.Slots.Select(slot => slot.Id));
            List<string> faults = [.. unknown.Select(id => $"There is no level {id}.")];
            try
            {
                // One unknown id stops everything before any work starts, so nothing is written
                // for the valid ones. The slots come in the catalogue's order, whatever order the
                // ids were typed in.
                if (faults.Count == 0)
                    faults = work([.. Catalogue.Slots.Where(slot => named.Length == 0 || named.Contains(slot.Id))], given);
            }
            catch (Exception fault) when (fault is IOException or InvalidDataException or JsonException)
            {
                // When the work throws, its own list never arrives, so this message is the only
                // fault shown.
                faults.Add(fault.Message);
            }
            faults.ForEach(Console.Error.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> Make(List<Slot> slots, int seed, int threads)
    {
        List<string> faults = [];
        List<StoredLevel> levels = [];
        // The query is unordered, so levels may arrive in a different order from their slots. The
        // loop body runs on the calling thread alone, which is why plain lists need no lock.
        foreach (var (level, fault) in slots.AsParallel().WithDegreeOfParallelism(threads).Select(slot => TryMake(slot, seed)))
        {
            if (level is null)
                faults.Add(fault);
            else
                levels.Add(level);
        }
        // Levels that succeeded are written even when others failed; the faults still make the
        // command exit with 1.
        LevelFiles.Shipped.Write(levels);
        Console.WriteLine($"Wrote {levels.Count} levels.");
        return faults;
    }

    private static (StoredLevel? Level, string Fault) TryMake(Slot slot, int seed)
    {
        try
        {
            return (StoredLevel.Make(slot, seed), "");
        }
        catch (Exception fault) when (fault is InvalidOperationException or FormatException)
        {
            // Caught inside the worker, because an exception that left it would end the whole
            // query, wrapped in an AggregateException, and lose the other levels.
            return (null, $"Level {slot.Id}: {fault.Message}");
        }
    }

    private static List<string> Check(List<Slot> slots)
    {
        var solver = new Solver();
        var levels = Read(slots);
        List<string> faults = [];
        Console.WriteLine("level  size  moves  proved  kinds");
        // Pairing by position works because Read returns exactly one level for each slot, in the
        // same order.
        foreach (var (slot, level) in slots.Zip(levels))
        {
            var found = solver.Solve(level.Puzzle);
            var proved = found is { IsProved: true } ? "yes" : "no";
            var kinds = string.Join(' ', LevelCheck.Kinds(level));
            var size = $"{level.Puzzle.Rows}x{level.Puzzle.Columns}";
            // The moves column shows the length the solver found, not the stored one, and stays
            // blank when it found none.
            Console.WriteLine($"{slot.Id,5}  {size,-4}  {found?.Length,5}  {proved,-6}  {kinds}");
            var own = LevelCheck.Faults(level, slot.Use).Concat(LevelCheck.FaultsAgainst(level, found, solver));
            faults.AddRange(own.Select(fault => $"Level {slot.Id}: {fault}."));
        }
        // Repeats are sought only among the levels selected, so checking a single id cannot reveal
        // a double.
        return [.. faults, .. LevelCheck.Repeats(levels)];
    }

    private static List<string> Show(List<Slot> slots)
    {
        foreach (var level in Read(slots))
        {
            Console.WriteLine($"Level {level.Row.LevelID}: {string.Join(' ', LevelCheck.Kinds(level))}");
            // This reads the level again and throws InvalidDataException when its solution does
            // not win; the wrapper reports that, and the remaining levels are not drawn.
            var moves = LevelSolutions.Of(level.Row.LevelID).Select(move => $"{move.Cell} {(move.IsTurn ? "turn" : move.Slide)}");
            var (before, after) = (Notation.Write(level.Puzzle), Notation.Write(level.Puzzle.After(level.Moves)));
            // Both drawings are joined line by line, with the left one padded to 30 characters so
            // that the right one lines up.
            foreach (var (left, right) in before.Split('\n').Zip(after.Split('\n')))
                Console.WriteLine($"  {left,-30}{right}");
            Console.WriteLine($"  {string.Join(", ", moves)}\n");
        }
        return [];
    }

    private static List<StoredLevel> Read(List<Slot> slots)
    {
        var files = LevelFiles.Shipped;
        var rows = files.Rows();
        // A slot without a row ends the reading for all levels, so callers never get a partial
        // list.
        return slots.ConvertAll(slot => files.Read(
            rows.Find(row => row.LevelID == slot.Id) ?? throw new InvalidDataException($"Level {slot.Id} has no row.")));
    }
}
