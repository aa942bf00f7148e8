/*
 * Builds the gift box window: a dialog with a tab for the two boxes and one for the month card.
 * What shows is decided by bindings to bools of the view models, so switching a tab or page builds
 * nothing anew. Both box pages share Stage, which ties the parcel's animation to IsOpening. The
 * month card's part changes its binding source to MonthlyViewModel, while the node around it still
 * listens to GachaboxViewModel.
 */
using Card = Vostrel.MRV.MonthlyViewModel;
using Model = Vostrel.MRV.GachaboxViewModel;

namespace Vostrel.MRV;

/// <summary>The face of the <see cref="GachaboxViewModel"/> and of the <see cref="MonthlyViewModel"/>.</summary>
public static class GiftBoxes
{
    private const float WindowTop = 170;

    /// <summary>
    /// Shared by the buttons for opening, claiming and going to the shop, so the main action stays
    /// in one spot across tabs.
    /// </summary>
    private static readonly Place ActionPlace = Place.Bottom(0, 116, 320, 96);

    /// <summary>
    /// The model has to come first, because the next part takes MonthlyCard from it. Both view
    /// models are listed so that bindings can name either as their source. The cover follows the
    /// dialog and draws nothing; while IsOpening is true it keeps taps from the buttons beneath.
    /// </summary>
    public static INodePart Build() => Node.Each(
        new Model().As(out var model),
        model.MonthlyCard,
        new MessageBox(ScreenStates.GachaboxMessageBox, source: nameof(GachaboxViewModel))
        {
            Kit.Dialog("Gachabox_Title", 940, close: nameof(Model.CloseCommand),
                Kit.Tab("BoxesTab", "Gachabox_BoxesTab", nameof(Model.GachaboxCommand), Bind.Active(nameof(Model.EnableGachabox)),
                    Place.Top(-116, 142, 228, 72)),
                Kit.Tab("CardTab", "Package_MonthlyCard_Name", nameof(Model.CardCommand), Bind.Active(nameof(Model.EnableCard)),
                    Place.Top(116, 142, 228, 72)),
                Boxes(),
                new Node("MonthCard") { Place.Fill(), Bind.Active(nameof(Model.EnableCard)), MonthCard() }),
            new Node("Cover") { Place.Fill(), new NonDrawingGraphic(), Bind.Active(nameof(Model.IsOpening)) },
        });

    /// <summary>
    /// The swipe area is inset from the dialog by 40, 180, 40 and 50, which leaves the tabs outside
    /// it. Pages undoes the inset with the same numbers negated, so the places inside both boxes
    /// are measured from the full dialog.
    /// </summary>
    private static Node Boxes() => new("Boxes")
    {
        Place.Fill(),
        Bind.Active(nameof(Model.EnableGachabox)),
        new Node("Swipe")
        {
            Place.Fill(40, 180, 40, 50),
            new SwipePanel(),
            new SwipeBinder(nameof(Model.SwipeLeftCommand), nameof(Model.SwipeRightCommand)),
            new Node("Pages") { Place.Fill(-40, -180, -40, -50), FreeBox(), PaidBox() },
        },
    };

    /// <summary>
    /// The halo appears only when a free box is ready. The arrow uses the same command as the
    /// swipe, so both ways of turning the page behave alike.
    /// </summary>
    private static Node FreeBox() => new("FreeBox")
    {
        Place.Fill(),
        Bind.Active(nameof(Model.EnableFreeGachabox)),
        Motion.FadeIn(),
        Stage("glade", "rust", Fx.Halo(250).At(0, 0).AddRange(Bind.Active(nameof(Model.EnableFreeGachaboxFlag)))),
        Kit.RoundButton("Next", "forward", nameof(Model.SwipeRightCommand), Place.TopRight(66, 400, 84, 84)),
        Heading("Gachabox_FreeName"),
        Kit.Bar(nameof(Model.StarProgress), Place.Top(14, 706, 400, 42), Theme.Gold).AddRange(
            Kit.Icon("star", Place.Left(0, 2, 68, 68)),
            Kit.Label(Words.Bound(nameof(Model.FreeGahcaboxStarFormat)), Theme.Control.Sized(24), Place.Fill(40, 0, 20, 2),
                "Stars")),
        Kit.Button("Open", "Gachabox_Open", nameof(Model.FreeGachaboxCommand), ActionPlace, Tone.Green),
    };

    /// <summary>
    /// Hidden by the very bool that shows FreeBox, so exactly one of the two pages is visible.
    /// </summary>
    private static Node PaidBox() => new("PaidBox")
    {
        Place.Fill(),
        Bind.Hidden(nameof(Model.EnableFreeGachabox)),
        Motion.FadeIn(),
        Stage("night", "plum", Kit.Ornament("UI/glow", Place.Size(420, 420), Motion.Twinkle(0.6f))),
        Kit.RoundButton("Previous", "back", nameof(Model.SwipeLeftCommand), Place.TopLeft(66, 400, 84, 84)),
        Heading("Item_GiftBox_Name"),
        Kit.Label("Item_GiftBox_Desc", Theme.Body.Sized(22), Place.Top(0, 706, 520, 70)),
        Kit.Button("Buy", Words.Bound(nameof(Model.PaymentFormat)), nameof(Model.PaymentCommand), Place.Bottom(0, 116, 220, 96),
            Tone.Gold, "diamond").AddRange(new Arming()),
    };

    /// <summary>
    /// At a scale of 1.2 the parcel, 210 by 200, takes up 252 by 240.
    /// </summary>
    private static Node Stage(string scene, string color, Node glow) => Prizes.Window(scene, WindowTop,
        glow,
        Parcel.Build(color, nameof(Model.IsOpening), Place.Bottom(0, 76, 0, 0), 1.2f, Parcel.Blaze()));

    private static Node Heading(Words words) =>
        Kit.Label(words, Theme.Heading.Sized(34).In(Theme.DarkRust), Place.Top(0, 640, 500, 52));

    /// <summary>
    /// Paths in here are resolved against MonthlyViewModel. EnableCard belongs to the other model,
    /// so its binding must stay on the outer node. The two buttons share a place and use opposite
    /// bindings to IsOwnMonthCard, so one of them shows at a time; after a claim the claim button
    /// remains, but its command cannot run until another day.
    /// </summary>
    private static Node MonthCard() => new("Card")
    {
        Place.Fill(),
        Bind.Source(nameof(MonthlyViewModel)),
        Motion.FadeIn(),
        Prizes.Window("dusk", WindowTop, Kit.Ornament("Rewards/month-card", Place.Size(340, 246), Motion.Sway(4, 5))),
        Kit.Label(Words.Bound(nameof(Card.RemainDayDesc)), Theme.Heading.Sized(30).In(Theme.DarkRust),
            Place.Top(0, 530, 500, 72), "Term"),
        Payout("Card_AtOnce", nameof(Card.FirstRewards), -120),
        Payout("Card_EveryDay", nameof(Card.DailyRewards), 120),
        Kit.Icon("plus", Place.Top(0, 680, 44, 44)),
        Kit.Button("ToShop", "Card_ToShop", nameof(Card.GotoShopCommand), ActionPlace)
            .AddRange(Bind.Hidden(nameof(Card.IsOwnMonthCard))),
        Kit.Button("Claim", "Common_Claim", nameof(Card.GetMonthCardRewardCommand), ActionPlace, Tone.Green)
            .AddRange(Bind.Active(nameof(Card.IsOwnMonthCard))),
    };

    /// <summary>
    /// The path serves as the node's name and as the source of the row. Offsets of -120 and 120
    /// with a width of 200 leave 40 between the columns for the plus sign.
    /// </summary>
    private static Node Payout(Words when, string rewardsPath, float x) => new(rewardsPath)
    {
        Place.Top(x, 660, 200, 170),
        Kit.Label(when, Theme.Caption.Sized(23).Bold, Place.TopBar(36)),
        Prizes.Row(rewardsPath, 120, Place.Bottom(0, 68, 200, 120)),
    };
}
