using static Vostrel.MRV.Tools.Levels.Ideas;
using static Vostrel.MRV.Tools.Levels.Recipe;

namespace Vostrel.MRV.Tools.Levels;

/// <summary>The first book: one walker, and every kind of block in turn.</summary>
internal static class ForestBook
{
    public static Recipe[] Levels =>
    [
        // 1: a single slide.
        Laid("""
            o   o   o   Gv
            o   o   ─   ║
            A>  ═   .   ╝
            o   o   o   o
            """),
        // 2: a blank tile is in the way.
        Laid("""
            Av  o   o   o
            ║   o   .   o
            ╚   ═   o   ┐
            o   o   G^  o
            """),
        // 3: steps and stars. The straight in the corner would do as well, but costs more.
        Laid("""
            o   ┌   o   Gv
            .   .   .   ╝
            o   ║   ─   o
            A>  .   ┘   ─
            """),
        // 4: collecting. Either straight closes the road; only one brings the third star.
        Laid("""
            o   ╔*  ═   G<
            │   .   │*  o
            o   ╚*  .   ┐
            A>  ═   ╝   o
            """, Collect),
        Made(4, 4, 3),
        Made(4, 4, 4),
        // 7: turning.
        Laid("""
            o   o   o   o
            A>  │@  ╗   o
            o   .   ┘@  G<
            o   o   o   .
            """),
        Made(4, 4, 3, Turning),
        Made(4, 4, 4, Collect),
        Made(4, 4, 5, Turning),

        Made(4, 4, 3, Spares),
        Made(4, 4, 4, Turning),
        Made(4, 4, 5, Collect | Turning),
        // 14: pitfalls. The nearer straight is the wrong one.
        Laid("""
            o   ─   o   .
            A>  ═   .   ╗
            o   .   ─!  ║
            o   o   G>  ╝
            """),
        Made(4, 4, 4, Pitfalls),
        Made(5, 4, 5),
        Made(5, 4, 5, Collect | Pitfalls),
        Made(4, 4, 6, Crowded),
        Made(5, 4, 4, Turning | Pitfalls),
        Made(5, 4, 7, Turning),

        // 21: the road crosses itself.
        Laid("""
            o   ╔   ╗   o
            A>  .   ╝   o
            └   ┼   ═   ╗
            o   o   .   G^
            """),
        Made(4, 4, 4, Crossing),
        Made(5, 4, 6, Collect | Crossing),
        Made(5, 4, 6, Spares),
        Made(5, 4, 7, Crossing | Turning),
        Made(4, 4, 5, Collect | Crowded),
        Made(5, 5, 5, Pitfalls),
        Made(5, 5, 6, Turning),
        Made(5, 4, 7, Collect | Pitfalls | Turning),
        Made(5, 5, 8, Crossing),

        // 31: a hidden piece. Only one gap is left for it.
        Laid("""
            Av  o   o   o
            ╚   .   ┐?  o
            o   ║   ─   o
            o   ╚   .   G<
            """),
        Made(4, 4, 4, Hidden),
        Made(5, 4, 6, Hidden | Turning),
        Made(5, 5, 7, Collect | Spares),
        Made(4, 4, 8, Crowded | Turning),
        Made(5, 5, 5, Hidden | Crossing),
        Made(5, 5, 7, Pitfalls | Turning),
        Made(5, 5, 8, Collect | Crossing | Pitfalls),
        Made(5, 4, 7, Hidden | Pitfalls),
        Made(5, 5, 10, Turning | Crossing),
    ];
}
