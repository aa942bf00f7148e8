namespace Vostrel.MRV.Tools.Levels;

/// <summary>
/// Solves a level whose walker does not wait by trying everything, fewest moves first and one move a second. Unlike plans,
/// this finds the solutions in which the walker rides a block or a block serves twice; it is slow beyond five moves.
/// </summary>
internal static class RideSolver
{
    public static Solution? Solve(Puzzle puzzle, Budget budget)
    {
        // For each board met, the most moves that were still possible before the walkers reach their next block.
        Dictionary<string, int> mostTimeLeft = [];
        List<Moment> layer = [];
        Reach(new(puzzle, Playthrough.DepartureSecond - 1, []), layer);
        while (layer.Count > 0)
        {
            var tries = layer.Where(moment => moment.MovesLeft > 0)
                .SelectMany(moment => moment.Board.Moves().Select(moment.After));
            // Winning moves are looked for first, which saves storing the last and largest layer.
            if (tries.TakeWhile(_ => budget.Spend()).FirstOrDefault(moment => moment.Board.Judge() == Verdict.Won) is { } won)
                return new(won.Moves, IsProved: true);
            if (budget.IsExhausted)
                return null;
            List<Moment> next = [];
            foreach (var moment in tries.Where(moment => moment.Board.Judge() == Verdict.Open))
                Reach(moment, next);
            layer = next;
        }
        return null;

        void Reach(Moment moment, List<Moment> into)
        {
            var key = moment.Board.Key();
            if (mostTimeLeft.TryGetValue(key, out var known) && known >= moment.MovesLeft)
                return;
            mostTimeLeft[key] = moment.MovesLeft;
            into.Add(moment);
            if (moment.Board.Advanced() is { } advanced)
                Reach(moment with { Board = advanced, MovesLeft = Playthrough.SecondsPerBlock }, into);
        }
    }

    private sealed record Moment(Puzzle Board, int MovesLeft, Move[] Moves)
    {
        public Moment After(Move move) => new(Board.After(move), MovesLeft - 1, [.. Moves, move]);
    }
}
