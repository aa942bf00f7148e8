/*
 * Builds the two message boxes that take their texts and commands from ChapterViewModel, so they
 * speak of the shelf's current book and need no argument. The unlock box holds two bodies, a
 * dialog with a price and an announcement, and IsOffer shows one and hides the other. Later and
 * Continue both run CancelPurchaseCommand, which closes the box; buying only sends the request,
 * and the box closes when the reply reports success.
 */
namespace Vostrel.MRV;

/// <summary>The boxes that speak of a whole book.</summary>
public static class ShelfBoxes
{
    /// <summary>Offers a locked book for diamonds, or announces one that has opened.</summary>
    public static MessageBox Unlock() => new(ScreenStates.UnlockChapterMessageBox, ChapterViewModel.BindName)
    {
        Kit.FittedDialog(Words.Bound(nameof(ChapterViewModel.PaymentTitle)), nameof(ChapterViewModel.CancelPurchaseCommand),
            Bind.Active(nameof(ChapterViewModel.IsOffer)),
            BookArt.Selected(0.68f),
            Kit.Paragraph(Words.Bound(nameof(ChapterViewModel.PaymentDesc))),
            Kit.ButtonRow(
                Kit.Button("Later", "Common_Later", nameof(ChapterViewModel.CancelPurchaseCommand), Kit.ButtonPlace, Tone.Teal),
                Kit.PriceButton("BuyBook", Words.Bound(nameof(ChapterViewModel.FragmentUnlockPrice)),
                    nameof(ChapterViewModel.FragmentUnlockCommand), Kit.ButtonPlace))),
        new Node("Opened")
        {
            Place.Fill(),
            Bind.Hidden(nameof(ChapterViewModel.IsOffer)),
            BookArt.Selected(1, Kit.Rays(Place.Size(1100, 1100))).AddRange(Place.Center(0, 60, 368, 520), Motion.Bob(10, 3)),
            Kit.Ribbon(Words.Bound(nameof(ChapterViewModel.UnlockChapterID)), Place.Top(0, 220, 620, 112)),
            Fx.Sparkles(620, 760).At(Place.Center(0, 60, 0, 0)),
            Kit.Button("Continue", "Common_Continue", nameof(ChapterViewModel.CancelPurchaseCommand),
                Place.Center(0, -320, 300, 96)),
        },
    };

    /// <summary>
    /// The two ways out differ by where the box was opened. Closing it returns to the page box if
    /// the introduction was called from there, and otherwise just to the shelf. Read enters the
    /// book from the shelf, but only closes the box when the book is already open. The format on
    /// the last label puts a dash before the name of the remark's source.
    /// </summary>
    public static MessageBox Introduction() => new(ScreenStates.BookItroductionPanel, ChapterViewModel.BindName)
    {
        Kit.FittedDialog(TranslationID.IntroductionPageName, nameof(ChapterViewModel.CloseIntroductionCommand),
            BookArt.Selected(0.6f),
            Kit.Paragraph(Words.Bound(nameof(ChapterViewModel.BookIntrduction)), Theme.Body.Sized(26)),
            new Node("Remark")
            {
                Place.Size(Kit.DialogWidth - 128, 124),
                Kit.Ornament("UI/flourish", Place.Top(0, 2, 180, 24)),
                Kit.Label(Words.Bound(nameof(ChapterViewModel.BookWellKnownRemark)),
                    Theme.Body.In(Theme.DarkRust) with { Style = FontStyle.Italic }, Place.TopBar(76, gap: 20)),
                Kit.Label(Words.Bound(nameof(ChapterViewModel.BookRemarkName), "— {0}"), Theme.Caption, Place.BottomBar(30),
                    "Source"),
            },
            Kit.ButtonRow(
                Kit.Button("Read", "Common_Continue", nameof(ChapterViewModel.IntroductionEnterLevelNodeCommand),
                    Kit.ButtonPlace))),
    };
}
