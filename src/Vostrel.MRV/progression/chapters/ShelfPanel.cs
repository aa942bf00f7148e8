/*
 * Lays out the shelf over ChapterViewModel: a pennant, a row of dots, the carousel of books and a
 * pointing hand. The dots and the carousel are built from the same list, so their order agrees
 * with the view model's indexes. The carousel is bound to both indexes, and a change of
 * SelectingItemIndex selects a book, after which the pennant, the dots and the hand follow through
 * their own bindings.
 */
namespace Vostrel.MRV;

/// <summary>The books on their shelf, and the pennant that tells of the one in the middle.</summary>
public static class ShelfPanel
{
    private static readonly Color UnlitDot = Color.Hex(0x7D5A4C);

    /// <summary>
    /// PageStep is the step of a card, so that one page of the carousel is one book. Clips is off
    /// so that the neighbouring books are not cut off at the carousel's edge.
    /// </summary>
    public static Node Build() => new("Shelf")
    {
        Place.Fill(),
        Bind.Source(ChapterViewModel.BindName),
        Pennant(),
        new Node("Dots")
        {
            Place.Top(0, 960, 300, 18),
            new RowLayout(12),
            Bind.List(nameof(ChapterViewModel.LevelChapterList), Dot),
        },
        new Node("Carousel")
        {
            Place.TopBar(560, gap: 232),
            new PagedView { PageStep = BookCard.Step, Clips = false }.As(out var carousel),
            new ChapterScrollHelper(carousel) { delayTime = 0.8f },
            Bind.Page(nameof(ChapterViewModel.SelectedItemIndex), nameof(ChapterViewModel.SelectingItemIndex)),
            new Node("Books") { Bind.List(nameof(ChapterViewModel.LevelChapterList), BookCard.Build) },
        },
        Kit.Ornament("Icons/hand", Place.Top(104, 706, 110, 110), Bind.Active(nameof(ChapterViewModel.IsUnread)),
            Motion.Bob(16, 1.2f)),
    };

    /// <summary>
    /// Names its own source, so it does not have to stand inside the shelf's node.
    /// </summary>
    public static Node TotalStars(Place place) => Kit.Ornament("UI/pill", place,
        Bind.Source(ChapterViewModel.BindName),
        Kit.Icon("star", Place.Left(42, 4, 46, 46)),
        Kit.Label(Words.Bound(nameof(ChapterViewModel.TotalStars)), Theme.Control, Place.Fill(66, 6, 20, 14), "TotalStars"));

    /// <summary>
    /// Bound to the book it stands for, not to the view model, and lit when Select raises that
    /// book's flag.
    /// </summary>
    private static Node Dot() => Kit.Ornament("UI/dot", Place.Size(16, 16),
        Bind.Color(nameof(IBookChapter.IsSelected), Theme.Gold, UnlitDot));

    /// <summary>
    /// Open and Shut hang on the same property, so one of them shows at a time; with no book
    /// selected it is Shut. The price appears only for a tale that is neither earned nor coming
    /// soon, so an earned one waiting for its opening shows no price.
    /// </summary>
    private static Node Pennant() => Kit.Ornament("Shelf/pennant", Place.Top(0, 874, 390, 176),
        new Node("Open")
        {
            Place.Fill(),
            Bind.Active(nameof(ChapterViewModel.IsOpen)),
            Kit.Label(Words.Bound(nameof(ChapterViewModel.ChapterIndex)), Theme.Body.Sized(23).In(Theme.Brown).Left,
                Place.TopLeft(124, 35, 148, 34), "ChapterIndex"),
            Kit.Label(Words.Bound(nameof(ChapterViewModel.ProgressAmount)), Theme.Control.Sized(22).Right,
                Place.TopRight(124, 35, 148, 34), "ProgressAmount"),
            Kit.Bar(nameof(ChapterViewModel.Completion), Place.Top(0, 68, 294, 24)),
            Kit.IconLabel(Words.Bound(nameof(ChapterViewModel.Progress)), Theme.Control.Sized(26), Place.Top(-68, 108, 160, 42),
                "Progress"),
            Kit.Amount("flag", Words.Bound(nameof(ChapterViewModel.UnlockLevels)), Theme.Control.Sized(26),
                Place.Top(84, 108, 130, 42))
                .AddRange(Bind.Active(nameof(ChapterViewModel.IsTale))),
        },
        new Node("Shut")
        {
            Place.Fill(44, 14, 44, 36),
            Bind.Hidden(nameof(ChapterViewModel.IsOpen)),
            new ColumnLayout(0) { Align = TextAlign.Center },
            Kit.Label(Words.Bound(nameof(ChapterViewModel.UnlockDescription)), Theme.Body.Sized(23), Place.Size(310, 58),
                "Requirement"),
            Kit.PriceButton("OfferBook", Words.Bound(nameof(ChapterViewModel.FragmentUnlockPrice)),
                nameof(ChapterViewModel.OfferCommand),
                Place.Size(190, 76)).AddRange(Bind.Active(nameof(ChapterViewModel.IsForSale))),
        });
}
