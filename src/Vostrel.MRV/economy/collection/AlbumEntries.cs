/*
 * Builds the two kinds of album entry, keepsakes and cards, as templates that the album's lists
 * repeat. Each entry holds all its states at once, and bindings to its item show the one that
 * applies, so a change of ownership needs no rebuilding. Mounted gives the card states a common
 * frame and tilt, and Caption writes the name under both kinds.
 */
namespace Vostrel.MRV;

/// <summary>What is stuck into the album, and the empty places that wait for it.</summary>
public static class AlbumEntries
{
    /// <summary>
    /// The two sizes are also the grid cells in AlbumPanel, so a change here alters how many
    /// entries fit in a row.
    /// </summary>
    public static readonly Vector2 KeepsakeSize = new(144, 178);
    public static readonly Vector2 CardSize = new(194, 286);

    private static readonly Lettering Handwriting = Theme.Body.Sized(19) with { Align = TextAlign.Top };
    /// <summary>
    /// Black at 13 percent opacity, which leaves a faint shape of the keepsake still to be found.
    /// </summary>
    private static readonly Color Outline = Color.Hex(0x000000, 0.13f);

    public static Node Keepsake()
    {
        const string Owned = nameof(FragmentItemInfo.IsOwnItem);
        // Both states use the same places, so the picture lands exactly where its outline was.
        var (doily, icon) = (Place.Top(0, 66, 128, 130), Place.Center(0, 1, 88, 88));
        return new Node("Keepsake")
        {
            Kit.Tappable("Found", nameof(FragmentItemInfo.SelectCommand), Place.Fill(),
                Kit.Picture("Album/doily", doily, Kit.BoundPicture(nameof(FragmentItemInfo.IconName), icon)),
                Caption(nameof(FragmentItemInfo.Name))).AddRange(Bind.Active(Owned)),
            Kit.Tappable("Missing", nameof(FragmentItemInfo.SelectLockCommand), Place.Fill(),
                Kit.Picture("Album/doily-empty", doily,
                    Kit.BoundPicture(nameof(FragmentItemInfo.IconName), icon)
                        .AddRange(Node.With(node => node.Require<Image>().Color = Outline)))).AddRange(Bind.Hidden(Owned)),
        };
    }

    /// <summary>
    /// The owned, begun and locked mounts each follow their own flag and overlap in one place, so
    /// the item should have one flag set at a time. The name stays hidden while the card is locked.
    /// </summary>
    public static Node Card() => new("Card")
    {
        Mounted("Owned", nameof(CardItemModel.IsOwnItem), nameof(CardItemModel.SelectCommand),
            Kit.BoundPicture(nameof(CardItemModel.IconName), Place.Fill(-2))),
        Mounted("Begun", nameof(CardItemModel.IsCollecting), nameof(CardItemModel.SelectCollectCommand),
            Kit.Ornament("Album/doily", Place.Center(0, 32, 128, 130),
                Kit.BoundPicture(nameof(CardItemModel.CollectIconName), Place.Center(0, 1, 84, 84)).AddRange(Motion.Sway(6))),
            Kit.Label(Words.Bound(nameof(CardItemModel.ProgressDesc)), Theme.Control.Sized(24), Place.Bottom(0, 58, 120, 32)),
            Kit.Bar(nameof(CardItemModel.Progress), Place.Bottom(0, 32, 116, 18), Theme.Green)
                .AddRange(Node.With(node => node.Require<Image>().Color = Theme.Tan))),
        Mounted("Locked", nameof(CardItemModel.IsLocked), nameof(CardItemModel.SelectLockCommand),
            Kit.Icon("lock", Place.Center(0, -6, 44, 44)).AddRange(Node.With(node => node.Require<Image>().Alpha = 0.4f))),
        Caption(nameof(CardItemModel.Name)).AddRange(Bind.Hidden(nameof(CardItemModel.IsLocked))),
    };

    /// <summary>
    /// The corners are added after the parts so that they lie over the picture's edges.
    /// </summary>
    private static Node Mounted(string name, string shownPath, Click click, params IEnumerable<INodePart?> parts)
    {
        var mount = Kit.Tappable(name, click, Place.Top(0, 118, 168, 212),
            Kit.Picture("Album/mount", Place.Fill()),
            Node.Each(parts),
            Kit.Ornament("Album/corners", Place.Fill(-5, -5, -5, -9)));
        // The angle comes from the ID and runs from -2 to 2. For "A1" the letters add up to 65 +
        // 49 = 114, and 342 % 5 - 2 gives 0; for "A2" it is 345 % 5 - 2 = -2.
        return mount.AddRange(
            Bind.Active(shownPath), Bind.To<string>(nameof(CardItemModel.ItemID), id => mount.Angle = Tilt(id)));
    }

    // Stuck in by hand, so a little askew, and the same way each time the album is opened.
    private static float Tilt(string? id) => (id?.Sum(letter => letter) ?? 0) * 3 % 5 - 2;

    private static Node Caption(string path) => Kit.Label(Words.Bound(path), Handwriting, Place.BottomBar(48, 2, 2), "Name");
}
