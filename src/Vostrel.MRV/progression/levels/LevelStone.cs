/*
 * Builds the view of one level, whose parts show, hide and fill themselves through bindings to a
 * LevelNodeInfo. Build makes the root and its layers: the mark of the latest level, the tappable
 * stone, the advertisement button, the keepsake and two anchors for effects. StandOnRoad runs from
 * the NestLevelData binding and puts the root at its place on the page's road. LevelNodePanel
 * passes Build to its level list as the maker of the items.
 */
namespace Vostrel.MRV;

/// <summary>A level on its page's map: grey while locked, gold while it waits to be won, then red with its stars.</summary>
public static class LevelStone
{
    private static readonly Color LockedNumber = Color.Hex(0x3A413C);

    public static Node Build()
    {
        // Made ahead of its children because the NestLevelData binding hands this same node to
        // StandOnRoad.
        var stone = new Node("Level") { Place.Size(96, 96) };
        // Select and WatchAd fill the same area. WatchAd is active only while OffersAdvertisement
        // holds, and it runs UnlockCommand where Select runs SelectCommand.
        return stone.AddRange(
            Bind.To<LevelData>(nameof(LevelNodeInfo.NestLevelData), level => StandOnRoad(stone, level)),
            new Node("Latest")
            {
                Place.Fill(),
                Bind.Active(nameof(LevelNodeInfo.PlayLatestLevelFx)),
                Kit.Ornament("Page/rosette", Place.Size(210, 210), Motion.Spin(30)),
            },
            Kit.Tappable("Select", nameof(LevelNodeInfo.SelectCommand), Place.Fill(), Locked(), Open()),
            Kit.Tappable("WatchAd", nameof(LevelNodeInfo.UnlockCommand), Place.Fill(),
                new NonDrawingGraphic(),
                Kit.Ornament("UI/round-gold", Place.Center(0, -34, 54, 54), Motion.Pulse(1.14f),
                    Kit.Icon("ad", Place.Center(0, 2, 32, 32))))
                .AddRange(Bind.Active(nameof(LevelNodeInfo.OffersAdvertisement))),
            Keepsake(),
            Effect(nameof(LevelNodeInfo.PlayLatestLevelFx), LevelNodePlayFx.CurrentLevel),
            Effect(nameof(LevelNodeInfo.PlayUnlockFx), LevelNodePlayFx.UnlockedLevel));
    }

    /// <summary>
    /// A level whose page is not in PageNodeDic keeps the name, size and scale that Build gave it.
    /// </summary>
    private static void StandOnRoad(Node stone, LevelData level)
    {
        if (GameStateManager.Instance.PageNodeDic.GetValueOrDefault(level.PageID) is not { } page)
            return;
        // The road counts its places from 1, while level IDs run on from page to page. On a page
        // whose range starts at 11, level 13 takes place 13 - 11 + 1 = 3.
        var spot = PageRoad.Of(page).At(level.LevelID - page.LevelRange.MinValue + 1);
        stone.Name = $"Level{level.LevelID}";
        stone.Rect.Set(Place.TopLeft(spot.X, spot.Y, 96, 96));
        stone.LocalScale = new Vector3(PageRoad.ScaleAt(spot));
    }

    /// <summary>
    /// The padlock and the advertisement sign share one spot, and opposite bindings to the same
    /// property keep them from showing together.
    /// </summary>
    private static Node Locked() => Kit.Picture("Page/stone-locked", Place.Size(110, 110),
        Bind.Active(nameof(LevelNodeInfo.IsLocked)),
        Number(LockedNumber, 29, 5),
        Kit.Ornament("Page/stone-lock", Place.Center(0, -31, 40, 40), Bind.Hidden(nameof(LevelNodeInfo.IsPlayAdUnlcok))),
        Kit.Ornament("Page/stone-ad", Place.Center(0, -31, 40, 40), Bind.Active(nameof(LevelNodeInfo.IsPlayAdUnlcok))));

    /// <summary>
    /// The star count picks the picture: 0 shows the stone that waits to be won, and 1 to 3 show
    /// the won one. Each picture has its own number, because colour, size and height differ between
    /// them.
    /// </summary>
    private static Node Open() => new("Open")
    {
        Place.Fill(),
        Bind.Hidden(nameof(LevelNodeInfo.IsLocked)),
        Kit.Picture("Page/stone-next", Place.Size(110, 110),
            Bind.ActiveWhen(nameof(LevelNodeInfo.NodeStarNumber), 0), Motion.Pulse(), Number(Theme.DarkRust, 42, 1)),
        Kit.Picture("Page/stone-won", Place.Size(110, 110),
            Bind.ActiveWhen(nameof(LevelNodeInfo.NodeStarNumber), 1, 2, 3),
            Number(Theme.Paper, 33, 8),
            new Node("Stars") { Place.Fill(), Bind.Count(nameof(LevelNodeInfo.NodeStarNumber)), Star(-1), Star(0), Star(1) }),
    };

    private static Node Number(Color color, int size, float y) =>
        Kit.Label(Words.Bound(nameof(LevelNodeInfo.LevelName)), Theme.Heading.Sized(size).In(color), Place.Center(0, y, 62, 60),
            "Number");

    /// <summary>
    /// The side sets offset, height and tilt together. Side -1 stands at x -27 and y -32 with an
    /// angle of -12, side 0 at x 0 and y -35 upright, and side 1 mirrors the first.
    /// </summary>
    private static Node Star(int side) =>
        Kit.Ornament("Icons/star", Place.Center(side * 27, side == 0 ? -35 : -32, 32, 32),
            Node.With(star => star.Angle = side * 12));

    /// <summary>A little card with the keepsake that the level holds, ticked once all of them are found.</summary>
    private static Node Keepsake() => Kit.Ornament("Page/marker", Place.Center(35, 31, 35, 41),
        Bind.Active(nameof(LevelNodeInfo.IsCardCollect)),
        Node.With(marker => marker.Angle = -14),
        Kit.BoundPicture(nameof(LevelNodeInfo.FragmentIconName), Place.Center(0, 1, 26, 26)),
        Kit.Ornament("Page/tick", Place.Center(12, -14, 20, 20), Bind.Active(nameof(LevelNodeInfo.IsCollectFull))));

    /// <summary>
    /// The name serves both as the node's name and as the key of the effect in EffectManager, so it
    /// has to be one of the LevelNodePlayFx constants for ParkEffects to take the effect off again.
    /// Activating the node starts the component's delayed play, and hiding it switches the effect
    /// off. The node has no size because it only marks a point.
    /// </summary>
    private static Node Effect(string path, string name) =>
        new(name) { Place.Size(0, 0), Bind.Active(path), new LevelNodePlayFx(name) };
}
