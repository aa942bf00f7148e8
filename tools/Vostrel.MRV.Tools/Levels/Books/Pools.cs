using static Vostrel.MRV.Tools.Levels.Ideas;
using static Vostrel.MRV.Tools.Levels.Recipe;

namespace Vostrel.MRV.Tools.Levels;

/// <summary>The levels outside the books. They show no lessons, so the easy ones keep to the earliest ideas.</summary>
internal static class Pools
{
    public const int Difficulties = 3;

    /// <summary>A run climbs through the stages of its difficulty, draws one level from each, and then starts over.</summary>
    public const int EndlessStages = 5;

    public const int LevelsPerStage = 4;
    public const int DailyLevels = 7;

    // By difficulty. Seven of each, so that they fall differently on every stage.
    private static readonly Ideas[][] Themes =
    [
        [None, Turning, Spares, Pitfalls, Turning, Crowded, Turning | Pitfalls],
        [Turning, Crossing, Pitfalls, TwoWalkers, Spares | Turning, Crowded, Crossing | Turning],
        [Crossing | Turning, OwnGoals, Hidden, Pitfalls | Turning, SharedGoal | Turning, Spares, OwnGoals | Crossing],
    ];

    // Rows, columns and moves for each difficulty and stage. An endless level has two minutes, so they stay short.
    private static readonly (int Rows, int Columns, int Moves)[][] Stages =
    [
        [(4, 4, 2), (4, 4, 3), (4, 4, 4), (5, 4, 4), (5, 4, 5)],
        [(5, 4, 4), (5, 4, 5), (5, 5, 5), (5, 5, 6), (5, 5, 7)],
        [(5, 5, 6), (5, 5, 7), (6, 5, 8), (6, 5, 9), (6, 6, 10)],
    ];

    private static readonly (int Rows, int Columns, int Moves)[] Days = [(5, 4, 4), (5, 5, 7), (6, 6, 10)];

    // Daily levels open at level 11, and all three may be played at once: by then the book has taught sliding, making room
    // and turning, so their puzzles are in the size of the board, its spares and its crowding.
    private static readonly Ideas[][] DayThemes =
    [
        [None, Turning, Spares, Crowded, Turning, Spares | Turning, Crowded | Turning],
        [Turning, Crowded, Spares, Crowded | Turning, Spares | Turning, None, Turning],
        [Crowded | Turning, Spares, Turning, Crowded, Spares | Turning, Turning, None],
    ];

    public static Recipe Endless(int difficulty, int index)
    {
        var (rows, columns, moves) = Stages[difficulty][index / LevelsPerStage];
        return Made(rows, columns, moves, Themes[difficulty][index % Themes[difficulty].Length]);
    }

    public static Recipe Daily(int difficulty, int index)
    {
        var (rows, columns, moves) = Days[difficulty];
        return Made(rows, columns, moves + index % 3, DayThemes[difficulty][index]);
    }
}
