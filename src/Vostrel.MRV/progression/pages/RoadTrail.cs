/*
 * Paints a line of dots along the curve that PageRoad gives for the page. PageLeaf sets Page when
 * it shows one, and until then nothing is drawn.
 */
namespace Vostrel.MRV;

/// <summary>The dots along a page's road, lit as far as the player has come.</summary>
public sealed class RoadTrail : Graphic
{
    private const int DotsPerStretch = 9;
    private static readonly Color Lit = Color.Hex(0xE5832A);
    private static readonly Color Unlit = Theme.Brass.WithAlpha(0.7f);

    private readonly Sprite dot = Sprite.Load("UI/dot");

    /// <summary>
    /// Lets taps through to whatever lies beneath the dots.
    /// </summary>
    public RoadTrail() => RaycastTarget = false;

    public LevelPageModel? Page { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Page is null)
            return;
        var road = PageRoad.Of(Page);
        var levels = Page.LevelNodeItems;
        // Stars on the last level light the road to its very end; otherwise it is lit up to the
        // newest open level.
        var reached = levels is [.., { NodeStarNumber: > 0 }] ? levels.Count + 1 : Page.NestState.UnlockedLevels;
        var area = Node.Rect.Area;
        // With ten levels i runs from 4 to 97, which is from 0.44 to 10.78 along the road, so the
        // dots stop short of both ends.
        for (var i = DotsPerStretch / 2; i < (levels.Count + 1) * DotsPerStretch - 1; i++)
        {
            var spot = road.At((float)i / DotsPerStretch);
            // With 3 reached, dots 4 to 26 are lit, the last at 2.89, just before level 3.
            var isLit = i < reached * DotsPerStretch;
            var size = (isLit ? 8.5f : 5.5f) * spot.Y / PageRoad.MapSize.Y + 2;
            // Road spots are measured downwards from the top, while the area's Y grows upwards.
            var centre = new Vector2(area.Left + spot.X, area.Top - spot.Y);
            painter.Sprite(dot, Rect.Around(centre, new Vector2(size)), isLit ? Lit : Unlit);
        }
    }
}
