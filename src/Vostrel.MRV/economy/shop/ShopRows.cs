/*
 * Builds the node for a single offer of each kind; ShopPanel passes most of these methods to its
 * lists and places Featured directly. No method receives a model: they name properties, and the
 * binding source decides whose values appear. Niche frames the narrow wares, while Package and
 * Featured have wide layouts of their own. A property named here must therefore exist on each row
 * type that the list can hold.
 */
namespace Vostrel.MRV;

/// <summary>How each kind of offer stands in the pedlar's cupboard.</summary>
internal static class ShopRows
{
    /// <summary>
    /// Three cells with two gaps of 10 take 656, close to the 660 of WideCell, so both kinds of
    /// shelf look equally wide.
    /// </summary>
    public static readonly Vector2 Cell = new(212, 322);
    public static readonly Vector2 WideCell = new(660, 216);

    private static readonly Lettering Small = Theme.Caption.Sized(19).Bold.In(Theme.Paper);

    /// <summary>
    /// The shelf carries the amount in place of a name. An extra of 20 reads +20 on the seal, which
    /// hides when IsExtra is false.
    /// </summary>
    public static Node Diamonds() => Niche(
        Kit.Amount("diamond", Words.Bound(nameof(ShopCurrencyItemModel.SellAmount)), Theme.Number.Sized(25).OnPicture, OnShelf),
        Seal(Words.Bound(nameof(ShopCurrencyItemModel.ExtraAmount), "+{0}"), Place.TopRight(34, 46, 76, 76))
            .AddRange(Bind.Active(nameof(ShopCurrencyItemModel.IsExtra))),
        Buy(UnderShelf, Tone.Green));

    public static Node PowerUp() => Niche(Counted(), Owned(), Buy(UnderShelf, Tone.Paper));

    /// <summary>
    /// The tag does more than decorate: its binding reads EnableAdIcon, and that read refreshes
    /// what CanBuyItem returns. Without it the button would go on using an old answer.
    /// </summary>
    public static Node Free() => Niche(
        Counted(),
        Owned(),
        Kit.Button("Buy", Words.Filled("Shop_LeftToday", nameof(AdShopHintItemModel.RemainAdCount)),
            nameof(ShopItemModel.BuyCommand), Place.Top(0, 266, 270, 80), Tone.Green, "ad-light"),
        Kit.Ornament("UI/tag", Place.TopLeft(62, 44, 124, 46), Bind.Active(nameof(AdShopHintItemModel.EnableAdIcon)),
            Motion.Sway(4), Kit.Label("Common_Free", Small, Place.Fill(28, 2, 8, 8))));

    /// <summary>
    /// Places give centres, so the prizes run from 207 to 477 and the button starts at 480 of the
    /// 660. Widening either one makes them collide.
    /// </summary>
    public static Node Package() => new("Package")
    {
        Place.Size(WideCell.X, WideCell.Y),
        new Image("UI/sheet"),
        Kit.Ornament("UI/glow", Place.Left(112, 4, 250, 250)),
        Kit.BoundPicture(nameof(ShopItemModel.IconName), Place.Left(112, 4, 172, 172)),
        Kit.Label(Words.Bound(nameof(ShopItemModel.Name)), Theme.Heading.Sized(30).In(Theme.DarkRust).Left,
            Place.TopLeft(420, 38, 420, 42), "Name"),
        Kit.Label(Words.Bound(nameof(ShopItemModel.Description)), Theme.Caption.Sized(20).Left, Place.TopLeft(420, 85, 420, 54)),
        Prizes.Row(nameof(GamePackageItemModel.RewardList), 62, Place.BottomLeft(342, 68, 270, 62), TextAlign.Left),
        Buy(Place.BottomRight(102, 64, 156, 80), Tone.Paper),
        Popular(),
    };

    /// <summary>
    /// Two sources meet here. The outer node asks the shop's view model whether to show, while the
    /// picture inside switches to the package itself, so the Active binding must stay outside the
    /// picture.
    /// </summary>
    public static Node Featured() => new("Featured")
    {
        Place.Size(0, 272),
        Bind.Active(nameof(ShopViewModel.EnableContantPackage)),
        Kit.Picture("Shop/showcase", Place.Size(660, 280),
            Bind.Source(ShopViewModel.PackageBindName),
            Kit.BoundPicture(nameof(ShopItemModel.IconName), Place.Left(134, 8, 216, 216)).AddRange(Motion.Bob(5, 3)),
            Fx.Sparkles(200, 190).At(-196, 10).Clipped(),
            Kit.Label(Words.Bound(nameof(ShopItemModel.Name)), Theme.Heading.Sized(34).In(Theme.Gold).Left,
                Place.TopLeft(440, 58, 364, 48), "Name"),
            Kit.Label(Words.Bound(nameof(ShopItemModel.Description)), Theme.Body.Sized(22).In(Theme.Paper).Left,
                Place.TopLeft(440, 114, 364, 64)),
            Prizes.Row(nameof(GamePackageItemModel.RewardList), 72, Place.BottomLeft(346, 88, 180, 72), TextAlign.Left),
            Buy(Place.BottomRight(130, 80, 180, 84), Tone.Gold)),
    };

    /// <summary>
    /// Centred at 200 and 36 high, it spans 182 to 218, inside the niche picture that ends at 230;
    /// UnderShelf begins at 226.
    /// </summary>
    private static Place OnShelf => Place.Top(0, 200, 196, 36);

    private static Place UnderShelf => Place.Top(0, 266, 184, 80);

    private static Node Niche(params IEnumerable<INodePart?> parts) => new("Ware")
    {
        Place.Size(Cell.X, Cell.Y),
        Kit.Picture("Shop/niche", Place.Top(0, 115, 212, 230)),
        Kit.BoundPicture(nameof(ShopItemModel.IconName), Place.Top(0, 116, 150, 150)),
        Node.Each(parts),
        Popular(),
    };

    /// <summary>
    /// Covers the same area as the niche picture, so OnShelf and the seal land where they do in
    /// Diamonds. SellAmount is matched by name, which lets diamond gifts use this node as well as
    /// power-ups.
    /// </summary>
    private static Node Counted() => new("Counted")
    {
        Place.Top(0, 115, 212, 230),
        Kit.Label(Words.Bound(nameof(ShopItemModel.Name)), Theme.Control.Sized(22).OnPicture, OnShelf, "Name"),
        Seal(Words.Bound(nameof(ShopHintItemModel.SellAmount), "×{0}"), Place.TopRight(34, 46, 76, 76)),
    };

    private static Node Owned() =>
        Kit.Label(Words.Bound(nameof(ShopItemModel.Owner)), Theme.Caption.Sized(18).In(Theme.Tan), Place.Top(0, 312, 200, 28),
            "Owned");

    private static Node Seal(Words words, Place place) =>
        Kit.Ornament("UI/seal", place, Kit.Label(words, Small.Sized(21), Place.Fill(6, 14, 6, 20)));

    /// <summary>
    /// Sits at the top left because the seals take the top right, so a hot offer can show both.
    /// </summary>
    private static Node Popular() => Kit.Ornament("Icons/heart", Place.TopLeft(34, 44, 48, 48),
        Bind.Active(nameof(ShopItemModel.IsHot)), Motion.Pulse(1.15f));

    /// <summary>
    /// The price is bound rather than read once, so the row's LanguageChanged can rewrite it.
    /// </summary>
    private static Node Buy(Place place, Tone tone) =>
        Kit.PriceButton("Buy", Words.Bound(nameof(ShopItemModel.PaymentFormat)), nameof(ShopItemModel.BuyCommand), place, tone);
}
