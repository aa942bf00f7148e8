/*
 * Tests the puzzle rules and the solver on small boards, most directly by drawing them as text.
 * Judge decides whether a board is won, open or spoilt; the solver searches for the shortest way
 * to a win, and Playthrough adds the timing of walkers that set off by themselves. Solver lengths
 * are compared with a plain exhaustive search kept at the end of the class.
 */
using Vostrel.MRV.Tools.Levels;

namespace Vostrel.MRV.Tests;

public class SolverTests
{
    /// <summary>
    /// Neighbouring cases differ in little: turning only the last arrow of the first drawing leaves
    /// the board open, and swapping "a" and "b" does the same to a won board with two walkers.
    /// </summary>
    [Theory]
    [InlineData("A> ─ ─ G<", nameof(Verdict.Won))]
    [InlineData("A> ─ │ G<", nameof(Verdict.Open))]
    [InlineData("A> ─ ─ G>", nameof(Verdict.Open))]
    [InlineData("A> G<", nameof(Verdict.Open))]
    [InlineData("A> ─! ─ G<", nameof(Verdict.Spoilt))]
    [InlineData("A> ─* G< ─*", nameof(Verdict.Spoilt))]
    [InlineData(". ┌ ┐ \n A> ┼ ┘ \n . G^ .", nameof(Verdict.Won))]
    [InlineData("A> ─ G<> ─ B<", nameof(Verdict.Won))]
    [InlineData("A> ─ ─ B< \n G> . . G<", nameof(Verdict.Open))]
    [InlineData("A> ─ a< \n B> ─ b<", nameof(Verdict.Won))]
    [InlineData("A> ─ b< \n B> ─ a<", nameof(Verdict.Open))]
    public void Roads_are_judged_as_the_game_judges_them(string drawing, string verdict) =>
        Assert.Equal(verdict, (Notation.Read(drawing) with { MustCollect = true }).Judge().ToString());

    [Theory]
    [InlineData(nameof(Ideas.Turning))]
    [InlineData(nameof(Ideas.Crossing))]
    [InlineData(nameof(Ideas.Spares))]
    [InlineData("Collect, Pitfalls")]
    [InlineData("SharedGoal, Turning")]
    [InlineData("TwoWalkers, Crossing")]
    public void A_proved_length_is_the_one_that_trying_every_move_finds(string ideas)
    {
        // Kept small because the exhaustive search grows steeply with every further move.
        const int Depth = 5;
        var recipe = new MadeRecipe(4, 4, Depth, Enum.Parse<Ideas>(ideas));
        var (random, solver) = (new Random(7), new Solver());
        // Counts only boards that could be furnished and are still open after shuffling; the
        // others are skipped and new ones drawn. The fixed random seed gives the same twelve on
        // each run.
        for (var tried = 0; tried < 12;)
        {
            if (new Furnisher(recipe, random).Furnish(new RoadSketch(recipe, random).Draw()) is not { } puzzle)
                continue;
            for (var i = 0; i < 8; i++)
                puzzle = puzzle.After(random.GetItems<Move>([.. puzzle.Moves()], 1));
            if (puzzle.Judge() != Verdict.Open)
                continue;

            var solution = solver.Solve(puzzle, new(puzzle), Depth, new(Solver.FullBudget));

            // An unproved solution may be longer than needed and is not compared. No solution at
            // all is compared: the exhaustive search must then find nothing within the depth
            // either.
            if (solution is not { IsProved: false })
                Assert.True(ShortestByTryingAll(puzzle, Depth) == solution?.Length, Notation.Write(puzzle));
            tried++;
        }
    }

    [Fact]
    public void A_ride_is_timed_for_when_the_walker_is_on_the_ferry()
    {
        // Cells are numbered row by row, 0 to 3 and 4 to 7. The piece at 2 slides down to 6 while
        // the walker stands on it, after two blocks walked, so the track runs 0, 1, 2, 6, 7.
        // Without AutoMove the same board has no solution.
        var puzzle = Notation.Read("A> ═ ─ . \n o o . G<") with { AutoMove = true };

        var solution = new Solver().Solve(puzzle);

        Assert.NotNull(solution);
        var played = Playthrough.Of(puzzle, solution.Moves);
        Assert.NotNull(played);
        Assert.Equal([new TimedMove(new(2, 6), 9.5f, BlocksWalked: 2, CarriesWalker: true)], played.Moves);
        Assert.Equal([0, 1, 2, 6, 7], played.Tracks[0]);
        Assert.Null(new Solver().Solve(puzzle with { AutoMove = false }));
    }

    [Fact]
    public void A_road_mended_too_slowly_loses_a_walker_that_does_not_wait()
    {
        var puzzle = Notation.Read("A> . G< . \n . . . ─") with { AutoMove = true };
        // The only road piece goes from 7 by way of 6 and 5 into the gap at 1. Three moves at two
        // seconds each are in time; at three seconds each the walker is lost.
        Move[] moves = [new(7, 6), new(6, 5), new(5, 1)];

        Assert.NotNull(Playthrough.Of(puzzle, moves, secondsPerMove: 2));
        Assert.Null(Playthrough.Of(puzzle, moves, secondsPerMove: 3));
    }

    /// <summary>
    /// Searches breadth first, one move per layer, so the first layer with a won board gives the
    /// shortest length. The starting board is not judged, so callers must pass one that is still
    /// open. Null means no win within the depth.
    /// </summary>
    private static int? ShortestByTryingAll(Puzzle puzzle, int depth)
    {
        HashSet<string> seen = [puzzle.Key()];
        List<Puzzle> layer = [puzzle];
        for (var length = 1; length <= depth; length++)
        {
            // The filter adds to the seen set as it runs, so this sequence may be enumerated only
            // once; ToLookup does that.
            var reached = layer.SelectMany(board => board.Moves().Select(board.After)).Where(board => seen.Add(board.Key()));
            var byVerdict = reached.ToLookup(board => board.Judge());
            if (byVerdict.Contains(Verdict.Won))
                return length;
            // Only open boards are carried on; spoilt ones are dropped.
            layer = [.. byVerdict[Verdict.Open]];
        }
        return null;
    }
}
