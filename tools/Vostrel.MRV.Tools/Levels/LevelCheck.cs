/*
 * Judges stored levels and answers with plain sentences, so an empty sequence means that nothing
 * was found wrong. One test replays the level's own stored moves, another sets them against a
 * solution found independently by the solver, and a third groups whole levels by the fingerprint
 * of their boards. The check command runs these together and prefixes the level's number to what
 * the first two report. Naming a level's ideas is separate: it passes no judgement, and serves
 * both the check table and the drawings.
 */
namespace Vostrel.MRV.Tools.Levels;

/// <summary>The rules that every stored level must meet, judged from its files alone.</summary>
internal static class LevelCheck
{
    /// <summary>What is wrong with a level, found by replaying its stored solution.</summary>
    public static IEnumerable<string> Faults(StoredLevel level, LevelUse use)
    {
        var (row, map, puzzle, moves) = (level.Row, level.Map, level.Puzzle, level.Moves);
        // These two tests end the judgement early because the rules below need a board that is
        // still open and a run that wins. Without the second, there would be no tracks to compare,
        // and RoadBlocks would throw instead of reporting a fault.
        if (puzzle.Judge() != Verdict.Open)
            return ["it is connected at load"];
        if (Playthrough.Of(puzzle, moves) is not { } played)
            return ["undoing its scramble does not win it"];

        var collectibles = puzzle.CellsWhere(block => block.Collectible).ToList();
        // RoadBlocks gives the cells where the road's blocks lie at load, not where they end up,
        // so they can be compared directly with the collectibles, which are also found on the
        // board at load.
        var road = new Draft(puzzle, new(moves, IsProved: false)).RoadBlocks();
        // The position in this array is the walker's: pathNodesA goes with the first track,
        // pathNodesB with the second. A missing list counts as empty, and so does a missing track,
        // so with a single walker the second hint must hold nothing.
        PathNode[][] hints = [map.pathNodesA ?? [], map.pathNodesB ?? []];
        // For a solution of 6 moves LevelRows writes 25, 10 and 6, which meets the falling order
        // asked of step levels. An endless level gets a best target of 7 instead, one above its 6
        // moves, and its task must come after CollectCount in the order of the enum.
        var (first, second, third) = (row.FirstStarTarget, row.SecondStarTarget, row.ThirdStarTarget);
        (bool Holds, string Fault)[] rules =
        [
            (puzzle.Columns <= puzzle.Rows && puzzle.Rows is >= 4 and <= 6, "its size does not fit the screen"),
            (played.Tracks.All(track => track.Count > 2), "no block lies between a start and its goal"),
            (puzzle.Walkers.All(walker => puzzle.Cells[walker.Cell] == new Block(TerrainFamily.Start, walker.Heading)),
                "a walker does not begin on a start that opens its way"),
            (puzzle.Cells.All(block => block.Family != TerrainFamily.Goal || block.Room > 0), "a goal takes nobody"),
            (hints.Index().All(hint => hint.Item.Select(node => puzzle.CellAt(node.Cell))
                .SequenceEqual(played.Tracks.ElementAtOrDefault(hint.Index) ?? [])), "the hint is not the road of its solution"),
            (collectibles.Count == row.MaxCollectionAmount, "its row miscounts the collectibles"),
            (collectibles.All(road.Contains), "its solution leaves a collectible behind"),
            (row.CardAssetName != "" == collectibles.Count > 0, "it has a card without collectibles, or the reverse"),
            (use == LevelUse.Story || row.CardAssetName == "", "it names a card outside the story"),
            (puzzle.MustCollect || !puzzle.AutoMove, "it counts moves against the clock"),
            (use, row.TaskType) switch
            {
                (LevelUse.Endless, var task) => (row.BestStepTarget >= moves.Count && task > KPIType.CollectCount,
                    "it cannot be passed as an endless level"),
                (_, KPIType.CollectCount) => ((first, second, third, collectibles.Count) == (1, 2, 3, 3),
                    "its stars are not its three collectibles"),
                (_, var task) => (task == KPIType.StepCount && third == moves.Count && second > third && first > second,
                    "its step targets do not follow from its solution"),
            },
        ];
        // The whole table has been evaluated by now, so a level that breaks several rules reports
        // each of them, in the table's order.
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Fault);
    }

    /// <summary>What is wrong with a level, given the solution that the solver found without looking at the stored one.</summary>
    public static IEnumerable<string> FaultsAgainst(StoredLevel level, Solution? found, Solver solver)
    {
        // Only the lengths are compared: another solution of equal length passes. A null solution
        // has no length and so differs from any count, which leads to the first message. With 6
        // stored moves and 5 found, the second message names 5.
        if (found?.Length != level.Moves.Count)
            yield return found is null ? "the solver finds no solution" : $"its shortest solution has {found.Length} moves";
        foreach (var cell in level.Puzzle.CellsWhere(block => block.Family == TerrainFamily.Hidden))
        {
            // The limit passed on is the length of the stored solution, so this test runs even
            // when the solver found nothing.
            if (!Riddle.CanBeWorkedOut(level.Puzzle, cell, level.Moves.Count, solver))
                yield return $"the hidden piece at {level.Puzzle.IndexOf(cell)} cannot be worked out";
        }
    }

    /// <summary>The levels that are one and the same board, turned or mirrored.</summary>
    public static IEnumerable<string> Repeats(IEnumerable<StoredLevel> levels) => levels
        .GroupBy(level => Symmetry.Fingerprint(level.Puzzle), level => level.Row.LevelID)
        .Where(alike => alike.Count() > 1)
        .Select(alike => $"Levels {string.Join(" and ", alike)} are the same board.");

    /// <summary>The ideas that a level uses, in words.</summary>
    public static IEnumerable<string> Kinds(StoredLevel level)
    {
        var puzzle = level.Puzzle;
        // A solution that does not win gives null here, which counts as no riding. The check table
        // prints these words before the level is judged, so a broken level must get through
        // without an exception.
        var rides = Playthrough.Of(puzzle, level.Moves)?.Moves.Any(move => move.CarriesWalker) == true;
        (bool Applies, string Name)[] kinds =
        [
            (!puzzle.MustCollect, "steps"),
            (puzzle.MustCollect, "collect"),
            (MovesATile(puzzle, level.Moves), "make-room"),
            (puzzle.Cells.Any(block => block.Turns), "turning"),
            (puzzle.Cells.Any(block => block.Family == TerrainFamily.Pitfall), "pitfalls"),
            (puzzle.Cells.Any(block => block.Piece == Direction.Both), "crossing"),
            (puzzle.Cells.Any(block => block.Family == TerrainFamily.Hidden), "hidden"),
            (puzzle.Walkers.Length > 1, "two-walkers"),
            (puzzle.Cells.Any(block => block.Room > 1), "shared-goal"),
            (puzzle.Walkers.Any(walker => walker.Goal is not null), "own-goals"),
            (puzzle.AutoMove, "auto-move"),
            (rides, "riding"),
        ];
        return kinds.Where(kind => kind.Applies).Select(kind => kind.Name);
    }

    /// <summary>Whether a solution slides a tile without a road out of the way.</summary>
    private static bool MovesATile(Puzzle puzzle, IEnumerable<Move> moves)
    {
        foreach (var move in moves)
        {
            if (!move.IsTurn && puzzle.Cells[move.From].Family == TerrainFamily.Tile)
                return true;
            // A move names its cell on the board as it stands at that moment. When a block slides
            // from 5 to 6 and then to 7, the second move starts from a cell that was empty at
            // load.
            puzzle = puzzle.After(move);
        }
        return false;
    }
}
