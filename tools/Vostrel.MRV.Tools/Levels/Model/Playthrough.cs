namespace Vostrel.MRV.Tools.Levels;

/// <summary>A solution played out: when each move is made, and the track that each walker takes from start to goal.</summary>
internal sealed record Playthrough(IReadOnlyList<TimedMove> Moves, IReadOnlyList<List<int>> Tracks)
{
    /// <summary>When walkers that do not wait leave their start blocks: the count-down and half a block.</summary>
    public const int DepartureSecond = 7;

    public const int SecondsPerBlock = 2;

    /// <summary>
    /// Plays the moves, each as early as it can be made. Null unless all are legal, the last one wins and none before it
    /// ends the level. The pace only matters where the walkers do not wait.
    /// </summary>
    public static Playthrough? Of(Puzzle puzzle, IReadOnlyList<Move> moves, int secondsPerMove = 1)
    {
        HashSet<(string Board, int Done, int Second, int Wait)> deadEnds = [];
        return puzzle.Judge() == Verdict.Open ? From(puzzle, 0, 0, secondsPerMove) : null;

        Playthrough? From(Puzzle board, int done, int second, int readyAt)
        {
            if (board.Judge() is not Verdict.Open and var verdict)
                return verdict == Verdict.Won && done == moves.Count ? new([], [.. board.Walkers.Select(board.RoadOf)]) : null;
            if (done == moves.Count || !deadEnds.Add((board.Key(), done, second, Math.Max(readyAt - second, 0))))
                return null;
            if (!board.AutoMove)
                return MoveNow(board, done, second, readyAt);
            if (BlocksWalked(second) > BlocksWalked(second - 1))
                return board.Advanced() is { } advanced ? Act(advanced, done, second, readyAt)?.TracedBackTo(board) : null;
            return Act(board, done, second, readyAt);
        }

        Playthrough? Act(Puzzle board, int done, int second, int readyAt) =>
            (second >= readyAt ? MoveNow(board, done, second, second + secondsPerMove) : null)
            ?? From(board, done, second + 1, readyAt);

        Playthrough? MoveNow(Puzzle board, int done, int second, int readyAt)
        {
            var move = moves[done];
            if (!board.Moves().Contains(move) || From(board.After(move), done + 1, second + 1, readyAt) is not { } rest)
                return null;
            var carries = board.Walkers.Any(walker => walker.Cell == move.From);
            TimedMove timed = board.AutoMove ? new(move, second + 0.5f, BlocksWalked(second), carries) : new(move, 0, 0, false);
            return rest.TracedBackTo(board) with { Moves = [timed, .. rest.Moves] };
        }
    }

    private static int BlocksWalked(int second) =>
        second < DepartureSecond ? 0 : (second - DepartureSecond) / SecondsPerBlock + 1;

    /// <summary>The same, with the tracks traced back to where the walkers stood a moment earlier.</summary>
    private Playthrough TracedBackTo(Puzzle earlier) => this with
    {
        Tracks = [.. Tracks.Zip(earlier.Walkers, (track, walker) => track[0] == walker.Cell ? track : [walker.Cell, .. track])],
    };
}
