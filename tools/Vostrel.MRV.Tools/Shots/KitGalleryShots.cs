/*
 * Shows the controls of the kit together in one scene and saves it after 0.6 seconds. The controls
 * are bound by property name to one Sample model, so its fixed values decide what the tabs, list,
 * switch, badge, stars and bar display. Row builds the content of each list entry.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The pieces of the interface kit on one page.</summary>
internal sealed class KitGalleryShots : IShotSet
{
    /// <summary>
    /// The tone buttons fill rows of three at x = -208, 0 and 208. The Off button has the third
    /// place of the second row, (208, 746), so a sixth tone at i = 5 would land on top of it.
    /// </summary>
    public void Take(Studio studio) => studio.SaveScene("KitGallery", seconds: 0.6, scene: () => new SceneFrame("Gallery", "Kit")
    {
        Node.With(_ => Localization.Instance.Language = studio.Language),
        new Panel("Kit")
        {
            Bind.Model(new Sample()),
            Kit.Page("Common_Reward", new Button()),
            Kit.DiamondCounter(new Button()),
            Kit.Tab("First", "Common_Free", new Button(), Bind.Active(nameof(Sample.On)), Place.Top(-104, 250, 200, 72)),
            Kit.Tab("Second", "Common_Owned", new Button(), Bind.Hidden(nameof(Sample.On)), Place.Top(104, 250, 200, 72)),
            Kit.Picture("UI/well", Place.Top(0, 432, 628, 296), Kit.List("Rows", nameof(Sample.Rows), Row, Place.Fill(10))),
            Node.Each(Enum.GetValues<Tone>().Select((tone, i) =>
                Kit.Button($"{tone}", "Common_Continue", new Button(), Place.Top(i % 3 * 208 - 208, 650 + i / 3 * 96, 210, 96),
                    tone))),
            Kit.Button("Off", "Common_Locked", new Button { Interactable = false }, Place.Top(208, 746, 210, 96)),
            Kit.Button("Ad", "Common_WatchAd", new Button(), Place.Top(-130, 850, 360, 96), Tone.Teal, "ad-light"),
            Kit.Switch("Switch", nameof(Sample.On), Place.Top(190, 844, 112, 60)),
            Kit.RoundButton("Hint", "key", new Button(), Place.Top(-250, 966, 104, 104), Tone.Gold)
                .AddRange(Kit.Badge(nameof(Sample.Count))),
            Kit.RoundButton("Undo", "undo", new Button { Interactable = false }, Place.Top(-136, 966, 104, 104)),
            Kit.RoundButton("Play", "play-light", new Button(), Place.Top(-22, 966, 104, 104), Tone.Rust),
            Kit.Stars(nameof(Sample.Count), Place.Top(180, 960, 200, 68)),
            Kit.Bar(nameof(Sample.Share), Place.Top(-80, 1070, 360, 28)),
            Kit.Amount("diamond", Words.Plain("120"), Theme.Number, Place.Top(200, 1070, 160, 50)),
        },
    });

    /// <summary>
    /// Nothing here is bound to the row's own item, so the rows look alike whatever the list holds.
    /// </summary>
    private static Node Row() => Kit.Picture("UI/row", Place.Size(600, 130),
        Kit.Picture("UI/slot", Place.Left(70, 2, 100, 100), Kit.Icon("gift", Place.Size(72, 72))),
        Kit.Label("Common_Reward", Theme.Control.Left, Place.Fill(134, 14, 200, 62)),
        Kit.Label("Common_New", Theme.Caption.Left, Place.Fill(134, 62, 200, 28)),
        Kit.Button("Claim", "Common_Claim", new Button(), Place.Right(110, -2, 190, 84), Tone.Green));

    /// <summary>
    /// The bindings find these properties through nameof, so a property renamed here has to be
    /// renamed in the scene too.
    /// </summary>
    private sealed class Sample : BindableObject
    {
        /// <summary>
        /// Drives three controls at once: the switch, the first tab's active binding and the second
        /// tab's hidden one, so the tabs show opposite states.
        /// </summary>
        public bool On { get; set; } = true;
        /// <summary>
        /// Feeds both the badge on the Hint button and the row of stars.
        /// </summary>
        public int Count => 2;
        public float Share => 0.42f;
        /// <summary>
        /// Only the number of entries matters: three plain objects give three rows.
        /// </summary>
        public ObservableList<object> Rows { get; } = [new(), new(), new()];
    }
}
