using static Vostrel.MRV.Tools.Levels.Ideas;
using static Vostrel.MRV.Tools.Levels.Recipe;

namespace Vostrel.MRV.Tools.Levels;

/// <summary>The second book: a companion, and walkers that do not wait.</summary>
internal static class DesertBook
{
    public static Recipe[] Levels =>
    [
        // 41: two walkers, two goals.
        Laid("""
            A>  .   ╗   o
            o   ─   ╚   G<
            G>  ╗   ─   o
            o   ╚   .   B<
            """),
        Made(5, 4, 4, TwoWalkers),
        Made(5, 5, 6, TwoWalkers | Turning),
        Made(5, 4, 7, Collect | Turning),
        Made(5, 5, 7, TwoWalkers | Crossing),
        // 46: both walkers make for the same goal.
        Laid("""
            Av  o   o   Bv
            ║   o   │   .
            .   ═   G<> .
            └   o   ┘   .
            """),
        Made(5, 5, 6, SharedGoal),
        Made(5, 5, 8, Collect | TwoWalkers | Pitfalls),
        Made(5, 4, 7, Hidden | Crowded),
        Made(5, 5, 9, SharedGoal | Turning),

        Made(5, 5, 6, Spares | Turning),
        Made(5, 5, 7, Collect | SharedGoal),
        Made(5, 5, 8, Pitfalls | Crossing),
        // 54: each walker has a goal of its own, and it is not the nearer one.
        Laid("""
            o   ─   Bv  ┐
            A>  ┼   .   .
            o   ╔   ╝   a^
            o   b^  o   o
            """),
        Made(5, 5, 5, OwnGoals),
        Made(5, 5, 7, OwnGoals | Crossing),
        Made(6, 5, 8, Collect | Pitfalls),
        Made(4, 4, 9, Crowded),
        Made(5, 5, 7, Hidden | TwoWalkers),
        Made(6, 5, 10, OwnGoals | Turning),

        // 61: the walker sets off by itself, along a road that leaves plenty of time.
        Laid("""
            A>  ═*  ═   ╗
            o   o   ─   ║*
            o   ╔*  .   ╝
            G>  .   ┘   o
            """, AutoMove),
        Made(5, 4, 3, AutoMove),
        Made(5, 5, 8, Turning | Pitfalls),
        Made(6, 5, 9, SharedGoal | Crossing),
        Made(5, 5, 4, AutoMove | Turning),
        Made(5, 5, 8, Hidden | Spares),
        Made(6, 5, 10, Collect | Crossing | Turning),
        Made(5, 5, 4, AutoMove | Pitfalls),
        Made(5, 4, 9, Crowded | Pitfalls),
        Made(6, 5, 11, TwoWalkers | Turning | Pitfalls),

        Made(5, 5, 7, OwnGoals | Spares),
        Made(6, 5, 5, AutoMove | Crossing),
        Made(6, 5, 9, Hidden | Turning),
        Made(5, 5, 10, Collect | Crowded),
        Made(6, 6, 8, Crossing),
        Made(6, 5, 10, OwnGoals | Crossing | Pitfalls),
        Made(6, 5, 5, AutoMove | Turning),
        Made(5, 5, 11, Turning | Spares),
        Made(6, 6, 9, Collect | SharedGoal | Turning),
        Made(6, 6, 12, OwnGoals | Crossing | Turning),
    ];
}
