namespace Vostrel.MRV.Tools.Levels;

/// <summary>One move of a solution, as a player makes it.</summary>
/// <param name="Cell">Where the block is just before the move.</param>
/// <param name="Slide">The side to swipe towards (Forward is up); none for a tap that turns the block.</param>
/// <param name="Seconds">In an <c>AutoMove</c> level, when to move, counted from the start of play. Otherwise 0.</param>
/// <param name="BlocksWalked">The same moment by the walker: how many blocks it has entered since its start block.</param>
/// <param name="CarriesWalker">A ride: the move must wait until the walker is on the block.</param>
public sealed record SolutionMove(IntIndexVector2 Cell, Direction Slide, float Seconds, int BlocksWalked, bool CarriesWalker)
{
    public bool IsTurn => Slide == Direction.None;

    /// <summary>Where the block is after the move.</summary>
    public IntIndexVector2 Target => Cell.Step(Slide);
}

/// <summary>How to win each shipped level with three stars and every collectible, for journeys and pictures.</summary>
public static class LevelSolutions
{
    private static readonly Lazy<Dictionary<int, LevelData>> Rows =
        new(() => LevelFiles.Shipped.Rows().ToDictionary(row => row.LevelID));

    public static IReadOnlyList<SolutionMove> Of(int levelId)
    {
        var level = LevelFiles.Shipped.Read(Rows.Value[levelId]);
        var board = level.Puzzle;
        var played = Playthrough.Of(board, level.Moves)
            ?? throw new InvalidDataException($"Level {levelId}'s solution does not win.");
        return [.. played.Moves.Select(timed =>
        {
            var (from, to) = (board.IndexOf(timed.Move.From), board.IndexOf(timed.Move.To));
            return new SolutionMove(from, from.Towards(to), timed.Seconds, timed.BlocksWalked, timed.CarriesWalker);
        })];
    }
}
