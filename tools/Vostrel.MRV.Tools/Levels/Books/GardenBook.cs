using static Vostrel.MRV.Tools.Levels.Ideas;
using static Vostrel.MRV.Tools.Levels.Recipe;

namespace Vostrel.MRV.Tools.Levels;

/// <summary>The third book: riding, and everything at once on the largest boards.</summary>
internal static class GardenBook
{
    public static Recipe[] Levels =>
    [
        // 81: riding. The ferry comes right after the start, where a demonstration first shows its hand.
        Laid("""
            o   o   o   o
            A>  ─   o   .
            o   .   ═*  ╗*
            o   o   G>  ╝*
            """, AutoMove),
        Made(5, 5, 7, Turning | Crossing),
        Made(6, 5, 9, Collect | OwnGoals),
        // 84: the landing must be cleared before the ride.
        Laid("""
            o   G>  ╗*  o
            .   o   ║*  o
            o   │   o   .
            o   ║*  o   o
            o   A^  o   .
            """, AutoMove),
        Made(6, 5, 10, Hidden | Pitfalls),
        Made(5, 4, 11, Crowded | Turning),
        Made(6, 6, 8, SharedGoal | Spares),
        // 88: two ferries, and the blank on the second landing can only leave over the first.
        Laid("""
            o   o   o   o   .
            A>  ═*  ─   o   o
            o   .   .   ╗*  o
            o   o   o   │   o
            G>  ═   ╝*  o   o
            """, AutoMove),
        Made(6, 5, 10, Collect | Turning | Pitfalls),
        Made(6, 6, 12, TwoWalkers | Crossing | Hidden),

        // 91: a corner can be ridden too.
        Laid("""
            o   o   ╔*  G<
            .   ═*  ╝*  o
            ┌   o   o   o
            A^  o   o   .
            """, AutoMove),
        Made(6, 5, 9, OwnGoals | Pitfalls),
        Made(5, 5, 11, Spares | Crossing),
        Made(6, 6, 10, Collect | Crossing | Turning),
        Made(5, 5, 12, Crowded | SharedGoal),
        // 96: one ferry makes both crossings, and must be fetched in between.
        Laid("""
            .   o   ╔*  ╗   o
            o   o   ║   ║*  o
            o   │   .   .   .
            o   ║   o   │!  ║*
            o   A^  o   o   G^
            """, AutoMove),
        Made(6, 6, 11, Turning | Pitfalls | Crossing),
        Made(6, 6, 5, AutoMove | TwoWalkers),
        Made(6, 5, 11, Hidden | OwnGoals),
        Made(6, 6, 13, SharedGoal | Turning | Pitfalls),

        Made(5, 5, 8, Hidden | Crossing | Turning),
        Made(6, 6, 11, Collect | Spares),
        Made(4, 4, 12, Crowded | Turning),
        // 104: the road beyond the ferry has to be mended first.
        Laid("""
            o   Gv  o   o   o
            .   ╚   ═*  .   ┐
            o   o   o   ║*  o
            o   o   .   ┌@  o
            o   o   ┌   o   o
            A>  ═   ╝*  o   .
            """, AutoMove),
        Made(6, 6, 12, OwnGoals | Crossing | Spares),
        Made(6, 5, 13, Pitfalls | Turning),
        Made(6, 6, 6, AutoMove | Crossing | Turning),
        Made(6, 6, 12, Collect | TwoWalkers | Crossing),
        Made(5, 5, 11, Hidden | Crowded),
        Made(6, 6, 14, OwnGoals | Turning | Pitfalls),

        Made(6, 5, 9, SharedGoal | Hidden),
        // 112: a ride of two cells, then a second ferry.
        Laid("""
            A>  ═*  ╗   o   o
            o   o   │   .   .
            o   o   o   o   ║*
            o   o   ─!  ─   ╝
            o   ╔   ═*  o   .
            o   G^  o   o   o
            """, AutoMove),
        Made(6, 6, 13, Crossing | Turning | Spares),
        Made(6, 6, 13, Collect | OwnGoals | Pitfalls),
        Made(5, 5, 15, Crowded | Turning),
        Made(6, 6, 10, TwoWalkers | Hidden | Pitfalls),
        // 117: two rides, with repairs to be made on the way.
        Laid("""
            Av  o   o   ┐   o   o
            ║   .   ═   .   o   o
            ╚*  ─   o   ║*  o   o
            o   o   o   │   o   .
            o   G>  ═*  │@  ╝   o
            o   o   o   ─!  o   o
            """, AutoMove),
        Made(6, 6, 14, Collect | SharedGoal | Crossing | Turning),
        Made(6, 5, 12, Hidden | Turning | Pitfalls),
        Made(6, 6, 16, OwnGoals | Crossing | Turning | Pitfalls),
    ];
}
