/*
 * Builds the album screen: a desk, a ribbon, three tabs and three scrolling leaves, all bound to
 * AlbumViewModel. A tab's command changes ItemType, and that one property decides which tab is
 * marked open and which leaf is shown. A leaf is made of sections, each a heading above a grid
 * that is filled from a list in the view model.
 */
using Model = Vostrel.MRV.AlbumViewModel;
using Tab = Vostrel.MRV.AlbumViewModel.TableType;

namespace Vostrel.MRV;

/// <summary>A ring-bound album lying open on a desk, with a picture postcard at the head of each book and road.</summary>
public static class AlbumPanel
{
    /// <summary>
    /// Wide enough for four keepsakes, 4 x 144 = 576, or three cards, 3 x 194 = 582, with a little
    /// left for the gaps.
    /// </summary>
    private const float LeafWidth = 596;

    public static Panel Build() => new(ScreenStates.AlbumPanel, Model.bindName)
    {
        Kit.Picture("Album/desk", Place.Fill()),
        Kit.Ribbon("Menu_Collection", Place.Top(14, 112, 480, 112)),
        Kit.RoundButton("Back", "back", nameof(Model.BackCommand), Place.TopLeft(64, 62, 96, 96)),
        Thumb(Tab.Item, "Album_Keepsakes", nameof(Model.ChangeTabCommand)),
        Thumb(Tab.Card, "Album_Cards", nameof(Model.ChangeCardCommand)),
        Thumb(Tab.EndlessCard, "Album_Endless", nameof(Model.ChangeEndlessCommad)),
        Leaf(Tab.Item,
            Keepsakes("Forest", nameof(Model.ChapterAName), nameof(Model.ChapterAFragmentList)),
            Keepsakes("Desert", nameof(Model.ChapterBName), nameof(Model.ChapterBFragmentList)),
            Keepsakes("Garden", nameof(Model.ChapterCName), nameof(Model.ChapterCFragmentList))),
        Leaf(Tab.Card,
            Cards("Forest", nameof(Model.ChapterAName), nameof(Model.ChapterACardList)),
            Cards("Desert", nameof(Model.ChapterBName), nameof(Model.ChapterBCardList)),
            Cards("Garden", nameof(Model.ChapterCName), nameof(Model.ChapterCCardList))),
        Leaf(Tab.EndlessCard,
            Cards("Easy", nameof(Model.EasyEndlessName), nameof(Model.EasyEndlessCardList)),
            Cards("Normal", nameof(Model.NormalEndlessName), nameof(Model.NormalEndlessCardList)),
            Cards("Hard", nameof(Model.HardEndlessName), nameof(Model.HardEndlessCardList))),
    };

    /// <summary>
    /// Tabs and leaves share this test, so an open leaf and its marked tab cannot disagree.
    /// </summary>
    private static INodePart WhileOpen(Tab tab) => Bind.ActiveWhen(nameof(Model.ItemType), tab);

    /// <summary>
    /// The tab's number sets its place: 196 of width and a gap of 2 make a step of 198, so a tab
    /// with the value 1 starts at 376. Renumbering TableType would move the tabs.
    /// </summary>
    private static Node Thumb(Tab tab, Words title, Click open) =>
        Kit.Tab($"{tab}Tab", title, open, WhileOpen(tab), Place.TopLeft(178 + 198 * (int)tab, 250, 196, 72));

    /// <summary>
    /// The three leaves fill the same area, and the test on ItemType keeps them from showing
    /// together.
    /// </summary>
    private static Node Leaf(Tab tab, params IEnumerable<INodePart?> sections) =>
        Kit.Scroll($"{tab}Leaf", Place.Fill(78, 294, 46, 84), sections).AddRange(WhileOpen(tab), Motion.FadeIn());

    /// <summary>
    /// The entry builder and the cell size must come from the same kind of entry, which is why they
    /// are paired here and in Cards.
    /// </summary>
    private static INodePart Keepsakes(string theme, string namePath, string listPath) =>
        Section(theme, namePath, listPath, AlbumEntries.Keepsake, AlbumEntries.KeepsakeSize);

    private static INodePart Cards(string theme, string namePath, string listPath) =>
        Section(theme, namePath, listPath, AlbumEntries.Card, AlbumEntries.CardSize);

    /// <summary>
    /// Returns the heading and the grid as two neighbours, not inside a common node, so the scroll
    /// lays them out one after the other. The theme names the grid and also picks the band, as
    /// "Forest" picks "Album/band-Forest", so a new theme needs a picture of that name. The grid
    /// starts with no height, and the fitter gives it one from its entries.
    /// </summary>
    private static INodePart Section(string theme, string namePath, string listPath, Func<Node> entry, Vector2 size) => Node.Each(
        new Node("Heading")
        {
            Place.Size(LeafWidth, 216),
            Kit.Picture($"Album/band-{theme}", Place.Top(0, 96, LeafWidth, 166)),
            Kit.Picture("UI/sheet", Place.Bottom(0, 44, 440, 84),
                Kit.Label(Words.Bound(namePath), Theme.Heading.Sized(28).In(Theme.DarkRust), Place.Fill(26, 12, 26, 20), "Name")),
        },
        new Node(theme) { Place.Size(LeafWidth, 0), new GridLayout(size, 4), new SizeFitter(), Bind.List(listPath, entry) });
}
