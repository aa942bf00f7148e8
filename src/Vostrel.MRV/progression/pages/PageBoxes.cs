/*
 * Builds the node trees of three message boxes: the page picker, the preview of a reward and the
 * offer of an advertisement. Nothing here holds game state; labels, pictures and buttons are bound
 * by member name to view models, which fill in the values and open the boxes. The picker's rows
 * bind to ICatalogItem and StoryPageModel, so pages of the tales and of the endless book share one
 * row layout.
 */
namespace Vostrel.MRV;

/// <summary>The boxes that open over a page.</summary>
public static class PageBoxes
{
    private const float RowWidth = 540;
    private const float RowHeight = 118;
    private const int VisibleRows = 4;
    /// <summary>
    /// The distance from one row to the next. The list's height and the row's scroll component both
    /// use it, so they stay in step.
    /// </summary>
    private const float RowStep = RowHeight + Theme.Gap / 2;

    /// <summary>
    /// The list's offset is 214 plus half its own height, which keeps its top edge at 214 if
    /// VisibleRows or RowStep changes. The introduction button ends just above that, at 156 + 100 /
    /// 2 = 206.
    /// </summary>
    public static MessageBox Picker() => new(ScreenStates.SelectPageMessageBox, nameof(SelectedPageViewModel))
    {
        Kit.Dialog("Page_Contents", 790, nameof(SelectedPageViewModel.CloseCommand),
            Kit.Tappable("Introduction", nameof(SelectedPageViewModel.Introduction), Place.Top(0, 156, RowWidth, 100),
                new Image("UI/row"),
                Kit.Icon("story", Place.Left(62, 3, 56, 56)),
                Kit.Label(Words.Bound(nameof(SelectedPageViewModel.FirstPageName)), Theme.Heading.Sized(27).Left,
                    Place.Fill(112, 10, 30, 18))),
            Kit.List("Pages", nameof(SelectedPageViewModel.PageItemList), PickerRow,
                Place.Top(0, 214 + VisibleRows * RowStep / 2, RowWidth, VisibleRows * RowStep))),
    };

    /// <summary>
    /// The card is a face and a back of equal size, one on the other. Whenever the box is shown,
    /// the listener switches the back on again, so each preview starts with the card covered; when
    /// it is hidden, the |= leaves the back as it was.
    /// </summary>
    public static MessageBox RewardPreview()
    {
        var back = Kit.Picture("Page/card-back", Place.Size(220, 260));
        // Gives out the face's CanvasGroup as content, which the flip needs, so the face has to be
        // built before the flip is added. The count is hidden for a character.
        var face = Kit.Picture("UI/slot", Place.Size(220, 260), new CanvasGroup().As(out var content),
            Kit.BoundPicture(nameof(PageRewardPreviewViewModel.IconName), Place.Center(0, 38, 130, 130)),
            Kit.Label(Words.Bound(nameof(PageRewardPreviewViewModel.Count), "×{0}"), Theme.Number, Place.Bottom(0, 82, 180, 44),
                "Count")
                .AddRange(Bind.Hidden(nameof(PageRewardPreviewViewModel.IsCharacter))),
            Kit.Label(Words.Bound(nameof(PageRewardPreviewViewModel.ItemName)), Theme.Caption, Place.Bottom(0, 46, 180, 34),
                "ItemName"));
        // The flip sits on the back, which it receives together with the face's CanvasGroup.
        back.Add(new FlipRewardItem(back, content));
        return new MessageBox(ScreenStates.RewardPreviewMessagebox, nameof(PageRewardPreviewViewModel))
        {
            Kit.FittedDialog("LevelPageRewardTitle", close: null,
                new Node("Card") { Place.Size(220, 260), face, back, new ShownListener(shown => back.Active |= shown) },
                Kit.Paragraph(Words.Bound(nameof(PageRewardPreviewViewModel.Title))),
                Kit.ButtonRow(Kit.Button("Close", "Common_OK", nameof(PageRewardPreviewViewModel.CloseCommand),
                    Kit.ButtonPlace))),
        };
    }

    /// <summary>
    /// Names no view model of its own: the title, message and count are read from
    /// MessageBoxViewModel, and CommonBoxes supplies the answer buttons.
    /// </summary>
    public static MessageBox LevelAdvertisement() => new(ScreenStates.LevelAdMessageBox)
    {
        Kit.FittedDialog(Words.Bound(nameof(MessageBoxViewModel.TitleText)), close: null,
            Kit.Paragraph(Words.Bound(nameof(MessageBoxViewModel.MessageText))),
            new Node("Offer")
            {
                Place.Size(400, 110),
                Kit.Icon("ad", Place.Center(-140, 0, 96, 96)),
                Kit.Icon("forward", Place.Center(-44, 0, 40, 40)),
                Kit.IconLabel(Words.Bound(nameof(MessageBoxViewModel.Count)), Theme.Number.Sized(56),
                    Place.Center(96, 0, 200, 100), "Reward"),
            },
            CommonBoxes.Answers()),
    };

    /// <summary>
    /// Builds one row of the picker, whose bindings are read from the page that the row shows.
    /// </summary>
    private static Node PickerRow()
    {
        // The lock and the lantern share a spot and are bound to opposite states of IsUnlock. The
        // reward corner works likewise: while IsShowReward holds, IsShake chooses between a plain
        // gift and the claim button with its amount.
        var row = Kit.Tappable("Page", nameof(ICatalogItem.SkipPageCommand), Place.Size(RowWidth, RowHeight),
            new Image("UI/row"),
            Kit.Picture("UI/row-gold", Place.Fill(), Bind.Active(nameof(StoryPageModel.IsCurrentPage))),
            Kit.Icon("lock", Place.Left(62, 3, 50, 50)).AddRange(Bind.Hidden(nameof(ICatalogItem.IsUnlock))),
            Kit.Icon("lantern", Place.Left(62, 3, 60, 60)).AddRange(Bind.Active(nameof(ICatalogItem.IsUnlock))),
            Kit.Label(Words.Bound(nameof(ICatalogItem.FullPageName)), Theme.Heading.Sized(26).Left,
                Place.TopLeft(278, 38, 332, 44), "Name"),
            Kit.IconLabel(Words.Bound(nameof(ICatalogItem.CollectStarColorDesc)), Theme.Control.Sized(23).Left,
                Place.TopLeft(278, 76, 332, 36), "Stars"),
            new Node("Reward")
            {
                Place.Right(56, 3, 84, 90),
                Bind.Active(nameof(ICatalogItem.IsShowReward)),
                Kit.Ornament("Icons/gift", Place.Size(46, 46), Bind.Hidden(nameof(ICatalogItem.IsShake))),
                Kit.Tappable("Claim", nameof(ICatalogItem.ClaimRewardCommand), Place.Fill(),
                    new NonDrawingGraphic(),
                    Kit.Rays(Place.Center(0, 10, 110, 110)),
                    Kit.BoundPicture(nameof(ICatalogItem.CliamRewardIcon), Place.Center(0, 12, 52, 52))
                        .AddRange(Motion.Sway(11, 0.6f)),
                    Kit.Label(Words.Bound(nameof(ICatalogItem.RewardAmount), "+{0}"), Theme.Control.Sized(22),
                        Place.Bottom(0, 16, 80, 32)))
                    .AddRange(Bind.Active(nameof(ICatalogItem.IsShake))),
            });
        // A tap on the row runs SkipPageCommand and also closes the picker. The jump may have
        // closed it already, which Close allows for.
        row.Require<Button>().Clicked += SelectedPageViewModel.Close;
        // The cell size and visible count must match the list in Picker, or the scroll position
        // would be worked out for a list of another shape.
        return row.AddRange(
            new InitPageScrollPosition(nameof(StoryPageModel.IsCurrentPage))
            {
                actualCellSize = RowStep,
                screenContainsCells = VisibleRows,
            });
    }
}
