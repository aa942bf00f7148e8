/*
 * Builds the shop screen: two scroll lists in the same cupboard, one for paid wares and one for
 * gifts, with EnableAdShop showing one at a time. Build creates the ShopViewModel and a panel that
 * finds it by its bind name. Shelves ties each of the model's lists to a row builder from
 * ShopRows, and both the tabs and the pedlar's greeting follow the same flag.
 */
namespace Vostrel.MRV;

/// <summary>The pedlar's stall: the badger behind his counter, and his wares in the cupboard beneath it.</summary>
public static class ShopPanel
{
    private const string AdShop = nameof(ShopViewModel.EnableAdShop);

    /// <summary>
    /// Starts at 506, just under the tabs, which are centred at 462 with a height of 72 and so end
    /// at 498. The other inset keeps the banner's height free.
    /// </summary>
    private static readonly Place Cupboard = Place.Fill(0, 506, 0, Theme.BannerHeight);

    /// <summary>
    /// The packages heading hides with HasPackages so that it does not stand over an empty shelf.
    /// Gifts use a copy of Cell widened from 212 to 300, because their button alone is 270 wide;
    /// the shared Cell is unchanged.
    /// </summary>
    public static INodePart Build() => Node.Each(
        new ShopViewModel(),
        new Panel(ScreenStates.ShopPanel, source: ShopViewModel.bindName)
        {
            Kit.Picture("Shop/stall", Place.Fill()),
            Kit.Scroll("Wares", Cupboard,
                Space(4),
                ShopRows.Featured(),
                Heading("Shop_Diamonds"),
                Shelves(nameof(ShopViewModel.DiamondItemList), ShopRows.Diamonds, ShopRows.Cell),
                Heading("Shop_PowerUps"),
                Shelves(nameof(ShopViewModel.HintItemList), ShopRows.PowerUp, ShopRows.Cell),
                Heading("Shop_Packages").AddRange(Bind.Active(nameof(ShopViewModel.HasPackages))),
                Shelves(nameof(ShopViewModel.PackageItemList), ShopRows.Package, ShopRows.WideCell),
                Space(40)).AddRange(Bind.Hidden(AdShop), Motion.FadeIn()),
            Kit.Scroll("Gifts", Cupboard,
                Space(14),
                Shelves(nameof(ShopViewModel.AdHintItemList), ShopRows.Free, ShopRows.Cell with { X = 300 }),
                Space(20)).AddRange(Bind.Active(AdShop), Motion.FadeIn()),
            Kit.Ornament("Shop/undergrowth", Place.BottomBar(190)),
            Pedlar(),
            Tab("WaresTab", "Shop_WaresTab", x: -128, chosenForAds: false),
            Tab("GiftsTab", "Shop_GiftsTab", x: 128, chosenForAds: true),
            Kit.Ornament("Shop/sign", Place.Top(0, 66, 300, 112).WithPivot(0.5f, 1), Motion.Sway(1.2f, 4),
                Kit.Label("Shop_Title", Theme.Heading.In(Theme.DarkRust), Place.Center(0, 1, 200, 56), "Title")),
            Kit.RoundButton("Back", "back", nameof(ShopViewModel.BackCommand), Place.TopLeft(64, 62, 96, 96)),
            Kit.DiamondCounter(),
        });

    /// <summary>
    /// The order of the parts is their depth: the counter follows the body and covers its lower
    /// part, and the paws follow the counter so that they rest on it. The head's pivot is near its
    /// lower edge, so it sways from the neck.
    /// </summary>
    private static Node Pedlar() => new("Pedlar")
    {
        Place.TopBar(520),
        Kit.Ornament("Shop/lamp", Place.TopLeft(76, 270, 150, 170).WithPivot(0.5f, 1), Motion.Sway(5, 3.4f)),
        Kit.Ornament("Shop/pedlar", Place.TopLeft(232, 362, 260, 130)),
        Kit.Ornament("Shop/pedlar-head", Place.TopLeft(232, 260, 220, 190).WithPivot(0.5f, 0.15f), Motion.Sway(3, 5)),
        Kit.Ornament("Shop/counter", Place.Top(0, 430, 720, 180)),
        Kit.Ornament("Shop/pedlar-paws", Place.TopLeft(232, 394, 220, 44)),
        Speech("Shop_Greeting", Bind.Hidden(AdShop)),
        Speech("Shop_GiftsGreeting", Bind.Active(AdShop)),
    };

    /// <summary>
    /// Both greetings occupy the same place, so their shown bindings must be opposites or they
    /// would overlap.
    /// </summary>
    private static Node Speech(Words words, INodePart shown) =>
        Kit.Ornament("UI/bubble", Place.TopLeft(506, 288, 350, 156).WithPivot(0.1f, 0), shown, Motion.PopIn(0.15f),
            Kit.Label(words, Theme.Body.Sized(24), Place.Fill(26, 16, 26, 48)));

    /// <summary>
    /// WaresTab has chosenForAds false: while the flag is false it looks chosen and ignores the
    /// pointer, and once the flag is true it can be clicked. GiftsTab works the other way round.
    /// </summary>
    private static Node Tab(string name, Words words, float x, bool chosenForAds) => Kit.Tab(
        name, words, nameof(ShopViewModel.ChangeTabCommand), chosenForAds ? Bind.Active(AdShop) : Bind.Hidden(AdShop),
        Place.Top(x, 462, 250, 72)).IdleWhile(AdShop, chosenForAds);

    // Both tabs run the one command that switches sides, so the chosen one must let the pointer by.
    private static Node IdleWhile(this Node tab, string path, bool value) =>
        tab.AddRange(new CanvasGroup().As(out var group), Bind.To<bool>(path, now => group.BlocksRaycasts = now != value));

    private static Node Heading(Words words) => new("Heading")
    {
        Place.Size(0, 64),
        Kit.Ornament("Shop/bunting", Place.Size(680, 70)),
        Kit.Label(words, Theme.Heading.Sized(34).OnPicture, Place.Center(0, 4, 240, 56)),
    };

    /// <summary>
    /// Takes a builder rather than a node, since each item in the list needs a node of its own. The
    /// height of 0 is filled in by the fitter as rows come and go.
    /// </summary>
    private static Node Shelves(string path, Func<Node> ware, Vector2 cell) =>
        new(path) { Place.Size(0, 0), new GridLayout(cell, 10), new SizeFitter(), Bind.List(path, ware) };

    private static Node Space(float height) => new("Space") { Place.Size(0, height) };
}
