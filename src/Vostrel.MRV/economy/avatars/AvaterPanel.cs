/*
 * Builds the node tree of the avatar screen and ties it to AvaterViewModel by property name. The
 * stage is built elsewhere and handed in, while the cast row and the action buttons are made here.
 * Choosing a cameo moves the row, the row's page is bound to SelectedItemIndex, and the view model
 * answers by changing the name, the figure and the buttons. No game state is kept here.
 */
using Model = Vostrel.MRV.AvaterViewModel;

namespace Vostrel.MRV;

/// <summary>A little theatre in the wood: the browsed costume on its boards, and the whole cast in a row before them.</summary>
public static class AvaterPanel
{
    /// <summary>
    /// The width of a cameo and of the row's page, so one step of the row moves by one avatar.
    /// SelectedSnapItemController gets it divided by 100, as 1.52.
    /// </summary>
    private const float CameoStep = 152;

    public static Panel Build(AvatarStage stage) => new(ScreenStates.AvaterPanel, Model.bindName)
    {
        Kit.Picture("Wardrobe/theatre", Place.Fill(), Lantern(-272, 3.4f), Lantern(272, 4.1f)),
        stage,
        Kit.Header("Menu_Avatars", nameof(Model.BackCommand)),
        Kit.DiamondCounter(),
        Kit.Picture("UI/sheet", Place.Top(0, 816, 400, 100),
            Kit.Label(Words.Bound(nameof(Model.CurrentName)), Theme.Heading.In(Theme.DarkRust), Place.Fill(30, 12, 30, 22),
                "Name")),
        Kit.RoundButton("Pets", "pet", nameof(Model.PetCommand), Place.Top(272, 812, 104, 104), Tone.Gold),
        Cast(),
        Actions(),
    };

    /// <summary>
    /// The pivot is at the top edge, so the lantern swings from its hook and not about its middle.
    /// The two callers pass different periods, 3.4 and 4.1, which keeps the pair from swaying in
    /// step.
    /// </summary>
    private static Node Lantern(float x, float period) =>
        Kit.Ornament("Wardrobe/lantern", Place.Top(x, 262, 166, 168).WithPivot(0.5f, 1), Motion.Sway(4, period));

    /// <summary>
    /// The view is one cameo wide and does not clip, so the neighbours stay visible on both sides
    /// of the browsed one.
    /// </summary>
    private static Node Cast()
    {
        var row = new PagedView { Clips = false };
        return new Node("Cast")
        {
            Place.Top(0, 990, CameoStep, 200),
            row,
            new SelectedSnapItemController { HorizonOffset = CameoStep / 100, MaxScale = 0.24f },
            new HorizontalItemScrollController(row),
            Bind.Page(null, nameof(Model.SelectedItemIndex)),
            new Node("Cameos") { Bind.List(nameof(Model.CharacterItemList), () => Cameo(row)) },
        };
    }

    /// <summary>
    /// The outer page keeps a fixed size for the row, and the inner picture is what the snap item
    /// is given to work on. A tap does not select directly: it asks the row to reveal this page,
    /// and the selection follows through the page binding.
    /// </summary>
    private static Node Cameo(PagedView row)
    {
        var page = new Node("Cameo") { Place.Size(CameoStep, 200).WithPivot(0, 0.5f), new HitArea() };
        var picture = new Node("Picture")
        {
            Place.Size(126, 158),
            Kit.Ornament("Wardrobe/cameo", Place.Fill(), Bind.Active(nameof(AvaterItemModel.IsOwn))),
            Kit.Ornament("Wardrobe/cameo-locked", Place.Fill(), Bind.Hidden(nameof(AvaterItemModel.IsOwn))),
            Kit.BoundPicture(nameof(AvaterItemModel.IconName), Place.Center(0, 14, 118, 118)),
            OwnershipMarks.Build(nameof(AvaterItemModel.IsOwn), nameof(AvaterItemModel.IsEquiped), Place.Bottom(0, 20, 48, 48)),
            Kit.Ornament("UI/badge", Place.TopRight(18, 22, 40, 40), Bind.Active(nameof(AvaterItemModel.IsNew)),
                Motion.Pulse(1.2f),
                Kit.Icon("spark", Place.Center(0, 2, 24, 24))),
        };
        return page.AddRange(picture, new ScrollSnapItem(picture), new Button(() => row.Reveal(page)));
    }

    /// <summary>
    /// BuyButtonType has one value at a time, so one of the four main controls is active.
    /// BuyInstead hangs on EnableDoublePay and joins the advertisement button: 340 + 12 + 220 =
    /// 572, which fits the 620 of the row.
    /// </summary>
    private static Node Actions()
    {
        static INodePart While(int type) => Bind.ActiveWhen(nameof(Model.BuyButtonType), type);
        static Node Buy(string name, float width) =>
            Kit.PriceButton(name, Words.Bound(nameof(Model.CNYBuyText)), nameof(Model.BuyCommand), Sized(width));

        return new Node("Actions")
        {
            Place.Top(0, 1166, 620, Theme.ButtonHeight),
            new RowLayout(12),
            Buy("Buy", 340).AddRange(While(Model.BuyButton)),
            Watch().AddRange(While(Model.AdButton)),
            Buy("BuyInstead", 220).AddRange(Bind.Active(nameof(Model.EnableDoublePay))),
            Kit.Button("Equip", "Avatar_Equip", nameof(Model.EquipCommand), Sized(340)).AddRange(While(Model.EquipButton)),
            Kit.Amount("check-light", "Avatar_Equipped", Theme.Number.OnPicture, Sized(340))
                .AddRange(While(Model.EquippedMark), Motion.PopIn()),
        };
    }

    private static Node Watch()
    {
        var button = Kit.Button("Watch", "Common_WatchAd", nameof(Model.AdBuyCommand), Sized(340), Tone.Gold, "ad");
        // The button's own label and the wait share the face. The label shows while an
        // advertisement can be watched, and AdCountDown is empty just then, so the two texts do
        // not overlap.
        button.Child("Face/Label")?.Add(Bind.Active(nameof(Model.CanViewAd)));
        return button.AddRange(
            Kit.Label(Words.Bound(nameof(Model.AdCountDown)), Theme.Control.In(Theme.Brown), Place.Fill(70, 6, 22, 22), "Wait"),
            Kit.Ornament("UI/pill", Place.TopLeft(30, 2, 92, 50),
                Kit.Label(Words.Bound(nameof(Model.PlayAdCount)), Theme.Control.Sized(24), Place.Fill(8, 2, 8, 8), "Views")),
            DemonstrationHand.Clicking(Place.Right(16, 18, 0, 0), 0.66f).AddRange(Bind.Active(nameof(Model.EnableAdHand))));
    }

    private static Place Sized(float width) => Place.Size(width, Theme.ButtonHeight);
}
