namespace Vostrel.MRV;

/// <summary>
/// The road across a page's map, measured from the map's top left. It comes in at the bottom and winds away to the horizon
/// through the ten levels. The maps in content/Art/Page draw these same curves.
/// </summary>
public sealed class PageRoad(params Vector2[] points)
{
    public static readonly Vector2 MapSize = new(680, 560);

    private static readonly PageRoad Climb = new(
        new(-10, 520), new(128, 470), new(296, 484), new(464, 462), new(574, 366), new(424, 340),
        new(268, 356), new(118, 306), new(206, 216), new(346, 228), new(478, 204), new(548, 146));

    private static readonly PageRoad Meander = new(
        new(70, 580), new(150, 478), new(322, 462), new(500, 482), new(566, 372), new(412, 350),
        new(250, 338), new(108, 322), new(160, 214), new(304, 222), new(446, 216), new(510, 146));

    private static readonly PageRoad[] Roads = [Climb, Meander.Mirrored(), Meander, Climb.Mirrored()];

    public static PageRoad Of(LevelPageModel page) => Roads[Math.Abs(page.NumberInChapter - 1) % Roads.Length];

    /// <summary>Things are smaller the nearer they stand to the horizon.</summary>
    public static float ScaleAt(Vector2 spot) => float.Lerp(0.72f, 1.14f, spot.Y / MapSize.Y);

    /// <summary>The road's start is at 0, the levels are at 1 to 10, and its end is at 11.</summary>
    public Vector2 At(float position)
    {
        var index = (int)position;
        var t = position - index;
        Vector2 Point(int offset) => points[Math.Clamp(index + offset, 0, points.Length - 1)];
        var (before, from, to, after) = (Point(-1), Point(0), Point(1), Point(2));
        var (square, cube) = (2 * before - 5 * from + 4 * to - after, 3 * (from - to) + after - before);
        return from + 0.5f * t * (to - before + t * (square + t * cube));
    }

    private PageRoad Mirrored() => new([.. points.Select(point => point with { X = MapSize.X - point.X })]);
}
